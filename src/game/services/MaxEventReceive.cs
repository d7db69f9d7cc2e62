using Kelmora.Services.Sdk;
using Orvane.Ads;

namespace Merge;

/// <summary>Tells the attribution service what each shown ad earned. Exactly one belongs in a run, or impressions count twice.</summary>
public sealed class MaxEventReceive : Component
{
    public const string Source = "applovin_max_sdk";

    public IAttributionSdk attribution { get; init; } = new LocalAttribution();

    public void PaidEvent(MediationAdInfo adInfo) =>
        attribution.TrackAdRevenue(new(Source, adInfo.Revenue, "USD", adInfo.NetworkName, adInfo.AdUnitIdentifier, adInfo.Placement));

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnStart() => AdManager.Registered.PaidEvent += PaidEvent;
}
