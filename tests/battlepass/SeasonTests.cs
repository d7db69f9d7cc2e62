/*
 * Moves the clock and restarts the game to follow a season from its set-up, about a second after
 * the first start, through the countdown to its end and on to the next one. The end time and the
 * ended flag are kept in the encrypted preferences, and a relaunch picks the season up from them.
 * BattlePassManager has to agree with SeasonManager throughout, since it takes no XP once the
 * season has ended. ComeBackWith serves the countdown tests by relaunching at a chosen time before
 * the end.
 */
using Kelmora.Content;
using Paxtrel;

namespace Kelmora.Tests.BattlePass;

public sealed class SeasonTests
{
    const string EndKey = "Season1EndTime";

    readonly Playthrough game = new Playthrough().Launch();

    SeasonManager Season => game.Find<SeasonManager>();

    string Countdown => Season.seasonTimeText!.Text;

    DateTime Now => game.Clock.GetUtcNow().UtcDateTime;

    [Fact]
    public void A_first_start_sets_up_a_season_of_thirty_days()
    {
        var start = Now;
        game.Wait(0.9f);
        Assert.Equal("", Countdown);
        Assert.False(Preferences.Current.HasKey(EndKey));

        game.Wait(0.2f);
        // The end lies 30 days and 2 seconds after the start, so about a second later a little
        // over 30 days is left and the text reads 30d and not 29d. The "G" format drops fractions
        // of a second on both sides.
        Assert.Equal(start.AddDays(30).AddSeconds(2).ToString("G", System.Globalization.CultureInfo.InvariantCulture),
            EncryptionManager.Load<string>(EndKey));
        Assert.Equal("Season ends in 30d 0h", Countdown);
    }

    /// <summary>
    /// A larger unit takes over only above one whole of it: exactly a day still reads 24h 0m, and
    /// exactly an hour 60m 0s.
    /// </summary>
    [Theory]
    [InlineData("2.05:00:00", "2d 5h")]
    [InlineData("1.00:00:00", "24h 0m")]
    [InlineData("05:10:00", "5h 10m")]
    [InlineData("01:30:00", "1h 30m")]
    [InlineData("01:00:00", "60m 0s")]
    [InlineData("00:59:59", "59m 59s")]
    public void The_countdown_reads_in_the_largest_units_that_fit(string left, string text)
    {
        ComeBackWith(TimeSpan.Parse(left, System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal("Season ends in " + text, Countdown);
    }

    [Fact]
    public void In_the_last_hour_the_countdown_ticks_every_second_and_before_it_every_minute()
    {
        ComeBackWith(TimeSpan.FromMinutes(90));
        game.Wait(1.1f);
        var early = Countdown;
        game.Wait(30);
        Assert.Equal(early, Countdown);

        // The stored end stays put and the clock is moved forward towards it, so the times left
        // have to shrink from one call to the next.
        ComeBackWith(TimeSpan.FromMinutes(30));
        game.Wait(1.1f);
        early = Countdown;
        game.Wait(1);
        Assert.NotEqual(early, Countdown);
    }

    [Fact]
    public void A_season_runs_to_its_end_and_stays_ended_until_a_new_one_is_begun()
    {
        game.Settle();
        var booster = game.Find<XPBooster>();
        booster.ActivateXpBoostWithToken(PassSeason.DoubleXp);

        var end = EncryptionManager.Load<string>(EndKey);
        // 31 days outlast the season's 30, so it ends while the game is closed and is found ended
        // at the start.
        game.Restart(TimeSpan.FromDays(31));
        Assert.Equal("Season has ended", Countdown);
        Assert.Contains("Season has ended.", game.Log.Lines);
        Assert.Equal(1, EncryptionManager.LoadInt("SeasonEnded", 0));
        // The end time outlives the season: it is what lets a season that was ended by a wrong
        // clock go on later.
        Assert.Equal(end, EncryptionManager.Load<string>(EndKey));
        Assert.True(game.Find<BattlePassManager>().seasonEndedPass);
        Assert.False(Preferences.Current.HasKey("XpBoostTime"));

        // The flag alone has to carry the ended state over a further restart; no new season may
        // begin by itself.
        game.Restart(TimeSpan.FromDays(1));
        Assert.Equal("Season has ended", Countdown);
        game.Find<BattlePassManager>().AddXP(100);
        Assert.Equal(0, game.Find<BattlePassManager>().totalXp);

        Season.TestNewSeason();
        game.Wait(1.1f);
        Assert.Equal("Season ends in 30d 0h", Countdown);
        Assert.False(Preferences.Current.HasKey("SeasonEnded"));
        Assert.False(game.Find<BattlePassManager>().seasonEndedPass);
    }

    [Fact]
    public void A_season_ended_on_a_clock_a_month_ahead_goes_on_once_the_clock_is_right()
    {
        var clock = new ShiftedClock(game.Clock);
        game.Wait(1.1f);
        game.Runtime.Quit();
        // The clock is swapped between Quit and Launch, so the next run reads its time from the
        // shifted one.
        game.Platform = game.Platform with { Clock = clock };
        var end = EncryptionManager.Load<string>(EndKey);

        clock.Shift = TimeSpan.FromDays(31);
        game.Launch().Wait(1.1f);
        Assert.Equal("Season has ended", Countdown);
        Assert.True(game.Find<BattlePassManager>().seasonEndedPass);

        clock.Shift = TimeSpan.Zero;
        game.Restart();
        game.Wait(1.1f);
        // The three waits of 1.1 s add up to more than the 2 s that the end has over 30 days, so
        // the text has dropped from 30d 0h to 29d 23h.
        Assert.Equal("Season ends in 29d 23h", Countdown);
        Assert.False(game.Find<BattlePassManager>().seasonEndedPass);
        Assert.False(Preferences.Current.HasKey("SeasonEnded"));
        Assert.Equal(end, EncryptionManager.Load<string>(EndKey));
        game.Find<BattlePassManager>().AddXP(100);
        Assert.Equal(100, game.Find<BattlePassManager>().totalXp);
    }

    [Fact]
    public void A_pause_before_the_season_is_set_up_stores_no_end_time()
    {
        // Five steps stop short of the set-up, so no end time exists when the pause comes. If one
        // were stored here, the next start would find it in place of setting up its own thirty
        // days.
        game.Step(5);
        game.Runtime.SetPaused(true);
        Assert.False(Preferences.Current.HasKey(EndKey));
        game.Runtime.Quit();

        game.Launch();
        game.Wait(1.1f);
        Assert.Equal("Season ends in 30d 0h", Countdown);
    }

    [Fact]
    public void Without_network_the_pass_shows_offline_and_comes_back_with_it()
    {
        game.Settle();
        var pass = game.Find<BattlePassManager>();
        game.IsOnline = false;
        game.Step();
        Assert.Equal("Offline", Countdown);
        Assert.False(pass.passDataScrollRect.IsActiveSelf);
        Assert.False(pass.xpSliderInfo.IsActiveSelf);

        game.IsOnline = true;
        game.Step();
        Assert.StartsWith("Season ends in ", Countdown, StringComparison.Ordinal);
        Assert.True(pass.passDataScrollRect.IsActiveSelf);

        // Coming back online has to restore the text that fits the season, so the same is tried
        // once it has ended.
        game.Restart(TimeSpan.FromDays(31));
        game.IsOnline = false;
        game.Step();
        game.IsOnline = true;
        game.Step();
        Assert.Equal("Season has ended", Countdown);
    }

    /// <summary>Quits, and starts again when so much of the season is left.</summary>
    void ComeBackWith(TimeSpan left)
    {
        // The season has to be set up first, or there would be no end time to read.
        game.Wait(1.1f);
        // The stored text names no time zone. AssumeUniversal reads it as UTC but would by itself
        // return local time; AdjustToUniversal keeps it in UTC, like Now.
        var end = DateTime.Parse(EncryptionManager.Load<string>(EndKey)!, System.Globalization.CultureInfo.InvariantCulture,
            System.Globalization.DateTimeStyles.AdjustToUniversal | System.Globalization.DateTimeStyles.AssumeUniversal);
        game.Runtime.Quit();
        game.Clock.Advance(end - Now - left);
        game.Launch();
        // Two steps are enough to show the countdown, while waiting a whole second would already
        // alter a text such as 59m 59s.
        game.Step(2);
    }
}
