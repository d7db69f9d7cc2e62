/*
 * Checks that a GuideMask takes presses over the whole screen except in a hole laid over a target
 * widget. The constructor builds a canvas with a button and a hidden mask layer, steps the game
 * once and then calls Init. The tests call Play with the button or with null and step the game
 * before they probe, either by tapping or by asking TakesPressAt. Clicks counts the taps that get
 * through, and NullPainter lets the mask paint without output so that its mesh builds can be
 * counted.
 */
using Orvane.Core.Runtime.Tutorial;

namespace Kelmora.Tests.Core;

public sealed class GuideMaskTests
{
    /// <summary>
    /// Counts on release only, so one tap, a press and a release, adds one.
    /// </summary>
    sealed class Clicks : Component, IPointerHandler
    {
        public int Count { get; private set; }

        public void OnPointerDown(PointerEvent pointer) { }

        public void OnPointerMove(PointerEvent pointer) { }

        public void OnPointerUp(PointerEvent pointer) => Count++;

        public void OnPointerCancel() { }
    }

    readonly Playthrough game;
    readonly Widget button;
    readonly GuideMask mask;

    public GuideMaskTests()
    {
        // The builder is a lambda, which may not assign readonly fields, so the widgets pass
        // through these locals first.
        Widget? shown = null;
        GuideMask? shade = null;
        game = Playthrough.Of(() =>
        {
            var canvas = new Canvas("Canvas", 0);
            shown = new Widget("Target") { SizeDelta = new(200, 100), AnchoredPosition = new(-300, 400) };
            shown.Add(new Clicks());
            var area = new Widget("Hole");
            // Anchors at opposite corners stretch the layer over its whole parent.
            var layer = new Widget("Mask") { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.TopRight };
            shade = layer.Add(new GuideMask { _targetArea = area, Color = new Color(0, 0, 0, 0.6f) });
            return canvas.With(shown, layer.With(area).Hidden());
        });
        (button, mask) = (shown!, shade!);
        game.Step();
        mask.Init();
    }

    [Fact]
    public void Only_presses_inside_the_hole_reach_what_lies_under_it()
    {
        mask.Play(button);
        game.Step();

        game.Tap(button.ScreenRect.Center);
        // This tap lies 200 above the centre of a button 100 high, well outside it, so the count
        // stays at one.
        game.Tap(button.ScreenRect.Center + new Vector2(0, 200));
        Assert.Equal(1, button.Require<Clicks>().Count);

        // False means the press goes through. The points lie just inside one corner of the button
        // and 5 beyond the opposite one.
        Assert.False(mask.TakesPressAt(button.ScreenRect.Min + new Vector2(1)));
        Assert.True(mask.TakesPressAt(button.ScreenRect.Max + new Vector2(5)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_no_target_everything_is_covered(bool hadTarget)
    {
        // A wide target, as a bar along the foot of the screen is, reached furthest from where its hole was sent.
        button.SizeDelta = new(1036, 196);
        // With an earlier target a hole is already open, and Play(null) has to close it; otherwise
        // there never was one.
        if (hadTarget)
        {
            mask.Play(button);
            game.Step();
        }
        mask.Play(null);
        game.Step();

        game.Tap(button.ScreenRect.Center);
        Assert.Equal(0, button.Require<Clicks>().Count);
        Assert.Same(mask, GuideMask.Self);
        // The points are one unit in from each corner of a 1080 by 1920 screen, plus the spot
        // where the hole would have been.
        Assert.All(new Vector2[] { new(1, 1), new(1079, 1), new(1, 1919), new(1079, 1919), button.ScreenRect.Center },
            point => Assert.True(mask.TakesPressAt(point), $"A press at {point} goes through the mask."));
    }

    [Fact]
    public void The_frame_is_rebuilt_only_when_the_hole_moves()
    {
        mask.Play(button);
        game.Step();
        mask.Paint(NullPainter.Instance, mask.Widget.Rect);
        // Taken after a first paint, so the build for the new hole is already counted and later
        // counts compare against it.
        var builds = mask.MeshBuilds;

        game.Step(3);
        mask.Paint(NullPainter.Instance, mask.Widget.Rect);
        Assert.Equal(builds, mask.MeshBuilds);

        button.AnchoredPosition += new Vector2(50, 0);
        mask.Play(button);
        game.Step();
        mask.Paint(NullPainter.Instance, mask.Widget.Rect);
        Assert.Equal(builds + 1, mask.MeshBuilds);
    }

    /// <summary>
    /// Draws nothing; it exists so that the test can call Paint itself and choose when a build may
    /// happen.
    /// </summary>
    sealed class NullPainter : IPainter
    {
        public static readonly NullPainter Instance = new();

        public void Push(in Matrix3x2 transform, float alpha) { }

        public void Pop() { }

        public void Clip(Rect rect) { }

        public void ClipSector(Rect rect, float share) { }

        public void DrawImage(Sprite? sprite, Rect rect, Color tint) { }

        public void DrawTriangles(ReadOnlySpan<Vector2> vertices, ReadOnlySpan<int> indices, Color color) { }

        public void DrawText(Label label, Rect rect) { }
    }
}
