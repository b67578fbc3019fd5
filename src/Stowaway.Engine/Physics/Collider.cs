/*
 * Answers ray and nearest-point queries for a shape attached to an object. The public methods
 * carry the query into the object's space through a cached inverse matrix, and each shape solves
 * it there relative to Centre. Enabling and disabling keep Physics.Colliders, the list that
 * Physics searches, up to date.
 */
namespace Stowaway.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>A shape in its object's space that rays can hit while it is running.</summary>
public abstract class Collider : Component
{
    private Matrix4x4 placedAt;
    private Matrix4x4 toLocal;
    private bool isSolid;

    public Vector3 Centre { get; set; }
    public Vector3 WorldCentre => Object.ToWorld(Centre);

    /// <summary>When it last began to run, in real time.</summary>
    public double EnabledAt { get; private set; } = double.NegativeInfinity;

    /// <summary>How far along the ray it enters the shape. A ray that starts inside misses.</summary>
    public bool Raycast(in Ray ray, out float distance)
    {
        distance = -1;
        // The local direction is deliberately not normalised, so the distance stays valid in the
        // world. At scale 2, a surface 10 away is 5 away locally, but the direction has length
        // 0.5, and 5 / 0.5 is 10 again.
        if (Refresh())
            distance = Enter(
                Vector3.Transform(ray.Origin, toLocal) - Centre,
                Vector3.TransformNormal(ray.Direction, toLocal)
            );
        return distance >= 0;
    }

    public Vector3 ClosestPoint(Vector3 point) =>
        Refresh() ? Object.ToWorld(Closest(Vector3.Transform(point, toLocal) - Centre) + Centre) : WorldCentre;

    protected override void OnEnable()
    {
        EnabledAt = Time.RealNow;
        Physics.Colliders.Add(this);
    }

    protected override void OnDisable() => Physics.Colliders.Remove(this);

    /// <summary>
    /// Solves the quadratic for the nearer crossing; a negative result counts as a miss. From 5
    /// away towards a radius of 1, the discriminant is 25 - 24 and the result 4. A zero direction
    /// occurs when a capsule flattens an upright ray.
    /// </summary>
    private protected static float EnterSphere(Vector3 origin, Vector3 direction, float radius)
    {
        var (a, b) = (direction.LengthSquared(), Vector3.Dot(origin, direction));
        var discriminant = b * b - a * (origin.LengthSquared() - radius * radius);
        return discriminant < 0 || a == 0 ? -1 : (-b - MathF.Sqrt(discriminant)) / a;
    }

    private protected static Vector3 ClosestInSphere(Vector3 point, float radius) =>
        point.Length() > radius ? point.Normalised() * radius : point;

    private protected abstract float Enter(Vector3 origin, Vector3 direction);

    private protected abstract Vector3 Closest(Vector3 point);

    /// <summary>
    /// Must run before toLocal is read. It inverts only when the object has moved, and returns
    /// false for a matrix without an inverse, such as one with a scale of 0.
    /// </summary>
    private bool Refresh()
    {
        var matrix = Object.WorldMatrix;
        if (matrix != placedAt)
            isSolid = Matrix4x4.Invert(placedAt = matrix, out toLocal);
        return isSolid;
    }
}
