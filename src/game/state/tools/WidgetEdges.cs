/// <summary>Sets how far one edge of a widget is inside its anchor.</summary>
public static class WidgetEdges
{
    public static void SetLeft(this Widget widget, float left) => widget.OffsetMin = widget.OffsetMin with { X = left };

    public static void SetRight(this Widget widget, float right) => widget.OffsetMax = widget.OffsetMax with { X = -right };

    public static void SetTop(this Widget widget, float top) => widget.OffsetMax = widget.OffsetMax with { Y = -top };

    public static void SetBottom(this Widget widget, float bottom) => widget.OffsetMin = widget.OffsetMin with { Y = bottom };
}
