namespace Kelmora.Services.Sdk;

/// <summary>How the house ads look. Each card's root is a canvas over everything else.</summary>
public sealed record HouseAdLooks(Template<HouseAdCard> Rewarded, Template<HouseAdCard> Interstitial, Template<HouseAdCard> AppOpen, Template<HouseBanner> Banner);
