/*
 * Turns an outline into a solid by making it run anticlockwise, which IsEar relies on, lofting the
 * walls between a back and a front copy, and cutting off ears to fill both caps.
 */
namespace Stowaway.Engine;

/// <summary>A flat outline, convex or not, given depth along Z.</summary>
internal static class Extrusion
{
    public static void Build(Surface surface, Vector2[] outline, float depth)
    {
        // Twice the signed area, so a negative sum means that the points run clockwise.
        var area = outline.Select((p, i) => Vector2.Cross(p, outline[(i + 1) % outline.Length])).Sum();
        if (area < 0)
            Array.Reverse(outline);
        Vector3 Front(Vector2 p) => new(p, depth / 2);
        Vector3 Back(Vector2 p) => new(p, -depth / 2);
        surface.Loft([Array.ConvertAll(outline, Back), Array.ConvertAll(outline, Front)]);

        var left = outline.ToList();
        // Each pass removes one corner, so five points give three triangles per cap. If no corner
        // is an ear, corner 0 is cut, and the loop still ends.
        while (left.Count >= 3)
        {
            (Vector2, Vector2, Vector2) Around(int i) =>
                (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Around(i), left));
            var (a, b, c) = Around(ear);
            surface.Triangle(Front(a), Front(b), Front(c));
            surface.Triangle(Back(c), Back(b), Back(a));
            left.RemoveAt(ear);
        }
    }

    /// <summary>
    /// Points on an edge block the cut; those at the same position as a corner do not.
    /// </summary>
    private static bool IsEar((Vector2, Vector2, Vector2) corner, List<Vector2> outline)
    {
        var (a, b, c) = corner;
        return Vector2.Cross(b - a, c - b) > 0
            && !outline.Exists(p =>
                p != a
                && p != b
                && p != c
                && Vector2.Cross(b - a, p - a) >= 0
                && Vector2.Cross(c - b, p - b) >= 0
                && Vector2.Cross(a - c, p - c) >= 0
            );
    }
}
