namespace Merge;

/// <summary>One kind of monster. <see cref="MonsterStats"/> says how the increases apply.</summary>
/// <param name="firstEncounter">The stage at which it is first met.</param>
/// <param name="attackRadius">In tenths of a unit.</param>
/// <param name="attackSpeed">Seconds between two attacks.</param>
/// <param name="isBoss">1 for a boss.</param>
public sealed record PVEEnemyDataElements(
    int id, int firstEncounter, float attackRadius, float attackSpeed, float bulletSpeed,
    float baseHp, float hpIncrease, float baseDamage, float damageIncrease, float baseSpeed, float speedIncrease, int isBoss);
