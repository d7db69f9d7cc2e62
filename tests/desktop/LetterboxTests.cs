/*
 * Checks how Letterbox fits a 1080 by 1920 canvas into a window of another shape, and how points
 * convert both ways. Window pixels count Y down from the top and canvas units count it up, so each
 * conversion also turns Y over. The viewport is in whole pixels, which is why its checks allow for
 * rounding.
 */
using Kelmora.Desktop;

namespace Kelmora.Tests.Desktop;

public sealed class LetterboxTests
{
    /// <summary>Window pixels from the top left, and where they land on the canvas.</summary>
    public static TheoryData<Vector2, Vector2, Vector2> Points => new()
    {
        // Exactly 9:16: the corners are the canvas's corners, Y turned over.
        { new(540, 960), new(0, 0), new(0, 1920) },
        { new(540, 960), new(540, 960), new(1080, 0) },
        { new(540, 960), new(270, 480), new(540, 960) },

        // Wider: bars at the sides, 420 pixels each.
        { new(1920, 1080), new(420, 1080), new(0, 0) },
        { new(1920, 1080), new(960, 540), new(540, 960) },
        { new(1920, 1080), new(100, 540), new(0, 960) },

        // Taller: bars at the top and bottom.
        { new(1080, 2400), new(540, 240), new(540, 1920) },
        { new(1080, 2400), new(1080, 2160), new(1080, 0) },
        { new(1080, 2400), new(540, 2390), new(540, 0) },
    };

    /// <summary>
    /// A pixel in a bar lands on the nearest canvas edge. In a 1920 by 1080 window the canvas is
    /// about 607 pixels wide and starts about 656 in, so x 420 and x 100 both give canvas x 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Points))]
    public void A_window_pixel_lands_on_the_canvas_with_bars_round_it(Vector2 window, Vector2 pixel, Vector2 canvas) =>
        Assert.Equal(canvas, new Letterbox(window).ToCanvas(pixel), Near);

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1366, 768)]
    [InlineData(777, 2001)]
    public void The_canvas_keeps_nine_to_sixteen_and_fills_one_side(float width, float height)
    {
        var (x, y, w, h) = new Letterbox(new(width, height)).Viewport;

        Assert.InRange(w / (float)h, 9 / 16f - 0.003f, 9 / 16f + 0.003f);
        Assert.True(w == (int)width || h == (int)height, "Neither side of the canvas fills the window.");
        // An odd remainder cannot be split into two equal whole-pixel bars, hence the tolerance of
        // 1.
        Assert.Equal((int)width - w, 2 * x, tolerance: 1);
        Assert.Equal((int)height - h, 2 * y, tolerance: 1);
    }

    [Fact]
    public void Canvas_points_go_back_to_the_pixels_they_came_from()
    {
        // One pixel is 2.5 canvas units here, so x 333 lies 133.2 pixels into the canvas; rounding
        // that to 133 would come back as 332.5 and fail.
        var letterbox = new Letterbox(new(1366, 768));
        foreach (var canvas in new Vector2[] { new(0, 0), new(1080, 1920), new(333, 1500), new(540, 960) })
            Assert.Equal(canvas, letterbox.ToCanvas(letterbox.ToWindow(canvas)), Near);
    }

    static readonly IEqualityComparer<Vector2> Near =
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 0.01f, point => 0);
}
