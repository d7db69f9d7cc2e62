namespace Kelmora.Engine;

/// <summary>The root of a tree of widgets that covers the screen. Everything between a canvas and a widget must be a widget.</summary>
public class Canvas : Widget
{
    /// <summary>The screen in canvas units, whatever the size of the window.</summary>
    public static readonly Vector2 Resolution = new(1080, 1920);

    public Canvas(string name, int order) : base(name)
    {
        Order = order;
        SizeDelta = Resolution;
        AnchoredPosition = Resolution / 2;
        Add(new CanvasList.Entry());
    }

    /// <summary>Higher is drawn later and takes presses first.</summary>
    public int Order { get; set; }

    /// <summary>Among canvases of one order, the deeper is drawn first; one behind the camera is not drawn.</summary>
    internal virtual float Depth => 0;
}
