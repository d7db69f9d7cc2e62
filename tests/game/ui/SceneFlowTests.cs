/*
 * Plays whole scene changes frame by frame and judges them from the record afterwards. One test
 * follows the loading screen from launch until home is there and the screen is gone; the other
 * sends the clouds over a background load of the arena. Sampling after each step lets the checks
 * cover order and duration as well as the end state.
 */
using System.Text.RegularExpressions;
using Merge;

namespace Kelmora.Tests.Game.UI;

public sealed partial class SceneFlowTests
{
    /// <summary>One frame of the clouds, as the player saw it.</summary>
    readonly record struct Frame(float Time, string Status, bool IsShowing, bool IsCovered, int Scene, bool TakesPresses);

    [Fact]
    public void The_loading_screen_stays_two_seconds_and_counts_past_ninety_only_once_home_is_there()
    {
        var game = new Playthrough().Launch();
        var screen = LoadingScreen.Registered;
        var (time, homeAt) = (0f, float.NaN);
        var percents = new List<(int Percent, bool IsHome)>();
        var version = "";

        // NaN stands for home not reached yet. The loop needs both home and a hidden screen to
        // stop, with ten seconds as the limit.
        while (time < 10 && (float.IsNaN(homeAt) || screen.Object.IsActive))
        {
            game.Step();
            time += game.FrameTime;
            if (float.IsNaN(homeAt) && Scenes.CurrentIndex == SceneIndex.Home) homeAt = time;
            if (game.Platform.Version.Length > 0 && game.Reads("V " + game.Platform.Version)) version = game.Platform.Version;
            // The number is read from the shown text, from the word that ends in a percent sign,
            // and is stored with whether home was already current in that frame.
            if (screen.Object.IsActive) percents.Add((int.Parse(game.Text("LoadingScreen").Split(' ').First(word => word.EndsWith('%')).TrimEnd('%')), Scenes.CurrentIndex == SceneIndex.Home));
        }

        Assert.False(screen.Object.IsActive);
        // The start scene sends for home after a fifth of a second, however quickly home is built.
        Assert.InRange(homeAt, 0.2f + 2, 0.2f + 2 + 0.1f);
        Assert.All(percents.Where(entry => !entry.IsHome), entry => Assert.InRange(entry.Percent, 0, 90));
        // Together with the range check this means the count really waits at 90 for home instead
        // of stopping lower.
        Assert.Equal(90, percents.Where(entry => !entry.IsHome).Max(entry => entry.Percent));
        // The list equals its own sorted copy, so the percentage never went backwards.
        Assert.Equal(percents.Select(entry => entry.Percent).Order(), percents.Select(entry => entry.Percent));
        Assert.Equal(game.Platform.Version, version);
    }

    [Fact]
    public void The_clouds_cover_a_quick_load_for_their_whole_count_and_take_every_press_until_they_are_gone()
    {
        var game = Playthrough.FirstRun();
        var clouds = MatchingScreen.Registered;
        var frames = new List<Frame>();
        var completedAt = float.NaN;

        // The action runs during a step, before that frame is recorded, so it notes the time of
        // the frame before. At least one frame must exist by then, or the index fails.
        clouds.EnableScreen(Scenes.LoadInBackground(SceneIndex.Arena), () => completedAt = frames[^1].Time);
        for (var time = 0f; time < 10; time += game.FrameTime)
        {
            game.Step();
            var middle = Canvas.Resolution / 2;
            // A point with no widget under it counts as a press that was not taken, so a gap in
            // the cover fails the test too.
            frames.Add(new(time, game.Find<MatchingScreen>().txtStatus.Text, clouds.IsShowing, clouds.goContainer.IsActive,
                Scenes.CurrentIndex, Pointer.WidgetAt(middle)?.IsWithin(clouds.goContainer) ?? false));
        }

        var covered = frames.Where(frame => frame.IsCovered).ToList();
        var firstStarting = covered.First(frame => frame.Status == "Starting...");
        // The clouds stop counting as showing before their container goes. This first frame in
        // between marks the start of their opening.
        var opening = frames.First(frame => frame.IsCovered && !frame.IsShowing);
        Assert.All(covered.Where(frame => frame.Status != "Starting..."), frame => Assert.Matches(ProgressText(), frame.Status));
        Assert.All(covered, frame => Assert.True(frame.TakesPresses, $"a press at {frame.Time:0.00} s got past the clouds"));
        // The arena must be current by 2.35 s, while the clouds still cover the view until at
        // least 6.35 s, so the quick load does not shorten them.
        Assert.Equal(SceneIndex.Arena, frames.First(frame => frame.Time >= 1.35f + 1).Scene);
        Assert.InRange(firstStarting.Time, 1.35f + 3, 1.35f + 4 + 0.05f);
        Assert.InRange(covered[^1].Time - opening.Time, 1.1f, 1.2f);
        Assert.InRange(covered[^1].Time, 6.35f, 7.5f);
        Assert.InRange(completedAt, opening.Time - 0.05f, opening.Time);
        Assert.False(frames[^1].IsCovered);
    }

    /// <summary>
    /// Accepts 0, the round tens up to 90, and 100, so a value such as 45 or 05 fails.
    /// </summary>
    [GeneratedRegex(@"^Loading <color=blue>(0|[1-9]0|100)%</color>$")]
    private static partial Regex ProgressText();
}
