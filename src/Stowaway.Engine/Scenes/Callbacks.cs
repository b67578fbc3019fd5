/*
 * Decides which components are called in a frame and in what order. Component.RefreshState calls
 * Join and Leave as a component starts or stops running; StartNewcomers, Run and RunLate then call
 * the members through Faults.Guard. Only types that override a frame callback enter its list.
 */
using System.Reflection;

namespace Stowaway.Engine;

/// <summary>Keeps the running components in execution order and calls them.</summary>
internal static class Callbacks
{
    /// <summary>
    /// Depends on the types alone, so it is kept through a reset.
    /// </summary>
    private static readonly Dictionary<Type, (bool Frame, bool Late)> overrides = [];
    private static readonly List<Component> unstarted = [];
    private static readonly List<Component> late = [];
    /// <summary>
    /// Indexed by FramePhase, which needs one list for each value.
    /// </summary>
    private static readonly List<Component>[] phases =
    [
        [],
        [],
        [],
        [],
    ];

    static Callbacks() =>
        Statics.OnReset(() =>
        {
            unstarted.Clear();
            late.Clear();
            Array.ForEach(phases, list => list.Clear());
        });

    public static void Join(Component component, bool started)
    {
        if (!started)
            unstarted.Add(component);
        var wants = OverridesOf(component.GetType());
        if (wants.Frame)
            Insert(phases[(int)component.Phase], component);
        if (wants.Late)
            Insert(late, component);
    }

    /// <summary>
    /// Reads Phase again, so it must not change while the component runs. The unstarted list is
    /// left alone, since Start skips a component that is not running or has already started.
    /// </summary>
    public static void Leave(Component component)
    {
        var wants = OverridesOf(component.GetType());
        if (wants.Frame)
            phases[(int)component.Phase].Remove(component);
        if (wants.Late)
            late.Remove(component);
    }

    public static void StartNewcomers()
    {
        // Starting one component may enable others, which join the emptied list and start in the
        // next round.
        while (unstarted.Count > 0)
        {
            using var batch = Scratch<Component>.Rent();
            batch.Items.AddRange(unstarted);
            unstarted.Clear();
            Component.SortByExecutionOrder(batch.Items);
            foreach (var component in batch.Items)
                Faults.Guard(component, static c => c.Start());
        }
    }

    public static void Run(FramePhase phase) => CallAll(phases[(int)phase], static c => c.Frame());

    public static void RunLate() => CallAll(late, static c => c.LateFrame());

    private static void CallAll(List<Component> members, Action<Component> call)
    {
        // A callback may join or leave members, which would break a loop over the list itself.
        // Those that leave are skipped by the check in Frame or LateFrame; those that join wait
        // for the next call.
        using var snapshot = Scratch<Component>.Rent();
        snapshot.Items.AddRange(members);
        foreach (var component in snapshot.Items)
            Faults.Guard(component, call);
    }

    private static void Insert(List<Component> members, Component component)
    {
        var index = members.Count;
        // Passing only greater orders keeps equals in order of joining: a new 0 among 0, 0, 5
        // lands at index 2.
        while (index > 0 && members[index - 1].ExecutionOrder > component.ExecutionOrder)
            index--;
        members.Insert(index, component);
    }

    private static (bool Frame, bool Late) OverridesOf(Type type)
    {
        if (!overrides.TryGetValue(type, out var found))
            overrides[type] = found = (Overrides(type, "OnFrame"), Overrides(type, "OnLateFrame"));
        return found;
    }

    /// <summary>
    /// Reflection finds the most derived version, so Component as its declarer means that nothing
    /// overrides it.
    /// </summary>
    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
}
