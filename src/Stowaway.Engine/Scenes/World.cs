/*
 * Holds the root objects, from which searches walk down depth first, and a queue of objects to
 * destroy. DestroyLater only queues; the objects stand until DestroyDoomed drains the queue.
 * Statics.Reset empties both without destroying anything.
 */
namespace Stowaway.Engine;

/// <summary>Every live scene object.</summary>
public static class World
{
    internal static readonly List<SceneObject> Roots = [];
    private static readonly Queue<SceneObject> doomed = [];
    private static int lastId;

    /// <summary>
    /// lastId is left alone, so ids given out after a reset do not repeat earlier ones.
    /// </summary>
    static World() =>
        Statics.OnReset(() =>
        {
            Roots.Clear();
            doomed.Clear();
        });

    public static IEnumerable<SceneObject> Objects => Roots.SelectMany(root => root.Descendants());

    /// <summary>The components of a class on active objects. Walks the whole hierarchy: not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
    {
        var found = new List<T>();
        foreach (var root in Roots)
            Collect(root, includeInactive, found);
        return found;
    }

    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>
    /// An active root wins over a deeper match, even one under an earlier root.
    /// </summary>
    public static SceneObject? FindObject(string name) =>
        Roots.Find(o => o.ActiveSelf && o.Name == name)
        ?? Objects.FirstOrDefault(o => o.ActiveInHierarchy && o.Name == name);

    internal static int NextId() => ++lastId;

    internal static void DestroyLater(SceneObject target) => doomed.Enqueue(target);

    internal static void DestroyDoomed()
    {
        // Targets queued while this loop runs are destroyed in the same call.
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    private static void Collect<T>(SceneObject node, bool includeInactive, List<T> found)
    {
        // Skipping an inactive node skips its whole subtree, so ActiveSelf is enough on the way
        // down.
        if (!node.ActiveSelf && !includeInactive)
            return;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T match)
                found.Add(match);
        }
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], includeInactive, found);
    }
}
