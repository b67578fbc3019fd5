namespace Stowaway.Engine;

/// <summary>Ticks a tree of tasks once a frame of game time, from its start until the root finishes.</summary>
public sealed class BehaviourTree : Component
{
    private readonly Dictionary<string, Action<object?>?> handlers = [];
    private readonly Dictionary<string, object?> mailbox = [];
    private TreeTask? loaded;

    static BehaviourTree() => Statics.OnReset(() => Globals = new());

    public static VariableTable Globals { get; private set; } = new();
    public VariableTable Variables { get; } = new();
    public TreeTask? Root { get; set; }
    public bool StartsByItself { get; init; } = true;
    public bool IsTicking { get; private set; }

    protected internal override FramePhase Phase => FramePhase.Trees;

    /// <summary>Starts the tree from its root, cutting short a run in progress and dropping unread events.</summary>
    public void Restart()
    {
        Stop();
        mailbox.Clear();
        Begin();
    }

    public void Stop()
    {
        IsTicking = false;
        loaded?.Finish();
    }

    public IEnumerable<T> FindTasks<T>() => Root?.Descendants().OfType<T>() ?? [];

    /// <summary>Adds a handler; adding the same one again changes nothing.</summary>
    public void RegisterEvent(string name, Action<object?> handler) =>
        handlers[name] = handlers.GetValueOrDefault(name) - handler + handler;

    public void UnregisterEvent(string name, Action<object?> handler) =>
        handlers[name] = handlers.GetValueOrDefault(name) - handler;

    /// <summary>Calls the handlers at once, and keeps the latest argument for the next <see cref="WaitForEvent"/>.</summary>
    public void SendEvent(string name, object? argument = null)
    {
        mailbox[name] = argument;
        handlers.GetValueOrDefault(name)?.Invoke(argument);
    }

    internal bool TryTakeEvent(string name, out object? argument) => mailbox.Remove(name, out argument);

    protected override void OnStart()
    {
        if (StartsByItself && !IsTicking)
            Begin();
    }

    protected override void OnFrame()
    {
        if (IsTicking && Time.Delta > 0 && loaded!.Tick() != TreeStatus.Running)
            IsTicking = false;
    }

    private void Begin()
    {
        if (Root is null)
            return;
        if (loaded != Root)
        {
            loaded = Root;
            foreach (var task in Root.Descendants())
            {
                task.owner = this;
                task.OnWake();
            }
        }
        IsTicking = true;
    }
}
