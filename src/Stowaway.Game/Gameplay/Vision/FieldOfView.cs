/*
 * Runs two jobs for one cone. A routine, alive while the component is enabled, searches for
 * hideable targets at intervals and tells them whether the cone sees them. The late frame redraws
 * the outline if the pose, the cone's size or the obstacles changed: it gathers nearby obstacles,
 * sweeps rays across the arc, refines the corners and hands the points to ConeMesh. Both jobs
 * refill the same collider list before using it, so neither may run inside the other.
 */
namespace Stowaway.Game;

/// <summary>A vision cone: what it sees, and its outline as the walls cut it.</summary>
public sealed class FieldOfView : Component
{
    public float viewRadius = 50;
    public float viewAngle = 90;
    public bool hasPeripheralVision;
    public float viewRadiusPeripheralVision = 10;
    public int edgeResolveIterations = 1;
    /// <summary>
    /// Neighbouring hits whose distances differ by more than this count as a break in the outline,
    /// and the corner between them is searched for. At 0 any difference counts.
    /// </summary>
    public float edgeDstThreshold;
    public float delayBetweenFOVUpdates = 0.2f;
    public int targetMask;
    public int obstacleMask;
    public bool visualizeFieldOfView = true;

    /// <summary>Rays for each degree of the cone.</summary>
    public int meshResolution = 10;

    /// <summary>Rays for the whole peripheral arc.</summary>
    public int meshResolutionPeripheralVision = 10;
    public required FlatMesh viewMesh;

    private readonly List<Vector3> viewPoints = [];
    private readonly List<Collider> nearby = [];
    /// <summary>
    /// What the mesh was last drawn for. Ray counts and edge settings are not part of it, so a
    /// change to them alone shows only at the next redraw.
    /// </summary>
    private (Matrix4x4 Pose, float Radius, float Angle, bool Peripheral, int Obstacles) drawnFor;
    private Routine? search;

    public IReadOnlyList<Vector3> ViewPoints => viewPoints;

    public bool Sees(Vector3 point)
    {
        var way = (point - Object.Position).Flat();
        // The angle is measured to either side of forward, so 90 covers 45 each way. Peripheral
        // sight ignores direction and looks only at distance.
        var isCovered =
            (way.Length() <= viewRadius && Geometry.AngleBetween(Object.Forward, way) < viewAngle / 2)
            || (hasPeripheralVision && way.Length() < viewRadiusPeripheralVision);
        return isCovered && Eyesight.IsClear(Object.Position, point, obstacleMask);
    }

    public void FindVisibleTargets()
    {
        Physics.OverlapSphere(Object.Position, viewRadius, targetMask, nearby);
        foreach (var target in nearby)
        {
            if (target.Object.Get<IHideable>() is not { } hideable)
                continue;
            if (Sees(target.Object.Position))
                hideable.OnFOVEnter();
            else
                hideable.OnFOVLeave();
        }
    }

    public Vector3 DirFromAngle(float angle, bool isGlobal) => Geometry.FromYaw(isGlobal ? angle : angle + Object.Yaw);

    public void DrawFieldOfView()
    {
        // Collected once with the larger radius, since the rays below are tested against this list
        // alone.
        Physics.OverlapSphere(
            Object.Position,
            Math.Max(viewRadius, hasPeripheralVision ? viewRadiusPeripheralVision : 0),
            obstacleMask,
            nearby
        );
        viewPoints.Clear();
        var yaw = Object.Yaw;
        // 90 degrees at 10 rays each give 900 steps, or 901 rays. The minimum of one keeps Sweep
        // from dividing by zero.
        Sweep(yaw - viewAngle / 2, viewAngle, Math.Max(1, (int)MathF.Round(viewAngle * meshResolution)), viewRadius);
        // Goes on where the first sweep ended, so the outline stays one loop: a cone of 90 degrees
        // leaves 270 for this arc.
        if (hasPeripheralVision && viewAngle < 360)
            Sweep(yaw + viewAngle / 2, 360 - viewAngle, meshResolutionPeripheralVision, viewRadiusPeripheralVision);
        ConeMesh.Build(viewMesh, viewPoints);
    }

    protected override void OnEnable() => search = StartRoutine(FindTargetsWithDelay(delayBetweenFOVUpdates));

    protected override void OnDisable() => search?.Stop();

    protected override void OnLateFrame()
    {
        viewMesh.Enabled = visualizeFieldOfView;
        var now = (Object.WorldMatrix, viewRadius, viewAngle, hasPeripheralVision, Eyesight.Version);
        if (!visualizeFieldOfView || now == drawnFor)
            return;
        drawnFor = now;
        DrawFieldOfView();
    }

    private IEnumerator<Wait> FindTargetsWithDelay(float delay)
    {
        var pause = Wait.Seconds(delay);
        while (true)
        {
            FindVisibleTargets();
            yield return pause;
        }
    }

    private void Sweep(float from, float arc, int steps, float radius)
    {
        ViewCastInfo old = default;
        for (var i = 0; i <= steps; i++)
        {
            var cast = ViewCast(from + arc * i / steps, radius);
            if (
                i > 0
                && (old.hit != cast.hit || (cast.hit && Math.Abs(old.distance - cast.distance) > edgeDstThreshold))
            )
            {
                var edge = FindEdge(old, cast, radius);
                // A zero point means that FindEdge set none on that side.
                if (edge.pointA != default)
                    viewPoints.Add(edge.pointA);
                if (edge.pointB != default)
                    viewPoints.Add(edge.pointB);
            }
            viewPoints.Add(cast.point);
            old = cast;
        }
    }

    private ViewCastInfo ViewCast(float globalAngle, float radius)
    {
        var ray = new Ray(Object.Position, DirFromAngle(globalAngle, isGlobal: true));
        return Physics.Raycast(nearby, ray, radius, obstacleMask, out var hit)
            ? new(true, hit.Point, hit.Distance, globalAngle)
            : new(false, ray.At(radius), radius, globalAngle);
    }

    /// <summary>Closes in on the corner that lies between two rays.</summary>
    private EdgeInfo FindEdge(ViewCastInfo min, ViewCastInfo max, float radius)
    {
        var (minAngle, maxAngle, edge) = (min.angle, max.angle, default(EdgeInfo));
        // Halves the angle each time. A middle ray that agrees with the first ray moves the near
        // side up, any other moves the far side down: between 0 and 1 degrees, a match at 0.5
        // leads to 0.75 next. A single iteration therefore sets only one of the two points.
        for (var i = 0; i < edgeResolveIterations; i++)
        {
            var cast = ViewCast((minAngle + maxAngle) / 2, radius);
            if (cast.hit == min.hit && Math.Abs(min.distance - cast.distance) <= edgeDstThreshold)
                (minAngle, edge) = (cast.angle, edge with { pointA = cast.point });
            else
                (maxAngle, edge) = (cast.angle, edge with { pointB = cast.point });
        }
        return edge;
    }

    private readonly record struct ViewCastInfo(bool hit, Vector3 point, float distance, float angle);

    private readonly record struct EdgeInfo(Vector3 pointA, Vector3 pointB);
}
