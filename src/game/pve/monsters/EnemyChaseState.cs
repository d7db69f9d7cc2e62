/*
 * Raises the running flag on entry, then leaves each frame to the monster's Move, which itself
 * switches to AttackState within reach.
 */
namespace Merge;

/// <summary>Walks the monster toward the player.</summary>
public sealed class EnemyChaseState : EnemyBaseState
{
    public override void EnterState(EnemyStateManager stateManager) => stateManager.anim.SetBool(EnemyStateManager.RunningFlag, true);

    public override void UpdateState(EnemyStateManager stateManager) => stateManager.monster.Move();
}
