namespace Stowaway.Game;

/// <summary>The path mover of every walking character.</summary>
public sealed class PathFinder : PathMover
{
    public event Action? onTargetReachedEvent;

    public void RemoveAllListeners() => onTargetReachedEvent = null;

    protected override void OnTargetReached() => onTargetReachedEvent?.Invoke();
}
