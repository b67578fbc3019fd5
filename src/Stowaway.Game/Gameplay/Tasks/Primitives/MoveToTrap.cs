namespace Stowaway.Game;

/// <summary>The boss walks to his trap, and falls asleep if it is the sleeping spot.</summary>
public sealed class MoveToTrap(Agent boss, float stopDistance) : WalkTask
{
    private Trap trap = null!;

    public override void OnStart()
    {
        trap = Stand.Value!;
        Walk(boss, trap.GetTrapPosition());
    }

    protected override bool IsNearEnough() =>
        stopDistance > 0 && boss.IsTargetInStopDistance(trap.Object, stopDistance);

    protected override void OnReached()
    {
        base.OnReached();
        if (trap.trapType == TrapType.Sleepy)
            boss.SetSleep(true);
    }
}
