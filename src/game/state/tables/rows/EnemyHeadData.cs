namespace Merge;

/// <param name="id">Of the decorative enemy; -1 is any.</param>
public sealed record EnemyHeadData(int headLevel, int id);
