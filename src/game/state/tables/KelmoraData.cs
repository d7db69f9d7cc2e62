using Merge;

/// <summary>The tables of the economy and of spawning.</summary>
public sealed record KelmoraData
{
    /// <summary>By income level.</summary>
    public required IReadOnlyList<InComeDataElements> InCome { get; init; }

    /// <summary>By the number of parts bought so far.</summary>
    public required IReadOnlyList<BuyPartDataElements> BuyPart { get; init; }

    /// <summary>By cell id.</summary>
    public required IReadOnlyList<CellPriceDataElements> CellPrice { get; init; }

    /// <summary>By level cap, from 1.</summary>
    public required IReadOnlyList<RandomItemDataElements> RandomItem { get; init; }

    public required IReadOnlyList<EnemySpawnData> EnemySpawn { get; init; }
    public required IReadOnlyList<EnemySpawnRateData> EnemySpawnRate { get; init; }
    public required IReadOnlyList<PVESpawnCondition> PVESpawnCondition { get; init; }

    /// <summary>By income level.</summary>
    public required IReadOnlyList<MoneyDataElements> Money { get; init; }

    /// <summary>By part level, from 0.</summary>
    public required IReadOnlyList<PlaterScaleData> PlayerScale { get; init; }
}
