namespace Merge;

/// <param name="id">Of the decorative enemy; -1 is any.</param>
public sealed record EnemyLegData(int legLevel, int id);
