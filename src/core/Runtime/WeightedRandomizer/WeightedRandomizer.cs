namespace Orvane.Core.Runtime.WeightedRandomization;

/// <summary>Draws one of its values, each as often as its weight says. A negative weight counts as 0.</summary>
public sealed class WeightedRandomizer<T>
{
    readonly List<WeightedChance<T>> elementList;
    int totalWeight;

    /// <param name="maxValue">Room for this many candidates.</param>
    /// <param name="_seed">When not 0, seeds the run's random numbers anew, for every later draw of the whole game.</param>
    public WeightedRandomizer(int maxValue, int _seed)
    {
        elementList = new(maxValue);
        if (_seed != 0) Kelmora.Engine.Runtime.Current.Reseed(_seed);
    }

    public List<WeightedChance<T>> ElementList => elementList;

    /// <summary>Changes the weight of a value already there, in its place, or adds the value at the end.</summary>
    public void AddOrUpdateValue(T value, int weight)
    {
        if (Find(value) is { } chance) chance.Weight = weight;
        else elementList.Add(new WeightedChance<T>(value, weight));

        totalWeight = 0;
        foreach (var candidate in elementList)
        {
            totalWeight += Math.Max(candidate.Weight, 0);
            candidate.AdjustedWeight = totalWeight;
        }
    }

    public int GetWeight(T value) => Find(value)?.Weight ?? 0;

    /// <summary>The default value when there is nothing to draw.</summary>
    public T GetRandom()
    {
        var drawn = Rng.Range(0, totalWeight);
        foreach (var candidate in elementList)
            if (candidate.AdjustedWeight > drawn) return candidate.Value;
        return default!;
    }

    public void ClearElementList() => elementList.Clear();

    /// <summary>Has no effect: the run's seed rules.</summary>
    public void SetSeed(int seed) { }

    WeightedChance<T>? Find(T value) => elementList.Find(candidate => EqualityComparer<T>.Default.Equals(candidate.Value, value));
}
