namespace Stowaway.Engine;

/// <summary>
/// Walks its object along the navigation mesh, turning smoothly. It stops at the nearest point it can reach and
/// reports arrival, always in a later frame than the search.
/// </summary>
public class PathMover : Component
{
    private const float TurnSharpness = 14;
    private List<Vector3>? corners;
    private int next;
    private int meshVersion;
    private Vector3 leftAt;

    public bool CanMove { get; set; } = true;
    public Vector3 Destination { get; set; }
    public float MaxSpeed { get; set; } = 5;
    public bool HasPath => corners is not null;

    protected internal override FramePhase Phase => FramePhase.Movers;

    /// <summary>Finds the way to <see cref="Destination"/>.</summary>
    public void SearchPath()
    {
        corners = Navigation.Mesh?.FindPath(Object.Position, Destination) ?? [Destination];
        (next, meshVersion, leftAt) = (0, Navigation.Version, Object.Position);
    }

    /// <summary>Forgets the path without reporting arrival.</summary>
    public void ClearPath() => corners = null;

    protected virtual void OnTargetReached() { }

    protected override void OnDisable() => ClearPath();

    protected override void OnFrame()
    {
        if (corners is null || !CanMove || Time.Delta <= 0)
            return;
        if (meshVersion != Navigation.Version || Vector3.DistanceSquared(leftAt, Object.Position) > 1e-4f)
            SearchPath();
        var position = Object.Position;
        var stride = MaxSpeed * Time.Delta;
        while (next < corners.Count && stride > 0)
        {
            var ahead = (corners[next] - position).Flat();
            var step = Math.Min(stride, ahead.Length());
            if (step == ahead.Length())
                next++;
            position += ahead.Normalised() * step;
            stride -= step;
        }
        TurnTowards(position - Object.Position);
        Object.Position = leftAt = position;
        if (next < corners.Count)
            return;
        corners = null;
        OnTargetReached();
    }

    private void TurnTowards(Vector3 heading)
    {
        if (heading.LengthSquared() > 1e-6f)
            Object.Yaw +=
                Geometry.DeltaAngle(Object.Yaw, Geometry.YawOf(heading)) * (1 - MathF.Exp(-TurnSharpness * Time.Delta));
    }
}
