/*
 * Measures the home screen as the camera shows it, for a fighter with legs of level 0 to 18. Each
 * measurement first equips the parts, restarts so that the scene is built with them, and waits a
 * second for the camera to take its place. ScreenBox projects mesh vertices through the main
 * camera to frame the fighter and the board, while the labels are compared by their widgets' own
 * rectangles. Heights on the screen grow upwards throughout.
 */
using Merge;

namespace Kelmora.Tests.Game.Home;

public sealed class FramingTests
{
    public static TheoryData<int> LegLevels => [.. Enumerable.Range(0, 19)];

    [Theory]
    [MemberData(nameof(LegLevels))]
    public void The_fighter_stands_on_the_screen_above_the_board_whatever_its_legs(int legs)
    {
        var game = new Playthrough().Launch().Settle();
        UserData.SetEndTut();
        // The head and body follow the legs' level but never go below 1, so legs 0 gives parts 1,
        // 1, 0 and legs 7 gives 7, 7, 7.
        var parts = Math.Max(legs, 1);
        Playthrough.Equip(parts, parts, legs);
        game.Restart();
        game.Wait(1);

        var player = game.Find<Player>();
        var fighter = ScreenBox(player.modelContainer);
        var board = ScreenBox(game.Find<Board>().Object);

        // The lower edge is left out here because it is held against the board's top just below, a
        // stricter limit than the screen's edge.
        Assert.True(fighter.Left >= 0 && fighter.Right <= Canvas.Resolution.X && fighter.Top <= Canvas.Resolution.Y,
            $"The fighter spans {fighter} on a screen of {Canvas.Resolution}.");
        Assert.True(fighter.Bottom >= board.Top, $"The fighter's feet are at {fighter.Bottom}, below the board's top at {board.Top}.");
        // Without a least height, a fighter drawn tiny in the distance would pass the checks
        // above.
        Assert.True(fighter.Top - fighter.Bottom > 200, $"The fighter is only {fighter.Top - fighter.Bottom} tall on the screen.");
    }

    [Theory]
    [MemberData(nameof(LegLevels))]
    public void The_stat_labels_keep_clear_of_each_other_and_of_the_buttons_at_the_sides_whatever_the_legs(int legs)
    {
        var game = new Playthrough().Launch().Settle();
        UserData.SetEndTut();
        var parts = Math.Max(legs, 1);
        Playthrough.Equip(parts, parts, legs);
        game.Restart();
        game.Wait(1);

        string[] labels = ["HeadStats", "BodyStats", "LegStats"];
        string[] sides = ["X2Income", "AutoTap", "Pass", "Shop", "Discount", "SwitchMap", "QuickBattle"];
        // Side buttons that are hidden at this point are left out, since they can't cover
        // anything.
        var shown = labels.Concat(sides).Where(game.IsShown).ToDictionary(name => name, name => ((Widget)game.Find(name)).ScreenRect);
        foreach (var label in labels)
        {
            // Two labels are compared once, from the one whose name sorts first: BodyStats meets
            // HeadStats and LegStats, HeadStats meets only LegStats, and LegStats meets no label.
            // The side buttons are compared with all three.
            foreach (var (other, rect) in shown.Where(pair => pair.Key != label && (labels.Contains(pair.Key) ? string.CompareOrdinal(pair.Key, label) > 0 : true)))
                Assert.False(Overlap(shown[label], rect), $"{label} at {shown[label]} lies over {other} at {rect}.");
        }
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch don't overlap: spans 0 to 10 and
    /// 10 to 20 are clear of each other.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    [Fact]
    public void The_fighter_grows_on_the_screen_with_its_legs_and_never_shrinks_as_the_camera_backs_away()
    {
        var game = new Playthrough().Launch().Settle();
        UserData.SetEndTut();
        var heights = new List<float>();
        for (var legs = 0; legs <= 18; legs++)
        {
            // The head and body stay at level 1, so a change in height comes from the legs and the
            // camera alone.
            Playthrough.Equip(1, 1, legs);
            game.Restart();
            game.Wait(1);

            // From the feet to the head's label point: a length of the fighter that no one part's model changes.
            var player = game.Find<Player>();
            var camera = Camera.Main!;
            heights.Add(camera.WorldToScreen(player.headUIFollowPoint.Position).Y - camera.WorldToScreen(player.modelContainer.Position).Y);
        }
        // Zip pairs each height with the next, so 19 heights give 18 pairs. Equal neighbours pass:
        // 300, 310, 310 is fine, 300, 310, 309 is not.
        Assert.True(heights.Zip(heights.Skip(1)).All(pair => pair.Second >= pair.First), $"By leg level: {string.Join(", ", heights.Select(height => (int)height))}.");
    }

    /// <summary>Where the camera sees every mesh under an object, with y growing up the screen.</summary>
    static (float Left, float Right, float Bottom, float Top) ScreenBox(SceneObject root)
    {
        var camera = Camera.Main!;
        // A piece that hangs on a bone is placed by that bone, so the box follows the pose; other
        // pieces are placed by the renderer's object. Renderers that aren't running are skipped.
        var points = root.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.IsRunning)
            .SelectMany(renderer => renderer.Pieces.SelectMany(piece => piece.Mesh.Geometry.Vertices
                .Select(vertex => camera.WorldToScreen((piece.Bone ?? renderer.Object).ToWorld(vertex.Position)).XY())))
            .ToList();
        // Min and Max throw on an empty list, so an object with nothing drawn fails here first.
        Assert.NotEmpty(points);
        return (points.Min(point => point.X), points.Max(point => point.X), points.Min(point => point.Y), points.Max(point => point.Y));
    }
}
