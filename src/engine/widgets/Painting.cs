/*
 * Walks each canvas's widgets depth-first, painting a widget's own components before its children,
 * so later siblings land on top.
 */
namespace Kelmora.Engine;

public static class Painting
{
    /// <summary>Draws all of the current run's canvases, from the bottom up.</summary>
    public static void PaintCanvases(IPainter painter)
    {
        foreach (var (canvas, depth) in CanvasList.InOrder())
            if (depth >= 0) Paint(canvas, painter);
    }

    static void Paint(Widget widget, IPainter painter)
    {
        var alpha = widget.Pose.Alpha * (widget.Get<CanvasGroup>()?.Alpha ?? 1);
        var placement = widget.Placement;
        // Returning before Push keeps Push and Pop paired; a WorldCanvas without a main camera
        // also stops here, its default matrix having determinant 0.
        if (alpha <= 0 || placement.GetDeterminant() == 0) return;

        var rect = widget.Rect;
        painter.Push(placement, alpha);
        foreach (var component in widget.Components)
            if (component is IPaintable paintable && component.Enabled) paintable.Paint(painter, rect);

        // Set only after the widget's own components, so they may draw outside the rectangle.
        if (widget.ClipsChildren) painter.Clip(rect);
        foreach (var child in widget.Children)
            if (child is Widget { IsActive: true } inner and not Canvas) Paint(inner, painter);
        painter.Pop();
    }
}
