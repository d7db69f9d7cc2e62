namespace Merge;

/// <summary>Runs after its target. The opponents of today never enter it.</summary>
public sealed class EnemyPVPChaseState : EnemyPVPState
{
    public override void EnterState(EnemyPVPStateManager stateManager, PlayerPVPAnimController animController, EnemyPVPController controller) => animController.PlayerWalkAnimPVP();

    public override void UpdateState(EnemyPVPStateManager stateManager, PlayerPVPAnimController animController, EnemyPVPController controller) { }
}
