namespace Kelmora.Engine;

/// <summary>A window on larger content, moved by dragging or by the wheel, and gliding on when let go.</summary>
public sealed class ScrollView : WidgetComponent, IPointerHandler
{
    const float WheelStep = 140; // canvas units a notch
    const float Friction = 5; // per second

    Vector2? heldAt;
    float draggedThisFrame;
    float speed;

    /// <summary>Anchored and pivoted at the view's top, or its left: its position is 0 at the start of the list.</summary>
    public required Widget Content { get; init; }

    public bool IsHorizontal { get; init; }

    /// <summary>Off, the player cannot move the content, and it stays where code puts it.</summary>
    public bool AllowsDragging { get; set; } = true;

    /// <summary>The way the content moves as the list advances.</summary>
    Vector2 Axis => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    public void OnPointerDown(PointerEvent press) => (heldAt, speed) = (press.Position, 0);

    public void OnPointerMove(PointerEvent press)
    {
        var distance = Vector2.Dot(press.Position - (heldAt ?? press.Position), Axis);
        heldAt = press.Position;
        draggedThisFrame += distance;
        Advance(distance);
    }

    public void OnPointerUp(PointerEvent press) => heldAt = null;

    public void OnPointerCancel() => heldAt = null;

    internal void Scroll(float notches) => Advance(-notches * WheelStep);

    protected override void OnUpdate()
    {
        if (!AllowsDragging) speed = 0;
        else if (heldAt is not null && Time.Delta > 0) speed = float.Lerp(speed, draggedThisFrame / Time.Delta, 0.5f);
        else Advance((speed /= 1 + Friction * Time.Delta) * Time.Delta);
        draggedThisFrame = 0;
    }

    void Advance(float distance)
    {
        if (!AllowsDragging) return;
        var range = MathF.Max(0, Vector2.Dot(Content.Size - Widget.Size, Vector2.Abs(Axis)));
        var offset = Vector2.Dot(Content.AnchoredPosition, Axis);
        Content.AnchoredPosition += Axis * (Math.Clamp(offset + distance, 0, range) - offset);
    }
}
