/*
 * Plays the ad service from in-game templates: Load marks a format and ad unit as ready, Show
 * spends that mark and builds a card, and the card's events are passed on as the service's own.
 * Banners are kept apart, one per ad unit, built hidden and then shown, hidden or moved by that
 * name. Load results, display failures, Hidden and banner revenue are posted through Later, so
 * they do not run inside the caller's own call, while a card's Displayed, RevenuePaid and
 * RewardReceived are raised straight from its events.
 */
namespace Kelmora.Services.Sdk;

/// <summary>
/// Stands in for the ad-mediation service with the game's own house ads, which load with or without a network and
/// earn nothing. Its faults can be switched on to try the game's answer to each.
/// </summary>
public sealed class HouseMediation(HouseAdLooks looks) : IMediationSdk
{
    public const string Network = "House";

    /// <summary>The region is not known here.</summary>
    const string UnknownCountry = "ZZ";

    /// <summary>
    /// Loaded and not yet spent. Being a set, it allows one show for a pair that was loaded twice.
    /// </summary>
    readonly HashSet<(AdFormat, string)> ready = [];
    readonly Dictionary<string, HouseBanner> banners = [];

    public string? SdkKey { get; private set; }
    public bool IsVerbose { get; private set; }
    public bool IsInitialized { get; private set; }
    public bool IsDebuggerShown { get; private set; }

    /// <summary>Every load fails, as with no ad to fill it.</summary>
    public bool FailLoads { get; set; }

    /// <summary>Every ad that is shown fails to appear.</summary>
    public bool FailDisplays { get; set; }

    /// <summary>The full-screen card up now, if any.</summary>
    public HouseAdCard? Showing { get; private set; }

    public IReadOnlyDictionary<string, HouseBanner> Banners => banners;

    public event Action<AdFormat, string, MediationAdInfo>? Loaded;
    public event Action<AdFormat, string, string>? LoadFailed;
    public event Action<AdFormat, string, MediationAdInfo>? Displayed;
    public event Action<AdFormat, string, string, MediationAdInfo>? DisplayFailed;
    public event Action<AdFormat, string, MediationAdInfo>? Hidden;

    /// <summary>A house ad leads nowhere, so it is never clicked.</summary>
    public event Action<AdFormat, string, MediationAdInfo>? Clicked { add { } remove { } }

    public event Action<string, MediationAdInfo>? RewardReceived;
    public event Action<AdFormat, string, MediationAdInfo>? RevenuePaid;

    public void SetSdkKey(string key) => SdkKey = key;

    public void SetVerboseLogging(bool enabled) => IsVerbose = enabled;

    public void Initialize(Action<SdkConfiguration> done) => Later(() =>
    {
        // Set before the callback, so code run by it already sees the service as started.
        IsInitialized = true;
        done(new SdkConfiguration(UnknownCountry));
    });

    public void ShowMediationDebugger() => IsDebuggerShown = true;

    public void Load(AdFormat format, string adUnit) => Later(() =>
    {
        // Read when the answer runs, not when Load is called. A failed load leaves an earlier
        // ready mark in place.
        if (FailLoads)
        {
            LoadFailed?.Invoke(format, adUnit, "No fill");
            return;
        }
        ready.Add((format, adUnit));
        Loaded?.Invoke(format, adUnit, Info(format, adUnit, ""));
    });

    public bool IsReady(AdFormat format, string adUnit) => ready.Contains((format, adUnit));

    public void Show(AdFormat format, string adUnit, string placement)
    {
        var info = Info(format, adUnit, placement);
        // Remove comes first, so even an attempt refused for another reason spends the loaded ad,
        // which must then be loaded again.
        if (!ready.Remove((format, adUnit)) || FailDisplays || Showing is not null)
        {
            // The first match wins: an ad that is not ready, asked for while a card is up, reports
            // "Another ad is on screen".
            var why = FailDisplays ? "The ad could not be shown" : Showing is not null ? "Another ad is on screen" : "The ad is not ready";
            Later(() => DisplayFailed?.Invoke(format, adUnit, why, info));
            return;
        }

        var card = (format switch
        {
            AdFormat.Rewarded => looks.Rewarded,
            AdFormat.AppOpen => looks.AppOpen,
            _ => looks.Interstitial,
        }).Build().Require<HouseAdCard>();

        // Shown is raised from the card's OnStart, so the handlers must be attached before that
        // runs.
        card.Shown += () =>
        {
            Displayed?.Invoke(format, adUnit, info);
            RevenuePaid?.Invoke(format, adUnit, info);
        };
        card.Rewarded += () => RewardReceived?.Invoke(adUnit, info);
        card.Closed += () =>
        {
            // Cleared before Hidden is posted, so a Hidden handler can show the next card without
            // being refused.
            Showing = null;
            Later(() => Hidden?.Invoke(format, adUnit, info));
        };

        Showing = card;
        card.Object.KeepAcrossScenes();
    }

    public void CreateBanner(string adUnit, BannerPosition position)
    {
        // A repeated call is ignored, its position included, and raises no second Loaded.
        if (banners.ContainsKey(adUnit)) return;
        var banner = looks.Banner.Build().Require<HouseBanner>();
        banner.Object.SetActive(false);
        banner.Object.KeepAcrossScenes();
        banner.Apply(position);
        banners[adUnit] = banner;
        Later(() =>
        {
            if (FailLoads) LoadFailed?.Invoke(AdFormat.Banner, adUnit, "No fill");
            else Loaded?.Invoke(AdFormat.Banner, adUnit, Info(AdFormat.Banner, adUnit, ""));
        });
    }

    /// <summary>Extra parameters change nothing in a house banner, which is always as wide as the screen.</summary>
    public void SetBannerExtraParameter(string adUnit, string key, string value) { }

    public void SetBannerBackgroundColor(string adUnit, Color color)
    {
        if (banners.TryGetValue(adUnit, out var banner)) banner.background.Color = color;
    }

    public void ShowBanner(string adUnit)
    {
        // A banner already up is not paid for again; hiding it and showing it once more reports
        // revenue anew.
        if (!banners.TryGetValue(adUnit, out var banner) || banner.Object.IsActiveSelf) return;
        banner.Object.SetActive(true);
        var info = Info(AdFormat.Banner, adUnit, "");
        Later(() => RevenuePaid?.Invoke(AdFormat.Banner, adUnit, info));
    }

    public void HideBanner(string adUnit)
    {
        if (banners.TryGetValue(adUnit, out var banner)) banner.Object.SetActive(false);
    }

    public void UpdateBannerPosition(string adUnit, BannerPosition position)
    {
        // This moves a hidden banner too, and an unknown ad unit is ignored.
        if (banners.TryGetValue(adUnit, out var banner)) banner.Apply(position);
    }

    /// <summary>A house ad earns nothing, and says so.</summary>
    static MediationAdInfo Info(AdFormat format, string adUnit, string placement) =>
        new(adUnit, format.ToString().ToUpperInvariant(), Network, placement, "house-" + format.ToString().ToLowerInvariant(), 0);

    static void Later(Action answer) => Runtime.Current.Post(answer);
}
