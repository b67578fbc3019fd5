namespace Stowaway.Game;

/// <summary>Walks an agent until it arrives or is near enough. It never fails.</summary>
public abstract class WalkTask : LevelTask
{
    private Agent walker = null!;
    private bool isMoving;

    public override TreeStatus OnUpdate()
    {
        if (isMoving && IsNearEnough())
            OnReached();
        return RunUntil(!isMoving);
    }

    public override void OnEnd() => walker.pathFinder.onTargetReachedEvent -= OnReached;

    protected void Walk(Agent agent, Vector3 destination)
    {
        (walker, isMoving) = (agent, true);
        agent.MoveTo(destination);
        agent.pathFinder.onTargetReachedEvent += OnReached;
    }

    protected abstract bool IsNearEnough();

    protected virtual void OnReached()
    {
        isMoving = false;
        walker.StopMoving();
    }

    /// <summary>Near is not enough with a wall between: nobody strikes or reaches through one.</summary>
    protected bool IsWithinReach(Vector3 point, float distance) =>
        walker.IsTargetInStopDistance(point, distance) && Eyesight.IsClear(walker.Object.Position, point);
}
