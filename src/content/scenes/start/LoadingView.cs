/*
 * Builds the loading screen and its motion. LoadingScreen receives the bar, the percentage and the
 * version label to fill in, and its two triggers start the clips of the Animator on the same
 * canvas.
 */
using Merge;
using static Kelmora.Content.Theme;

namespace Kelmora.Content;

static class LoadingView
{
    static readonly Sprite Sky = Plates.Gradient(Color.Hex(0x3F7BFF), Color.Hex(0x62BFFF), Color.Hex(0xC9F1FF));

    /// <summary>
    /// Show swells the logo along half a sine wave, from 1 up to 1.12 at mid-clip and back to 1, so
    /// it ends without a jump. Hide fades slowly at first: halfway through, alpha is still 0.75.
    /// </summary>
    static readonly AnimationGraph Motion = new(
        [
            new("Waiting", 1),
            new("Show", 0.5f, new Track("Logo", t => new Pose { Scale = new(1 + 0.12f * MathF.Sin(t * MathF.PI)) })),
            new("Hide", 0.45f, new Track(Track.Self, t => new Pose { Alpha = 1 - Ease.InQuad(t) }))
            {
                // Fires at the end of the clip, so the screen is hidden only after it has faded.
                // It looks for LoadingScreen on the animator's own object, so both must stay on
                // the canvas.
                Events = [new(1, animator => animator.Object.Require<LoadingScreen>().Hide())],
            },
        ],
        new Transition(null, "Show") { Trigger = LoadingScreen.ShowTrigger },
        new Transition(null, "Hide") { Trigger = LoadingScreen.HideTrigger });

    public static LoadingScreen Build()
    {
        var bar = Bar(Palette.Go, 760, 76, out var fill).Anchored(Anchor.Bottom, 0, 250);
        var percent = Text("0%", 42, 300).Anchored(Anchor.Bottom, 0, 251);
        var version = Text("", 30, 300).Anchored(Anchor.Bottom, 0, 70);
        // Starts empty to agree with the "0%" on the label.
        fill.FillAmount = 0;

        return new Canvas("LoadingScreen", CanvasOrder.Loading).Blocking().With(
            Picture(Sky, 0, 0).Stretched(),
            Icon(Sprites.Sunburst, 1700, Color.White.WithAlpha(0.45f)).Placed(0, -80).With(Motions.Spin(40)),
            Picture(Sprites.Logo, 930, 372).Named("Logo").Placed(0, 560),
            Text("Merge. Mix. Fight!", 56, 800, Palette.Coin).Placed(0, 340),
            Icon(Sprites.WindowIcon, 520).Placed(0, -80).With(Motions.Bob(16)),
            Picture(Sprites.Cloud1, 1000, 582).Anchored(Anchor.Bottom, -360, 330),
            Picture(Sprites.Cloud2, 1000, 582).Anchored(Anchor.Bottom, 380, 300),
            Picture(Sprites.Cloud3, 1500, 873).Anchored(Anchor.Bottom, 0, 40),
            bar, percent, version, new Animator(Motion))
            .Add(new LoadingScreen { barFillImage = fill, barFillImageParent = bar.Object, percentLoadedText = percent, txtVersion = version });
    }
}
