using System.Runtime.InteropServices;

namespace Stowaway.Engine;

/// <param name="Color">Premultiplied RGBA bytes.</param>
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>Unlit triangles textured from the atlas.</summary>
public sealed class FlatBuffer
{
    private readonly List<FlatVertex> vertices = new(4096);

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public int Count => vertices.Count;

    internal void Clear() => vertices.Clear();

    internal void Triangle(FlatVertex a, FlatVertex b, FlatVertex c) => vertices.AddRange(a, b, c);

    /// <summary>Corners run from the bottom left, anticlockwise. The area's minimum is the picture's top left.</summary>
    internal void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Area uv, uint color) =>
        Quad(
            new(a, new(uv.Min.X, uv.Max.Y), color),
            new(b, uv.Max, color),
            new(c, new(uv.Max.X, uv.Min.Y), color),
            new(d, uv.Min, color)
        );

    internal void Quad(FlatVertex a, FlatVertex b, FlatVertex c, FlatVertex d) => vertices.AddRange(a, b, c, a, c, d);
}
