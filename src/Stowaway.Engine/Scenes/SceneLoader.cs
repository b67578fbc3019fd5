namespace Stowaway.Engine;

/// <summary>Loads scenes by index. A scene is a template whose copy holds everything in it.</summary>
public static class SceneLoader
{
    private static readonly List<SceneLoad> pending = [];
    private static Template[] scenes = [];

    static SceneLoader() => Statics.OnReset(pending.Clear);

    public static void Define(params Template[] inIndexOrder) => scenes = inIndexOrder;

    /// <summary>Loads a scene at the start of the next frame.</summary>
    public static void Load(int index, bool additive = false) => LoadAsync(index, additive).Build();

    /// <summary>Builds a scene in the next frame and activates it in a later one, when that is allowed.</summary>
    public static SceneLoad LoadAsync(int index, bool additive = false)
    {
        var load = new SceneLoad(scenes[index], additive);
        pending.Add(load);
        return load;
    }

    internal static void Advance()
    {
        if (pending.Count == 0)
            return;
        Faults.Guard(pending[0], static load => load.Advance());
        if (pending[0].IsDone)
            pending.RemoveAt(0);
    }
}
