/*
 * Builds one row of the pass list from a zero-based tier. Build asks PassSeason for the free and
 * the paid reward, makes a card of each with Card, and sets them left and right of the badge and
 * track that Node makes. The out parameters hand back the components that hold references to the
 * pictures, so the caller can drive them without searching the tree.
 */
using Paxtrel;
using static Kelmora.Content.Theme;

namespace Kelmora.Content;

/// <summary>One tier of the list: its free reward, its number on the road between tiers, and its premium reward.</summary>
static class PassTierRow
{
    public const float Height = 230;
    public const float Width = 960;

    const float CardWidth = 330;
    const float CardHeight = 200;
    /// <summary>
    /// Measured from the row's middle to a card's middle. A card of 330 then spans 145 to 475,
    /// clear of the node, which reaches 110, and inside the row's half width of 480.
    /// </summary>
    public const float CardX = 310;

    public static readonly Color FreeColor = Palette.Blue;
    public static readonly Color PremiumColor = Color.Hex(0xE0479E);

    /// <summary>The row, with the reward views and the bar that the pass drives.</summary>
    public static Widget Build(int tier, out PassReward free, out PassReward paid, out PassTierProgressBar bar, out AnimatedButton skip)
    {
        // Tier 4 gives 1 token here and 2 on the paid side; tier 9 gives 1 token here and 200
        // stars there.
        var freeCard = Card($"Free{tier}", PassSeason.Free(tier), FreeColor, out free).Placed(-CardX, 0);
        var paidCard = Card($"Premium{tier}", PassSeason.Paid(tier), PremiumColor, out paid).Placed(CardX, 0);
        var node = Node(tier, out bar, out skip);
        return Box($"Tier{tier}", Width, Height, node, freeCard, paidCard);
    }

    static Widget Node(int tier, out PassTierProgressBar bar, out AnimatedButton skip)
    {
        // The road runs the whole height of the row, so that the rows join into one line that fills downwards.
        var track = Picture(Plates.Edged(Palette.Night, 14), 36, Height + 2);
        // The inset of 7 leaves a fill 22 wide inside the track's 36.
        var fill = Picture(Plates.Filling(Palette.Go, 9), 0, 0).Stretched(7);
        fill.FillMode = FillMode.Vertical;
        // The fill is a child of the track, so the half turn flips it too and its growth runs down
        // the list.
        track.Turned(z: 180).With(fill);

        var number = Text("", 44, 90).Placed(0, 6);
        var locked = Icon(Sprites.LevelBadge, 128, Palette.Locked).Named("TierLocked").With(Icon(Sprites.Lock, 52).Anchored(Anchor.BottomRight, -14, 16));
        var badge = Icon(Sprites.LevelBadge, 128).Named("TierBadge").Placed(0, 34).With(locked, number);

        skip = SkipButton().Named($"Skip{tier}").Placed(0, -66).Hidden().AsAnimatedButton();
        // Levels count from one, so tier 0 gets tierLevel 1. The number's text starts empty and
        // goes to the bar as textLevel.
        bar = Box($"TierNode{tier}", 220, Height, track, badge, skip).Object.Add(new PassTierProgressBar
        {
            tierSliderBar = fill.Object.Add(new Slider { Fill = fill }),
            tierLevel = tier + 1,
            textLevel = number,
            lockedColor = locked.Object,
            payProgressButton = skip.Object,
        });
        // The bar was added to the Box made just above, so its object is that widget and the cast
        // holds.
        return (Widget)bar.Object;
    }

    /// <summary>
    /// The price is read from PassSeason.Skip, so the label follows the price set there, now 40.
    /// </summary>
    static Image SkipButton() => Panel(Palette.Go, 196, 84,
        Icon(Sprites.Skip, 46).Anchored(Anchor.Left, 38, Plates.FaceRise),
        Text(PassSeason.Skip.amount.ToString(System.Globalization.CultureInfo.InvariantCulture), 38, 64).Placed(8, Plates.FaceRise),
        Icon(Sprites.Star, 46).Anchored(Anchor.Right, -38, Plates.FaceRise));

    static Image Card(string name, PassSeason.TierReward reward, Color color, out PassReward view)
    {
        var amount = Text("", 52, 140, align: TextAlign.Left).Anchored(Anchor.Center, 70, 30);
        var holder = Box("Reward", CardWidth, CardHeight, Icon(reward.Icon, 116).Placed(-66, 30).With(Motions.Bob(4)), amount);

        // The name carries the card's name, as in ClaimFree3, which keeps the buttons of different
        // tiers and tracks apart.
        var claim = Face("Claim", "Claim", Palette.Go, width: 220, height: 84).Named($"Claim{name}").Anchored(Anchor.Bottom, 0, 30);
        claim.AsAnimatedButton().Object.Add(Motions.Pulse(0.04f));
        var shade = Picture(Plates.Flat(32), CardWidth - 8, CardHeight - 10, Palette.Ink.WithAlpha(0.5f)).Placed(0, 2).Named("LockedShade");
        var lockIcon = Icon(Sprites.Lock, 76).Anchored(Anchor.TopRight, -34, -34).Named("Lock");
        var claimed = Box("Claimed", CardWidth, CardHeight,
            Picture(Plates.Flat(32), CardWidth - 8, CardHeight - 10, Palette.Ink.WithAlpha(0.35f)).Placed(0, 2),
            Icon(Sprites.Check, 130).Placed(-60, 22));

        // The shade comes after the reward so that it covers it, and the claim button comes last,
        // over the shade and the claimed mark.
        var card = Panel(color, CardWidth, CardHeight, holder, shade, lockIcon, claimed, claim).Named(name);
        // Shade, lock, claimed mark and button are all built unhidden; the view receives them
        // here. The amount goes in twice, as the currency to grant and as itemAmount, both from
        // the same reward.
        view = card.Object.Add(new PassReward
        {
            rewardHolder = holder,
            passTierRewards = [new() { name = reward.Currency, amount = reward.Amount }],
            Icon = reward.Icon,
            itemAmount = reward.Amount,
            textAmount = amount,
            claimButton = claim.Object,
            LockedBackground = shade.Object,
            lockIcon = lockIcon.Object,
            claimedIcon = claimed,
        });
        return card;
    }
}
