namespace Kelmora.Services.Sdk;

/// <summary>Where the mediation service puts a banner on the screen.</summary>
public enum BannerPosition
{
    TopCenter,
    BottomCenter,
    TopLeft,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomRight,
}
