namespace Kelmora.Services.Sdk;

/// <summary>A strip at the edge of the screen that tells of the game's own features.</summary>
public sealed class HouseBanner : Component
{
    /// <summary>Where the strip sits, as the mediation service names it.</summary>
    public BannerPosition Spot { get; private set; } = BannerPosition.BottomCenter;

    /// <summary>Moves the strip's widget to its place; set by the look.</summary>
    public Action<BannerPosition>? Place { get; init; }

    public required Graphic background { get; init; }

    public void Apply(BannerPosition position)
    {
        Spot = position;
        Place?.Invoke(position);
    }
}
