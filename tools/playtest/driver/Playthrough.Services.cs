using System.Text.Json;
using Kelmora.Services.Sdk;
using Orvane.Ads;
using Orvane.RemoteConfig;
using Orvane.Tracking;

namespace Kelmora.Playtest;

public sealed partial class Playthrough
{
    /// <summary>Seconds a house ad may take to come up after it was asked for.</summary>
    const float AdArrival = 1;

    /// <summary>The stand-in ad network of this run, whose faults can be switched on.</summary>
    public HouseMediation Ads => (HouseMediation)AdManager.Registered.mediationSdk;

    /// <summary>The stand-in analytics service of this run.</summary>
    public LocalAnalytics Analytics => (LocalAnalytics)TrackingManager.Registered.analyticsSdk;

    /// <summary>The stand-in remote configuration of this run.</summary>
    public LocalRemoteConfig RemoteConfig => (LocalRemoteConfig)RemoteConfigManager.Registered.remoteConfigSdk;

    /// <summary>The names of the events in the analytics file, oldest first.</summary>
    public IReadOnlyList<string> AnalyticsEvents => [.. AnalyticsLines.Select(line => line.GetProperty("name").GetString()!)];

    /// <summary>Each line of the analytics file.</summary>
    public IReadOnlyList<JsonElement> AnalyticsLines =>
        [.. Folder.Lines(AnalyticsFile.Name).Select(line => JsonDocument.Parse(line).RootElement)];

    /// <summary>Sits through the rewarded ad that is up or coming, and claims its reward.</summary>
    public void WatchAd()
    {
        WaitUntil(() => IsShown("AdClaim"), AdArrival + Content.HouseAdViews.RewardSeconds + 1);
        Press("AdClaim");
    }

    /// <summary>Closes the ad that is up or coming at once, before any reward.</summary>
    public void SkipAd()
    {
        WaitUntil(() => IsShown("AdClose"), AdArrival);
        Press("AdClose");
    }

    /// <summary>Waits until the ad network has loaded every format that it was asked for.</summary>
    public Playthrough WithAdsLoaded()
    {
        WaitUntil(() => AdManager.Registered.IsRewardAdsLoaded() && AdManager.Registered.IsInterstitalAdsLoaded(), 5);
        return this;
    }
}
