/*
 * Clears the running flag on entry, then calls Attack at every update, so Attack must limit its
 * own rate.
 */
namespace Merge;

/// <summary>Lets the monster attack.</summary>
public sealed class EnemyAttackState : EnemyBaseState
{
    public override void EnterState(EnemyStateManager stateManager) => stateManager.anim.SetBool(EnemyStateManager.RunningFlag, false);

    public override void UpdateState(EnemyStateManager stateManager) => stateManager.monster.Attack();
}
