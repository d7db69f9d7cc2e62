namespace Merge;

/// <summary>
/// Why the battle holds still. Each is lifted only by what set it, so that closing a menu during a fall, or a fall
/// during the tutorial's step, never lets the other run on.
/// </summary>
[Flags]
public enum PauseCause
{
    None = 0,
    Menu = 1,
    Offer = 2,
    Fall = 4,
    Tutorial = 8,
}
