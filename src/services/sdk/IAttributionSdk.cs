namespace Kelmora.Services.Sdk;

/// <summary>The attribution service, which hears what each shown ad earned.</summary>
public interface IAttributionSdk
{
    void TrackAdRevenue(AdRevenueReport report);
}

/// <param name="Revenue">In <paramref name="Currency"/>.</param>
public sealed record AdRevenueReport(string Source, double Revenue, string Currency, string Network, string AdUnit, string Placement);
