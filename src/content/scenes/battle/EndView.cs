/*
 * Builds the hidden end screen and the swinging pointer that picks a coin multiple. Build lays out
 * the widgets, hands them to UIEndPVE, and ties the pointer to it through SpinRotate. SwingAt
 * gives the pointer's angle and MultiplierAt the number under it; SwingGraph uses both, once to
 * draw the swing and once to work out beforehand when the pointer changes sector. At those moments
 * the animation calls SpinRotate with the new multiple, so what is reported follows what is seen.
 */
using Merge;
using static Kelmora.Content.Theme;

namespace Kelmora.Content;

/// <summary>The end of a stage: the banner, what it paid, and the wheel that an ad spins into a multiple of the coins.</summary>
public static class EndView
{
    const float WheelWidth = 640, WheelHeight = 340;

    /// <summary>From the left of the gauge to its right, each sector 36 degrees.</summary>
    static readonly float[] Multipliers = [2, 3, 5, 3, 2];

    /// <summary>
    /// One whole loop: up to right, back, left and up again. The pointer is at 90 degrees after a
    /// quarter of it, 0.6 s.
    /// </summary>
    const float SwingSeconds = 2.4f;

    public static UIEndPVE Build()
    {
        var title = Picture(Sprites.BannerWin, 900, 240).Named("EndBanner").Anchored(Anchor.Top, 0, -240);
        var result = Text("VICTORY!", 72, 640).Named("EndResult").Anchored(Anchor.Top, 0, -232);

        var coins = Text("0", 64, 300, Palette.Coin, TextAlign.Left).Named("CoinReward");
        var coinTitle = Picture(Sprites.BannerBlue, 420, 112).With(Text("Coins", 38, 300).Placed(0, 4));
        var coinRow = Box("CoinRow", 600, 120, coinTitle.Anchored(Anchor.Top, 0, 70), Icon(Sprites.CoinPile, 110).Anchored(Anchor.Left, 90, -30), coins.Anchored(Anchor.Left, 350, -30));

        var diamondCount = Text("0", 64, 300, Palette.Diamond, TextAlign.Left).Named("DiamondReward");
        var diamondRow = Box("DiamondRow", 600, 120, Icon(Sprites.DiamondPile, 100).Anchored(Anchor.Left, 90, 0), diamondCount.Anchored(Anchor.Left, 350, 0));
        // Shares its place with the diamond row, so only one of the two should show at a time;
        // this one starts hidden.
        var noDiamonds = Text("No diamonds on a loss", 38, 600, Palette.Sand).Named("NoDiamonds").Hidden();

        var rewards = Well(Palette.Night, 760, 420, coinRow.Placed(0, 50), diamondRow.Placed(0, -110), noDiamonds.Placed(0, -110)).Anchored(Anchor.Top, 0, -640);

        var (wheel, pointer, spin) = Wheel();
        var claimText = Text("", 44, 420).Named("Caption");
        var claim = Panel(Palette.Ad, 600, 140, Icon(Sprites.AdBadge, 80).Anchored(Anchor.Left, 70, Plates.FaceRise), claimText.Placed(50, Plates.FaceRise)).Named("WheelClaim");
        var home = Face("EndHome", "Home", Palette.Blue, Sprites.Home, 420, 120);

        var screen = Layer("EndScreen",
            Fill(Palette.Ink.WithAlpha(0.8f)).Blocking(),
            Icon(Sprites.Sunburst, 1500, Palette.Coin.WithAlpha(0.25f)).Anchored(Anchor.Top, 0, -360).With(Motions.Spin(30)),
            title, result, rewards,
            wheel.Anchored(Anchor.Bottom, 0, 700),
            claim.Anchored(Anchor.Bottom, 0, 420),
            home.Anchored(Anchor.Bottom, 0, 230)).Hidden();

        var end = screen.Add(new UIEndPVE
        {
            titleImg = title,
            cannotCollectDiamond = noDiamonds.Object,
            canCollectDiamon = diamondRow,
            EarnGoldTitleImg = coinTitle,
            endtxt = result,
            homeBtn = home.AsAnimatedButton(),
            _txtGoldAdsReward = claimText,
            rewardAdsBtn = claim.AsButton(),
            coinRewardTxt = coins,
            diamondRewardTxt = diamondCount,
            spinAni = spin,
            bannerSrc = [Sprites.BannerLose, Sprites.BannerBlue],
        });
        // Has to come last, as it needs the finished end screen, and has to sit on the pointer,
        // because the swing's events look for SpinRotate on the object that carries the Animator.
        pointer.Add(new SpinRotate { endPVE = end });
        return end;
    }

    /// <summary>The sector under a pointer turned this many degrees clockwise from straight up.</summary>
    public static float MultiplierAt(float degrees) => Multipliers[Math.Clamp((int)MathF.Floor((degrees + 90) / 36), 0, Multipliers.Length - 1)];

    /// <summary>The pointer's swing, in degrees clockwise from straight up, at a share of the loop.</summary>
    public static float SwingAt(float t) => 90 * MathF.Sin(MathF.Tau * t);

    static (Widget Wheel, Widget Pointer, Animator Spin) Wheel()
    {
        var labels = Multipliers.Select((multiplier, i) =>
        {
            // The middle of sector i, from straight up: -72 degrees for the first, 0 for the
            // third. The label lies 205 from the hub, which is 20 above the wheel's lower edge, so
            // the third stands at (0, 225).
            var angle = float.DegreesToRadians(-90 + 36 * (i + 0.5f));
            return Text($"x{multiplier}", 44, 120).Anchored(Anchor.Bottom, 205 * MathF.Sin(angle), 20 + 205 * MathF.Cos(angle));
        });

        // The pivot is 40 up the pointer's 240 and is pinned to the same hub, 20 up the wheel, so
        // the pointer turns about the centre that the labels are set round.
        var needle = new Widget("Pointer").Sized(80, 240);
        needle.Pivot = new(0.5f, 40 / 240f);
        needle.Anchored(new Vector2(0.5f, 20 / WheelHeight));
        needle.With(Picture(Sprites.WheelPointer, 80, 240).Stretched());
        var spin = new Animator(SwingGraph());
        needle.Add(spin);

        var wheel = (Widget)Picture(Sprites.Wheel, WheelWidth, WheelHeight).Named("Wheel").With(labels).With(needle).Object;
        return (wheel, needle, spin);
    }

    /// <summary>A pendulum over the gauge. Its events fire as the pointer enters each sector, the first at once.</summary>
    static AnimationGraph SwingGraph()
    {
        // The loop starts straight up: (0 + 90) / 36 is 2.5, sector 2, which pays 5.
        var events = new List<AnimationEvent> { new(0, Report(MultiplierAt(0))) };
        const int samples = 720;
        for (var i = 1; i < samples; i++)
        {
            // A step moves the pointer by less than 0.8 degrees, so it cannot skip a 36-degree
            // sector. The unchecked last step, back to straight up, stays within the middle one.
            float before = SwingAt((i - 1f) / samples), now = SwingAt((float)i / samples);
            if (Sector(before) != Sector(now)) events.Add(new(Crossing((i - 1f) / samples, (float)i / samples), Report(MultiplierAt(now))));
        }

        // SwingAt counts clockwise, hence the minus sign. Event times are shares of the loop, like
        // t, and not seconds.
        return new([new("Swing", SwingSeconds, new Track(Track.Self, t => new Pose { Angles = new(0, 0, -SwingAt(t)) })) { Loops = true, Events = [.. events] }]);

        // Has no clamp, so exactly 90 degrees gives 5, one past the last index; MultiplierAt does
        // clamp, and an event raised there reports 2 again.
        static int Sector(float degrees) => (int)MathF.Floor((degrees + 90) / 36);

        // The moment of the crossing, found by halving the step in which it falls.
        static float Crossing(float from, float to)
        {
            // Throughout, from stays in the old sector and to beyond it. Returning to puts the
            // event just after the crossing; the first, at 18 degrees, comes at about 0.032 of the
            // loop.
            var sector = Sector(SwingAt(from));
            for (var i = 0; i < 30; i++)
            {
                var middle = (from + to) / 2;
                if (Sector(SwingAt(middle)) == sector) from = middle;
                else to = middle;
            }
            return to;
        }

        // Looks SpinRotate up only when the event fires, since the graph is built before Build
        // adds it; without one, nothing happens.
        static Action<Animator> Report(float multiplier) => animator => animator.Object.Get<SpinRotate>()?.UpdateSpinUI(multiplier);
    }
}
