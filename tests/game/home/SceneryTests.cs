/*
 * Walks and then runs the fighter along the road, and every quarter second looks for a prop that
 * is both on the screen and well in front of the fighter. The props are collected once, after the
 * restart, and those running are picked out afresh at each step. Leg levels 0, 9 and 18 are tried
 * because the camera stands farther back for the longer legs.
 */
using Merge;

namespace Kelmora.Tests.Game.Home;

public sealed class SceneryTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    [InlineData(18)]
    public void No_prop_of_the_road_comes_into_view_between_the_camera_and_the_fighter(int legs)
    {
        var game = new Playthrough().Launch().Settle();
        UserData.SetEndTut();
        Playthrough.Equip(Math.Max(legs, 1), Math.Max(legs, 1), legs);
        game.Restart();
        var props = game.Runtime.Root.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Object.Name == "Prop").ToList();
        Assert.NotEmpty(props);

        // Two turns of the road while walking, then one while running flat out, with the sway of both.
        for (var step = 0; step < 4 * (2 * 56 + 21); step++)
        {
            // A tap before each wait keeps the fighter running.
            if (step >= 4 * 2 * 56) game.Tap(game.ScreenPoint("TapArea"));
            game.Wait(0.25f);
            var camera = Camera.Main!;
            var fighter = camera.WorldToScreen(game.Find<Player>().Object.Position).Z;
            foreach (var prop in props.Where(renderer => renderer.IsRunning))
            {
                // A ball round the prop that holds the tallest of them.
                var size = prop.Object.WorldScale.Y;
                var centre = camera.WorldToScreen(prop.Object.Position + new Vector3(0, 1.6f * size, 0));
                // The ball's radius of 2 * size shrinks with depth: for size 1 at depth 10 it
                // covers a fifth of the focal length.
                var radius = 2 * size * camera.FocalLength / centre.Z;
                // Height is held only against the top edge, so a prop below the screen still
                // counts as shown.
                var shown = centre.X + radius > 0 && centre.X - radius < Canvas.Resolution.X && centre.Y - radius < Canvas.Resolution.Y;
                Assert.False(centre.Z < fighter - 3 && shown,
                    $"A prop at {prop.Object.Position} stands {fighter - centre.Z:F1} before the fighter, seen at {centre.XY()}.");
            }
        }
    }
}
