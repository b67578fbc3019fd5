using System.Runtime.InteropServices;

namespace Stowaway.Engine;

public enum VertexKind : byte
{
    Lit,
    Glowing,

    /// <summary>Of the inside-out shell that is pushed outwards to draw the outline.</summary>
    Outline,
}

/// <param name="Tint">RGBA bytes; the colour bytes count double, so that 128 leaves the slot's colour as it is.</param>
[StructLayout(LayoutKind.Sequential, Size = 32)]
public readonly record struct MeshVertex(
    Vector3 Position,
    Vector3 Normal,
    uint Tint,
    byte Bone,
    byte Slot,
    VertexKind Kind
);

/// <summary>Triangles that one call draws, outline included. Front faces are clockwise; glass comes last.</summary>
public sealed class Mesh
{
    internal Mesh(MeshVertex[] vertices, int[] indices, int solidIndices)
    {
        (Vertices, Indices, SolidIndices) = (vertices, indices, solidIndices);
        Min = Max = vertices.Length > 0 ? vertices[0].Position : default;
        foreach (var vertex in vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    public MeshVertex[] Vertices { get; }
    public int[] Indices { get; }

    /// <summary>How many of the indices come before the glass.</summary>
    public int SolidIndices { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }
}
