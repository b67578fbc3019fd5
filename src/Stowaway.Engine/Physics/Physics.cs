namespace Stowaway.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>Queries over the running colliders. A mask has one bit for each layer; ray directions are unit vectors.</summary>
public static class Physics
{
    internal static readonly List<Collider> Colliders = [];

    static Physics() => Statics.OnReset(Colliders.Clear);

    public static bool Raycast(in Ray ray, float maxDistance, int mask, out RayHit hit) =>
        Raycast(Colliders, ray, maxDistance, mask, out hit);

    /// <summary>Casts against a shortlist, such as the result of <see cref="OverlapSphere"/>: for many rays from one spot.</summary>
    public static bool Raycast(List<Collider> among, in Ray ray, float maxDistance, int mask, out RayHit hit)
    {
        hit = default;
        foreach (var collider in among)
        {
            if (InMask(collider, mask) && collider.Raycast(ray, out var distance) && distance <= maxDistance)
                hit = new(collider, ray.At(distance), maxDistance = distance);
        }
        return hit.Collider is not null;
    }

    public static List<RayHit> RaycastAll(in Ray ray, float maxDistance, int mask)
    {
        var hits = new List<RayHit>();
        foreach (var collider in Colliders)
        {
            if (InMask(collider, mask) && collider.Raycast(ray, out var distance) && distance <= maxDistance)
                hits.Add(new(collider, ray.At(distance), distance));
        }
        return hits;
    }

    /// <summary>Refills <paramref name="found"/> with the colliders that reach into a sphere.</summary>
    public static void OverlapSphere(Vector3 centre, float radius, int mask, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in Colliders)
        {
            if (
                InMask(collider, mask)
                && Vector3.DistanceSquared(collider.ClosestPoint(centre), centre) <= radius * radius
            )
                found.Add(collider);
        }
    }

    private static bool InMask(Collider collider, int mask) => (mask >> collider.Object.Layer & 1) != 0;
}
