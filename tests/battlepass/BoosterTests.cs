/*
 * Checks the XP boost that a token buys, from activation to expiry, across restarts, lost
 * connection and the season's end. Each test plays a fresh first run, which starts with two
 * tokens, on a clock that the test moves itself. Results are read in three places that must agree:
 * the booster, the pass manager that applies the multiplier, and the encrypted values kept in the
 * preferences.
 */
using System.Globalization;
using Kelmora.Content;
using Paxtrel;

namespace Kelmora.Tests.BattlePass;

public sealed class BoosterTests
{
    readonly Playthrough game = Playthrough.FirstRun();

    XPBooster Booster => game.Find<XPBooster>();

    BattlePassManager Pass => game.Find<BattlePassManager>();

    int Tokens => game.Find<SimpleCurrencySystem>().GetCurrency("Tokens");

    DateTime Now => game.Clock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// The stored text is read as UTC whatever the machine's culture or time zone, so it can be
    /// compared directly with Now.
    /// </summary>
    static DateTime StoredEnd => DateTime.Parse(EncryptionManager.Load<string>("XpBoostTime")!, CultureInfo.InvariantCulture,
        DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal);

    [Fact]
    public void A_token_boosts_for_its_time_and_a_second_one_of_the_same_kind_adds_to_it()
    {
        var activation = Now;
        Booster.ActivateXpBoostWithToken(PassSeason.DoubleXp);
        game.Step();

        // One token is worth an hour and two seconds. The comparison allows a second either way.
        Assert.Equal(activation.AddHours(1).AddSeconds(2), StoredEnd, TimeSpan.FromSeconds(1));
        Assert.Equal(2, EncryptionManager.LoadInt("XpBoostMultiplier", 0));
        Assert.Equal("Xp x 2 ends in 1h 0m", Booster.xpBoostTimeText!.Text);
        Assert.Equal((true, 2), (Pass.xpBooster, Pass.xpBoostMultiplier));

        Booster.ActivateXpBoostWithToken(PassSeason.DoubleXp);
        // The second token extends the stored end and does not restart the count: twice 1 h 2 s
        // gives 2 h 4 s after the first activation. Both starting tokens are then spent.
        Assert.Equal(activation.AddHours(2).AddSeconds(4), StoredEnd, TimeSpan.FromSeconds(1));
        Assert.Equal(0, Tokens);
    }

    [Fact]
    public void A_token_of_another_multiplier_waits_for_the_running_boost_to_end()
    {
        game.Find<SimpleCurrencySystem>().SetCurrency("Tokens", 5);
        Booster.ActivateXpBoostWithToken(PassSeason.DoubleXp);
        Booster.ActivateXpBoostWithToken(PassSeason.TripleXp);

        // From 5 tokens only the first activation takes one. The refused triple token must cost
        // nothing, so 4 remain.
        Assert.Equal(4, Tokens);
        Assert.Contains("Cannot activate a different multiplier token while another is active.", game.Log.Lines);
    }

    [Fact]
    public void A_token_paid_for_survives_a_quit_straight_after()
    {
        Booster.ActivateXpBoostWithToken(PassSeason.DoubleXp);
        game.Step();
        game.Restart();

        Assert.True(Booster.xpBoosted);
        Assert.Equal((true, 2), (Pass.xpBooster, Pass.xpBoostMultiplier));
        Assert.Equal(1, Tokens);
    }

    [Fact]
    public void A_boost_ends_on_time_even_while_the_game_is_closed()
    {
        Booster.ActivateXpBoostWithToken(PassSeason.DoubleXp);
        // Two hours pass while the game is closed, longer than the 1 h 2 s of the boost, so the
        // restart itself has to notice the expiry.
        game.Restart(TimeSpan.FromHours(2));

        Assert.False(Booster.xpBoosted);
        Assert.Equal((false, 0), (Pass.xpBooster, Pass.xpBoostMultiplier));
        Assert.Equal(1, EncryptionManager.LoadInt("XpBoostMultiplier", 0));
        Assert.False(Preferences.Current.HasKey("XpBoostTime"));
        Assert.Equal("", Booster.xpBoostTimeText!.Text);

        // A new token counts from now, not from the end that has passed.
        var activation = Now;
        Booster.ActivateXpBoostWithToken(PassSeason.DoubleXp);
        Assert.Equal(activation.AddHours(1).AddSeconds(2), StoredEnd, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void An_end_time_that_has_passed_unseen_is_not_added_to()
    {
        Booster.ActivateXpBoostWithToken(PassSeason.DoubleXp);
        // With the connection gone, three hours pass, so the stored end is long over when the next
        // token is used.
        game.IsOnline = false;
        game.Wait(1);
        game.Clock.Advance(TimeSpan.FromHours(3));
        Booster.CheckXpTime();

        var now = Now;
        Booster.ActivateXpBoostWithToken(PassSeason.DoubleXp);
        // Adding to the old end would give about 2 h 4 s after the first activation, which already
        // lies in the past; the new token has to count from now.
        Assert.Equal(now.AddHours(1).AddSeconds(2), StoredEnd, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void No_token_works_after_the_season_and_a_stored_boost_ends_at_start()
    {
        Booster.ActivateXpBoostWithToken(PassSeason.DoubleXp);
        EncryptionManager.SaveInt("SeasonEnded", 1);

        // The season's end is moved a minute into the past, as the season's own clock would have left it.
        EncryptionManager.Save("PastEnd", Now.AddMinutes(-1).ToString("G", CultureInfo.InvariantCulture));
        // Takes the encrypted text as stored. The key's name plays no part in the encryption, so
        // the text can be moved under another key.
        var pastEnd = Preferences.Current.GetString("PastEnd");
        game.Runtime.Quit();
        // Written only after the quit, so that the closing run cannot put its own season end over
        // it.
        game.Storage.Values["Season1EndTime"] = pastEnd;
        game.Launch().Settle();

        Assert.False(Booster.xpBoosted);
        Booster.ActivateXpBoostWithToken(PassSeason.DoubleXp);
        // The first token was spent before the season ended; the second is refused and stays, so
        // one of two is left.
        Assert.Equal((false, 1), (Booster.xpBoosted, Tokens));
    }
}
