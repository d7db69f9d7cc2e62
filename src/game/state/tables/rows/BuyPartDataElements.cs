namespace Merge;

/// <summary>The price of a part when <paramref name="id"/> have been bought before it; 0 is free.</summary>
public sealed record BuyPartDataElements(int id, float cost);
