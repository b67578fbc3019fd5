namespace Tamsel.Core.Runtime;

/// <summary>A singleton that is found, or else made, when it is first asked for.</summary>
public abstract class ComponentSingleton<T> : Component
    where T : ComponentSingleton<T>, new()
{
    private static readonly Lock locker = new();
    private static T? instance;
    private static bool bAppQuitting;

    static ComponentSingleton() => Statics.OnReset(() => (instance, bAppQuitting) = (null, false));

    /// <summary>Null once the instance has been destroyed, so that nothing is made while the game closes.</summary>
    public static T? Instance
    {
        get
        {
            if (bAppQuitting)
                return instance = null;
            lock (locker)
                return instance is { IsAlive: true } ? instance : instance = FindOrMake();
        }
    }

    protected override void OnWake() => bAppQuitting = false;

    protected override void OnDestroy() => bAppQuitting = true;

    private static T FindOrMake()
    {
        var found = World.FindAll<T>();
        if (found.Count > 1)
        {
            Log.Error("不应该存在多个单例！");
            return found[0];
        }
        var only = found.Count == 1 ? found[0] : new SceneObject($"(singleton){typeof(T).FullName}").Add(new T());
        only.Object.KeepAcrossScenes();
        return only;
    }
}
