namespace Stowaway.Game;

/// <summary>Walks to the chosen trap's trigger, or for the sleeping spot into striking range of the boss.</summary>
public sealed class OnlyMoveToTrapAction(Agent agent, SharedOption selectedTrap, float stopDistance) : WalkTask
{
    private (Vector3 Point, float Distance) goal;

    public override void OnStart()
    {
        var trap = TrapOf(selectedTrap.Value!);
        goal =
            trap.trapType == TrapType.Sleepy
                ? (TheBoss.Object.Position, Weapons.GetAttackRange())
                : (trap.triggerGo.Position, stopDistance);
        Walk(agent, goal.Point);
    }

    protected override bool IsNearEnough() => IsWithinReach(goal.Point, goal.Distance);
}
