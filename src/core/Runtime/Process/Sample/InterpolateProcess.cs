namespace Orvane.Core.Runtime.Process;

/// <summary>A value that moves in a straight line from a start to an end over its duration.</summary>
public class InterpolateProcess(float duration, float startValue, float endValue) : TimedProcess(duration)
{
    protected readonly float startValue = startValue;
    protected readonly float difference = endValue - startValue;

    /// <summary>A duration of 0 is already at its end.</summary>
    public float CurrentValue => startValue + difference * (duration > 0 ? t / duration : 1);
}
