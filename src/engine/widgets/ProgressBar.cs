namespace Kelmora.Engine;

/// <summary>A bar that jumps to its value, with a trail behind it that catches up, so that a loss can be seen.</summary>
public sealed class ProgressBar : WidgetComponent
{
    const float TrailSpeed = 0.6f; // of the bar, a second

    public required Image Fill { get; init; }
    public required Image Trail { get; init; }

    public float Value => Fill.FillAmount;

    /// <param name="value">From 0 to 1.</param>
    public void UpdateBar(float value) => Fill.FillAmount = value;

    protected override void OnUpdate() => Trail.FillAmount = MathF.Max(Value, Trail.FillAmount - TrailSpeed * Time.Delta);
}
