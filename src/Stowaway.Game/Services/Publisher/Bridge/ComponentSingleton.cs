namespace Quorn.Extend;

/// <summary>
/// One of the publisher's managers. It is made on first use, on a lasting object named after its class: that name is
/// the address of the host's messages.
/// </summary>
public abstract class ComponentSingleton<T, V>(V platform) : Component
    where T : ComponentSingleton<T, V>, new()
{
    private static T? mInstance;
    private static bool applicationIsQuitting;

    static ComponentSingleton() => Statics.OnReset(() => (mInstance, applicationIsQuitting) = (null, false));

    /// <summary>Null only once the manager has been destroyed, which happens as the application ends.</summary>
    public static T Instance => applicationIsQuitting ? null! : mInstance ?? Resolve();

    /// <summary>Every operation of this service, those that the game has no use for included.</summary>
    public V mInterface => platform;

    protected virtual void init() { }

    protected override void OnDestroy()
    {
        Log.Info("OnDestroy~~~~~~~");
        (mInstance, applicationIsQuitting) = (null, true);
    }

    private static T Resolve()
    {
        var placed = World.FindAll<T>();
        if (placed.Count > 1)
            Log.Error("More than 1!");
        if (placed.Count > 0)
            return mInstance = placed[0];

        var name = typeof(T).Name;
        Log.Info($"Instance Name: {name}");
        var home = World.FindObject(name) ?? new SceneObject(name);
        home.KeepAcrossScenes();
        mInstance = home.Add(new T());
        Log.Info("AssemblyCreate platform=ANDROID");
        mInstance.init();
        return mInstance;
    }
}
