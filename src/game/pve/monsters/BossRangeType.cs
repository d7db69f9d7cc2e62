namespace Merge;

/// <summary>A boss's volley.</summary>
public enum BossRangeType
{
    /// <summary>One bullet from each volley muzzle.</summary>
    Single = 0,

    /// <summary>Two such volleys, an attack's time apart.</summary>
    DoubleContact = 1,

    /// <summary>Eight rocks of ice that fall round the player.</summary>
    Meteorite = 2,
}
