using Merge;

namespace Kelmora.Tests.Content.Tables;

/// <summary>The opening of the game as the campaign bot plays it: the pace that the tables give a new player.</summary>
public sealed class EarlyGameTests
{
    const float FirstWinWithin = 5 * 60; // seconds of play
    const float LongestWaitAllowed = 3 * 60;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_new_player_wins_the_first_two_stages_in_time_without_a_long_wait(int seed)
    {
        var (stages, bot) = Campaign.Play(2, seed);

        Assert.Equal([1, 2], stages.Select(record => record.Stage));
        Assert.True(stages[0].WonAt < FirstWinWithin, $"The first win came at {stages[0].WonAt:0} s.");
        Assert.All(stages, record => Assert.True(record.LongestWait < LongestWaitAllowed, $"Stage {record.Stage} had a wait of {record.LongestWait:0} s."));
        Assert.All(stages, record => Assert.True(record.Attempts <= 2, $"Stage {record.Stage} took {record.Attempts} attempts."));
        Assert.True(UserData.EndTut());
        Assert.Contains(1, bot.MonstersSeen);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_newcomer_who_never_moves_wins_the_first_stage_at_the_first_try(int seed)
    {
        // A second try would come minutes later; the first win is due well before.
        var (stages, _) = Campaign.Play(1, seed, newcomer: true, giveUpHours: FirstWinWithin / 3600);

        Assert.Equal(1, Assert.Single(stages).Attempts);
        Assert.True(stages[0].WonAt < FirstWinWithin, $"The first win came at {stages[0].WonAt:0} s.");
    }

    /// <summary>
    /// The battle button shows after the tutorial's fifth purchase, one before its last: a newcomer who takes it at once
    /// brings a head and legs of level 2 and a body of level 1, and stands still.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(12)]
    public void A_newcomer_who_fights_as_soon_as_the_battle_button_shows_wins_the_first_stage_standing_still(int seed)
    {
        var game = Playthrough.InBattle(stage: 1, head: 2, body: 1, legs: 2, seed: seed);

        Assert.True(new CampaignBot(game, newcomer: true).PlayBattle(standStill: true), $"Stage 1 was lost on seed {seed}.");
    }
}
