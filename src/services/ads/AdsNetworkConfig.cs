namespace Orvane.Ads;

public sealed record AdsNetworkConfig
{
    public AdsModuleType adsModule { get; init; }

    /// <summary>The first is the mediation service's key.</summary>
    public IReadOnlyList<string> extras { get; init; } = [];
}
