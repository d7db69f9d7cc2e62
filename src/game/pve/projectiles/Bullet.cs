namespace Merge;

/// <summary>
/// A pooled shot. The fighter's home in on their target; the monsters' fly straight. Each hurts the first foe it touches,
/// and holds still while the battle is paused.
/// </summary>
public sealed class Bullet : Component
{
    const float LifeTime = 5; // seconds
    const float SpeedScale = 2; // units a second for each point of speed
    static readonly Vector3 AimAbove = new(0, 1, 0);

    SceneObject? target;
    float damage;
    float speed;
    float lifeTime;
    float lifeTimeCooldown;
    bool followTarget;
    bool isPlayerBullet;
    PVEController? controller;
    BulletType bulletType;

    /// <summary>By <see cref="BulletType"/>.</summary>
    public required IReadOnlyList<SceneObject> bulletModel { get; init; }

    /// <summary>By <see cref="BulletType"/>.</summary>
    public required IReadOnlyList<Template> impactPrefab { get; init; }

    public float Damage => damage;
    public float Speed => speed;
    public BulletType Type => bulletType;
    public bool IsPlayerBullet => isPlayerBullet;
    public SceneObject? Target => target;

    public void SetInfo(PVEController controller, float damage, float speed, BulletType type, bool needAI, SceneObject? target)
    {
        (this.damage, this.speed) = (damage, speed);
        followTarget = isPlayerBullet = needAI;
        (lifeTime, lifeTimeCooldown) = (LifeTime, 0);
        (this.target, this.controller, bulletType) = (target, controller, type);
        foreach (var (index, model) in bulletModel.Index()) model.SetActive(index == (int)type);
    }

    protected override void OnUpdate()
    {
        if (controller is null || controller.IsPause || controller.IsEndGame) return;

        lifeTimeCooldown += Time.Delta;
        if (lifeTimeCooldown > lifeTime)
        {
            this.Recycle();
            return;
        }

        var step = Time.Delta * speed * SpeedScale;

        // A target that has gone back to the pool is still there to aim at, where it was left.
        if (followTarget && target is { IsAlive: true })
        {
            var aim = target.Position + AimAbove;
            Position = Position.MoveTowards(aim, step);
            Object.LookAt(aim);
            if (Object.LocalPosition.Y < 0) Impact();
            return;
        }

        Position += Object.Forward * step;
        if (followTarget && Object.LocalPosition.Y < 0) Impact();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (controller is null || controller.IsPause || controller.IsEndGame) return;
        var hit = other.Object;
        if (isPlayerBullet && hit.Tag == Tags.Monster && hit.Get<MonsterController>() is { } monster)
        {
            monster.ApplyDamage(damage);
            Impact();
        }
        else if (isPlayerBullet && hit.Tag == Tags.Chest && hit.Position.Y == 0 && hit.Get<Chest>() is { } chest)
        {
            chest.BreakChest();
            Impact();
        }
        else if (!isPlayerBullet && hit.Tag == Tags.Player && hit.Get<PlayerPVEInfo>() is { } player)
        {
            player.ApplyDamage(damage);
            Impact();
        }
    }

    void Impact()
    {
        impactPrefab[(int)bulletType].Spawn(Position);
        this.Recycle();
    }
}
