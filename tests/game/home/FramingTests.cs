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
        var parts = Math.Max(legs, 1);
        Playthrough.Equip(parts, parts, legs);
        game.Restart();
        game.Wait(1);

        var player = game.Find<Player>();
        var fighter = ScreenBox(player.modelContainer);
        var board = ScreenBox(game.Find<Board>().Object);

        Assert.True(fighter.Left >= 0 && fighter.Right <= Canvas.Resolution.X && fighter.Top <= Canvas.Resolution.Y,
            $"The fighter spans {fighter} on a screen of {Canvas.Resolution}.");
        Assert.True(fighter.Bottom >= board.Top, $"The fighter's feet are at {fighter.Bottom}, below the board's top at {board.Top}.");
        Assert.True(fighter.Top - fighter.Bottom > 200, $"The fighter is only {fighter.Top - fighter.Bottom} tall on the screen.");
    }

    /// <summary>Where the camera sees every mesh under an object, with y growing up the screen.</summary>
    static (float Left, float Right, float Bottom, float Top) ScreenBox(SceneObject root)
    {
        var camera = Camera.Main!;
        var points = root.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.IsRunning)
            .SelectMany(renderer => renderer.Pieces.SelectMany(piece => piece.Mesh.Geometry.Vertices
                .Select(vertex => camera.WorldToScreen((piece.Bone ?? renderer.Object).ToWorld(vertex.Position)).XY())))
            .ToList();
        Assert.NotEmpty(points);
        return (points.Min(point => point.X), points.Max(point => point.X), points.Min(point => point.Y), points.Max(point => point.Y));
    }
}
