/*
 * Pictures the ads, the offline earnings and the network notice by calling the registered
 * AdManager and pressing the widgets that come up. One game carries on from ad to ad, so each is
 * finished before the next is asked for. A second playthrough then loses the network and regains
 * it for the banner.
 */
using Orvane.Ads;

namespace Kelmora.Playtest;

sealed class ServicesChapter : ITourChapter
{
    public string Name => "services";

    public void Play(Action<Playthrough, string> snap)
    {
        var game = Playthrough.FirstRun().WithAdsLoaded();

        AdManager.Registered.ShowRewardedVideo(() => { }, "ad_RA_Shown_BuyPart");
        game.Wait(1.5f);
        snap(game, "rewarded-counting");
        game.WatchAd();

        AdManager.Registered.adsConfig.should_show_inter = true;
        AdManager.Registered.ShowInterstitialAds("ad_Inter_Tour", true, null);
        game.Wait(0.8f);
        snap(game, "interstitial");
        game.Press("AdClose");

        game.Wait(6);
        AdManager.Registered.ShowRewardedVideo(() => { }, "ad_RA_Shown_BuyPart");
        // Waits for the button itself, then half a second more, so the picture doesn't rest on the
        // ad's exact length.
        game.WaitUntil(() => game.IsShown("AdClaim"), 8);
        game.Wait(0.5f);
        snap(game, "rewarded-earned");
        game.Press("AdClaim");

        // The home switches app-open ads off as it arrives; the picture is of the ad, so it goes back on.
        AdManager.Registered.adsConfig.should_show_ads_open = true;
        // Nothing here asks for the ad by name; pausing and resuming is what leads to it.
        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        game.Runtime.SetPaused(true);
        game.Runtime.SetPaused(false);
        game.Wait(0.8f);
        snap(game, "app-open");
        game.Press("AdClose");

        // The offer comes once a run, on the arrival home, so the player leaves and comes back.
        game.Restart(TimeSpan.FromHours(3));
        game.Wait(0.8f);
        snap(game, "offline-earnings");
        game.Press("CollectOffline");
        game.Wait(0.4f);
        snap(game, "offline-coins");

        var banner = new Playthrough().Launch();
        AdManager.Registered.adsConfig.should_show_banner = true;
        // The config file is written and the network cut before Settle, so both are in place while
        // the game settles.
        banner.Folder.WriteText(Kelmora.Services.Sdk.LocalRemoteConfig.FileName, """{ "is_foce_online": true }""");
        banner.IsOnline = false;
        banner.Settle();
        AdManager.Registered.ShowBanner();
        banner.Wait(1);
        snap(banner, "no-network");
        banner.IsOnline = true;
        banner.Wait(1.5f);
        snap(banner, "banner");
    }
}
