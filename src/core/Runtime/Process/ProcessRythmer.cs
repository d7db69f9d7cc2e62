namespace Orvane.Core.Runtime.Process;

/// <summary>Owns a <see cref="ProcessManager"/> and ticks it every frame with the game's frame time.</summary>
public sealed class ProcessRythmer : Component
{
    public bool useEngineTime { get; set; } = true;

    public ProcessManager ProcessManager { get; } = new();

    protected override void OnUpdate()
    {
        if (useEngineTime) ProcessManager.UpdateProcesses(Time.Delta);
    }
}
