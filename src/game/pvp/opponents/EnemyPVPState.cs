namespace Merge;

/// <summary>One behaviour of an arena opponent.</summary>
public abstract class EnemyPVPState
{
    public abstract void EnterState(EnemyPVPStateManager stateManager, PlayerPVPAnimController animController, EnemyPVPController controller);

    public abstract void UpdateState(EnemyPVPStateManager stateManager, PlayerPVPAnimController animController, EnemyPVPController controller);

    public abstract void ExitState(EnemyPVPStateManager stateManager, PlayerPVPAnimController animController, EnemyPVPController controller);
}
