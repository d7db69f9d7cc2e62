/*
 * Paints a sprite or plain fill whole, or clipped to a share of the rectangle, so a partial fill
 * crops the picture instead of squeezing it.
 */
namespace Kelmora.Engine;

/// <summary>A sprite stretched over the widget, or a plain fill without one.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public FillMode FillMode { get; set; }

    /// <summary>The share that is shown.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public override void Paint(IPainter painter, Rect rect)
    {
        if (Alpha <= 0 || FillAmount == 0) return;
        if (FillAmount == 1)
        {
            painter.DrawImage(Sprite, rect, Color);
            return;
        }

        // A clip lasts until its space is left, so this neutral Push and its Pop keep it off
        // whatever is painted next.
        painter.Push(Matrix3x2.Identity, 1);
        if (FillMode == FillMode.Radial) painter.ClipSector(rect, FillAmount);
        else painter.Clip(rect with { Size = rect.Size * (FillMode == FillMode.Horizontal ? new Vector2(FillAmount, 1) : new(1, FillAmount)) });
        painter.DrawImage(Sprite, rect, Color);
        painter.Pop();
    }
}
