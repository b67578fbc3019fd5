namespace Stowaway.Game;

/// <summary>Jumps into or out of a vent; an agent that is already there does nothing.</summary>
/// <param name="vent">Null for the one that the agent is in.</param>
public sealed class OnlyJumpVentAction(Agent agent, Machine? vent, bool isJumpIn) : TimedTask
{
    public override void OnStart()
    {
        timer = 0;
        if (agent.IsInVent == isJumpIn)
            return;
        var used = vent ?? agent.curVent;
        used?.Activate();
        if (isJumpIn)
            agent.SetJumpInVent(used);
        else
            agent.SetJumpOutVent();
        timer = Config.jumpinVentTime;
    }
}

public sealed class OnlyTeleportInVentAction(Agent agent, Machine endVent) : LevelTask
{
    public override void OnStart()
    {
        (agent.Object.Position, agent.curVent) = (endVent.Object.Position, endVent);
        Log.Info($"Teleport to vent = {endVent.Object.Name}");
    }
}
