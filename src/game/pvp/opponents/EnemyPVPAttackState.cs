namespace Merge;

/// <summary>Goes after a fighter, and punches once it is close.</summary>
public sealed class EnemyPVPAttackState : EnemyPVPState
{
    public override void EnterState(EnemyPVPStateManager stateManager, PlayerPVPAnimController animController, EnemyPVPController controller) { }

    public override void UpdateState(EnemyPVPStateManager stateManager, PlayerPVPAnimController animController, EnemyPVPController controller) =>
        controller.Attack();

    public override void ExitState(EnemyPVPStateManager stateManager, PlayerPVPAnimController animController, EnemyPVPController controller) { }
}
