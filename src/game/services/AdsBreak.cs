using Orvane.Ads;
using Orvane.RemoteConfig;

namespace Merge;

/// <summary>Sets the ad switches on every arrival home: no app-open ads from then on, and the banner as the remote switch says once the tutorial is over.</summary>
public sealed class AdsBreak : Component
{
    public const string BannerSwitch = "is_banner_show";

    /// <summary>Decides whether a banner could be shown; it shows none.</summary>
    public static void CheckShowCollabVsBanner() => AdManager.Registered.adsConfig.should_show_banner = RemoteConfigManager.GetBool(BannerSwitch);

    public void CheckShowAds()
    {
        if (UserData.EndTut()) CheckShowCollabVsBanner();
        AdManager.Registered.adsConfig.should_show_ads_open = false;
    }

    protected override void OnStart() => CheckShowAds();
}
