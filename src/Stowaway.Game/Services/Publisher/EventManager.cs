namespace Vessik;

public delegate void Event_CallBack(object? argument);

/// <summary>The integration layer's bus, on which panels say when the native adverts may show.</summary>
public sealed class EventManager
{
    /// <summary>With true the small native advert may show again; with false it closes.</summary>
    public const string PushItem = "PUSHITEM";

    /// <summary>Opens the large native advert.</summary>
    public const string OpenYuans = "OPENYUANS";

    private readonly Dictionary<string, Event_CallBack> callbackList = [];

    static EventManager() => Statics.OnReset(() => eventManager = new());

    public static EventManager eventManager { get; private set; } = new();

    /// <summary>A callback that is already listening moves to the end of the line.</summary>
    public void AddEventListener(string name, Event_CallBack callback) =>
        callbackList[name] = callbackList.GetValueOrDefault(name) - callback + callback;

    public void RemoveEventListener(string name, Event_CallBack callback)
    {
        if (callbackList.GetValueOrDefault(name) - callback is { } rest)
            callbackList[name] = rest;
        else
            callbackList.Remove(name);
    }

    public void DispatchEvent(string name, object? argument = null) =>
        callbackList.GetValueOrDefault(name)?.Invoke(argument);

    public void RemoveAllEvent() => callbackList.Clear();
}
