namespace Merge;

/// <summary>Holds while a skill plays out by itself.</summary>
public sealed class EnemySkillState : EnemyBaseState
{
    public override void EnterState(EnemyStateManager stateManager) => stateManager.anim.SetBool(EnemyStateManager.RunningFlag, false);

    public override void UpdateState(EnemyStateManager stateManager) { }
}
