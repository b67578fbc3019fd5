/*
 * Records name, position, yaw and a line of state for each member at the moment of construction,
 * so later movement does not alter it. NormalLevelCheck takes one before a wrong option and one
 * after the rewind, and Differences puts each mismatch into words.
 */
namespace Stowaway.Playtest;

/// <summary>Everything about a level that a rewind must put back.</summary>
public sealed class LevelSnapshot
{
    private readonly List<(string Name, Vector3 Position, float Yaw, string State)> entries = [];

    public LevelSnapshot(IEnumerable<IEmojiOwner> members)
    {
        foreach (var member in members)
            entries.Add((member.Object.Name, member.Object.Position, member.Object.Yaw, StateOf(member)));
    }

    /// <summary>
    /// Pairs entries by position in the list, not by name, so both snapshots must list the same
    /// members in the same order.
    /// </summary>
    public IEnumerable<string> Differences(LevelSnapshot later)
    {
        foreach (var (was, now) in entries.Zip(later.entries))
        {
            if (Vector3.Distance(was.Position, now.Position) > 0.05f)
                yield return $"{was.Name} stands at {now.Position.XZ():0.0}, not at {was.Position.XZ():0.0}";
            if (Math.Abs(Geometry.DeltaAngle(was.Yaw, now.Yaw)) > 1)
                yield return $"{was.Name} faces {now.Yaw:0}, not {was.Yaw:0}";
            if (was.State != now.State)
                yield return $"{was.Name} is '{now.State}', not '{was.State}'";
        }
    }

    /// <summary>
    /// Crew must stay above Agent, which it derives from, or its cone and scale would go
    /// uncompared. Other kinds give an empty state, leaving only place and yaw to compare.
    /// </summary>
    private static string StateOf(IEmojiOwner member) =>
        member switch
        {
            Crew crew =>
                $"dead {crew.IsDead}, cone {crew.fieldOfView.IsRunning}, body {crew.renderer.IsRunning}, scale {crew.Object.LocalScale}",
            Agent agent =>
                $"dead {agent.IsDead}, in vent {agent.curVent?.Object.Name}, body {agent.renderer.IsRunning}",
            Door door =>
                $"shut {door.isActivate}, blocking {door.navmeshCut.Enabled}, wall {door.wallTrans.LocalPosition:0.00}",
            Machine machine => $"working {machine.isActivate}, changing {machine.IsBusy}",
            _ => "",
        };
}
