namespace Orvane.Core.Runtime.Process;

/// <summary>Runs for a fixed number of seconds, and applies its final value exactly when it ends.</summary>
public class TimedProcess(float duration) : Process
{
    protected readonly float duration = duration;

    protected float t { get; private set; }

    public override void Update(float dt)
    {
        t += dt;
        if (t >= duration) Terminate();
        else TimeUpdated();
    }

    public override void Pause(bool isPause) { }

    public override void OnBegin() { }

    public override void OnTerminate()
    {
        t = duration;
        TimeUpdated();
    }

    protected virtual void TimeUpdated() { }
}
