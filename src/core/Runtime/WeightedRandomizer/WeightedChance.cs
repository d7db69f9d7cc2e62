namespace Orvane.Core.Runtime.WeightedRandomization;

/// <summary>One candidate of a draw.</summary>
public sealed class WeightedChance<T>(T value, int weight)
{
    public T Value { get; set; } = value;
    public int Weight { get; set; } = weight;

    /// <summary>The weights up to and including this candidate, in list order.</summary>
    public float AdjustedWeight { get; set; }
}
