namespace Orvane.Ads;

public enum AdsModuleType : byte
{
    /// <summary>Makes an <see cref="ApplovinModule"/>.</summary>
    ApplovinMax = 0,

    /// <summary>Makes no module.</summary>
    YodoAds = 1,
}
