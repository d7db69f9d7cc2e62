/*
 * Builds the looks of the house ads: three full-screen cards and a banner strip. Looks holds them
 * as factories, which the ad mediation receives from RunManagers. The three cards share one layout
 * in Card and differ in sky, words, art and reward time. Each card or banner is its own canvas on
 * the Ads order, with a HouseAdCard or HouseBanner component that holds the parts it has to
 * control.
 */
using Kelmora.Services.Sdk;
using static Kelmora.Content.Theme;

namespace Kelmora.Content;

/// <summary>The house ads: full-screen cards that tell of the game's own delights, and a strip for the banner.</summary>
public static class HouseAdViews
{
    /// <summary>Seconds a rewarded card must stay up to pay.</summary>
    public const int RewardSeconds = 5;

    /// <summary>
    /// Place also reads this height to keep the strip inside the screen, so the two stay in step.
    /// </summary>
    const float BannerHeight = 150;

    static readonly Sprite Dusk = Plates.Gradient(Color.Hex(0x2B1E5C), Color.Hex(0x6A3FD1), Color.Hex(0xB78BFF));
    static readonly Sprite Dawn = Plates.Gradient(Color.Hex(0x0F5C8C), Color.Hex(0x3FA9F5), Color.Hex(0xA7E8FF));
    static readonly Sprite Meadow = Plates.Gradient(Color.Hex(0x1E6B3A), Color.Hex(0x4CC26A), Color.Hex(0xC8F5A0));

    /// <summary>
    /// Each look is a lambda, so a call to it builds a fresh canvas. Only the rewarded card passes
    /// a time above zero.
    /// </summary>
    public static HouseAdLooks Looks { get; } = new(
        new(() => Card("HouseAdRewarded", Dusk, "Collect all eighteen!", "Sprouts, sharks, dragons and a star titan wait on your board.", RewardSeconds, Parade())),
        new(() => Card("HouseAdInterstitial", Dawn, "Two make one better", "Drop a part on its twin and it grows a level.", 0, Merge())),
        new(() => Card("HouseAdAppOpen", Meadow, "Welcome back!", "Your fighter kept the coins coming.", 0, Showcase(Sprites.CoinPile, 420))),
        new(Banner));

    /// <summary>
    /// A rewardSeconds of zero means a plain ad: the card then has no claim button, and HouseAdCard
    /// gets null for it.
    /// </summary>
    static HouseAdCard Card(string name, Sprite sky, string title, string line, int rewardSeconds, ScenePart art)
    {
        var countdown = Text("", 44, 420).Named("AdCountdown");
        var close = CloseFace("AdClose").Anchored(Anchor.TopRight, -100, -100).AsButton();
        var claim = rewardSeconds > 0 ? Face("AdClaim", "Claim reward", Palette.Go, Sprites.Gift, 560).AsButton() : null;
        var words = Paragraph(line, 40, 860);
        words.Color = Color.White;
        words.OutlineColor = Palette.Ink;
        var tag = Pill(300, 76, Text("Kelmora", 36, 260, Palette.Coin)).Anchored(Anchor.TopLeft, 190, -80);

        // Blocking keeps presses from reaching the game beneath. The children run from back to
        // front, with the close button last so that no art covers it. A null claim is passed along
        // as an empty place in the list.
        var root = new Canvas(name, CanvasOrder.Ads).Blocking().With(
            Picture(sky, 0, 0).Stretched(),
            Icon(Sprites.Sunburst, 1900, Color.White.WithAlpha(0.18f)).Placed(0, 260).With(Motions.Spin(30)),
            tag,
            Pill(460, 90, countdown).Anchored(Anchor.Top, 0, -200),
            art.Placed(0, 330),
            Picture(Sprites.Logo, 620, 248).Placed(0, -210),
            Text(title, 76, 980, Palette.Coin).Placed(0, -420),
            words.Placed(0, -540),
            claim?.Anchored(Anchor.Bottom, 0, 230),
            Text("House ad", 30, 400, Color.White.WithAlpha(0.7f)).Anchored(Anchor.Bottom, 0, 70),
            close);
        return root.Add(new HouseAdCard { countdown = countdown, close = close, claim = claim, rewardSeconds = rewardSeconds });
    }

    /// <summary>Three fighters' heads, bobbing out of step.</summary>
    static Widget Parade() => Row(30,
        Icon(Creatures.Icon(ItemType.Head, 1), 260).With(Motions.Bob(18, 1.6f)),
        Icon(Creatures.Icon(ItemType.Head, 9), 320).With(Motions.Bob(18, 1.9f)),
        Icon(Creatures.Icon(ItemType.Head, 17), 260).With(Motions.Bob(18, 1.7f)));

    /// <summary>Two bodies, and the better one they make.</summary>
    static Widget Merge() => Row(16,
        Icon(Creatures.Icon(ItemType.Body, 3), 200),
        Icon(Sprites.Plus, 90, Palette.Coin),
        Icon(Creatures.Icon(ItemType.Body, 3), 200),
        Icon(Sprites.Chevron, 90, Palette.Coin).Turned(z: -90),
        Icon(Creatures.Icon(ItemType.Body, 4), 260).With(Motions.Pulse()));

    static HouseBanner Banner()
    {
        // Stays 1060 wide in every position, which is why Place has no use for left or right.
        var back = Picture(Plates.Edged(Palette.Night, 24), 1060, BannerHeight);
        var strip = back.With(
            Icon(Sprites.WindowIcon, 110).Anchored(Anchor.Left, 80, 0),
            Text("Merge. Mix. Fight!", 44, 640, Palette.Coin).Placed(-20, 18),
            Text("Eighteen creatures to collect", 30, 640).Placed(-20, -34),
            Panel(Palette.Go, 190, 96, Text("Play", 40, 160).Placed(0, Plates.FaceRise)).Anchored(Anchor.Right, -115, 0));

        var root = new Canvas("HouseBanner", CanvasOrder.Ads).With(strip);
        // The banner gets a function in place of a fixed position, so it can be moved after it is
        // built.
        return root.Add(new HouseBanner { background = back, Place = spot => Place((Widget)strip.Object, spot) });
    }

    /// <summary>
    /// Only the height on the screen matters, so the left and right variants fall together with the
    /// centred one. The offset is to the strip's middle: 150 / 2 + 10 = 85 leaves a gap of 10 at
    /// the edge. Any value not listed goes to the bottom.
    /// </summary>
    static void Place(Widget strip, BannerPosition spot)
    {
        var (anchor, y) = spot switch
        {
            BannerPosition.TopCenter or BannerPosition.TopLeft or BannerPosition.TopRight => (Anchor.Top, -BannerHeight / 2 - 10),
            BannerPosition.Centered or BannerPosition.CenterLeft or BannerPosition.CenterRight => (Anchor.Center, 0f),
            _ => (Anchor.Bottom, BannerHeight / 2 + 10),
        };
        strip.Anchored(anchor, 0, y);
    }
}
