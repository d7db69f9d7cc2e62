namespace Kelmora.Engine;

/// <summary>Calls that place a widget, or the widget of a component, in a nested expression.</summary>
public static class Placing
{
    public static T Sized<T>(this T self, float width, float height) where T : ScenePart
    {
        ((Widget)self.Object).SizeDelta = new(width, height);
        return self;
    }

    /// <summary>Puts the widget's pivot, its middle unless that was changed, at an offset from a point of its parent.</summary>
    public static T Anchored<T>(this T self, Vector2 anchor, float x = 0, float y = 0) where T : ScenePart
    {
        var widget = (Widget)self.Object;
        (widget.AnchorMin, widget.AnchorMax, widget.AnchoredPosition) = (anchor, anchor, new(x, y));
        return self;
    }

    /// <summary>Puts the widget at an offset from the middle of its parent.</summary>
    public static T Placed<T>(this T self, float x, float y) where T : ScenePart => self.Anchored(Anchor.Center, x, y);

    /// <summary>Fills the parent but for margins.</summary>
    public static T Stretched<T>(this T self, float left, float bottom, float right, float top) where T : ScenePart
    {
        var widget = (Widget)self.Object;
        (widget.AnchorMin, widget.AnchorMax) = (Vector2.Zero, Vector2.One);
        widget.SetOffsets(new(left, bottom), new(-right, -top));
        return self;
    }

    /// <inheritdoc cref="Stretched{T}(T, float, float, float, float)"/>
    public static T Stretched<T>(this T self, float margin = 0) where T : ScenePart => self.Stretched(margin, margin, margin, margin);

    /// <summary>Makes the widget a <see cref="Cover"/> over what lies under it.</summary>
    public static T Blocking<T>(this T self) where T : ScenePart
    {
        var widget = (Widget)self.Object;
        widget.BlocksPointer = true;
        widget.Add(new Cover());
        return self;
    }
}
