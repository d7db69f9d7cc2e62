/*
 * Plays whole matches with the opponents left free to think, over several seeds, and checks what
 * holds however the fighting goes. Most tests wait for IsPlayGame to turn false, with 60 seconds
 * as the limit, and then read the standings, the store or the end screen. The player stands idle
 * except where ChaseNearest steers it. The remaining tests check the starting places and the two
 * ways home.
 */
using Merge;

namespace Kelmora.Tests.Game.Pvp;

public sealed class ArenaPlaythroughTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_match_with_an_idle_player_is_a_brawl_that_saves_sends_and_shows_nothing(int seed)
    {
        var match = new ArenaMatch(seed);
        // A copy, so that writes during the match cannot change what the store is compared with
        // afterwards.
        var saved = new Dictionary<string, object>(match.Game.Storage.Values);
        var events = match.Game.AnalyticsEvents;
        var adsShown = 0;
        match.Game.Ads.Displayed += (_, _, _) => adsShown++;

        match.Game.WaitUntil(() => !match.Director.IsPlayGame, 60);
        // The extra second catches anything saved, sent or shown as the match ends, not just
        // during play.
        match.Game.Wait(1);

        var fighters = match.Director.LeaderBoard;
        Assert.True(fighters.Sum(fighter => fighter.CurrentKill) >= 10, $"only {fighters.Sum(fighter => fighter.CurrentKill)} kills");
        // Each kill is another fighter's death, so the two sums must agree even though they differ
        // for single fighters.
        Assert.Equal(fighters.Sum(fighter => fighter.CurrentKill), fighters.Sum(fighter => fighter.DeathCount));
        Assert.All(match.Opponents, opponent => Assert.True(opponent.DamageCount > 0, $"{opponent.UserName} dealt no damage"));
        // Compares kill counts rather than fighters, so the order among equals does not matter
        // here.
        Assert.Equal(fighters.OrderByDescending(fighter => fighter.CurrentKill).Select(fighter => fighter.CurrentKill), fighters.Select(fighter => fighter.CurrentKill));
        Assert.Equal(saved, match.Game.Storage.Values);
        Assert.Equal(events, match.Game.AnalyticsEvents);
        Assert.Equal(0, adsShown);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_player_who_goes_for_the_nearest_fighter_scores(int seed)
    {
        var match = new ArenaMatch(seed);

        // The condition also does the steering: every time it is evaluated it points the stick at
        // whoever is nearest now, then reports whether the match is over.
        match.Game.WaitUntil(() =>
        {
            match.ChaseNearest();
            return !match.Director.IsPlayGame;
        }, 60);

        Assert.True(match.You.CurrentKill >= 1);
        Assert.True(match.You.DamageCount >= 100);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void Nobody_starts_inside_a_ruin_or_outside_the_wall(int seed)
    {
        var match = new ArenaMatch(seed);

        Assert.All(match.Director.allPlayer, fighter =>
        {
            Assert.True(NavGrid.IsClear(fighter.Position, 1), $"{fighter.Object.Name} starts in an obstacle at {fighter.Position}");
            // Length is the distance from the origin, so the wall is taken as a circle round the
            // centre of the arena.
            Assert.True(fighter.Position.Length() < 44);
        });
    }

    [Fact]
    public void The_end_screen_shows_the_final_standings_and_leads_home()
    {
        var match = new ArenaMatch();
        match.Game.WaitUntil(() => !match.Director.IsPlayGame, 60);
        match.Game.Wait(3);

        Assert.Equal("0:0", match.Game.Text("Timer"));
        var fighters = match.Director.LeaderBoard;
        for (var i = 0; i < fighters.Count; i++)
        {
            var fighter = fighters[i];
            // Only the end of the row is compared, so whatever text comes before the name is left
            // open. Rows count from 1, which puts the leader in Final1, and damage is cut to whole
            // points.
            Assert.EndsWith($"{fighter.UserName} {fighter.CurrentKill} {fighter.DeathCount} {(int)fighter.DamageCount}", match.Game.Text($"Final{i + 1}"));
        }
        for (var row = 0; row < 5; row++) Assert.EndsWith($"{fighters[row].UserName} {fighters[row].CurrentKill}", match.Game.Text($"Standing{row + 1}"));

        match.Game.Press("EndHome");
        match.Game.Settle();
        Assert.Equal(SceneIndex.Home, Scenes.CurrentIndex);
    }

    [Fact]
    public void The_home_button_leaves_in_the_middle_of_a_match()
    {
        var match = new ArenaMatch();
        // Five seconds in, the match is still running, so the button is tried without the end
        // screen.
        match.Game.Wait(5);

        match.Game.Press("ArenaHome");
        match.Game.Settle();

        Assert.Equal(SceneIndex.Home, Scenes.CurrentIndex);
    }
}
