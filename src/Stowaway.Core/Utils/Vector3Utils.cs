/*
 * Shared vectors, with distance and interpolation helpers.
 */
namespace Tamsel.Core.Runtime.Utils;

public static class Vector3Utils
{
    public static readonly Vector3 Zero = Vector3.Zero;
    public static readonly Vector3 One = Vector3.One;
    public static readonly Vector3 OneX = Vector3.UnitX;
    public static readonly Vector3 OneY = Vector3.UnitY;
    /// <summary>
    /// As a scale, this mirrors along x.
    /// </summary>
    public static readonly Vector3 One1 = new(-1, 1, 1);
    public static readonly Vector3 OneP1 = new(1.1f, 1.1f, 1);

    public static float FastDistance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    /// <summary>
    /// Does not clamp t: 1.5 lands beyond b by half the distance from a.
    /// </summary>
    public static void FastLerp(Vector3 a, Vector3 b, float t, out Vector3 result) => result = a + (b - a) * t;
}
