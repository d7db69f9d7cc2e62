namespace Merge;

/// <summary>
/// What one of the fighter's bullets deals, and which of its three muzzles fire. The head decides both: its damage a shot
/// and, through its level's row of the bullet table, how many bullets carry it.
/// </summary>
public static class PlayerShot
{
    /// <summary>Narrower than a shot's three muzzles: the bullets of a wide head share the damage.</summary>
    const float SharedDamage = 0.6f;

    const float Boost = 2;

    /// <param name="headDamage">The head's damage a shot, at its level.</param>
    /// <param name="bulletCount">Bullets a shot, at the same level. A count other than 1, 2 or 3 fires every muzzle at full damage.</param>
    /// <param name="x2Damage">The damage power-up runs.</param>
    /// <param name="booster">The booster runs. It doubles as the power-up does, and the two together still double.</param>
    public static float BulletDamage(float headDamage, int bulletCount, bool x2Damage, bool booster)
    {
        var each = bulletCount is 2 or 3 ? headDamage * SharedDamage : headDamage;
        return x2Damage || booster ? each * Boost : each;
    }

    /// <summary>The muzzles that fire, by index: the middle one alone for one bullet, the two at the sides for two, else all.</summary>
    public static Range Muzzles(int bulletCount) => bulletCount switch
    {
        1 => ..^2,
        2 => 1..,
        _ => ..,
    };
}
