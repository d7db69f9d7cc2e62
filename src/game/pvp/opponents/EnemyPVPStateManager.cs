namespace Merge;

/// <summary>Runs an opponent's current behaviour every frame. It starts, and starts again whenever it is enabled, on patrol.</summary>
public sealed class EnemyPVPStateManager : Component
{
    public EnemyPVPState CurrentState { get; private set; } = null!;
    public EnemyPVPState IdleState { get; } = new EnemyPVPIdleState();
    public EnemyPVPState ChaseState { get; } = new EnemyPVPChaseState();
    public EnemyPVPState AttackState { get; } = new EnemyPVPAttackState();
    public EnemyPVPState SkillState { get; } = new EnemyPVPSkillState();
    public EnemyPVPState PatrolState { get; } = new EnemyPVPPatrolState();

    public required EnemyPVPController controller { get; init; }
    public required PlayerPVPAnimController playerPVPAnimController { get; init; }

    /// <summary>Switching to the current state leaves it and enters it again.</summary>
    public void SwitchState(EnemyPVPState state)
    {
        CurrentState.ExitState(this, playerPVPAnimController, controller);
        CurrentState = state;
        CurrentState.EnterState(this, playerPVPAnimController, controller);
    }

    protected override void OnEnable()
    {
        CurrentState = PatrolState;
        CurrentState.EnterState(this, playerPVPAnimController, controller);
    }

    protected override void OnUpdate() => CurrentState.UpdateState(this, playerPVPAnimController, controller);
}
