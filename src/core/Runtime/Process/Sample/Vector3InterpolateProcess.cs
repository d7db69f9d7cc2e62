namespace Orvane.Core.Runtime.Process;

/// <summary>After a delay, moves a vector from one value to another over a duration, eased by an optional curve.</summary>
public class Vector3InterpolateProcess : Process
{
    protected Vector3 fromVector3;
    protected Vector3 toVector3;
    protected float duration;
    protected float delay;
    protected bool isDelaying;
    protected Action? onCompletedAction;

    /// <summary>Maps the share of the duration to the share of the way; it may overshoot.</summary>
    protected Func<float, float>? easeCurve;

    protected Vector3 curVector3;

    protected float t { get; private set; }

    public void SetInfo(Vector3 _fromVector3, Vector3 _toVector3, float _duration, float _delay,
        Func<float, float>? _easeCurve, Action? _onCompletedAction)
    {
        (fromVector3, toVector3, duration, delay) = (_fromVector3, _toVector3, _duration, _delay);
        (easeCurve, onCompletedAction) = (_easeCurve, _onCompletedAction);
        isDelaying = _delay > 0;
        Attached.Clear();
    }

    public void Reset() => t = 0;

    public override void OnBegin() => t = 0;

    public override void Update(float dt)
    {
        t += dt;
        if (isDelaying)
        {
            if (t < delay) return;
            t = 0;
            isDelaying = false;
            return;
        }
        if (t >= duration) Terminate();
        else TimeUpdated();
    }

    public override void Pause(bool isPause) { }

    public override void OnTerminate()
    {
        t = duration;
        TimeUpdated();
        onCompletedAction?.Invoke();
    }

    protected virtual void TimeUpdated()
    {
        var share = duration > 0 ? t / duration : 1;
        var eased = easeCurve?.Invoke(share) ?? share;
        curVector3 = fromVector3 + (toVector3 - fromVector3) * eased;
    }
}
