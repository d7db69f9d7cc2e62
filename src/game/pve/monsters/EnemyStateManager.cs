namespace Merge;

/// <summary>Calls the monster's chase or attack each frame, by its current state. It knows nothing of pauses: the monster does.</summary>
public sealed class EnemyStateManager : Component
{
    public const string RunningFlag = "IsRuning";

    EnemyBaseState currentState;

    public EnemyStateManager() => currentState = ChaseState;

    /// <summary>Closes the loop with the monster, which holds its state machine.</summary>
    public MonsterController monster { get; set; } = null!;
    public required Animator anim { get; init; }

    public EnemyBaseState CurrentState => currentState;
    public EnemyIdleState IdleState { get; } = new();
    public EnemyChaseState ChaseState { get; } = new();
    public EnemyAttackState AttackState { get; } = new();
    public EnemySkillState SkillState { get; } = new();

    /// <summary>Switching to the current state leaves and enters it again.</summary>
    public void SwitchState(EnemyBaseState state)
    {
        currentState.ExitState(this);
        currentState = state;
        currentState.EnterState(this);
    }

    /// <summary>A monster from the pool starts chasing, whatever it was doing when it died.</summary>
    protected override void OnEnable()
    {
        currentState = ChaseState;
        currentState.EnterState(this);
    }

    protected override void OnUpdate() => currentState.UpdateState(this);
}
