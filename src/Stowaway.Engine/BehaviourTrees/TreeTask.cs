namespace Stowaway.Engine;

public enum TreeStatus
{
    Failure = 1,
    Success = 2,
    Running = 3,
}

/// <summary>A node of a behaviour tree: an action, a condition, or a parent of other tasks.</summary>
public abstract class TreeTask
{
    private bool running;

    /// <summary>The tree that runs this task.</summary>
    public BehaviourTree owner { get; set; } = null!;
    public virtual IReadOnlyList<TreeTask> Children => [];

    /// <summary>Once, when the tree loads.</summary>
    public virtual void OnWake() { }

    /// <summary>Each time the task begins.</summary>
    public virtual void OnStart() { }

    /// <summary>Each tick while it runs, the first straight after the start.</summary>
    public virtual TreeStatus OnUpdate() => TreeStatus.Success;

    /// <summary>After it has finished or was cut short.</summary>
    public virtual void OnEnd() { }

    public virtual void OnReset() { }

    internal TreeStatus Tick()
    {
        if (!running)
        {
            running = true;
            OnStart();
        }
        var status = OnUpdate();
        if (status != TreeStatus.Running)
            Finish();
        return status;
    }

    internal void Finish()
    {
        if (!running)
            return;
        running = false;
        for (var i = 0; i < Children.Count; i++)
            Children[i].Finish();
        OnEnd();
    }

    public IEnumerable<TreeTask> Descendants() => Children.SelectMany(child => child.Descendants()).Prepend(this);
}
