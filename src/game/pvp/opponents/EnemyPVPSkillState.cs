namespace Merge;

/// <summary>Held for a special move. The opponents of today never enter it.</summary>
public sealed class EnemyPVPSkillState : EnemyPVPState
{
    public override void UpdateState(EnemyPVPStateManager stateManager, PlayerPVPAnimController animController, EnemyPVPController controller) { }
}
