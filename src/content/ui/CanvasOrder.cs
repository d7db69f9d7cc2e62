namespace Kelmora.Content;

/// <summary>The canvases from the bottom up. Those that hang in the world are at 0.</summary>
public static class CanvasOrder
{
    public const int Hud = 100;

    /// <summary>The dimming of a tutorial step, and what it lifts above the screen under it.</summary>
    public const int Tutorial = 150;

    public const int Popups = 200;
    public const int Bursts = 300;
    public const int Transition = 400;
    public const int Loading = 500;
    public const int Ads = 600;
    public const int Alerts = 700;
    public const int Toast = 800;
}
