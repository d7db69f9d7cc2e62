namespace Kelmora.Engine;

/// <summary>Something drawn in a colour on a widget.</summary>
public abstract class Graphic : WidgetComponent, IPaintable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public abstract void Paint(IPainter painter, Rect rect);
}
