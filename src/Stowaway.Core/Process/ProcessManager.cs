namespace Tamsel.Core.Runtime;

/// <summary>Runs processes, and launches what is attached to those that terminate.</summary>
public sealed class ProcessManager
{
    private readonly List<Process> processes = new(100);
    private readonly List<Process> toRemove = new(20);
    private readonly List<Process> toStart = new(20);

    /// <summary>Starts a process, or starts it afresh. It is never listed twice, which would double its pace.</summary>
    public void LaunchProcess(Process process)
    {
        toRemove.Remove(process);
        if (!processes.Contains(process))
            processes.Add(process);
        process.Start();
    }

    public void UpdateProcesses(float dt)
    {
        // By position: a callback may launch a process, which joins this pass.
        for (var i = 0; i < processes.Count; i++)
        {
            var process = processes[i];
            if (process.State != ProcessState.CANCELLED)
                process.Update(dt);
            if (process.State == ProcessState.CANCELLED)
                toRemove.Add(process);
            else if (process.State == ProcessState.TERMINATED)
                Finish(process);
        }
        foreach (var process in toRemove)
            processes.Remove(process);
        toRemove.Clear();
        foreach (var process in toStart)
            LaunchProcess(process);
        toStart.Clear();
    }

    public void PauseProcesses(bool isPause)
    {
        for (var i = 0; i < processes.Count; i++)
        {
            if (processes[i].State is not (ProcessState.TERMINATED or ProcessState.CANCELLED))
                processes[i].Pause(isPause);
        }
    }

    private void Finish(Process process)
    {
        process.OnTerminate();
        process.InvokeTerminateCallback();
        if (process.State == ProcessState.TERMINATED)
            toRemove.Add(process);
        toStart.AddRange(process.Attached);
    }
}
