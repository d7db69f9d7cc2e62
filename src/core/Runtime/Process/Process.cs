namespace Orvane.Core.Runtime.Process;

public delegate void OnTerminateCallback();

/// <summary>Work that runs over many frames, ticked by a <see cref="ProcessManager"/>.</summary>
public abstract class Process
{
    const int AttachedRoom = 5;

    public event OnTerminateCallback? TerminateCallback;

    public ProcessState State { get; private set; } = ProcessState.CREATED;

    /// <summary>Launched, in order, once this one terminates.</summary>
    public List<Process> Attached { get; } = new(AttachedRoom);

    /// <param name="dt">Seconds since the last tick.</param>
    public abstract void Update(float dt);

    public abstract void Pause(bool isPause);

    public abstract void OnBegin();

    public abstract void OnTerminate();

    public void Start()
    {
        State = ProcessState.STARTED;
        OnBegin();
    }

    /// <summary>A cancelled process stays cancelled: it must not start its follow-ups on its last tick.</summary>
    public void Terminate()
    {
        if (State != ProcessState.CANCELLED) State = ProcessState.TERMINATED;
    }

    public void Cancel()
    {
        Log.Info("count down Cancel");
        State = ProcessState.CANCELLED;
    }

    public void InvokeTerminateCallback() => TerminateCallback?.Invoke();

    public void Attach(Process process) => Attached.Add(process);

    /// <summary>Cancels a process whose scene target has gone, and answers whether it is still there.</summary>
    protected bool HasTarget(ScenePart? target)
    {
        if (target is { IsAlive: true }) return true;
        Cancel();
        return false;
    }
}
