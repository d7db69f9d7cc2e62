namespace Merge;

/// <summary>The size and pace of one wave.</summary>
/// <param name="battle">The stage.</param>
/// <param name="timeSpawn">Seconds between two monsters.</param>
public sealed record EnemySpawnData(int battle, int wave, float timeSpawn, int totalEnemy);
