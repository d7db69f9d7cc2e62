namespace Orvane.Core.Runtime.Process;

/// <summary>
/// Waits out a delay, then runs for a duration, and applies its final value exactly when it ends. The time spent waiting
/// does not count toward the duration.
/// </summary>
public abstract class DelayedProcess : Process
{
    protected float duration;
    protected float delay;
    protected bool isDelaying;
    protected Action? onCompletedAction;

    protected float t { get; private set; }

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

    /// <summary>Sets the timing of the next run; it follows no process it was attached to before.</summary>
    protected void SetTiming(float _duration, float _delay, Action? _onCompletedAction)
    {
        (duration, delay, onCompletedAction) = (_duration, _delay, _onCompletedAction);
        isDelaying = _delay > 0;
        Attached.Clear();
    }

    /// <summary>Shows the value at <see cref="t"/> seconds into the duration.</summary>
    protected abstract void TimeUpdated();
}
