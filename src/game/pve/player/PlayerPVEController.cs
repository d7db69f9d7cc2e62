namespace Merge;

/// <summary>Steers the fighter with the stick, keeps the nearest target in sight, and shoots at the rate of its body.</summary>
public sealed class PlayerPVEController : Component
{
    public const string JoystickName = "MovePlayer";

    const float WalkShare = 0.8f;
    const float SpeedBoost = 1.6f;
    const float BulletSpeed = 10;
    const float TurnSpeed = 720; // degrees a second
    const float ScanPeriod = 0.5f; // seconds
    const int ScanBuffer = 10;

    /// <summary>The forward axis of the model's own frame.</summary>
    static readonly Vector2 A_new = new(0, 1);

    readonly Wait waitFindEnemy = Wait.Seconds(ScanPeriod);
    SceneObject? pickEnemy;
    Vector3 direction;
    float attackCooldown;
    int bulletCount;
    BulletType bulletType = BulletType.PlayerBulletLevel1;

    public required Template<Bullet> bulletPrefab { get; init; }
    public int enemyLayer { get; init; } = Layers.Enemy;

    /// <summary>What turns toward the target or the way of movement.</summary>
    public required SceneObject model { get; init; }

    public required PlayerItemController playerItemController { get; init; }

    /// <summary>The muzzles, middle first; the head's bullet count chooses which fire.</summary>
    public required IReadOnlyList<SceneObject> attackPoint { get; init; }

    /// <summary>Closes the loop with the director, which holds the fighter.</summary>
    public PVEController controller { get; set; } = null!;

    /// <summary>Closes the loop with the fighter's stats, which hold this controller.</summary>
    public PlayerPVEInfo playerInfo { get; set; } = null!;
    public required RigidBody rb { get; init; }
    public required PlayerTPSAnimController playerAnimController { get; init; }

    public SceneObject? PickEnemy => pickEnemy;
    public int BulletCount => bulletCount;
    public BulletType BulletType => bulletType;

    public void PickBulletType(int headLevel)
    {
        var type = ReadSOData.Registered.PickBulletTypeWithHeadLevel(headLevel);
        if (type is >= 1 and <= 7) bulletType = (BulletType)(type - 1);
    }

    /// <summary>How many bullets a shot holds; <see cref="PlayerShot"/> turns it into muzzles and each bullet's damage.</summary>
    public void InitAttackPointVsBulletDamage(int headLevel) => bulletCount = ReadSOData.Registered.GetBulletCountWithHeadLevel(headLevel);

    /// <summary>Twice a second, the nearest monster or landed chest in reach becomes the target. An empty look keeps the old one.</summary>
    public IEnumerator<Wait> IEFindTarget()
    {
        yield return waitFindEnemy;
        while (!controller.IsEndGame)
        {
            var found = new Collider?[ScanBuffer];
            if (Physics.OverlapSphere(Position, playerInfo.AttackRadius, found, enemyLayer) == 0)
            {
                yield return waitFindEnemy;
                yield return waitFindEnemy;
                continue;
            }

            var nearest = float.PositiveInfinity;
            foreach (var collider in found)
            {
                if (collider is null || collider.Object == Object) continue;
                if (collider.Object.Tag == Tags.Chest && collider.Object.Position.Y != 0) continue;
                var distance = Vector3.Distance(Position, collider.Object.Position);
                if (distance >= nearest) continue;
                (nearest, pickEnemy) = (distance, collider.Object);
            }
            yield return waitFindEnemy;
        }
    }

    public void SpawnBullet()
    {
        var damage = PlayerShot.BulletDamage(playerInfo.Damage, bulletCount, playerItemController.IsX2Damage, playerItemController.IsBooster);
        var (first, count) = PlayerShot.Muzzles(bulletCount).GetOffsetAndLength(attackPoint.Count);
        for (var i = first; i < first + count; i++)
            bulletPrefab.Spawn(attackPoint[i].Position, attackPoint[i].Rotation).SetInfo(controller, damage, BulletSpeed, bulletType, true, pickEnemy);
    }

    /// <summary>The point turned by the angle that takes the old reference onto the new one.</summary>
    public static Vector2 TransformCoordinates(Vector2 pointOld, Vector2 referenceOld, Vector2 referenceNew)
    {
        var theta = MathF.Atan2(referenceNew.Y, referenceNew.X) - MathF.Atan2(referenceOld.Y, referenceOld.X);
        return ApplyRotation(pointOld, theta);
    }

    /// <summary>In radians.</summary>
    public static float CalculateAngle(Vector2 point) => MathF.Atan2(point.Y, point.X);

    /// <param name="angle">In radians, counterclockwise.</param>
    public static Vector2 ApplyRotation(Vector2 point, float angle) =>
        new(point.X * MathF.Cos(angle) - point.Y * MathF.Sin(angle), point.X * MathF.Sin(angle) + point.Y * MathF.Cos(angle));

    protected override void OnUpdate()
    {
        if (controller.IsPause || controller.IsEndGame)
        {
            rb.Velocity = Vector3.Zero;
            return;
        }

        Move();
        Attack();
        RotateModel();
    }

    void Move()
    {
        var speed = playerInfo.Speed * WalkShare * (playerItemController.IsX2Speed || playerItemController.IsBooster ? SpeedBoost : 1);
        var axes = Joystick.Axes(JoystickName);
        direction = new Vector3(axes.X, 0, axes.Y).Normalized();
        rb.Velocity = direction * speed;
    }

    void Attack()
    {
        attackCooldown += Time.Delta;
        if (attackCooldown < playerInfo.TimeAttack || pickEnemy is null || controller.IsEndGame) return;

        if (!pickEnemy.IsActive || Vector3.Distance(pickEnemy.Position, Position) > playerInfo.AttackRadius)
        {
            pickEnemy = null;
            return;
        }

        SpawnBullet();
        playerAnimController.PLayerAttackPVP();
        attackCooldown = 0;
        AudioManager.Registered.PlayOneHit(AudioManager.SoundFX.AttackPVP);
    }

    void RotateModel()
    {
        var isMoving = direction.LengthSquared() >= 1e-10f;
        if (pickEnemy is null)
        {
            playerAnimController.PlayRunAnimationPVP(isMoving ? Vector3.UnitZ : Vector3.Zero);
            if (!isMoving)
            {
                playerAnimController.PlayIdleAnimPVP();
                return;
            }
            playerAnimController.PlayerWalkAnimPVP();
            TurnTo(direction);
            return;
        }

        var toTarget = (pickEnemy.Position - model.Position).Flat();
        if (isMoving)
        {
            playerAnimController.PlayerWalkAnimPVP();
            var legs = TransformCoordinates(direction.XZ(), toTarget.XZ(), A_new).Normalized();
            playerAnimController.PlayRunAnimationPVP(new(legs.X, 0, legs.Y));
        }
        else
        {
            playerAnimController.PlayRunAnimationPVP(Vector3.Zero);
            playerAnimController.PlayIdleAnimPVP();
        }
        TurnTo(toTarget);
    }

    void TurnTo(Vector3 way)
    {
        if (way == Vector3.Zero) return;
        model.Rotation = model.Rotation.RotateTowards(Rotations.Look(way), TurnSpeed * Time.Delta);
    }
}
