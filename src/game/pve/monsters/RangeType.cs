namespace Merge;

/// <summary>How a range monster shoots.</summary>
public enum RangeType
{
    /// <summary>One bullet from the muzzle.</summary>
    Single = 0,

    /// <summary>A fan, one bullet from each spread muzzle at once.</summary>
    Tripple = 1,

    /// <summary>Three in a row from the muzzle.</summary>
    TrippleContact = 2,

    /// <summary>Four in a row from the muzzle.</summary>
    QuadraContact = 3,

    /// <summary>No bullet: a blow at close range.</summary>
    None = 4,
}
