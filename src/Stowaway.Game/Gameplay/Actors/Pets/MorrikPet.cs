namespace Stowaway.Game;

/// <summary>The cuttlefish's short-lived double. Its model is half size, since it is shown at twice the scale.</summary>
public sealed class MorrikPet : Component
{
    public const float Scale = 2;

    public required PathFinder pathFinder;

    public void SetInfo() => Object.LocalScale = new(Scale);

    public void SetMove(Vector3 destination)
    {
        (pathFinder.Enabled, pathFinder.CanMove, pathFinder.Destination) = (true, true, destination);
        pathFinder.SearchPath();
    }

    public void StopMoving() => (pathFinder.CanMove, pathFinder.Destination) = (false, Object.Position);
}
