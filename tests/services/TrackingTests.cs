/*
 * Plays scripted sessions through Playthrough and compares the calls made on TrackingManager with
 * the events, parameter lines and log that the session recorded. TrackingManager,
 * RemoteConfigManager and UserData are reached through static members, so each test builds its
 * playthrough before it touches them.
 */
using System.Text.Json;
using Kelmora.Services.Sdk;
using Merge;
using Orvane.RemoteConfig;
using Orvane.Tracking;

namespace Kelmora.Tests.Services;

public sealed class TrackingTests
{
    /// <summary>
    /// The tracker list is set before the component joins its object, in a scene holding nothing
    /// else but that object and its parent.
    /// </summary>
    static Playthrough WithTrackers(params TrackerType[] types) =>
        Playthrough.Of(() => new SceneObject("Start").With(new SceneObject("TrackingManager").With(new TrackingManager { trackerTypes = types })));

    [Fact]
    public void Events_before_the_services_check_are_dropped_and_after_it_are_sent_once()
    {
        var game = new Playthrough().Launch();

        TrackingManager.TrackEvent("too_early");
        // One frame completes the services check. The earlier event stays missing afterwards,
        // which shows it was dropped rather than queued.
        game.Step();
        TrackingManager.TrackEvent("in_time");

        Assert.DoesNotContain("too_early", game.AnalyticsEvents);
        Assert.Single(game.AnalyticsEvents, name => name == "in_time");
        Assert.True(TrackingManager.Registered.firebase_init);
        Assert.Contains("Firebase correctly Initialized", game.Log.Lines);
    }

    [Fact]
    public void A_failed_check_drops_every_event_and_leaves_the_remote_switches_unread()
    {
        var game = new Playthrough().Launch();
        // Set before any frame runs, because the check reads its result during the frames that
        // Settle plays.
        game.Analytics.Status = DependencyStatus.UnavailableOther;
        game.Settle();

        TrackingManager.TrackEvent("lost");

        Assert.Empty(game.AnalyticsEvents);
        Assert.False(TrackingManager.Registered.firebase_init);
        Assert.Contains("Could not resolve all Firebase dependencies: UnavailableOther", game.Log.Lines);
        Assert.False(RemoteConfigManager.GetBool("is_banner_show"));
        // An unread switch also answers false, so the logged error is what tells it from one that
        // was read as off.
        Assert.Contains(RemoteConfigManager.MissingKey + "is_banner_show", game.Log.Errors);
    }

    /// <summary>
    /// Copies follow the Firebase entries, duplicates included: two entries send "hello" twice,
    /// while the other two kinds add nothing here.
    /// </summary>
    [Theory]
    [InlineData(new TrackerType[0], 0)]
    [InlineData(new[] { TrackerType.Facebook, TrackerType.GameAnalytic }, 0)]
    [InlineData(new[] { TrackerType.Firebase, TrackerType.Firebase }, 2)]
    public void Each_analytics_back_end_sends_its_own_copy(TrackerType[] types, int copies)
    {
        var game = WithTrackers(types);
        game.Step();

        TrackingManager.TrackEvent("hello");

        Assert.Equal(copies, game.AnalyticsEvents.Count);
        Assert.Equal(copies > 0, TrackingManager.Registered.firebase_init);
    }

    [Fact]
    public void Collection_can_be_stopped_for_everything_but_screens()
    {
        var game = Playthrough.FirstRun();
        // The first run may have sent events already; only those after this count are compared, in
        // order.
        var before = game.AnalyticsEvents.Count;

        TrackingManager.SetEnableUserDataCollected(false);
        TrackingManager.TrackEvent("held_back");
        TrackingManager.TrackLevelStart(1);
        TrackingManager.TrackScreen("Home");
        TrackingManager.SetEnableUserDataCollected(true);
        TrackingManager.TrackEvent("sent");

        Assert.Equal(["screen_view", "sent"], game.AnalyticsEvents.Skip(before));
    }

    [Fact]
    public void Parameters_keep_their_types_on_the_way_out()
    {
        var game = Playthrough.FirstRun();

        TrackingManager.TrackLevelCompleted(3, 42);
        TrackingManager.TrackEvent("bare", Array.Empty<AnalyticsParameter>());

        // Relies on each call above writing exactly one line, in call order.
        var lines = game.AnalyticsLines.TakeLast(2).ToList();
        var finish = lines[0].GetProperty("parameters");
        Assert.Equal("finish_level", lines[0].GetProperty("name").GetString());
        // The level leaves as the string "3", the play time as the number 42.
        Assert.Equal(("3", JsonValueKind.Number, 42), (finish.GetProperty("level").GetString(), finish.GetProperty("play_time").ValueKind, finish.GetProperty("play_time").GetInt32()));
        Assert.Empty(lines[1].GetProperty("parameters").EnumerateObject());
    }

    [Fact]
    public void A_new_best_part_level_is_reported_once()
    {
        var game = Playthrough.FirstRun();

        // Only the first 6 is a new best; the repeat and the lower 2 stay silent. Legs keep their
        // own best, so level 1 still counts.
        UserData.SetHeadLevel(6);
        UserData.SetHeadLevel(6);
        UserData.SetHeadLevel(2);
        UserData.SetLegLevel(1);

        Assert.Equal(["player_achieve_part_head_level_6", "player_achieve_part_leg_level_1"],
            game.AnalyticsEvents.Where(name => name.StartsWith("player_achieve", StringComparison.Ordinal)));
    }
}
