namespace Merge;

/// <summary>Stands still. The opponents of today never enter it.</summary>
public sealed class EnemyPVPIdleState : EnemyPVPState
{
    public override void EnterState(EnemyPVPStateManager stateManager, PlayerPVPAnimController animController, EnemyPVPController controller) => animController.PlayIdleAnimPVP();

    public override void UpdateState(EnemyPVPStateManager stateManager, PlayerPVPAnimController animController, EnemyPVPController controller) { }
}
