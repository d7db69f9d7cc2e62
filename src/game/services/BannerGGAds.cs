using Kelmora.Services.Sdk;

/// <summary>Starts the second ads network with the game. Its banner is never asked for.</summary>
public sealed class BannerGGAds : Singleton<BannerGGAds>
{
    public string _adUnitId { get; init; } = "";

    public ISecondAdsSdk secondAds { get; init; } = new LocalSecondAds();

    protected override void OnStart() => secondAds.Initialize(() => { });
}
