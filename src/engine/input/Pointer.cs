namespace Kelmora.Engine;

/// <summary>The finger or mouse of the current run.</summary>
public static class Pointer
{
    /// <summary>In canvas units.</summary>
    public static Vector2 Position => Runtime.Current.Router.PointerPosition;

    public static Widget? WidgetAt(Vector2 screenPoint) => HitTest.Topmost(screenPoint);

    /// <summary>Whether a press at that point would get to the widget now: it is shown, uncovered and in no group that is off.</summary>
    public static bool Reaches(Widget widget, Vector2 screenPoint) => WidgetAt(screenPoint) == widget && HitTest.IsInteractable(widget);

    /// <summary>Whether a press now would reach nothing, because a <see cref="Cover"/> has only just gone.</summary>
    public static bool IsJustUncovered => Runtime.Current.Router.IsJustUncovered;

    /// <summary>Ends a press under way without its release. Whatever comes to cover the screen calls this.</summary>
    public static void CancelPress() => Runtime.Current.Router.CancelPress();
}
