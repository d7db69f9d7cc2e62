namespace Merge;

/// <summary>Wanders from one random point to the next.</summary>
public sealed class EnemyPVPPatrolState : EnemyPVPState
{
    public override void UpdateState(EnemyPVPStateManager stateManager, PlayerPVPAnimController animController, EnemyPVPController controller) =>
        controller.Patrol();
}
