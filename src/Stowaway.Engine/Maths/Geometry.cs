namespace Stowaway.Engine;

/// <summary>X points right, Y up and Z away from the camera. Angles are degrees; a yaw of 90 faces +X.</summary>
public static class Geometry
{
    public const float Radians = MathF.PI / 180;

    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Radians, pitch * Radians, roll * Radians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Vector3 FromYaw(float yaw) => new(MathF.Sin(yaw * Radians), 0, MathF.Cos(yaw * Radians));

    public static float YawOf(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) / Radians;

    /// <summary>The rotation that faces along a direction with no roll.</summary>
    public static Quaternion Look(Vector3 direction) =>
        Euler(-MathF.Atan2(direction.Y, direction.Flat().Length()) / Radians, YawOf(direction), 0);

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var (a, b) = (from.Normalised(), to.Normalised());
        var cosine = Vector3.Dot(a, b);
        if (cosine > -0.9999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + cosine));
        var axis = Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        return new Quaternion(axis.Normalised(), 0);
    }

    public static float AngleBetween(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(a.Normalised(), b.Normalised()), -1, 1)) / Radians;

    /// <summary>The signed turn, from -180 to 180, that leads from one angle to another.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalised(this Vector3 v) => v.LengthSquared() < 1e-12f ? default : Vector3.Normalize(v);

    /// <summary>The vector dropped onto the floor.</summary>
    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    /// <summary>Reads (x, y) as the point (x, 0, y) of the floor.</summary>
    public static Vector3 OnFloor(this Vector2 v) => new(v.X, 0, v.Y);

    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }

    public static Vector3 CatmullRom(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        from
        + 0.5f
            * t
            * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}
