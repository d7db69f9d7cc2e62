namespace Kelmora.Engine;

/// <summary>
/// An object that is a rectangle, placed in its parent's by anchors (shares of the parent, from its bottom left)
/// and a pivot (a share of itself). Its origin is its pivot.
/// </summary>
public class Widget(string name) : SceneObject(name)
{
    public Vector2 AnchorMin { get; set { field = value; InvalidateTransform(); } } = Anchor.Center;
    public Vector2 AnchorMax { get; set { field = value; InvalidateTransform(); } } = Anchor.Center;
    public Vector2 Pivot { get; set { field = value; InvalidateTransform(); } } = Anchor.Center;

    /// <summary>Of the pivot, from the anchor.</summary>
    public Vector2 AnchoredPosition { get; set { field = value; InvalidateTransform(); } }

    /// <summary>What the size has on top of the span between the anchors: the size itself when they coincide.</summary>
    public Vector2 SizeDelta { get; set { field = value; InvalidateTransform(); } }

    /// <summary>Takes presses even without a handler, and so keeps them from whatever lies under it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Cuts the children off at this rectangle, for the eye and for the pointer.</summary>
    public bool ClipsChildren { get; set; }

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>In its own space.</summary>
    public Rect Rect => Rect.Around(Pivot, Size);

    /// <summary>The bottom left corner, from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, 0);
        set => AnchoredPosition = value.XY() - AnchorPoint;
    }

    /// <summary>From its own space to the screen's.</summary>
    public Matrix3x2 ScreenMatrix => this is not Canvas && Parent is Widget parent ? Placement * parent.ScreenMatrix : Placement;

    public Rect ScreenRect => Rect.Between(Vector2.Transform(Rect.Min, ScreenMatrix), Vector2.Transform(Rect.Max, ScreenMatrix));

    /// <summary>From its own space to its parent's, or for a canvas to the screen's.</summary>
    internal virtual Matrix3x2 Placement => Flatten(LocalMatrix);

    Rect ParentRect => (Parent as Widget)?.Rect ?? default;

    Vector2 AnchorPoint => ParentRect.At(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    /// <summary>Not a number while the widget is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ScreenMatrix, out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    public void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
