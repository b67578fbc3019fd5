namespace Stowaway.Game;

public enum MoveDestinationType : byte
{
    None = 0,
    Crew = 1,
    KillCrew = 2,
    Machine = 3,
    Door = 4,
}

/// <param name="stopDistance">Below 0, only the path mover's own arrival ends the walk.</param>
public sealed class OnlyMoveAction(Agent agent, SceneObject destination, float stopDistance, MoveDestinationType type)
    : WalkTask
{
    private SceneObject goal = null!;

    public OnlyMoveAction(Agent agent, Door door, float stopDistance)
        : this(agent, door.Object, stopDistance, MoveDestinationType.Door) { }

    public override void OnStart()
    {
        goal =
            type == MoveDestinationType.Door
                ? destination.Require<Door>().GetTriggerTransform(agent.Object.Position)
                : destination;
        if (type == MoveDestinationType.KillCrew)
            stopDistance = Weapons.GetAttackRange();
        Walk(agent, goal.Position);
    }

    protected override bool IsNearEnough() => IsWithinReach(goal.Position, stopDistance) && !IsInTheDoorway();

    /// <summary>From there, or from the far side, he would shut himself in or out.</summary>
    private bool IsInTheDoorway() =>
        type == MoveDestinationType.Door
        && destination.ToLocal(agent.Object.Position).Z * MathF.Sign(destination.ToLocal(goal.Position).Z) < 0.7f;
}
