namespace Tamsel.Core.Runtime;

/// <summary>A component with a process manager of its own.</summary>
public sealed class ProcessRythmer : Component
{
    public ProcessManager ProcessManager { get; } = new();

    /// <summary>Turn off to advance the manager by hand.</summary>
    public bool useEngineTime { get; set; } = true;

    protected override void OnFrame()
    {
        if (useEngineTime)
            ProcessManager.UpdateProcesses(Time.Delta);
    }
}
