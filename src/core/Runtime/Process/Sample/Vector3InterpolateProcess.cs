namespace Orvane.Core.Runtime.Process;

/// <summary>After a delay, moves a vector from one value to another over a duration, eased by an optional curve.</summary>
public class Vector3InterpolateProcess : DelayedProcess
{
    protected Vector3 fromVector3;
    protected Vector3 toVector3;

    /// <summary>Maps the share of the duration to the share of the way; it may overshoot.</summary>
    protected Func<float, float>? easeCurve;

    protected Vector3 curVector3;

    public void SetInfo(Vector3 _fromVector3, Vector3 _toVector3, float _duration, float _delay,
        Func<float, float>? _easeCurve, Action? _onCompletedAction)
    {
        (fromVector3, toVector3, easeCurve) = (_fromVector3, _toVector3, _easeCurve);
        SetTiming(_duration, _delay, _onCompletedAction);
    }

    protected override void TimeUpdated()
    {
        var share = duration > 0 ? t / duration : 1;
        var eased = easeCurve?.Invoke(share) ?? share;
        curVector3 = fromVector3 + (toVector3 - fromVector3) * eased;
    }
}
