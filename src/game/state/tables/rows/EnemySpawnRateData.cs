namespace Merge;

/// <summary>The odds, in percent, of each kind of monster in one wave.</summary>
public sealed record EnemySpawnRateData(
    int battle, int wave,
    int Enemy1, int Enemy2, int Enemy3, int Enemy4, int Enemy5, int Enemy6, int Enemy7, int Enemy8, int Enemy9,
    int Enemy10, int Enemy11, int Enemy12, int Enemy13, int Enemy14, int Enemy15, int Enemy16, int Enemy17, int Enemy18)
{
    /// <summary>From monster 1.</summary>
    public IReadOnlyList<int> Odds { get; } =
    [
        Enemy1, Enemy2, Enemy3, Enemy4, Enemy5, Enemy6, Enemy7, Enemy8, Enemy9,
        Enemy10, Enemy11, Enemy12, Enemy13, Enemy14, Enemy15, Enemy16, Enemy17, Enemy18,
    ];
}
