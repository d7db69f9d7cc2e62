namespace Orvane.Ads;

/// <summary>The ad switches and intervals. The home scene changes two switches while the game runs.</summary>
public sealed class AdsConfig
{
    public bool isTestAds;

    /// <summary>Seconds between two checks that every format is loaded, and before the first.</summary>
    public float check_load_ads_interval = 5;

    public BannerPos pos_banner = BannerPos.BottomCenter;

    /// <summary>Only while it is on is a banner made at start-up, or shown.</summary>
    public bool should_show_banner;

    public bool auto_size_banner = true;
    public Color background_color_banner = Color.White;

    /// <summary>Only while it is on are app-open ads loaded and shown.</summary>
    public bool should_show_ads_open = true;

    /// <summary>Seconds from one app-open ad on a return to the next.</summary>
    public float ads_open_interval = 30;

    public bool should_show_inter;

    /// <summary>Seconds between interstitials, from start-up and from each one.</summary>
    public float inter_ads_interval_time = 60;

    /// <summary>Seconds before an interstitial after a rewarded ad that paid.</summary>
    public float inter_after_reward_time = 30;

    /// <summary>An interstitial may stand in for a rewarded ad that is not loaded.</summary>
    public bool is_show_inter_when_no_reward = true;
}
