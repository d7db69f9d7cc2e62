namespace Orvane.Core.Runtime.Process;

/// <summary>Moves the alpha of a widget's graphic; its colour stays its own.</summary>
public abstract class FadeProcess(float duration, Graphic graphic, float startValue, float endValue)
    : InterpolateProcess(duration, startValue, endValue)
{
    protected readonly Graphic graphic = graphic;

    protected override void TimeUpdated()
    {
        if (HasTarget(graphic)) graphic.Color = graphic.Color.WithAlpha(CurrentValue);
    }
}
