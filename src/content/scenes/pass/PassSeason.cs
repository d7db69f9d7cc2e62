using Paxtrel;

namespace Kelmora.Content;

/// <summary>
/// The numbers of a season. A player who claims what each tier gives can skip from tier to tier, buys the
/// premium track about a third of the way up the free one, and reaches the last tier with stars to spare.
/// </summary>
public static class PassSeason
{
    public const int Number = 1;
    public const int Tiers = 30;
    public const int LastFreeTier = 14;
    public const int Days = 30;

    public const string Stars = "Stars";
    public const string Tokens = "Tokens";

    const int SkipPrice = 40;
    const int PremiumPrice = 400;

    /// <summary>Made afresh for each run, since balances change in place.</summary>
    public static Currency[] StartingBalances() =>
    [
        new() { name = Stars, amount = 250, icon = Sprites.Star },
        new() { name = Tokens, amount = 2, icon = Sprites.Token },
    ];

    public static Currency Skip => new() { name = Stars, amount = SkipPrice };

    public static Currency Premium => new() { name = Stars, amount = PremiumPrice };

    /// <summary>XP from a tier to the next; a skip buys whatever is missing.</summary>
    public static int[] XpToNextTier() => [.. Enumerable.Range(0, Tiers).Select(tier => 100 + 20 * tier)];

    public static TierReward Free(int tier) => tier % 5 == 4 ? new(Sprites.Token, Tokens, 1) : new(Sprites.Star, Stars, 60);

    public static TierReward Paid(int tier) => tier % 10 == 9
        ? new(Sprites.Chest, Stars, 200)
        : tier % 5 == 4 ? new(Sprites.Token, Tokens, 2) : new(Sprites.Star, Stars, 80);

    public static Currency[] AfterPass() =>
    [
        new() { name = Stars, amount = 150, icon = Sprites.Star },
        new() { name = Stars, amount = 300, icon = Sprites.Chest },
        new() { name = Tokens, amount = 3, icon = Sprites.Token },
    ];

    public static readonly XPBoosterToken DoubleXp = new()
    {
        tokenName = "x2 XP",
        xpMultiplier = 2,
        tokenCost = new() { name = Tokens, amount = 1 },
        boostHours = 1,
        tokenIcon = Sprites.Token,
    };

    public static readonly XPBoosterToken TripleXp = new()
    {
        tokenName = "x3 XP",
        xpMultiplier = 3,
        tokenCost = new() { name = Tokens, amount = 2 },
        boostMinutes = 30,
        tokenIcon = Sprites.Token,
    };

    public readonly record struct TierReward(Sprite Icon, string Currency, int Amount);
}
