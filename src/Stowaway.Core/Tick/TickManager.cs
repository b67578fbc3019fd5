/*
 * Keeps members in lists keyed by group id. OnFrame walks the groups in the order their ids first
 * appeared, and the members in the order they joined. The loop's place is held in fields so that
 * RemoveTickable can correct it when a member leaves during the walk.
 */
namespace Tamsel.Core.Runtime;

/// <summary>Calls its members once a frame, group by group, before any ordinary component.</summary>
[Singleton("UpdateManager", true)]
public sealed class TickManager : Singleton<TickManager>
{
    private const int GroupRoom = 1000;
    private const int MemberRoom = 500;

    private List<int> keyList = [];
    private List<ITickable>? walking;
    private int position;

    public override int ExecutionOrder => -4997;

    public Dictionary<int, List<ITickable>> TickableDict { get; private set; } = [];

    public void AddTickable(ITickable member)
    {
        var id = member.GetId();
        // An emptied group keeps its list and key, so a later member takes up the same place in
        // the order.
        if (!TickableDict.TryGetValue(id, out var group))
        {
            TickableDict[id] = group = new(MemberRoom);
            keyList.Add(id);
        }
        group.Add(member);
        member.SetListIndex(group.Count - 1);
    }

    public void RemoveTickable(ITickable member)
    {
        var group = TickableDict[member.GetId()];
        var index = group.IndexOf(member);
        if (index < 0)
            return;
        group.RemoveAt(index);
        // The rest move up by one; stepping back keeps the next member from missing this frame.
        if (group == walking && index <= position)
            position--;
    }

    protected override void Init() => (TickableDict, keyList) = (new(GroupRoom), new(GroupRoom));

    protected override void OnFrame()
    {
        // Both loops read the count anew at each step, so members may join during the walk, where
        // a foreach would throw.
        for (var i = 0; i < keyList.Count; i++)
        {
            walking = TickableDict[keyList[i]];
            for (position = 0; position < walking.Count; position++)
                Faults.Guard(walking[position], static member => member.OnTickableUpdated(Time.Delta));
        }
        walking = null;
    }
}
