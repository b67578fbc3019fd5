namespace Quorn.Extend;

/// <summary>A plain object of which there is one, made on first use by its private constructor.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>
{
    private static readonly Lock mLock = new();
    private static T? mInstance;

    static Singleton() => Statics.OnReset(() => mInstance = null);

    public static T Instance
    {
        get
        {
            lock (mLock)
                return mInstance ??= Create();
        }
    }

    protected abstract void OnSingletonInit();

    private static T Create()
    {
        var made = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
        made.OnSingletonInit();
        return made;
    }
}
