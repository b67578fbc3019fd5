/*
 * Shrinks the joined floors and grows the obstacles by the clearance, subtracts one from the other
 * and triangulates what is left, so that a walker's centre may go anywhere on the result.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Triangulate.Polygon;
using Region = NetTopologySuite.Geometries.Geometry;

namespace Stowaway.Engine;

/// <summary>Cuts the walkable floor into anticlockwise triangles.</summary>
internal static class NavTriangulator
{
    private static readonly GeometryFactory factory = new();
    /// <summary>
    /// A square corner needs a mitre of about 1.41 times the distance; the limit of 1.05 cuts it
    /// off, with few added points.
    /// </summary>
    private static readonly BufferParameters chamfered = new(1, EndCapStyle.Flat, JoinStyle.Mitre, 1.05);

    public static List<Vector2[]> Triangulate(NavSource source)
    {
        var walkable = Merge(source.Floors, -source.Clearance).Difference(Merge(source.Obstacles, source.Clearance));
        if (walkable.IsEmpty)
            return [];
        var triangles = ConstrainedDelaunayTriangulator.Triangulate(walkable);
        return [.. Enumerable.Range(0, triangles.NumGeometries).Select(i => CornersOf(triangles.GetGeometryN(i)))];
    }

    private static Region Merge(IEnumerable<Vector2[]> outlines, float grownBy)
    {
        // A polygon's ring must end on its first point, so that is repeated; an outline therefore
        // needs at least one.
        var polygons = outlines.Select(o =>
            factory.CreatePolygon([
                .. o.Append(o[0]).Select(p => new Coordinate(Math.Round(p.X, 3), Math.Round(p.Y, 3))),
            ])
        );
        Region all = factory.CreateMultiPolygon([.. polygons]);
        // Floors must be joined before they shrink, or a gap opens where two of them meet.
        return (grownBy < 0 ? all.Buffer(0.002, chamfered) : all).Buffer(grownBy, chamfered);
    }

    private static Vector2[] CornersOf(Region triangle)
    {
        // The ring has four coordinates, the last repeating the first. NavMesh relies on the
        // anticlockwise order to link neighbours and to tell inside from outside.
        var corners = Array.ConvertAll(triangle.Coordinates[..3], c => new Vector2((float)c.X, (float)c.Y));
        if (Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0]) < 0)
            Array.Reverse(corners);
        return corners;
    }
}
