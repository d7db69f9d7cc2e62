namespace Kelmora.Services.Sdk;

/// <summary>
/// The ad-mediation service. Ads are named by format and ad unit. Every answer comes on a later frame, on the main
/// thread; a full-screen ad that was shown ends with exactly one of display failed or hidden.
/// </summary>
public interface IMediationSdk
{
    void SetSdkKey(string key);

    void SetVerboseLogging(bool enabled);

    void Initialize(Action<SdkConfiguration> done);

    void ShowMediationDebugger();

    void Load(AdFormat format, string adUnit);

    bool IsReady(AdFormat format, string adUnit);

    void Show(AdFormat format, string adUnit, string placement);

    void CreateBanner(string adUnit, BannerPosition position);

    void SetBannerExtraParameter(string adUnit, string key, string value);

    void SetBannerBackgroundColor(string adUnit, Color color);

    void ShowBanner(string adUnit);

    void HideBanner(string adUnit);

    void UpdateBannerPosition(string adUnit, BannerPosition position);

    event Action<AdFormat, string, MediationAdInfo>? Loaded;

    /// <summary>With the error's message.</summary>
    event Action<AdFormat, string, string>? LoadFailed;

    event Action<AdFormat, string, MediationAdInfo>? Displayed;

    /// <summary>With the error's message.</summary>
    event Action<AdFormat, string, string, MediationAdInfo>? DisplayFailed;

    event Action<AdFormat, string, MediationAdInfo>? Hidden;

    event Action<AdFormat, string, MediationAdInfo>? Clicked;

    event Action<string, MediationAdInfo>? RewardReceived;

    event Action<AdFormat, string, MediationAdInfo>? RevenuePaid;
}
