namespace Merge;

/// <summary>How large the fighter is at home, and in battle.</summary>
public sealed record PlaterScaleData(int level, float scale, float scalePVE);
