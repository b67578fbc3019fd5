/*
 * Keeps one pool per integer key, by default the template's id, in the Pools of a single Instance.
 * GetPool and the other ways to ask for a template's pool end in the keyed CreatePool, which
 * returns the pool under that key or builds it. OnWake must run first, since it sets Instance and
 * registers the predefined pools. DestroyPool empties a pool and removes it, while
 * CoDestroyPoolSlowly empties the pools but leaves them registered.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tamsel.Core.Runtime;

/// <summary>The registry of pools, and the root under which their kept copies wait.</summary>
public sealed class FastPoolManager : Component
{
    private const int DefaultPreload = 5;

    static FastPoolManager() => Statics.OnReset(() => Instance = null!);

    public static FastPoolManager Instance { get; private set; } = null!;

    public List<FastPool> predefinedPools { get; init; } = [];
    public Dictionary<int, FastPool> Pools { get; } = [];

    [return: NotNullIfNotNull(nameof(template))]
    public static FastPool? GetPool(Template? template, int preloadCount = DefaultPreload) =>
        template is null ? Refuse("Trying to get pool for null object") : CreatePool(template, true, preloadCount);

    /// <summary>The pool of the template that the component's object was made from.</summary>
    public static FastPool? GetPool(Component? component) => GetPool(component?.Object.Template, 0);

    [return: NotNullIfNotNull(nameof(template))]
    public static FastPool? GetPool(int key, Template? template) =>
        template is null ? Refuse("Trying to get pool for null object") : CreatePool(key, template);

    [return: NotNullIfNotNull(nameof(template))]
    public static FastPool? CreatePool(
        Template? template,
        bool warmOnLoad = true,
        int preloadCount = 0,
        int capacity = 0
    ) => CreatePool(template?.Id ?? 0, template, warmOnLoad, preloadCount, capacity);

    [return: NotNullIfNotNull(nameof(template))]
    public static FastPool? CreatePool(
        int key,
        Template? template,
        bool warmOnLoad = true,
        int preloadCount = 0,
        int capacity = 0
    )
    {
        if (template is null)
            return Refuse("Creating pool with null object");
        // An existing pool comes back unchanged: if key 7 was made with capacity 3, a later call
        // for key 7 with another template or capacity 10 still gets the first pool.
        if (!Instance.Pools.TryGetValue(key, out var pool))
            Instance.Pools[key] = pool = new(key, template, Instance.Object, warmOnLoad, preloadCount, capacity);
        return pool;
    }

    /// <summary>
    /// A null component gives null without a log, while one whose object has no template is refused
    /// with an error.
    /// </summary>
    public static FastPool? CreatePoolC<T>(T? component, bool warmOnLoad = true, int preloadCount = 0, int capacity = 0)
        where T : Component =>
        component is null ? null : CreatePool(component.Object.Template, warmOnLoad, preloadCount, capacity);

    public static void CreatPoolIfNotExisted(Template template, int preloadCount = 0, int capacity = 0) =>
        CreatePool(template, true, preloadCount, capacity);

    public static void DestroyPool(FastPool pool)
    {
        // Copies still in use live on, and returning one through GetPool builds the pool anew.
        pool.ClearCache();
        Instance.Pools.Remove(pool.ID);
    }

    /// <summary>Clears every pool in turn, one copy a frame.</summary>
    public static IEnumerator<Wait> CoDestroyPoolSlowly()
    {
        // A snapshot, since pools may be added between frames, and that would break a walk over
        // the dictionary itself.
        foreach (var pool in Instance.Pools.Values.ToArray())
        {
            for (var steps = pool.CoClearCache(); steps.MoveNext(); )
                yield return steps.Current;
        }
    }

    protected override void OnWake()
    {
        // A destroyed manager may be replaced, while a second live one stops here with its
        // predefined pools unregistered.
        if (Instance is { IsAlive: true })
        {
            Log.Error("You cannot have more than one instance of FastPoolManager in the scene!");
            return;
        }
        Instance = this;
        foreach (var pool in predefinedPools)
        {
            // Init comes first because it sets the ID used as the key. On a clash the pool
            // registered first stays.
            if (pool.Init(Object) && !Pools.TryAdd(pool.ID, pool))
                Log.Error(
                    "FastPoolManager has a several pools with the same ID. Please make sure that all your pools have unique IDs"
                );
        }
        predefinedPools.Clear();
    }

    private static FastPool? Refuse(string why)
    {
        Log.Error(why);
        return null;
    }
}
