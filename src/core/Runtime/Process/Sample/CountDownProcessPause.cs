namespace Orvane.Core.Runtime.Process;

/// <summary>A countdown that stands still while paused, on the platforms that suspend the game without stopping it.</summary>
public class CountDownProcessPause : Process
{
    const float Second = 1;

    protected int startNumber;
    protected int endNumber;
    protected float timer;
    protected bool isPause;

    public CountDownProcessPause() { }

    public CountDownProcessPause(int _startNumber, int _endNumber) => SetInfo(_startNumber, _endNumber);

    public event OnTimeUpdate? TimeUpdateCallback;

    public int Current { get; set; }

    public void SetInfo(int _startNumber, int _endNumber) => (startNumber, endNumber) = (_startNumber, _endNumber);

    public override void OnBegin()
    {
        timer = 0;
        Current = startNumber;
        TimeUpdateCallback?.Invoke(startNumber);
    }

    public override void Update(float dt)
    {
        if (isPause && Platform.Current.IsIosPlayer) return;

        timer += dt;
        if (timer < Second) return;

        Current -= 1;
        TimedUpdate();
        if (Current > endNumber) timer = 0;
        else Terminate();
    }

    public override void Pause(bool isPause) => this.isPause = isPause;

    public override void OnTerminate() => Current = endNumber;

    protected virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);
}
