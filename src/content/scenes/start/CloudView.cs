/*
 * Builds the cloud transition between scenes: a sky, banks of cloud, and a logo with a status
 * line, all in one container that starts hidden and blocks presses while shown. The MatchingScreen
 * on the canvas receives these parts and moves them.
 */
using static Kelmora.Content.Theme;

namespace Kelmora.Content;

static class CloudView
{
    /// <summary>
    /// Must stay at 2 or more, since Bank divides by Banks - 1 to spread the banks from the top
    /// edge to the bottom one.
    /// </summary>
    const int Banks = 7;
    const float OffScreen = 1500;

    public static MatchingScreen Build()
    {
        var sky = Fill(Palette.Sky);
        var clouds = Layer("Clouds").With(Enumerable.Range(0, Banks).Select(Bank));
        var status = Text("", 68, 800).Named("TransitionStatus").Placed(0, -170);
        status.HasMarkup = true;
        var content = Layer("Content", Picture(Sprites.Logo, 750, 300).Placed(0, 90).With(Motions.Bob(12)), status).Add(new CanvasGroup());
        var container = Layer("Transition", sky, clouds, content).Blocking().Hidden();

        return new Canvas("MatchingScreen", CanvasOrder.Transition).With(container).Add(
            new MatchingScreen { cloudTransform = clouds, contentHolder = content, goContainer = container, imgBg = sky, txtStatus = status });
    }

    /// <summary>From the top down, from alternate sides. A bank stops at the middle, with its cloud leaning toward where it came from.</summary>
    static Widget Bank(int index)
    {
        // Even banks wait on the left and odd ones on the right: bank 0 starts at -1500 with its
        // picture 230 further left, bank 1 at 1500 with its picture 230 further right.
        var side = index % 2 == 0 ? -1 : 1;
        Sprite[] shapes = [Sprites.Cloud1, Sprites.Cloud2, Sprites.Cloud3];
        return Box("Cloud", 0, 0, Picture(shapes[index % shapes.Length], 1320, 768).Placed(side * 230, 0).With(Motions.Bob(10, 3 + index * 0.3f)))
            .Anchored(Anchor.Top, side * OffScreen, -index * Canvas.Resolution.Y / (Banks - 1));
    }
}
