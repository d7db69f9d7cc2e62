namespace Merge;

/// <summary>Wanders from one random point to the next.</summary>
public sealed class EnemyPVPPatrolState : EnemyPVPState
{
    public override void EnterState(EnemyPVPStateManager stateManager, PlayerPVPAnimController animController, EnemyPVPController controller) { }

    public override void UpdateState(EnemyPVPStateManager stateManager, PlayerPVPAnimController animController, EnemyPVPController controller) =>
        controller.Patrol();

    public override void ExitState(EnemyPVPStateManager stateManager, PlayerPVPAnimController animController, EnemyPVPController controller) { }
}
