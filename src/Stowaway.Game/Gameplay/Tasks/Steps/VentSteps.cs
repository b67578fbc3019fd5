namespace Stowaway.Game;

public sealed class JumpInVentAction(Agent agent, Machine vent) : AgentStep(agent)
{
    protected override DailyMissionType Mission => DailyMissionType.JumpVent;

    public override void OnWake() => SetActions(IntoVent(Actor, vent));
}

/// <summary>The same between shared variables. A rewind does not undo it.</summary>
public sealed class JumpInVentAction2(SharedAgent agent, SharedVent vent) : MySequence
{
    public override void OnStart()
    {
        SetActions(AgentStep.IntoVent(agent.Value!, vent.Value!));
        base.OnStart();
    }
}

/// <summary>Travels through the ducts, and stays inside the last vent. A rewind does not undo it.</summary>
public sealed class TeleportVentAction(SharedAgent agent, SharedVent startVent, SharedVent endVent) : MySequence
{
    public override void OnStart()
    {
        var traveller = agent.Value!;
        SetActions([
            .. traveller.IsInVent ? [] : AgentStep.IntoVent(traveller, startVent.Value!),
            new OnlyTeleportInVentAction(traveller, endVent.Value!),
        ]);
        base.OnStart();
    }
}
