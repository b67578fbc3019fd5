/*
 * Timed work by an agent on machines and doors: each task sets its timer, turns the agent, starts
 * the animation and triggers the object at once on start. The timer then only holds the tree back
 * while the work is seen.
 */
namespace Stowaway.Game;

/// <summary>An agent works at something until the time is up, and then stands idle.</summary>
public abstract class WorkTask(Agent agent) : TimedTask
{
    protected Agent Worker => agent;

    public override TreeStatus OnUpdate()
    {
        var status = base.OnUpdate();
        // Idle is set on the tick that succeeds, so work cut short does not reach it.
        if (status == TreeStatus.Success)
            agent.SetIdle();
        return status;
    }
}

public sealed class OnlyFixMachineAction(Agent agent, Machine machine, bool canFix) : WorkTask(agent)
{
    public override void OnStart()
    {
        timer = Config.fixMachineTime;
        Worker.LookAt(machine.Object);
        Worker.SetFix();
        machine.Fix(canFix);
    }

    /// <summary>
    /// Without canFix the step succeeds on its first update, with no wait and no return to idle.
    /// </summary>
    public override TreeStatus OnUpdate() => canFix ? base.OnUpdate() : TreeStatus.Success;
}

public sealed class OnlyOpenCloseDoorAction(Agent agent, Door door) : WorkTask(agent)
{
    public override void OnStart()
    {
        timer = Config.fixMachineTime;
        // The spot to face depends on where the worker stands, so it is asked for at start.
        Worker.LookAt(door.GetTriggerTransform(Worker.Object.Position));
        Worker.SetOpenDoor();
        door.Fix(true);
    }
}

public sealed class OnlyBreakMachineAction(Agent agent, Machine machine) : TimedTask
{
    public override void OnStart()
    {
        timer = 0.5f;
        agent.LookAt(machine.Object);
        agent.SetBreak();
        machine.Fix(true);
    }
}
