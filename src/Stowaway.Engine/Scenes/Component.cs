namespace Stowaway.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. It wakes when its object is first active, is enabled and
/// disabled with it, and starts before its first frame.
/// </summary>
public abstract partial class Component
{
    private bool enabled = true;
    private bool awake;
    private bool started;
    private List<IDisposable>? owned;

    public SceneObject Object { get; private set; } = null!;
    public bool IsAlive => Object is { IsAlive: true };

    /// <summary>Whether the component is enabled and its object active.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null)
                RefreshState();
        }
    }

    /// <summary>Lower runs earlier. Equal orders run in the order in which they were enabled.</summary>
    public virtual int ExecutionOrder => 0;

    protected internal virtual FramePhase Phase => FramePhase.Callbacks;

    /// <summary>Ends a subscription, or anything else disposable, when this component is destroyed.</summary>
    public T Own<T>(T resource)
        where T : IDisposable
    {
        (owned ??= []).Add(resource);
        return resource;
    }

    /// <summary>Runs as the component is added, active or not: the place to make the child objects it needs.</summary>
    protected virtual void OnAttach() { }

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    internal static void SortByExecutionOrder(List<Component> list)
    {
        // An insertion sort: stable, free of allocation, and nearly every order is 0.
        for (var i = 1; i < list.Count; i++)
        {
            for (var j = i; j > 0 && list[j - 1].ExecutionOrder > list[j].ExecutionOrder; j--)
                (list[j - 1], list[j]) = (list[j], list[j - 1]);
        }
    }

    internal void Attach(SceneObject owner)
    {
        Object = owner;
        OnAttach();
        RefreshState();
    }

    internal void RefreshState()
    {
        if (!awake && Object.ActiveInHierarchy)
        {
            awake = true;
            Faults.Guard(this, static c => c.OnWake());
        }
        if (!Object.ActiveInHierarchy)
            StopAllRoutines();
        var running = enabled && Object.ActiveInHierarchy;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Callbacks.Join(this, started);
            Faults.Guard(this, static c => c.OnEnable());
        }
        else
        {
            Callbacks.Leave(this);
            Faults.Guard(this, static c => c.OnDisable());
        }
    }

    internal void Detach()
    {
        RefreshState();
        if (awake)
            Faults.Guard(this, static c => c.OnDestroy());
        owned?.ForEach(resource => resource.Dispose());
        owned = null;
    }

    internal void Start()
    {
        if (started || !IsRunning)
            return;
        started = true;
        OnStart();
        if (App.ResumesAtStart && !App.IsPaused)
            OnAppPause(false);
    }

    internal void Frame()
    {
        if (started && IsRunning)
            OnFrame();
    }

    internal void LateFrame()
    {
        if (started && IsRunning)
            OnLateFrame();
    }

    internal void NotifyPause(bool paused) => OnAppPause(paused);

    internal void NotifyFocus(bool focused) => OnAppFocus(focused);

    internal void NotifyQuit() => OnAppQuit();
}
