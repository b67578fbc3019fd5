/*
 * Builds a flat mesh from the outline of a vision cone. Vertex 0 is the eye and the outline points
 * follow as 1 to Count, an order that both the fan and the rim rely on; the rim's own vertices
 * come after them.
 */
namespace Stowaway.Game;

/// <summary>Paints a cone's outline on the floor: an amber fan, strongest at the eye, inside a solid rim.</summary>
public static class ConeMesh
{
    private const float RimWidth = 0.07f;

    private static readonly Color atEye = Color.Hex(0xFF9A1F).WithAlpha(0.62f);
    private static readonly Color atEdge = Color.Hex(0xFFB52B).WithAlpha(0.42f);
    private static readonly Color rim = Color.Hex(0xE8730C).WithAlpha(0.95f);

    /// <param name="outline">Points of the world, from one side of the cone to the other.</param>
    public static void Build(FlatMesh mesh, List<Vector3> outline)
    {
        mesh.Clear();
        Matrix4x4.Invert(mesh.Object.WorldMatrix, out var toLocal);
        AddVertex(mesh, default, atEye);
        foreach (var point in outline)
            AddVertex(mesh, Vector3.Transform(point, toLocal).Flat(), atEdge);
        // Three points give the triangles 0-1-2 and 0-2-3.
        for (var i = 1; i < outline.Count; i++)
            AddTriangle(mesh, 0, i, i + 1);
        // The remainder closes the loop through the eye: with three points the edges are 0-1, 1-2,
        // 2-3 and 3-0.
        for (var i = 0; i <= outline.Count; i++)
            AddRim(mesh, mesh.Vertices[i], mesh.Vertices[(i + 1) % (outline.Count + 1)]);
    }

    private static void AddRim(FlatMesh mesh, Vector3 from, Vector3 to)
    {
        // Up crossed with an edge along +Z gives +X, so this points into the cone only while the
        // outline runs round it in that direction.
        var inwards = Vector3.Cross(Vector3.UnitY, to - from).Normalised() * RimWidth;
        // Taken before the four corners are added, as the triangles count from it.
        var first = mesh.Vertices.Count;
        AddVertex(mesh, from, rim);
        AddVertex(mesh, to, rim);
        AddVertex(mesh, to + inwards, rim);
        AddVertex(mesh, from + inwards, rim);
        AddTriangle(mesh, first, first + 1, first + 2);
        AddTriangle(mesh, first, first + 2, first + 3);
    }

    private static void AddTriangle(FlatMesh mesh, int a, int b, int c)
    {
        mesh.Triangles.Add(a);
        mesh.Triangles.Add(b);
        mesh.Triangles.Add(c);
    }

    private static void AddVertex(FlatMesh mesh, Vector3 at, Color color)
    {
        mesh.Vertices.Add(at);
        mesh.Colors.Add(color);
    }
}
