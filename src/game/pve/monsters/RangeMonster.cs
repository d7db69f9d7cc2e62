namespace Merge;

/// <summary>Shoots in one of five patterns, at the moment its attack animation lets the shot go.</summary>
public class RangeMonster : MonsterController
{
    const float ShotSpeed = 5;
    const float BurstGap = 0.25f; // seconds
    const int TrippleBurst = 3, QuadraBurst = 4;

    protected Wait waitSpawmBulletContact;

    public RangeType rangeType { get; init; }
    public BulletType bulletType { get; init; } = BulletType.EnemyBullet1;
    public required Template<Bullet> bulletPrefab { get; init; }
    public required SceneObject DefaultAttackPoint { get; init; }
    public IReadOnlyList<SceneObject> bossAttackPoint { get; init; } = [];
    public IReadOnlyList<SceneObject> trippleAttackPoint { get; init; } = [];

    /// <summary>Called by the attack animation's shot event.</summary>
    public void Shoot()
    {
        switch (rangeType)
        {
            case RangeType.Single:
                SpawnBullet(DefaultAttackPoint);
                break;
            case RangeType.Tripple:
                foreach (var point in trippleAttackPoint) SpawnBullet(point);
                break;
            case RangeType.TrippleContact:
                controller.StartFightRoutine(this, ShootContact(TrippleBurst));
                break;
            case RangeType.QuadraContact:
                controller.StartFightRoutine(this, ShootContact(QuadraBurst));
                break;
            case RangeType.None:
                if (DistanceToTarget() < AttackRadius) Hit(Damage);
                break;
        }
    }

    /// <summary>Bullets in a row, each aimed where the muzzle points as it leaves.</summary>
    public IEnumerator<Wait> ShootContact(int bulletCount)
    {
        for (var i = 0; i < bulletCount; i++)
        {
            SpawnBullet(DefaultAttackPoint);
            yield return waitSpawmBulletContact;
        }
    }

    /// <summary>A straight shot that carries the damage of the moment it leaves.</summary>
    public void SpawnBullet(SceneObject attackPoint) => SpawnBullet(attackPoint, bulletType);

    protected void SpawnBullet(SceneObject attackPoint, BulletType type) =>
        bulletPrefab.Spawn(attackPoint.Position, attackPoint.Rotation).SetInfo(controller, Damage, ShotSpeed, type, false, null);

    protected override void OnStart() => waitSpawmBulletContact = Wait.Seconds(BurstGap);
}
