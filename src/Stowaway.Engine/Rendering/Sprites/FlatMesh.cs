/*
 * Collects triangles in lists that the caller fills, and on each Paint sends them in world space
 * to the chosen sprite layer.
 */
namespace Stowaway.Engine;

/// <summary>Unlit, two-sided triangles that code builds while the game runs, in the object's space.</summary>
public sealed class FlatMesh : Renderer, ITinted
{
    public List<Vector3> Vertices { get; } = [];

    /// <summary>One for each vertex, or none.</summary>
    public List<Color> Colors { get; } = [];
    public List<int> Triangles { get; } = [];
    public Color Color { get; set; } = Color.White;
    public SpriteLayer Layer { get; init; } = SpriteLayer.Ground;

    public void Clear()
    {
        Vertices.Clear();
        Colors.Clear();
        Triangles.Clear();
    }

    internal override void Paint(ScenePass pass)
    {
        // Until the atlas can supply the white picture, nothing is drawn.
        if (!pass.Atlas.TryFind(Picture.White, 1, out var uv))
            return;
        // One or two leftover indices at the end are ignored.
        for (var i = 0; i + 2 < Triangles.Count; i += 3)
            pass.Layers[(int)Layer].Triangle(Corner(i), Corner(i + 1), Corner(i + 2));

        // All corners sample the same white spot, so only the vertex colours show. Once Colors has
        // an entry, every vertex in use needs one.
        FlatVertex Corner(int i) =>
            new(
                Object.ToWorld(Vertices[Triangles[i]]),
                uv.Centre,
                (Colors.Count > 0 ? Colors[Triangles[i]] * Color : Color).Pack()
            );
    }
}
