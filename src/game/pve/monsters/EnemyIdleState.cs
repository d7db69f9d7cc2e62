/*
 * Only logs once entered, so leaving this state takes a SwitchState call from outside it.
 */
namespace Merge;

/// <summary>Built, but never entered.</summary>
public sealed class EnemyIdleState : EnemyBaseState
{
    public override void EnterState(EnemyStateManager stateManager)
    {
        Log.Info("Enter Idle");
        // EnemyChaseState sets this flag and does not clear it on exit.
        stateManager.anim.SetBool(EnemyStateManager.RunningFlag, false);
    }

    public override void UpdateState(EnemyStateManager stateManager) => Log.Info("Update Idle");

    public override void ExitState(EnemyStateManager stateManager) => Log.Info("Exit Idle");
}
