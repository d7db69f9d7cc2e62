/*
 * Sits between AdManager and the mediation service. Init stores the unit ids, starts the service
 * and subscribes to its events; OnSdkInitialized then makes the first load requests, and
 * CheckLoadAds, called by the manager on a timer, requests whatever is missing later. A show
 * method starts an ad only if it is ready and keeps the caller's callback in a field, one per
 * full-screen format, for the event handlers to run. A format without a unit id counts as not
 * loaded.
 */
using Kelmora.Services.Sdk;
using Orvane.Tracking;

namespace Orvane.Ads;

/// <summary>
/// The facade's ad network: starts the mediation service, keeps the formats loaded, shows them on request, turns the
/// service's answers into the facade's callbacks, and reports the ad funnel and every paid impression.
/// </summary>
public sealed class ApplovinModule(IMediationSdk sdk) : IAdsModule
{
    const string place = "placement";
    const string None = "none";

    /// <summary>
    /// These three hold the callback of the last ad started in their format; the next started ad
    /// replaces it.
    /// </summary>
    Action? onRewardAdsClosed;
    Action? onInterAdsClosed;
    Action? onAppOpenAdsClosed;
    /// <summary>
    /// Set by Init. Config reads through it, so loading and banner creation need Init first.
    /// </summary>
    AdManager adManger = null!;
    IReadOnlyDictionary<AdsType, string> adsUnitIds = new Dictionary<AdsType, string>();
    /// <summary>
    /// Stays empty until the service has initialised; sent with each paid impression.
    /// </summary>
    string country = "";

    /// <summary>The rewarded ad on screen has paid.</summary>
    public bool IsRewarded { get; private set; }

    AdsConfig Config => adManger.adsConfig;

    public void Init(AdManager _adManger, IReadOnlyDictionary<AdsType, string> androidUnitIds, IReadOnlyDictionary<AdsType, string> iosUnitIds, IReadOnlyList<string> others)
    {
        adManger = _adManger;
        // Anything other than iOS uses the Android table, desktop included.
        adsUnitIds = OperatingSystem.IsIOS() ? iosUnitIds : androidUnitIds;
        Log.Info("Init Applovin");

        sdk.SetSdkKey(others.Count > 0 ? others[0] : "");
        if (Config.isTestAds) sdk.SetVerboseLogging(true);
        sdk.Initialize(OnSdkInitialized);

        sdk.Loaded += OnLoaded;
        sdk.LoadFailed += OnLoadFailed;
        sdk.Displayed += OnDisplayed;
        sdk.DisplayFailed += OnDisplayFailed;
        sdk.Hidden += OnHidden;
        // Only records the reward; the payout waits for OnHidden, so the caller is told after the
        // ad has closed.
        sdk.RewardReceived += (_, _) => IsRewarded = true;
        sdk.RevenuePaid += OnRevenuePaid;
    }

    public bool IsInterstitalAdsLoaded() => IsReady(AdFormat.Interstitial, AdsType.Interstitial);

    public bool IsRewardAdsLoaded() => IsReady(AdFormat.Rewarded, AdsType.Rewarded);

    /// <summary>
    /// Asking also sends a tracking event, so the class's own checks call IsReady, which sends
    /// none.
    /// </summary>
    public bool IsAppOpenAdsLoaded()
    {
        TrackingManager.TrackEvent("AdsAOA_CallLoad");
        return IsReady(AdFormat.AppOpen, AdsType.AppOpen);
    }

    public bool ShowInterAds(Action? _onInterClosed, string placement)
    {
        Log.Info("show inter: " + placement);
        // A true answer also proves that the unit id exists, so the lookup below cannot throw.
        var started = IsInterstitalAdsLoaded();
        if (started)
        {
            sdk.Show(AdFormat.Interstitial, adsUnitIds[AdsType.Interstitial], placement);
            adManger.OnInterStarted();
            onInterAdsClosed = _onInterClosed;
            TrackingManager.TrackEvent("AdsInter_CallShow", place, placement);
        }
        // Sent whether or not the ad started; comparing it with AdsInter_CallShow shows how often
        // no ad was ready.
        TrackingManager.TrackEvent("AdsInter_PassedLogic", place, placement);
        return started;
    }

    public bool ShowRewardAds(Action? _onRewardClose, string placement)
    {
        Log.Info("Show Reward");
        var started = IsRewardAdsLoaded();
        if (started)
        {
            // Cleared before showing, or a reward from the previous ad would pay for this one even
            // if the player skips it.
            IsRewarded = false;
            // Sets the manager's flag that makes OnPause show no app-open ad on the return from
            // this one.
            adManger.OnRewardedStarted();
            sdk.Show(AdFormat.Rewarded, adsUnitIds[AdsType.Rewarded], placement);
            onRewardAdsClosed = _onRewardClose;
            TrackingManager.TrackEvent("AdsReward_CallShow", place, placement);
        }
        TrackingManager.TrackEvent("AdsReward_PassedLogic", place, placement);
        return started;
    }

    public bool ShowAppOpenAds(Action? _onAppOpenClose, string placement)
    {
        Log.Info("Show App Open");
        // Leaves before the funnel event, so requests made while the format is switched off are
        // not counted.
        if (!Config.should_show_ads_open) return false;

        var started = IsReady(AdFormat.AppOpen, AdsType.AppOpen);
        if (started)
        {
            IsRewarded = false;
            sdk.Show(AdFormat.AppOpen, adsUnitIds[AdsType.AppOpen], placement);
            onAppOpenAdsClosed = _onAppOpenClose;
            TrackingManager.TrackEvent("AdsAOA_CallShow", place, None);
        }
        TrackingManager.TrackEvent("AdsAOA_PassedLogic", place, None);
        return started;
    }

    /// <summary>
    /// The only retry for the full-screen formats: a failed load is just logged and a closed ad is
    /// not reloaded, so both wait for the next check, about 5 seconds at most by default. Without a
    /// network nothing is requested.
    /// </summary>
    public void CheckLoadAds()
    {
        if (!Platform.Current.IsNetworkReachable()) return;
        if (!IsInterstitalAdsLoaded()) LoadInterstitial();
        if (!IsRewardAdsLoaded()) LoadRewarded();
        if (Config.should_show_ads_open && !IsReady(AdFormat.AppOpen, AdsType.AppOpen)) LoadAppOpen();
    }

    public void InitializeBannerAds()
    {
        if (!Config.should_show_banner || !adsUnitIds.TryGetValue(AdsType.Banner, out var unit)) return;
        // The banner is created before its width mode and colour are set, since both address it by
        // unit id.
        sdk.CreateBanner(unit, Position(Config.pos_banner));
        UpdateAdaptiveBanner();
        sdk.SetBannerBackgroundColor(unit, Config.background_color_banner);
    }

    public void ShowBanner() => Banner(sdk.ShowBanner);

    public void HideBanner() => Banner(sdk.HideBanner);

    public void UpdatePositionBanner() => Banner(unit => sdk.UpdateBannerPosition(unit, Position(Config.pos_banner)));

    public void UpdateAdaptiveBanner() => Banner(unit => sdk.SetBannerExtraParameter(unit, "adaptive_banner", Config.auto_size_banner ? "true" : "false"));

    /// <summary>A value outside the list gives the bottom centre.</summary>
    public static BannerPosition Position(BannerPos pos) => pos switch
    {
        BannerPos.TopCenter => BannerPosition.TopCenter,
        BannerPos.TopLeft => BannerPosition.TopLeft,
        BannerPos.TopRight => BannerPosition.TopRight,
        BannerPos.Centered => BannerPosition.Centered,
        BannerPos.CenterLeft => BannerPosition.CenterLeft,
        BannerPos.CenterRight => BannerPosition.CenterRight,
        BannerPos.BottomLeft => BannerPosition.BottomLeft,
        BannerPos.BottomRight => BannerPosition.BottomRight,
        _ => BannerPosition.BottomCenter,
    };

    void OnSdkInitialized(SdkConfiguration configuration)
    {
        country = configuration.CountryCode;
        if (Config.isTestAds) sdk.ShowMediationDebugger();
        // The first requests, made without waiting for the manager's timer; a full-screen format
        // that fails here is picked up by CheckLoadAds.
        LoadAppOpen();
        InitializeBannerAds();
        LoadInterstitial();
        LoadRewarded();
    }

    void LoadInterstitial()
    {
        if (!(Config.should_show_inter || Config.is_show_inter_when_no_reward) || !adsUnitIds.TryGetValue(AdsType.Interstitial, out var unit)) return;
        Log.Info("Applovin Load Inter");
        sdk.Load(AdFormat.Interstitial, unit);
        TrackingManager.TrackEvent("AdsInter_CallLoad");
    }

    void LoadRewarded()
    {
        if (!adsUnitIds.TryGetValue(AdsType.Rewarded, out var unit)) return;
        sdk.Load(AdFormat.Rewarded, unit);
        TrackingManager.TrackEvent("AdsReward_CallLoad");
    }

    void LoadAppOpen()
    {
        if (!Config.should_show_ads_open || !adsUnitIds.TryGetValue(AdsType.AppOpen, out var unit)) return;
        sdk.Load(AdFormat.AppOpen, unit);
        TrackingManager.TrackEvent("AdsAOA_CallLoad");
    }

    bool IsReady(AdFormat format, AdsType type) => adsUnitIds.TryGetValue(type, out var unit) && sdk.IsReady(format, unit);

    /// <summary>
    /// Runs an operation on the banner's unit id, or does nothing when the table has none.
    /// </summary>
    void Banner(Action<string> call)
    {
        if (adsUnitIds.TryGetValue(AdsType.Banner, out var unit)) call(unit);
    }

    void OnLoaded(AdFormat format, string unit, MediationAdInfo info)
    {
        switch (format)
        {
            case AdFormat.Interstitial: TrackingManager.TrackEvent("AdsInter_LoadDone"); break;
            case AdFormat.Rewarded:
                Log.Info("Load done reward");
                TrackingManager.TrackEvent("AdsReward_LoadDone");
                break;
            case AdFormat.AppOpen: TrackingManager.TrackEvent("AdsAOA_LoadDone"); break;
            case AdFormat.Banner:
                Log.Info("Loaded Banner");
                TrackingManager.TrackEvent("AdsBanner_LoadDone");
                break;
        }
    }

    void OnLoadFailed(AdFormat format, string unit, string error)
    {
        switch (format)
        {
            case AdFormat.Interstitial: Log.Warning("OnInterstitial Failed " + unit + " : " + error); break;
            case AdFormat.Rewarded: Log.Warning("OnRewardedAdFailedEvent"); break;
            case AdFormat.Banner: Log.Info("Load Banner Failed"); break;
        }
    }

    /// <summary>
    /// The placement given to the show call is not kept, so this and the later events report
    /// "none".
    /// </summary>
    void OnDisplayed(AdFormat format, string unit, MediationAdInfo info) => TrackingManager.TrackEvent(format switch
    {
        AdFormat.Interstitial => "AdsInter_Displayed",
        AdFormat.Rewarded => "AdsReward_Displayed",
        _ => "AdsAOA_Displayed",
    }, place, None);

    void OnDisplayFailed(AdFormat format, string unit, string error, MediationAdInfo info)
    {
        switch (format)
        {
            case AdFormat.Interstitial:
                Log.Warning("OnInterstitial Failed To Displayed");
                // Runs on failure too, so a caller waiting for the close can go on, and an
                // interstitial standing in for a rewarded ad still pays.
                onInterAdsClosed?.Invoke();
                // Restarts the interstitial gap from now although no ad appeared: 60 seconds by
                // default.
                adManger.OnInterClosed();
                TrackingManager.TrackEvent("AdsInter_FailedToDisplay", place, None);
                break;
            case AdFormat.Rewarded:
                Log.Warning("OnRewardedAd Failed To Display");
                // A started ad that fails to appear still pays; IsRewarded is not consulted here.
                onRewardAdsClosed?.Invoke();
                adManger.OnRewardedClosed();
                TrackingManager.TrackEvent("AdsReward_FailedToDisplay", place, None);
                break;
            case AdFormat.AppOpen:
                TrackingManager.TrackEvent("AdsAOA_FailedToDisplay", place, None);
                break;
        }
    }

    void OnHidden(AdFormat format, string unit, MediationAdInfo info)
    {
        switch (format)
        {
            case AdFormat.Interstitial:
                Log.Info("Applovin Inter Closed");
                onInterAdsClosed?.Invoke();
                adManger.OnInterClosed();
                TrackingManager.TrackEvent("AdsInter_Closed", place, None);
                break;
            case AdFormat.Rewarded:
                Log.Info("Applovin reward Closed");
                // Separates a paid ad from a skipped one, which runs no callback and leaves the
                // interstitial gap as it was.
                if (IsRewarded)
                {
                    // Comes before the callback, so the shorter gap (30 seconds by default instead
                    // of 60) already holds back an interstitial that the callback asks for, unless
                    // it ignores the interval.
                    adManger.ResetAdsParameter();
                    onRewardAdsClosed?.Invoke();
                    TrackingManager.TrackEvent("AdsReward_ReceivedReward", place, None);
                }
                else
                {
                    TrackingManager.TrackEvent("AdsReward_Skip", place, None);
                }
                // Needed after both outcomes: if the flag stayed set, the next return to the game
                // would show no app-open ad.
                adManger.OnRewardedClosed();
                TrackingManager.TrackEvent("AdsReward_Closed", place, None);
                break;
            case AdFormat.AppOpen:
                Log.Info("Applovin Open App Ads Closed");
                onAppOpenAdsClosed?.Invoke();
                TrackingManager.TrackEvent("AdsAOA_Closed", place, None);
                break;
        }
    }

    void OnRevenuePaid(AdFormat format, string unit, MediationAdInfo info)
    {
        // A format other than the three full-screen ones is passed on as Banner.
        adManger.OnAdsRevPaid(info, unit, format switch
        {
            AdFormat.Interstitial => AdsType.Interstitial,
            AdFormat.Rewarded => AdsType.Rewarded,
            AdFormat.AppOpen => AdsType.AppOpen,
            _ => AdsType.Banner,
        });

        AnalyticsParameter[] parameters =
        [
            new("ad_platform", "AppLovin"),
            new("ad_source", info.NetworkName),
            new("ad_unit_name", info.AdUnitIdentifier),
            new("ad_format", info.AdFormat),
            new("ad_creative", info.CreativeIdentifier),
            new("country", country),
            new("value", info.Revenue),
            new("currency", "USD"),
        ];
        // Both events carry the same parameters for the same impression, so adding their values
        // together counts the revenue twice.
        TrackingManager.TrackEvent("custom_ad_impression", parameters);
        TrackingManager.TrackEvent("ad_impression", parameters);
    }
}
