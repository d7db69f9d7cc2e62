using Merge;

/// <summary>The tables of the monsters and of the player's bullets.</summary>
public sealed record PVEData
{
    /// <summary>By monster id, from 1.</summary>
    public required IReadOnlyList<PVEEnemyDataElements> Enemy { get; init; }

    /// <summary>By head level, from 1.</summary>
    public required IReadOnlyList<PlayerBulletData> PlayerBulletData { get; init; }
}
