/*
 * Hands out copies of a template and takes them back for reuse. Init sets the key and root and
 * preloads copies; the constructors that take a root call it, while a pool made from a template
 * alone waits for a caller such as FastPoolManager.OnWake. FastInstantiate pops a kept copy or
 * clones a new one, and FastDestroy pushes a copy back, or destroys it when the pool is full.
 * Notify tells a copy of its reuse or return in the way that NotificationType sets.
 */
namespace Tamsel.Core.Runtime;

/// <summary>Keeps the returned copies of one template, inactive, until they are wanted again.</summary>
public sealed class FastPool(Template? sourceTemplate)
{
    private readonly Stack<SceneObject> cache = [];
    private SceneObject? parentTransform;

    public FastPool(Template? template, SceneObject? root, bool warmOnLoad, int preloadCount, int capacity)
        : this(null, template, root, warmOnLoad, preloadCount, capacity) { }

    public FastPool(int? key, Template? template, SceneObject? root, bool warmOnLoad, int preloadCount, int capacity)
        : this(template)
    {
        (customID, WarmOnLoad, PreloadCount, Capacity) = (key, warmOnLoad, preloadCount, capacity);
        Init(root);
    }

    public int ID { get; private set; }
    public bool IsValid { get; private set; }
    public string Name => sourceTemplate?.Name ?? "";
    /// <summary>
    /// Counts destroyed copies too, until FastInstantiate pops and skips them.
    /// </summary>
    public int Cached => cache.Count;

    /// <summary>The pool's key, where that is not the template's own id.</summary>
    public int? customID { get; init; }

    /// <summary>The most copies kept; 0 or less for no limit.</summary>
    public int Capacity { get; set; }
    public int PreloadCount { get; init; }
    public PoolItemNotificationType NotificationType { get; set; }

    /// <summary>Builds one copy at once, which loads whatever the template needs, and preloads without waking.</summary>
    public bool WarmOnLoad { get; init; } = true;

    /// <summary>Moves returned copies under the pool's root, where the end of a level cannot destroy them.</summary>
    public bool ParentOnCache { get; set; } = true;

    public bool Init(SceneObject? root)
    {
        if (sourceTemplate is null)
        {
            Log.Error("The pool has no template");
            return IsValid = false;
        }
        cache.Clear();
        cache.EnsureCapacity(PreloadCount);
        (parentTransform, ID) = (root, customID ?? sourceTemplate.Id);
        // This extra copy does not enter the cache, so it stays inactive under the root and is not
        // handed out.
        if (WarmOnLoad)
            sourceTemplate.Instantiate(root, active: false).Name = $"{Name}_SceneSource";
        // Goes through FastDestroy, so the limit holds here too: with PreloadCount 5 and Capacity
        // 3, three copies are kept and two destroyed.
        for (var i = 0; i < PreloadCount; i++)
            FastDestroy(sourceTemplate.Instantiate(active: !WarmOnLoad));
        return IsValid = true;
    }

    public SceneObject FastInstantiate(SceneObject? parent = null) =>
        FastInstantiate(Vector3.Zero, Quaternion.Identity, parent);

    public SceneObject FastInstantiate(Vector3 localPosition, Quaternion localRotation, SceneObject? parent = null)
    {
        // The copy returned last goes out first. Entries destroyed while they waited are dropped
        // until a live one turns up.
        while (cache.TryPop(out var copy))
        {
            if (!copy.IsAlive)
            {
                Log.Warning($"The pool of {Name} holds an empty entry. Do not destroy kept copies by hand");
                continue;
            }
            (copy.LocalPosition, copy.LocalRotation) = (localPosition, localRotation);
            // Without a parent, a reused copy stays where it was kept, which is under the pool's
            // root if ParentOnCache moved it there.
            if (parent is not null)
                copy.SetParent(parent);
            // Switched on only once it is in place, and told last, when it is active again.
            copy.SetActive(true);
            Notify(copy, nameof(IFastPoolItem.OnFastInstantiate), static item => item.OnFastInstantiate());
            return copy;
        }
        // A new clone gets no OnFastInstantiate notice; reused copies do.
        return MakeClone(localPosition, localRotation, parent);
    }

    public T? FastInstantiate<T>(SceneObject? parent = null)
        where T : Component => FastInstantiate(parent).Get<T>();

    public T? FastInstantiate<T>(Vector3 localPosition, Quaternion localRotation, SceneObject? parent = null)
        where T : Component => FastInstantiate(localPosition, localRotation, parent).Get<T>();

    public void FastDestroy<T>(T? component)
        where T : Component => FastDestroy(component?.Object);

    public void FastDestroy(SceneObject? copy)
    {
        if (copy is not { IsAlive: true })
        {
            Log.Warning("Attempt to destroy a null object");
            return;
        }
        // A copy kept twice would be handed to two owners at once.
        if (cache.Contains(copy))
            return;
        if (Capacity > 0 && cache.Count >= Capacity)
        {
            copy.Destroy();
            return;
        }
        // Pushed before the notice, so a handler that returns the same copy again is stopped by
        // the duplicate check. The notice comes before the copy is switched off.
        cache.Push(copy);
        Notify(copy, nameof(IFastPoolItem.OnFastDestroy), static item => item.OnFastDestroy());
        copy.SetActive(false);
        if (ParentOnCache)
            copy.SetParent(parentTransform);
    }

    /// <summary>
    /// Copies that are handed out are left alone, as the pool keeps no list of them.
    /// </summary>
    public void ClearCache()
    {
        while (cache.TryPop(out var copy))
            copy.Destroy();
    }

    /// <summary>Destroys the kept copies, one a frame.</summary>
    public IEnumerator<Wait> CoClearCache()
    {
        // Popping on each turn also clears copies that are returned between frames.
        while (cache.TryPop(out var copy))
        {
            copy.Destroy();
            yield return Wait.NextFrame;
        }
    }

    private SceneObject MakeClone(Vector3 localPosition, Quaternion localRotation, SceneObject? parent) =>
        sourceTemplate!.Instantiate(parent, localPosition, localRotation);

    private void Notify(SceneObject copy, string message, Action<IFastPoolItem> call)
    {
        // None matches no case, so by default a copy is told nothing.
        switch (NotificationType)
        {
            case PoolItemNotificationType.Interface:
                for (var i = 0; i < copy.Components.Count; i++)
                {
                    if (copy.Components[i] is IFastPoolItem item)
                        call(item);
                }
                break;
            case PoolItemNotificationType.SendMessage:
                copy.SendMessage(message);
                break;
            case PoolItemNotificationType.BroadcastMessage:
                copy.BroadcastMessage(message);
                break;
        }
    }
}
