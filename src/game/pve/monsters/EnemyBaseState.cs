namespace Merge;

/// <summary>One state of a monster. States hold nothing: a single instance of each serves its monster for life.</summary>
public abstract class EnemyBaseState
{
    public abstract void EnterState(EnemyStateManager stateManager);

    public abstract void UpdateState(EnemyStateManager stateManager);

    /// <summary>Nothing, unless the state has something to undo.</summary>
    public virtual void ExitState(EnemyStateManager stateManager) { }
}
