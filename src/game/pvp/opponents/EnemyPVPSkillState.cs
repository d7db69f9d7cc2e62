namespace Merge;

/// <summary>Held for a special move. The opponents of today never enter it.</summary>
public sealed class EnemyPVPSkillState : EnemyPVPState
{
    public override void EnterState(EnemyPVPStateManager stateManager, PlayerPVPAnimController animController, EnemyPVPController controller) { }

    public override void UpdateState(EnemyPVPStateManager stateManager, PlayerPVPAnimController animController, EnemyPVPController controller) { }

    public override void ExitState(EnemyPVPStateManager stateManager, PlayerPVPAnimController animController, EnemyPVPController controller) { }
}
