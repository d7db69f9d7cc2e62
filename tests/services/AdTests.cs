/*
 * Checks when an ad pays its reward, when it is refused and what it reports, by playing whole runs
 * with house ads in place of a network. Most tests take a run from Home, call its offer to show a
 * rewarded ad, and then watch, skip or fail that ad through the Playthrough before they read the
 * count of rewards. AdManager.Registered belongs to the run launched last, and its adsConfig holds
 * the switches and gaps that tests change in place. Some switches are read only while the ads
 * start, so the order of Launch, the change and Settle matters.
 */
using System.Text.Json;
using Merge;
using Orvane.Ads;

namespace Kelmora.Tests.Services;

public sealed class AdTests
{
    /// <summary>
    /// Goes in with each show and has to come back out in the analytics lines that name a
    /// placement; other lines carry "none" or no placement.
    /// </summary>
    const string Placement = "ad_RA_Shown_BuyPart";

    /// <summary>A player at home with the ads loaded, and a count of the rewards paid.</summary>
    static (Playthrough Game, Func<int> Paid, Action Offer) Home()
    {
        var game = Playthrough.FirstRun().WithAdsLoaded();
        var paid = 0;
        // The count is handed out as a function because a plain number would be copied as 0 on
        // return. The offer asserts that the show was accepted, so a test that expects a refusal
        // has to call ShowRewardedVideo itself.
        return (game, () => paid, () => Assert.True(AdManager.Registered.ShowRewardedVideo(() => paid++, Placement)));
    }

    /// <summary>The analytics lines from the first rewarded show on, as "name placement".</summary>
    static List<string> FunnelSince(Playthrough game, string first) =>
    [
        .. game.AnalyticsLines
            .Select(line => (Name: line.GetProperty("name").GetString()!, Parameters: line.GetProperty("parameters")))
            .SkipWhile(line => line.Name != first)
            .Select(line => line.Parameters.TryGetProperty("placement", out var placement) ? $"{line.Name} {placement.GetString()}" : line.Name),
    ];

    [Fact]
    public void A_rewarded_ad_watched_to_its_end_pays_once_and_leaves_its_funnel_in_order()
    {
        var (game, paid, offer) = Home();

        offer();
        // Stops one second before the end, the last moment at which nothing may have been paid.
        game.Wait(HouseAdViewsSeconds - 1);
        Assert.Equal(0, paid());
        game.WatchAd();
        game.Wait(1);

        Assert.Equal(1, paid());
        Assert.False(game.IsShown("HouseAdRewarded"));
        // Lines about loading are dropped, so the list checks the order of showing, paying and
        // closing alone. The reward has to be reported before the close.
        Assert.Equal(
        [
            "AdsReward_CallShow " + Placement,
            "AdsReward_PassedLogic " + Placement,
            "AdsReward_Displayed none",
            "attribution_ad_revenue " + Placement,
            "custom_ad_impression",
            "ad_impression",
            "AdsReward_ReceivedReward none",
            "AdsReward_Closed none",
        ], FunnelSince(game, "AdsReward_CallShow").Where(line => !line.Contains("CallLoad", StringComparison.Ordinal) && !line.Contains("LoadDone", StringComparison.Ordinal)));
    }

    static int HouseAdViewsSeconds => Kelmora.Content.HouseAdViews.RewardSeconds;

    [Fact]
    public void A_rewarded_ad_closed_early_pays_nothing()
    {
        var (game, paid, offer) = Home();

        offer();
        game.Wait(2);
        game.SkipAd();
        // Waits out the ad's full length after the skip, so that a reward still running on a timer
        // would show up.
        game.Wait(HouseAdViewsSeconds);

        Assert.Equal(0, paid());
        Assert.Contains("AdsReward_Skip none", FunnelSince(game, "AdsReward_CallShow"));
        Assert.DoesNotContain("AdsReward_ReceivedReward none", FunnelSince(game, "AdsReward_CallShow"));
    }

    [Fact]
    public void A_house_ad_takes_every_press_while_it_is_up()
    {
        var (game, _, offer) = Home();

        offer();
        game.Step(2);

        // Asks which widget a press in this spot would reach. Hitting nothing gives null, which
        // fails the assertion just as hitting the home screen would.
        Assert.True(Pointer.WidgetAt(new(540, 960))?.IsWithin(game.Find("HouseAdRewarded")));
        Assert.True(game.CanPress("AdClose"));
    }

    [Fact]
    public void A_rewarded_ad_that_fails_to_appear_still_pays_once()
    {
        var (game, paid, offer) = Home();
        // Set after loading, so that an ad is ready and accepted and only its display fails. The
        // player still gets the reward once.
        game.Ads.FailDisplays = true;

        offer();
        game.Wait(1);

        Assert.Equal(1, paid());
        // A flag left standing would make the game believe that an ad is still on screen.
        Assert.False(AdManager.Registered.IsInterOrRewardShowing);
        Assert.Contains("AdsReward_FailedToDisplay none", game.AnalyticsEvents.Select(name => name + " none"));
    }

    [Fact]
    public void With_no_rewarded_ad_ready_an_interstitial_stands_in_and_pays_at_its_close()
    {
        var (game, paid, offer) = Home();
        offer();
        // Loads are made to fail while the first ad is still up, so no other rewarded ad can take
        // its place once it closes.
        game.Ads.FailLoads = true;
        game.WatchAd();

        // The rewarded ad was used up, and no other could be loaded.
        offer();
        game.WaitUntil(() => game.IsShown("HouseAdInterstitial"), 1);
        // Still the one reward from the first ad: the interstitial pays when it closes, not when
        // it appears.
        Assert.Equal(1, paid());
        game.Press("AdClose");
        game.Wait(0.5f);

        Assert.Equal(2, paid());
    }

    [Fact]
    public void With_nothing_loaded_no_ad_runs_and_nothing_is_paid()
    {
        var game = new Playthrough().Launch();
        // Has to come between Launch and Settle, before the ads have had time to load.
        game.Ads.FailLoads = true;
        game.Settle();
        var paid = 0;

        Assert.False(AdManager.Registered.ShowRewardedVideo(() => paid++, Placement));
        // The refused callback must not be kept and run later, so some seconds pass before the
        // count is read.
        game.Wait(6);

        Assert.Equal(0, paid);
        Assert.Contains(game.Log.Entries, entry => entry.Message == "OnRewardedAdFailedEvent");
    }

    [Fact]
    public void In_development_play_every_ad_pays_at_once()
    {
        var game = new Playthrough();
        // The platform is replaced before Launch, so that the game starts in development mode.
        game.Platform = game.Platform with { IsDev = true };
        game.Launch().Settle();
        var paid = 0;

        Assert.True(AdManager.Registered.ShowRewardedVideo(() => paid++, Placement));

        // No frame has been played since the call, so the reward was paid inside ShowRewardedVideo
        // itself.
        Assert.Equal(1, paid);
        Assert.False(game.IsShown("HouseAdRewarded"));
    }

    [Fact]
    public void After_a_paid_reward_the_next_interstitial_waits_the_shorter_gap()
    {
        var (game, _, offer) = Home();
        var ads = AdManager.Registered;
        // The two gaps are set far apart so that the result tells which one was used: about 6
        // seconds after the reward falls short of both, and about 11 passes the gap of 10 but not
        // the one of 60.
        ads.adsConfig.should_show_inter = true;
        ads.adsConfig.inter_ads_interval_time = 60;
        ads.adsConfig.inter_after_reward_time = 10;

        offer();
        game.WatchAd();
        game.Wait(6);
        Assert.False(ads.CanInterstitalAdsShow());

        game.Clock.Advance(TimeSpan.FromSeconds(5));
        Assert.True(ads.CanInterstitalAdsShow());
    }

    [Fact]
    public void An_interstitial_exactly_at_the_end_of_its_gap_is_refused_and_closes_at_once()
    {
        var (game, _, _) = Home();
        var ads = AdManager.Registered;
        ads.adsConfig.should_show_inter = true;
        // Starts the gap from this moment without having to show an interstitial first.
        ads.OnInterClosed();
        var closed = 0;

        // Moves the clock by the gap and no more. The comparison is strict, so time equal to the
        // gap does not yet allow an ad.
        game.Clock.Advance(TimeSpan.FromSeconds(ads.adsConfig.inter_ads_interval_time));
        ads.ShowInterstitialAds("ad_Inter_Test", false, () => closed++);

        // The callback runs even though no ad was shown, so whatever waits for the close can go
        // on.
        Assert.Equal(1, closed);
        Assert.False(game.IsShown("HouseAdInterstitial"));
    }

    [Fact]
    public void A_return_to_the_game_shows_an_app_open_ad_only_while_the_switch_is_on()
    {
        var (game, paid, offer) = Home();
        var ads = AdManager.Registered;

        // The home switches app-open ads off as it arrives; this is about the switch, so it goes back on.
        ads.adsConfig.should_show_ads_open = true;

        // The first return after start shows nothing.
        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        game.Step(2);
        Assert.False(game.IsShown("HouseAdAppOpen"));

        // Nor does the return from the game's own ad.
        offer();
        game.Step(2);
        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        game.WatchAd();
        Assert.False(game.IsShown("HouseAdAppOpen"));

        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        // The same pause and return as the first one, but now neither exception applies and the
        // switch is on.
        game.Step(2);
        Assert.True(game.IsShown("HouseAdAppOpen"));
        game.Press("AdClose");

        ads.adsConfig.should_show_ads_open = false;
        // Five minutes pass so that the ad just shown is not the reason for the next one staying
        // away; what is left is the switch.
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        game.Step(2);
        Assert.False(game.IsShown("HouseAdAppOpen"));
    }

    [Fact]
    public void Each_paid_impression_is_reported_once_with_its_true_revenue_of_nothing()
    {
        var (game, _, offer) = Home();
        var paidEvents = 0;
        // Subscribed before the offer, as an event raised earlier would go uncounted.
        AdManager.Registered.PaidEvent += _ => paidEvents++;

        offer();
        game.WatchAd();

        var impressions = game.AnalyticsLines.Where(line => line.GetProperty("name").GetString() == "ad_impression").ToList();
        // Single fails on none as well as on two, so a lost report and a doubled one are both
        // caught.
        var report = Assert.Single(game.AnalyticsLines, line => line.GetProperty("name").GetString() == Kelmora.Services.Sdk.LocalAttribution.EventName);
        Assert.Equal(1, paidEvents);
        Assert.Equal(0, Assert.Single(impressions).GetProperty("parameters").GetProperty("value").GetDouble());
        Assert.Equal(JsonValueKind.Number, impressions[0].GetProperty("parameters").GetProperty("value").ValueKind);
        Assert.Equal(("applovin_max_sdk", 0.0), (report.GetProperty("parameters").GetProperty("source").GetString(), report.GetProperty("parameters").GetProperty("revenue").GetDouble()));
    }

    [Fact]
    public void A_banner_exists_only_if_its_switch_was_on_when_the_ads_started()
    {
        var game = Playthrough.FirstRun().WithAdsLoaded();
        AdManager.Registered.adsConfig.should_show_banner = true;
        AdManager.Registered.ShowBanner();
        game.Step(2);
        // The switch came on after the ads had started, so ShowBanner has no banner to show.
        Assert.Empty(game.Ads.Banners);

        var later = new Playthrough().Launch();
        // AdManager.Registered now means the second run's manager. Its switch is set before Settle
        // lets the ads start, and that is the whole difference from the first half.
        AdManager.Registered.adsConfig.should_show_banner = true;
        later.Settle();
        AdManager.Registered.ShowBanner();
        later.Step(2);
        Assert.True(later.IsShown("HouseBanner"));
        Assert.Contains("AdsBanner_LoadDone", later.AnalyticsEvents);
    }

    [Fact]
    public void Arriving_home_turns_app_open_ads_off_and_after_the_tutorial_sets_the_banner_switch()
    {
        var game = Playthrough.FirstRun();
        var config = AdManager.Registered.adsConfig;
        config.should_show_banner = true;

        // Puts a second AdsBreak at the root of the scene, and the step after it lets it act as on
        // arrival.
        new SceneObject("AdsBreak").With(new AdsBreak()).Object.SetParent(null);
        game.Step();
        Assert.False(config.should_show_ads_open);
        // Before the tutorial's end the banner switch is left as it was; only the app-open switch
        // changes.
        Assert.True(config.should_show_banner);

        UserData.SetEndTut();
        new SceneObject("AdsBreak").With(new AdsBreak()).Object.SetParent(null);
        game.Step();
        Assert.False(config.should_show_banner);
    }
}
