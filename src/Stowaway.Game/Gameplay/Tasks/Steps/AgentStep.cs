namespace Stowaway.Game;

/// <summary>A step that a rewind undoes by putting back its agent, and the victim or machine if it has one.</summary>
public abstract class AgentStep(Agent agent, Agent? victim = null, Machine? machine = null) : MySequence, IMissionStep
{
    private readonly AgentRewindInfo agentRewindInfo = new();
    private readonly AgentRewindInfo victimRewindInfo = new();
    private readonly MachineRewindInfo machineRewindInfo = new();

    protected Agent Actor => agent;
    protected Agent Victim => victim!;
    protected Machine Used => machine!;

    /// <summary>The daily mission that the step counts towards when the imposter takes it.</summary>
    protected virtual DailyMissionType Mission => DailyMissionType.None;

    private bool CountsItself => agent is Imposter && Mission != DailyMissionType.None;

    /// <summary>The step itself when the imposter takes it, and the death of its victim, which counts when it falls.</summary>
    public IEnumerable<DailyMissionType> Missions
    {
        get
        {
            if (CountsItself)
                yield return Mission;
            if (victim is not null)
                yield return DailyMissionType.KillCrew;
        }
    }

    public override void OnStart()
    {
        if (CountsItself)
            GameManager.Instance.PlayerProfile.DailyMissionProfile.AddXDailyMission(Mission);
        base.OnStart();
    }

    public override void GetOriginalState()
    {
        agentRewindInfo.SetInfo(agent);
        if (victim is not null)
            victimRewindInfo.SetInfo(victim);
        if (machine is not null)
            machineRewindInfo.SetInfo(machine);
        Report();
    }

    public override void Rewind()
    {
        agent.RewindState(agentRewindInfo);
        victim?.RewindState(victimRewindInfo);
        machine?.RewindState(machineRewindInfo);
    }

    /// <summary>The actions that leave any vent, walk to another and jump in.</summary>
    internal static TreeTask[] IntoVent(Agent agent, Machine vent) =>
        [
            JumpOut(agent),
            new OnlyMoveAction(agent, vent.Object, 0, MoveDestinationType.None),
            new OnlyJumpVentAction(agent, vent, isJumpIn: true),
        ];

    internal static TreeTask JumpOut(Agent agent) => new OnlyJumpVentAction(agent, null, isJumpIn: false);

    protected TreeTask WalkToMachine() =>
        new OnlyMoveAction(agent, Used.triggerTrans, Config.attackRange, MoveDestinationType.Machine);
}
