/*
 * Finds the widget under a screen point by searching canvases and children from last to first, so
 * later ones win. Topmost ignores CanvasGroup; callers ask IsInteractable separately, so a widget
 * in a switched-off group still hides what lies beneath it.
 */
namespace Kelmora.Engine;

static class HitTest
{
    /// <summary>The widget that would take a press at a point of the screen.</summary>
    public static Widget? Topmost(Vector2 point)
    {
        var canvases = CanvasList.InOrder();
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (canvases[i].Depth >= 0 && Search(canvases[i].Canvas, point, point) is { } hit) return hit;
        return null;
    }

    public static bool IsInteractable(SceneObject? widget) =>
        widget is null || (widget.Get<CanvasGroup>() is not { Interactable: false } && IsInteractable(widget.Parent));

    static Widget? Search(Widget widget, Vector2 pointInParent, Vector2 screenPoint)
    {
        // Without an inverse, as at zero scale, the point cannot be mapped into the widget.
        if (!Matrix3x2.Invert(widget.Placement, out var inverse)) return null;
        var point = Vector2.Transform(pointInParent, inverse);
        var isInside = widget.Rect.Contains(point);
        if (widget.ClipsChildren && !isInside) return null;

        for (var i = widget.Children.Length - 1; i >= 0; i--)
            if (widget.Children[i] is Widget { IsActive: true } child and not Canvas && Search(child, point, screenPoint) is { } hit)
                return hit;
        return isInside && TakesPress(widget, screenPoint) ? widget : null;
    }

    /// <summary>
    /// A filter's answer is final, even when false; BlocksPointer and handlers count only without
    /// one.
    /// </summary>
    static bool TakesPress(Widget widget, Vector2 screenPoint) =>
        widget.Get<IPointerFilter>()?.TakesPressAt(screenPoint) ?? (widget.BlocksPointer || widget.Get<IPointerHandler>() is not null);
}
