using Merge;

/// <summary>Which decorative enemies walk the home road, by the player's part level, from 0.</summary>
public sealed record EnemySpawnIdleSceneData
{
    public required IReadOnlyList<EnemyHeadData> EnemyHeadID { get; init; }
    public required IReadOnlyList<EnemyBodyData> EnemyBodyID { get; init; }
    public required IReadOnlyList<EnemyLegData> EnemyLegID { get; init; }
}
