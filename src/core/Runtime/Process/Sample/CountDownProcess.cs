using Orvane.Core.Runtime.Utils;

namespace Orvane.Core.Runtime.Process;

public delegate void OnTimeUpdate(int current);

/// <summary>
/// Counts whole seconds down from a start number to an end number. Time spent paused is measured on the wall clock,
/// so a countdown also runs down while the game is away.
/// </summary>
public class CountDownProcess : Process
{
    const float Second = 1;

    protected int startNumber;
    protected int endNumber;
    protected float timer;

    // Whole seconds since the package's epoch. Kept as integers: a float would move in steps of 32 s at present dates.
    long pausedDuration;
    long startPauseTime;

    public CountDownProcess() { }

    public CountDownProcess(int _startNumber, int _endNumber) => SetInfo(_startNumber, _endNumber);

    public event OnTimeUpdate? TimeUpdateCallback;

    public int Current { get; set; }

    public void SetInfo(int _startNumber, int _endNumber) => (startNumber, endNumber) = (_startNumber, _endNumber);

    public override void OnBegin()
    {
        (timer, pausedDuration, startPauseTime) = (0, 0, 0);
        Current = startNumber;
        TimeUpdateCallback?.Invoke(startNumber);
    }

    public override void Update(float dt)
    {
        timer += dt;
        if (timer < Second) return;

        Current -= 1;
        TimedUpdate();
        if (Current > endNumber) timer = 0;
        else Terminate();
    }

    public override void Pause(bool isPause)
    {
        if (isPause)
        {
            startPauseTime = TimeUtils.ConvertToTimeInSecondLong(Time.LocalNow);
            return;
        }
        if (startPauseTime <= 0) return;

        // Subtracted once: the pause is forgotten as soon as it has been counted.
        pausedDuration = TimeUtils.ConvertToTimeInSecondLong(Time.LocalNow) - startPauseTime;
        startPauseTime = 0;
        var remaining = Current - pausedDuration;
        Current = (int)Math.Max(endNumber, remaining);
        if (remaining <= endNumber) Terminate();
    }

    public override void OnTerminate() => Current = endNumber;

    protected virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);
}
