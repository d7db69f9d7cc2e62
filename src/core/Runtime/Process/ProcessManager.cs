namespace Orvane.Core.Runtime.Process;

/// <summary>Ticks a list of processes, drops the finished ones and launches their follow-ups.</summary>
public sealed class ProcessManager
{
    readonly List<Process> processes = new(100);
    readonly List<Process> toRemove = new(20);
    readonly List<Process> toStart = new(20);

    public void LaunchProcess(Process process)
    {
        processes.Add(process);
        process.Start();
    }

    /// <param name="dt">Seconds since the last tick.</param>
    public void UpdateProcesses(float dt)
    {
        // The count is read on every pass: a process launched during the loop is ticked in this same pass.
        for (var i = 0; i < processes.Count; i++)
        {
            var process = processes[i];
            process.Update(dt);
            switch (process.State)
            {
                case ProcessState.CANCELLED: CancelProcess(process); break;
                case ProcessState.TERMINATED: TerminateProcess(process); break;
            }
        }
        UpdateProcessList();
    }

    public void PauseProcesses(bool isPause)
    {
        foreach (var process in processes)
            if (process.State is not (ProcessState.TERMINATED or ProcessState.CANCELLED)) process.Pause(isPause);
    }

    void TerminateProcess(Process process)
    {
        process.OnTerminate();
        process.InvokeTerminateCallback();
        if (process.State == ProcessState.TERMINATED) toRemove.Add(process);
        toStart.AddRange(process.Attached);
    }

    void CancelProcess(Process process) => toRemove.Add(process);

    void UpdateProcessList()
    {
        foreach (var process in toRemove) processes.Remove(process);
        toRemove.Clear();

        // Launching may be asked for again from a follow-up's begin step, so the list is walked by count.
        for (var i = 0; i < toStart.Count; i++) LaunchProcess(toStart[i]);
        toStart.Clear();
    }
}
