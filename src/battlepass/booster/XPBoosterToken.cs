namespace Paxtrel;

/// <summary>One kind of token: a multiplier for a while, at a price.</summary>
public sealed record XPBoosterToken
{
    public required string tokenName { get; init; }
    public required int xpMultiplier { get; init; }
    public required Currency tokenCost { get; init; }
    public int boostHours { get; init; }
    public int boostMinutes { get; init; }
    public Sprite? tokenIcon { get; init; }
}
