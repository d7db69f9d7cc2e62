using Kelmora.Services.Sdk;
using Orvane.Core.Runtime.Singleton;

namespace Orvane.Ads;

/// <summary>
/// The one object through which the game shows ads: it decides whether and how an ad runs, keeps the formats
/// loaded, spaces the interstitials, and shows an app-open ad on a return to the game.
/// </summary>
[Singleton("AdManger", true)]
public sealed class AdManager : SerializedSingleton<AdManager>
{
    IAdsModule? _adsModule;
    DateTime lastTimeShowInter;
    float loadAdsTimer;
    float nextInterTime;
    DateTime lastTimePause = DateTime.MinValue;
    bool isInterOrRewardShowing = true;

    public bool isStartInit { get; init; } = true;
    public required AdsNetworkConfig adsNetworkConfig { get; init; }
    public required AdsConfig adsConfig { get; init; }
    public required IReadOnlyDictionary<AdsType, string> AndroidUnitId { get; init; }
    public required IReadOnlyDictionary<AdsType, string> IOSUnitId { get; init; }

    /// <summary>The mediation service that the module talks to.</summary>
    public required IMediationSdk mediationSdk { get; init; }

    public bool isFakeBanner { get; private set; }
    public bool isFakeInter { get; private set; }
    public bool isFakeOpenApp { get; private set; }
    public bool isFakeReward { get; private set; }

    /// <summary>Created with the facade; nothing fills it.</summary>
    public AdsRevPaidEvent adsRevPaidEvent { get; } = new();

    /// <summary>Every paid impression of every format.</summary>
    public event Action<MediationAdInfo>? PaidEvent;

    /// <summary>The game's own full-screen ad is up.</summary>
    public bool IsInterOrRewardShowing => isInterOrRewardShowing;

    /// <summary>Development play stands in for the editor: every ad pays at once.</summary>
    static bool IsEditor => Platform.Current.IsDev;

    public override void Init()
    {
        if (IsEditor) OnFake(true, true, true, true);

        if (isStartInit && adsNetworkConfig.adsModule == AdsModuleType.ApplovinMax) _adsModule = new ApplovinModule(mediationSdk);
        _adsModule?.Init(this, AndroidUnitId, IOSUnitId, adsNetworkConfig.extras);

        loadAdsTimer = adsConfig.check_load_ads_interval;
        lastTimeShowInter = Time.LocalNow;
        nextInterTime = adsConfig.inter_ads_interval_time;
    }

    /// <summary>
    /// Answers whether an ad will run: a rewarded ad, or an interstitial in its place. <paramref name="closeRewardCallback"/>
    /// runs once the ad has paid, or when it fails to appear; when no ad can run it never does.
    /// </summary>
    /// <param name="placement">Where the offer was made, such as "ad_RA_Shown_BuyCell".</param>
    public bool ShowRewardedVideo(Action closeRewardCallback, string placement)
    {
        if (IsEditor || isFakeReward)
        {
            closeRewardCallback?.Invoke();
            return true;
        }

        if (_adsModule is null)
        {
            Log.Info("<color=cyan>=>applovinModule is null</color>");
            return false;
        }

        if (_adsModule.ShowRewardAds(closeRewardCallback, placement)) return true;

        // The stand-in interstitial pays as the rewarded ad would, and answers whether it really started.
        if (adsConfig.is_show_inter_when_no_reward && _adsModule.IsInterstitalAdsLoaded()) return _adsModule.ShowInterAds(closeRewardCallback, placement);
        return false;
    }

    public void ShowInterstitialAds(string placement, bool ignoreInterval, Action? closeCallback)
    {
        if (!adsConfig.should_show_inter || isFakeInter || _adsModule is null || (!ignoreInterval && !IsInterGapOver()))
        {
            closeCallback?.Invoke();
            return;
        }

        if (_adsModule.ShowInterAds(closeCallback, placement)) lastTimeShowInter = Time.LocalNow;
        else closeCallback?.Invoke();
    }

    public bool CanInterstitalAdsShow() => IsInterGapOver() && IsInterstitalAdsLoaded();

    public bool ShowAppOpenAds(string placement, Action? closeCallback)
    {
        if (isFakeOpenApp)
        {
            closeCallback?.Invoke();
            return true;
        }

        if (!adsConfig.should_show_ads_open) return false;
        if ((Time.LocalNow - lastTimePause).TotalSeconds < adsConfig.ads_open_interval) return false;

        if (_adsModule?.ShowAppOpenAds(closeCallback, placement) == true) return true;
        closeCallback?.Invoke();
        return false;
    }

    public void ShowBanner()
    {
        if (!isFakeBanner && adsConfig.should_show_banner) _adsModule?.ShowBanner();
    }

    public void HideBanner()
    {
        if (!isFakeBanner) _adsModule?.HideBanner();
    }

    public void OnFake(bool fakeBanner, bool fakeInter, bool fakeOpenApp, bool fakeReward)
    {
        (isFakeBanner, isFakeInter, isFakeOpenApp, isFakeReward) = (fakeBanner, fakeInter, fakeOpenApp, fakeReward);
        if (fakeBanner) _adsModule?.HideBanner();
    }

    /// <summary>A rewarded ad paid: the next interstitial waits the shorter gap.</summary>
    public void ResetAdsParameter()
    {
        lastTimeShowInter = Time.LocalNow;
        nextInterTime = adsConfig.inter_after_reward_time;
    }

    public void OnInterClosed()
    {
        isInterOrRewardShowing = false;
        lastTimeShowInter = Time.LocalNow;
        nextInterTime = adsConfig.inter_ads_interval_time;
    }

    public void OnInterStarted() => isInterOrRewardShowing = true;

    public void OnRewardedStarted() => isInterOrRewardShowing = true;

    public void OnRewardedClosed() => isInterOrRewardShowing = false;

    public void OnAdsRevPaid(MediationAdInfo info, string _unitId, AdsType _adType) => PaidEvent?.Invoke(info);

    public void SetNextInterTime(bool isAfterReward) =>
        nextInterTime = isAfterReward ? adsConfig.inter_after_reward_time : adsConfig.inter_ads_interval_time;

    public bool IsInterstitalAdsLoaded() => _adsModule?.IsInterstitalAdsLoaded() ?? false;

    public bool IsRewardAdsLoaded() => _adsModule?.IsRewardAdsLoaded() ?? false;

    public bool IsRewardedVideoLoaded() => IsRewardAdsLoaded();

    public bool IsAppOpenAdsLoaded() => _adsModule?.IsAppOpenAdsLoaded() ?? false;

    protected override void OnUpdate()
    {
        loadAdsTimer -= Time.Delta;
        if (loadAdsTimer > 0) return;
        loadAdsTimer = adsConfig.check_load_ads_interval;
        _adsModule?.CheckLoadAds();
    }

    /// <summary>The first return after start, and one from the game's own full-screen ad, show nothing.</summary>
    protected override void OnPause(bool paused)
    {
        if (paused) return;
        if (isInterOrRewardShowing)
        {
            isInterOrRewardShowing = false;
            return;
        }

        if (ShowAppOpenAds("none", null)) lastTimePause = Time.LocalNow;
    }

    bool IsInterGapOver() => (Time.LocalNow - lastTimeShowInter).TotalSeconds > nextInterTime;
}
