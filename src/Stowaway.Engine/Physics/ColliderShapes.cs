/*
 * Solves the box, sphere and capsule in local space, with the origin at the shape's centre. Enter
 * gives the distance to the surface, negative for a miss, and Closest returns a point that is
 * already inside unchanged.
 */
namespace Stowaway.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override float Enter(Vector3 origin, Vector3 direction)
    {
        // Finds where the ray crosses each pair of opposite faces; it hits if the last entry comes
        // no later than the first exit. An axis along which the ray does not move divides by zero,
        // giving infinities that leave the other axes to decide, or force a miss when the ray runs
        // outside the faces.
        var (a, b) = ((-Size / 2 - origin) / direction, (Size / 2 - origin) / direction);
        var (near, far) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
        var enter = Math.Max(near.X, Math.Max(near.Y, near.Z));
        return enter <= Math.Min(far.X, Math.Min(far.Y, far.Z)) ? enter : -1;
    }

    private protected override Vector3 Closest(Vector3 point) => Vector3.Clamp(point, -Size / 2, Size / 2);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override float Enter(Vector3 origin, Vector3 direction) => EnterSphere(origin, direction, Radius);

    private protected override Vector3 Closest(Vector3 point) => ClosestInSphere(point, Radius);
}

/// <summary>Upright; the height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2;

    private protected override float Enter(Vector3 origin, Vector3 direction)
    {
        // Where the ray meets the endless cylinder says whether it meets the side or which cap it may meet.
        var side = EnterSphere(origin.Flat(), direction.Flat(), Radius);
        // An upright ray gives -1 for the side, so its starting height picks the cap. With the
        // default size, a ray down from height 5 tests the ball at 0.5 and enters after 4.
        var height = origin.Y + direction.Y * Math.Max(side, 0);
        var spine = NearestOnSpine(height);
        return side >= 0 && spine.Y == height ? side : EnterSphere(origin - spine, direction, Radius);
    }

    private protected override Vector3 Closest(Vector3 point) =>
        NearestOnSpine(point.Y) + ClosestInSphere(point - NearestOnSpine(point.Y), Radius);

    private Vector3 NearestOnSpine(float height)
    {
        // A height below twice the radius leaves no spine, and the capsule acts as a sphere.
        var reach = Math.Max(0, Height / 2 - Radius);
        return new(0, Math.Clamp(height, -reach, reach), 0);
    }
}
