namespace Merge;

/// <summary>One income level.</summary>
/// <param name="minValue">Coins a second, and coins a minute while the game is closed.</param>
/// <param name="price">Of the upgrade to this level.</param>
/// <param name="buyPartCount">How many parts must have been bought before that upgrade is offered.</param>
public sealed record InComeDataElements(int id, float minValue, float maxValue, float price, int buyPartCount);
