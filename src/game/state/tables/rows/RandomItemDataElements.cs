namespace Merge;

/// <summary>The odds, in percent, of each level for a bought part while the best of its kind has level <paramref name="maxPart"/>.</summary>
public sealed record RandomItemDataElements(
    int maxPart,
    int lv1, int lv2, int lv3, int lv4, int lv5, int lv6, int lv7, int lv8, int lv9,
    int lv10, int lv11, int lv12, int lv13, int lv14, int lv15, int lv16, int lv17, int lv18)
{
    /// <summary>From level 1.</summary>
    public IReadOnlyList<int> Odds { get; } =
        [lv1, lv2, lv3, lv4, lv5, lv6, lv7, lv8, lv9, lv10, lv11, lv12, lv13, lv14, lv15, lv16, lv17, lv18];
}
