namespace Merge;

/// <summary>
/// A computer opponent of the arena. Every two seconds it looks for the nearest fighter within thirty units and goes for it;
/// once within five units it punches. With nobody about, it wanders between random points.
/// </summary>
public sealed class EnemyPVPController : Component, IAttackable
{
    const int SearchSize = 10;
    const float SearchRadius = 30;
    const float SearchPeriod = 2; // seconds
    const float PatrolPeriod = 3; // seconds

    /// <summary>How close it comes before it stops and punches: its swing reaches this far.</summary>
    public const float StopDistance = 5;

    const float Pace = 5; // units a second
    const float PunchingPace = 2.5f;
    const float TurnRate = 5; // of the remaining turn, a second

    Wait waitFindEnemy = Wait.Seconds(SearchPeriod);
    float timePatrol = PatrolPeriod;
    float patrolCooldown;
    Quaternion initialRotation = Quaternion.Identity;

    /// <summary>Set with the scene, once the director exists.</summary>
    public PVPGameController gameController { get; set; } = null!;

    public int enemyLayer { get; init; } = Layers.Fighter;
    public required DestinationTarget aiTarget { get; init; }
    public required NavAgent moveAgent { get; init; }
    public required RandomPointPVPController randomPointPVPController { get; init; }

    /// <summary>Set with the scene: the state machine refers back to this controller.</summary>
    public EnemyPVPStateManager enemyPVPStateManager { get; set; } = null!;

    public required PlayerPVPAnimController playerPVPAnimController { get; init; }
    public required BoxCollider hitCollider { get; init; }

    /// <summary>Holds the model and the hit box, and turns them to the target.</summary>
    public required SceneObject modelContainer { get; init; }

    /// <summary>A fighter, or a patrol point.</summary>
    public SceneObject? target { get; private set; }

    public void EnableHitBox() => hitCollider.Enabled = true;

    public void DisableHitBox() => hitCollider.Enabled = false;

    public void Patrol()
    {
        patrolCooldown += Time.Delta;
        if (patrolCooldown < timePatrol && !moveAgent.ReachedEnd) return;
        RandomPointPatrol();
        patrolCooldown = 0;
    }

    public void RandomPointPatrol()
    {
        target = randomPointPVPController.RandomPoint();
        playerPVPAnimController.PlayerWalkAnimPVP();
        SetTarget();
    }

    public void SetTarget()
    {
        aiTarget.Target = target;
        enemyPVPStateManager.SwitchState(target?.Tag == Tags.Player ? enemyPVPStateManager.AttackState : enemyPVPStateManager.PatrolState);
    }

    /// <summary>It keeps its fighter, also one that fell and came back elsewhere, until a search finds a nearer one.</summary>
    public void Attack()
    {
        var isPlaying = gameController.IsPlayGame;
        if (isPlaying && target is not { IsActive: true })
        {
            RandomPointPatrol();
            return;
        }
        playerPVPAnimController.PlayAnimAttack(isPlaying && moveAgent.ReachedEnd);
    }

    public void CheckControllMoveAnimator()
    {
        if (moveAgent.ReachedEnd)
        {
            playerPVPAnimController.PlayRunAnimationPVP(Vector3.Zero);
            playerPVPAnimController.PlayIdleAnimPVP();
        }
        else
        {
            playerPVPAnimController.PlayRunAnimationPVP(Vector3.UnitZ);
            playerPVPAnimController.PlayerWalkAnimPVP();
        }
    }

    /// <summary>Ends for good once the match is over.</summary>
    public IEnumerator<Wait> IEFindTarget(Action onTargetFound)
    {
        yield return waitFindEnemy;
        while (gameController.IsPlayGame)
        {
            var found = new Collider?[SearchSize];
            if (Physics.OverlapSphere(Position, SearchRadius, found, enemyLayer) == 0) yield return waitFindEnemy;

            SceneObject? nearest = null;
            var nearestDistance = float.PositiveInfinity;
            foreach (var collider in found)
            {
                if (collider is null || collider.Object == Object) continue;
                var distance = Vector3.Distance(Position, collider.Position);
                if (distance < nearestDistance) (nearest, nearestDistance) = (collider.Object, distance);
            }

            if (nearest is not null)
            {
                target = nearest;
                onTargetFound();
            }
            yield return waitFindEnemy;
        }
    }

    protected override void OnStart()
    {
        (timePatrol, patrolCooldown) = (PatrolPeriod, PatrolPeriod);
        moveAgent.EndReachedDistance = StopDistance;
        waitFindEnemy = Wait.Seconds(SearchPeriod);
        StartRoutine(IEFindTarget(SetTarget));
        initialRotation = modelContainer.Rotation;
    }

    protected override void OnUpdate()
    {
        moveAgent.CanMove = gameController.IsPlayGame;
        moveAgent.MaxSpeed = playerPVPAnimController.isAttacking ? PunchingPace : Pace;

        var turn = Maths.Clamp01(Time.Delta * TurnRate);
        if (target is not null)
        {
            var offset = (target.Position - modelContainer.Position).Flat();
            if (offset.LengthSquared() > 0.01f) modelContainer.Rotation = Quaternion.Slerp(modelContainer.Rotation, Rotations.Look(offset), turn);
        }
        else modelContainer.Rotation = Quaternion.Slerp(modelContainer.Rotation, initialRotation, turn);

        CheckControllMoveAnimator();
    }
}
