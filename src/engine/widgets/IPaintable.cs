namespace Kelmora.Engine;

/// <summary>A component that draws on the widget it sits on, under that widget's children.</summary>
public interface IPaintable
{
    void Paint(IPainter painter, Rect rect);
}
