namespace Kelmora.Services.Sdk;

/// <summary>Stands in for the attribution service: reports go to the analytics file.</summary>
public sealed class LocalAttribution : IAttributionSdk
{
    public const string EventName = "attribution_ad_revenue";

    public void TrackAdRevenue(AdRevenueReport report) => AnalyticsFile.Append(EventName,
    [
        new("source", report.Source),
        new("revenue", report.Revenue),
        new("currency", report.Currency),
        new("network", report.Network),
        new("ad_unit", report.AdUnit),
        new("placement", report.Placement),
    ]);
}
