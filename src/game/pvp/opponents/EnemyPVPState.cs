namespace Merge;

/// <summary>One behaviour of an arena opponent.</summary>
public abstract class EnemyPVPState
{
    /// <summary>Nothing, unless the state has something to set up.</summary>
    public virtual void EnterState(EnemyPVPStateManager stateManager, PlayerPVPAnimController animController, EnemyPVPController controller) { }

    public abstract void UpdateState(EnemyPVPStateManager stateManager, PlayerPVPAnimController animController, EnemyPVPController controller);

    /// <summary>Nothing, unless the state has something to undo.</summary>
    public virtual void ExitState(EnemyPVPStateManager stateManager, PlayerPVPAnimController animController, EnemyPVPController controller) { }
}
