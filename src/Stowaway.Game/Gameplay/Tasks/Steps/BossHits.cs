namespace Stowaway.Game;

/// <summary>What the tasks ask of a boss level.</summary>
public interface IBossFight
{
    int BossHp { get; }

    /// <summary>One hit on the boss.</summary>
    void ChooseRightOption();
}

/// <summary>The boss is caught in his trap and loses a hit point.</summary>
public sealed class AgentBeTrappedAction(SharedAgent trappedAgent, SharedTrap trap) : TimedTask, IMissionStep
{
    /// <summary>The boss's death, when this hit is his last.</summary>
    public IEnumerable<DailyMissionType> Missions =>
        GameController.Instance.levelController is IBossFight { BossHp: <= 1 } ? [DailyMissionType.KillCrew] : [];

    public override void OnStart()
    {
        var fight = (IBossFight)GameController.Instance.levelController;
        fight.ChooseRightOption();
        if (trap.Value!.trapType == TrapType.Sleepy)
            trappedAgent.Value!.SetSleep(false);
        trappedAgent.Value!.SetTrapped(fight.BossHp <= 0);
        timer = 2;
    }
}

public sealed class IsBossDie : LevelTask
{
    public override TreeStatus OnUpdate() =>
        StatusOf(GameController.Instance.levelController is IBossFight { BossHp: <= 0 });
}
