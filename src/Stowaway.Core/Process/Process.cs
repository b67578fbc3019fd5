namespace Tamsel.Core.Runtime;

public enum ProcessState
{
    CREATED,
    STARTED,
    TERMINATED,
    CANCELLED,
}

/// <summary>Something that a <see cref="ProcessManager"/> advances every frame until it ends.</summary>
public abstract class Process
{
    public event Action? TerminateCallback;

    public ProcessState State { get; private set; }

    /// <summary>The processes that are launched when this one terminates.</summary>
    public List<Process> Attached { get; } = new(5);

    public abstract void Update(float dt);

    public virtual void Pause(bool isPause) { }

    public abstract void OnBegin();

    public abstract void OnTerminate();

    public void Start()
    {
        State = ProcessState.STARTED;
        OnBegin();
    }

    public void Terminate() => State = ProcessState.TERMINATED;

    /// <summary>Drops the process without its end effects.</summary>
    public void Cancel()
    {
        Log.Info("count down Cancel");
        State = ProcessState.CANCELLED;
    }

    public void Attach(Process process) => Attached.Add(process);

    public void InvokeTerminateCallback() => TerminateCallback?.Invoke();
}
