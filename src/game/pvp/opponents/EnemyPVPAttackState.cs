namespace Merge;

/// <summary>Goes after a fighter, and punches once it is close.</summary>
public sealed class EnemyPVPAttackState : EnemyPVPState
{
    public override void UpdateState(EnemyPVPStateManager stateManager, PlayerPVPAnimController animController, EnemyPVPController controller) =>
        controller.Attack();
}
