/*
 * Checks the two rewards that depend on the clock: the income offered for time spent away, and the
 * diamond claims with their waits. No test waits in real time; each moves the game's clock or
 * writes an earlier time through DateText, then asks again. The popup tests mostly go through
 * BackAfter, which calls ShowPopup itself, because a run looks at the time away only once. The
 * diamond tests alternate a question (CanTake...) with a claim (SaveLast...), both of which work
 * on times and counts kept in Preferences.
 */
using Merge;

namespace Kelmora.Tests.Game.State;

public sealed class OfflineEarningTests
{
    static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    /// <summary>A player back home after a while away, negative for a clock that was set back.</summary>
    static Playthrough BackAfter(TimeSpan away)
    {
        // Offered while the game is still loading, so that the arrival home, which offers once a run, offers nothing more.
        var game = new Playthrough().Launch();
        // The last login must be written before ShowPopup, which measures the time away from it. A
        // negative span puts that login in the future.
        DateText.Write(OfflineEarning.LAST_LOGIN_KEY, Time.LocalNow - away);
        OfflineEarning.Registered.ShowPopup();
        // The extra 0.6 s gives the popup time to open before a test looks for it.
        game.Settle().Wait(0.6f);
        return game;
    }

    [Fact]
    public void A_first_run_offers_nothing_and_starts_the_clock()
    {
        var game = Playthrough.FirstRun();

        OfflineEarning.Registered.ShowPopup();

        Assert.False(game.IsShown("OfflineEarningPopup"));
        // The clock does not move between the call and this line, so the two formatted times match
        // exactly.
        Assert.Equal(DateText.Format(Time.LocalNow), Preferences.Current.GetString(OfflineEarning.LAST_LOGIN_KEY));
    }

    /// <summary>
    /// A first run earns 2 a minute. 119 s is only one whole minute and offers nothing; 120 s is
    /// two and pays $4; three days are 4320 minutes, so 8640, shown as $8.64K. An hour below zero
    /// offers nothing rather than a negative sum.
    /// </summary>
    [Theory]
    [InlineData(1 * 60 + 59, null)]
    [InlineData(2 * 60, "$4")]
    [InlineData(3 * 24 * 60 * 60, "$8.64K")]
    [InlineData(-60 * 60, null)]
    public void The_offer_pays_the_income_for_every_whole_minute_away(int secondsAway, string? offer)
    {
        var game = BackAfter(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal(offer is not null, game.IsShown("OfflineEarningPopup"));
        if (offer is not null) Assert.Equal(offer, game.Text("OfflineAmount"));
    }

    [Fact]
    public void The_offer_is_paid_once_whichever_buttons_are_pressed()
    {
        var game = BackAfter(10 * Minute);
        var paid = new List<(string, float)>();
        OfflineEarning.Registered.OnTakeCoin += (icon, amount) => paid.Add((icon.Name, amount));

        game.Press("CollectOffline");
        // These calls go straight to the handlers, so it is OfflineEarning that has to refuse a
        // second payment, not a hidden button.
        OfflineEarning.Registered.OnClickCollectX2Btn();
        OfflineEarning.Registered.OnClickCollectBtn();
        game.Wait(1);

        // Ten minutes at 2 a minute make 20, and the icon's name tells which button paid.
        Assert.Equal([("CollectOffline", 20f)], paid);
        Assert.False(game.IsShown("OfflineEarningPopup"));
    }

    [Fact]
    public void A_watched_ad_doubles_the_offer()
    {
        var game = BackAfter(10 * Minute);
        var paid = new List<(string, float)>();
        OfflineEarning.Registered.OnTakeCoin += (icon, amount) => paid.Add((icon.Name, amount));

        game.Press("CollectOfflineX2");
        game.WatchAd();

        // The 20 of ten minutes is doubled and arrives as one payment of 40, not as two of 20.
        Assert.Equal([("CollectOfflineX2", 40f)], paid);
    }

    [Fact]
    public void Only_the_first_arrival_home_of_a_run_looks_at_the_time_away()
    {
        var game = BackAfter(10 * Minute);
        game.Press("CollectOffline");
        // Thirty minutes would be enough for an offer of their own, so only the once-a-run rule
        // can keep the popup away.
        game.Clock.Advance(30 * Minute);

        OfflineEarning.Registered.ShowPopup();

        Assert.False(game.IsShown("OfflineEarningPopup"));
    }

    [Fact]
    public void A_quit_before_the_first_arrival_home_keeps_the_time_away()
    {
        var game = Playthrough.FirstRun();
        game.Runtime.Quit();
        game.Clock.Advance(10 * Minute);
        // Half a second without Settle ends this run before it arrives home. The restart adds
        // another ten minutes away, so the offer covers twenty: 20 * 2 = $40. Had the short run
        // stored a new login time, only $20 would be offered.
        game.Launch().Wait(0.5f);
        game.Restart(10 * Minute);
        game.Wait(0.6f);

        Assert.Equal("$40", game.Text("OfflineAmount"));
    }

    [Fact]
    public void A_stored_time_that_does_not_read_counts_as_absent()
    {
        var game = new Playthrough();
        game.Storage.Values[OfflineEarning.LAST_LOGIN_KEY] = "4 de marzo";
        game.Storage.Values[OfflineEarning.LAST_GET_FREE_DIAMOND] = "pronto";
        game.Launch().Settle();

        OfflineEarning.Registered.ShowPopup();

        Assert.False(game.IsShown("OfflineEarningPopup"));
        // The unreadable login is replaced by the present time, so the next absence is measured
        // from here.
        Assert.Equal(DateText.Format(Time.LocalNow), Preferences.Current.GetString(OfflineEarning.LAST_LOGIN_KEY));
        // An unreadable claim time counts as no claim at all, which leaves the free diamonds open.
        Assert.True(OfflineEarning.Registered.CanTakeFreeDiamond(out _));
    }

    [Fact]
    public void A_last_visit_at_the_time_that_means_never_offers_nothing()
    {
        var game = new Playthrough().Launch();
        // Never is written and read like any other time, so ShowPopup has to tell it apart from a
        // real visit. It must also replace it, or later absences would have no start.
        DateText.Write(OfflineEarning.LAST_LOGIN_KEY, DateText.Never);
        OfflineEarning.Registered.ShowPopup();
        game.Settle();

        Assert.False(game.IsShown("OfflineEarningPopup"));
        Assert.NotEqual(DateText.Format(DateText.Never), Preferences.Current.GetString(OfflineEarning.LAST_LOGIN_KEY));
    }

    /// <summary>Each diamond timer, and how long it waits after a claim.</summary>
    public static TheoryData<string, double> Timers => new()
    {
        { OfflineEarning.LAST_GET_FREE_DIAMOND, TimeSpan.FromHours(8).TotalSeconds },
        { OfflineEarning.LAST_GET_REWARD_DIAMOND, TimeSpan.FromMinutes(8).TotalSeconds },
    };

    [Theory]
    [MemberData(nameof(Timers))]
    public void A_claim_made_while_the_clock_ran_a_month_ahead_waits_no_longer_than_its_own_wait(string key, double waitSeconds)
    {
        var game = Playthrough.FirstRun();
        var offline = OfflineEarning.Registered;
        // The count is the number of claims left. It is filled so that only the timer can refuse
        // the rewarded diamonds; the free ones do not need it.
        Preferences.Current.SetInt(OfflineEarning.REWARD_COUNT, OfflineEarning.maxRewardCount);
        DateText.Write(key, Time.LocalNow + TimeSpan.FromDays(30));
        var wait = TimeSpan.FromSeconds(waitSeconds);

        Assert.False(Can(out var remaining));
        // Measured from the stored time, the free diamonds would wait 30 days and 8 hours. The
        // answer is held at the timer's own length, 8 hours or 8 minutes, and runs down from
        // there.
        Assert.InRange(remaining, wait - TimeSpan.FromSeconds(1), wait);
        game.Clock.Advance(wait + TimeSpan.FromSeconds(1));
        Assert.True(Can(out _));

        // Picks the question that belongs to the key, so that one test body serves both timers.
        bool Can(out TimeSpan left) => key == OfflineEarning.LAST_GET_FREE_DIAMOND
            ? offline.CanTakeFreeDiamond(out left)
            : offline.CanTakeFreeDiamondReward(out left);
    }

    [Fact]
    public void A_claim_count_beyond_what_the_game_writes_gives_no_more_than_three_claims()
    {
        var game = Playthrough.FirstRun();
        var offline = OfflineEarning.Registered;
        // Asked once before the count is overwritten, so that nothing this first call may store
        // can replace the huge count.
        offline.CanTakeFreeDiamondReward(out _);
        Preferences.Current.SetInt(OfflineEarning.REWARD_COUNT, int.MaxValue);

        for (var claim = 0; claim < 3; claim++)
        {
            Assert.True(offline.CanTakeFreeDiamondReward(out _));
            offline.SaveLastGetRewardAdsDiamond();
            // Nine minutes outlast the wait of eight between claims, so the fourth refusal comes
            // from the count, which is held at three however large the stored number is.
            game.Clock.Advance(TimeSpan.FromMinutes(9));
        }

        Assert.False(offline.CanTakeFreeDiamondReward(out _));
    }

    [Fact]
    public void Free_diamonds_come_back_once_eight_hours_have_passed()
    {
        var game = Playthrough.FirstRun();
        var offline = OfflineEarning.Registered;

        Assert.True(offline.CanTakeFreeDiamond(out _));
        Assert.Equal(DateText.Format(DateText.Never), Preferences.Current.GetString(OfflineEarning.LAST_GET_FREE_DIAMOND));
        offline.SaveLastGetFreeDiamond();

        game.Restart(TimeSpan.FromHours(3));
        // The restart brings up new managers, so the reference from the earlier run is not used
        // again.
        offline = OfflineEarning.Registered;
        Assert.False(offline.CanTakeFreeDiamond(out var remaining));
        // Three of the eight hours have passed, leaving five. The ten seconds of slack cover the
        // time that the restart itself takes.
        Assert.InRange(remaining, TimeSpan.FromHours(5) - TimeSpan.FromSeconds(10), TimeSpan.FromHours(5));

        // Stops one second before the wait ends; the next step of 1.5 s goes half a second past
        // it.
        game.Clock.Advance(remaining - TimeSpan.FromSeconds(1));
        Assert.False(offline.CanTakeFreeDiamond(out _));
        game.Clock.Advance(TimeSpan.FromSeconds(1.5));
        Assert.True(offline.CanTakeFreeDiamond(out _));
    }

    [Fact]
    public void Rewarded_diamonds_come_three_times_then_pause_for_an_hour()
    {
        var game = Playthrough.FirstRun();
        var offline = OfflineEarning.Registered;

        for (var claim = 0; claim < 3; claim++)
        {
            Assert.True(offline.CanTakeFreeDiamondReward(out _));
            offline.SaveLastGetRewardAdsDiamond();
            Assert.False(offline.CanTakeFreeDiamondReward(out _));
            // One second more than the wait, so the next claim is open again while the count
            // lasts.
            game.Clock.Advance(8 * Minute + TimeSpan.FromSeconds(1));
        }

        Assert.False(offline.CanTakeFreeDiamondReward(out var remaining));
        // The hour runs from the third claim, and 8 min 1 s of it have passed: 60:00 - 8:01 =
        // 51:59, the upper end of this range.
        Assert.InRange(remaining, 52 * Minute - TimeSpan.FromSeconds(2), 52 * Minute - TimeSpan.FromSeconds(1));

        game.Clock.Advance(52 * Minute);
        // With the hour over, the first question still answers no, with nothing left to wait, and
        // only the next one answers yes. Code that shows the claim must therefore ask again after
        // a zero.
        Assert.False(offline.CanTakeFreeDiamondReward(out remaining));
        Assert.Equal(TimeSpan.Zero, remaining);
        Assert.True(offline.CanTakeFreeDiamondReward(out _));
    }
}
