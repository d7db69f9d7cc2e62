namespace Kelmora.Engine;

/// <summary>Shows a value from 0 to 1 as the fill of an image.</summary>
public sealed class Slider : WidgetComponent
{
    public required Image Fill { get; init; }

    public float Value
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = value;
    }
}
