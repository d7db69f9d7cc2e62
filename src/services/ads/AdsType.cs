namespace Orvane.Ads;

/// <summary>The ad formats, as keys of the ad-unit tables.</summary>
public enum AdsType : byte
{
    Banner = 0,
    Interstitial = 1,
    Rewarded = 2,
    AppOpen = 3,
    MREC = 4,
}
