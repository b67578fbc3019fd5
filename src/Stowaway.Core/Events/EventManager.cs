namespace Tamsel.Core.Runtime.EventManager;

/// <summary>The global bus. An event reaches the listeners of its exact class, in the order they were added.</summary>
public sealed class EventManager
{
    // A chain is an immutable multicast delegate, so listeners may come and go during a raise.
    private readonly Dictionary<Type, Action<GameEvent>> delegates = [];
    private readonly Dictionary<Delegate, Action<GameEvent>> delegateLookup = [];

    static EventManager() => Statics.OnReset(() => Instance = new());

    public delegate void EventDelegate<T>(T e)
        where T : GameEvent;

    public static EventManager Instance { get; private set; } = new();

    public int DelegateLookupCount => delegateLookup.Count;

    public void AddListener<T>(EventDelegate<T> listener)
        where T : GameEvent
    {
        Action<GameEvent> wrapper = e => listener((T)e);
        if (delegateLookup.TryAdd(listener, wrapper))
            delegates[typeof(T)] = delegates.GetValueOrDefault(typeof(T)) + wrapper;
    }

    public void RemoveListener<T>(EventDelegate<T> listener)
        where T : GameEvent
    {
        if (!delegateLookup.Remove(listener, out var wrapper))
            return;
        if (delegates[typeof(T)] - wrapper is { } rest)
            delegates[typeof(T)] = rest;
        else
            delegates.Remove(typeof(T));
    }

    /// <summary>Adds a listener until the result is disposed of; hand it to a component's <c>Own</c>.</summary>
    public IDisposable Subscribe<T>(EventDelegate<T> listener)
        where T : GameEvent
    {
        AddListener(listener);
        return R3.Disposable.Create(() => RemoveListener(listener));
    }

    public void Raise(GameEvent e) => delegates.GetValueOrDefault(e.GetType())?.Invoke(e);
}
