namespace Kelmora.Engine;

/// <summary>A component that must sit on a widget.</summary>
public abstract class WidgetComponent : Component
{
    public Widget Widget => (Widget)Object;
}
