namespace Orvane.Ads;

/// <summary>What the facade asks of an ad network. The show operations answer whether the ad was started.</summary>
public interface IAdsModule
{
    void Init(AdManager _adManger, IReadOnlyDictionary<AdsType, string> androidUnitIds, IReadOnlyDictionary<AdsType, string> iosUnitIds, IReadOnlyList<string> others);

    bool IsInterstitalAdsLoaded();

    bool ShowInterAds(Action? _onInterClosed, string placement);

    void InitializeBannerAds();

    void ShowBanner();

    void HideBanner();

    void UpdatePositionBanner();

    void UpdateAdaptiveBanner();

    bool IsRewardAdsLoaded();

    bool ShowRewardAds(Action? _onRewardClose, string placement);

    void CheckLoadAds();

    bool IsAppOpenAdsLoaded();

    bool ShowAppOpenAds(Action? _onAppOpenClose, string placement);
}
