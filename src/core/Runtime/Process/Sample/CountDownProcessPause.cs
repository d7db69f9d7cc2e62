namespace Orvane.Core.Runtime.Process;

/// <summary>A countdown that stands still while paused, on the platforms that suspend the game without stopping it.</summary>
public class CountDownProcessPause : CountDownProcess
{
    protected bool isPause;

    public CountDownProcessPause() { }

    public CountDownProcessPause(int _startNumber, int _endNumber) : base(_startNumber, _endNumber) { }

    public override void Update(float dt)
    {
        if (isPause && Platform.Current.IsIosPlayer) return;
        base.Update(dt);
    }

    public override void Pause(bool isPause) => this.isPause = isPause;
}
