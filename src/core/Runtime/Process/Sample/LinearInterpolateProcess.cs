namespace Orvane.Core.Runtime.Process;

public delegate void OnLinearUpdate(float current);

/// <summary>Moves a value at a constant speed until it is within epsilon of its end, then snaps to the end.</summary>
public class LinearInterpolateProcess : Process
{
    protected float start;
    protected float end;
    protected float speed;
    protected float epsilon;

    /// <param name="speed">Units a second, signed toward <paramref name="end"/>.</param>
    public LinearInterpolateProcess(float start, float end, float speed, float _epsilon)
    {
        (this.start, this.end, this.speed, epsilon) = (start, end, speed, _epsilon);
        Current = start;
    }

    public event OnLinearUpdate? TimeUpdateCallback;

    public float Current { get; set; }

    public override void Update(float dt)
    {
        if (MathF.Abs(Current - end) <= epsilon || OvershootsWith(speed * dt))
        {
            Terminate();
            return;
        }
        Current += speed * dt;
        TimedUpdate();
    }

    public override void Pause(bool isPause) { }

    public override void OnBegin() { }

    public override void OnTerminate()
    {
        Current = end;
        TimedUpdate();
    }

    protected virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);

    // A step that would carry the value past its end finishes it there: otherwise a large step never comes within epsilon.
    bool OvershootsWith(float step) => step != 0 && MathF.Sign(end - Current) == MathF.Sign(step) && MathF.Abs(step) >= MathF.Abs(end - Current);
}
