namespace Stowaway.Game;

internal sealed class Do(Action action) : TreeTask
{
    public override void OnStart() => action();
}

internal sealed class Pause(float seconds) : TimedTask
{
    public override void OnStart() => timer = seconds;
}

/// <summary>Waits until no crew member is walking or dying and no machine is changing.</summary>
internal sealed class Settle(LevelCast cast) : LevelTask
{
    private readonly List<Crew> crew = [.. cast.All<Crew>()];
    private readonly List<Machine> machines = [.. cast.All<Machine>()];

    public override TreeStatus OnUpdate() =>
        RunUntil(
            !crew.Exists(member => member.IsWalking || member.IsDying) && !machines.Exists(machine => machine.IsBusy)
        );
}

/// <summary>Turns an agent slowly enough for the eye to follow its cone.</summary>
internal sealed class Turn(Agent agent, Func<float> yaw) : LevelTask
{
    private Tween turn = null!;

    public static Tween To(Agent agent, float yaw) =>
        agent.Object.RotateTo(Geometry.Euler(0, yaw, 0), 0.4f).SetEase(Ease.InOutSine);

    public override void OnStart() => turn = To(agent, yaw());

    public override TreeStatus OnUpdate() => RunUntil(!turn.IsActive);
}
