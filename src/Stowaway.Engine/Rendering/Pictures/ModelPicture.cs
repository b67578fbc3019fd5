/*
 * Renders resting models to pixels on the processor. Rasterise turns the vertices into view space,
 * measures them together, scales them to fit an oversampled DepthCanvas, fills the triangles and
 * shrinks the result. Measuring all the models before drawing any gives them one shared scale and
 * depth range, so that worn pieces line up and hide each other properly.
 */
namespace Stowaway.Engine;

/// <summary>An icon rendered from models at rest, in software, so that it needs no graphics card and always matches.</summary>
/// <param name="models">Drawn together, as when worn.</param>
/// <param name="turn">Degrees about X, Y and Z; left out, a three-quarter view from the front and a little above.</param>
public sealed class ModelPicture(Model[] models, Material? material = null, Vector3? turn = null)
    : Picture($"icon of {models[^1].Name}")
{
    private const int Oversampling = 2;
    private const float OutlineShare = 0.022f;

    public override Vector2 Size => new(200);

    public override byte[] Rasterise(int width, int height)
    {
        var angles = (turn ?? new Vector3(-14, 205, 0)) * Geometry.Radians;
        // Vectors multiply from the left, so the turn about Y comes first, then X, then Z.
        var view =
            Matrix4x4.CreateRotationY(angles.Y)
            * Matrix4x4.CreateRotationX(angles.X)
            * Matrix4x4.CreateRotationZ(angles.Z);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (
            var point in models.SelectMany(m => m.FineMesh.Vertices).Select(v => Vector3.Transform(v.Position, view))
        )
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        var extent = Math.Max(max.X - min.X, max.Y - min.Y);
        var canvas = new DepthCanvas(width * Oversampling, height * Oversampling);
        // The view's larger side fills 92% of the canvas: an extent of 2 on 400 pixels scales by
        // 184 and leaves 16 at each edge. The outline, which the bounds leave out, adds about 2% a
        // side and fits in that margin. Y is negated because pixel rows run downwards.
        var toPixels =
            Matrix4x4.CreateTranslation(-(min + max) / 2)
            * Matrix4x4.CreateScale(new Vector3(canvas.Width, -canvas.Height, 1) * 0.92f / extent)
            * Matrix4x4.CreateTranslation(canvas.Width / 2f, canvas.Height / 2f, 0);

        foreach (var model in models)
        {
            var (vertices, indices) = (model.FineMesh.Vertices, model.FineMesh.Indices);
            var placed = Array.ConvertAll(
                vertices,
                vertex =>
                {
                    var normal = Vector3.TransformNormal(vertex.Normal, view);
                    // The outline grows along its normals and also moves away from the viewer,
                    // since greater Z is farther. The model therefore covers it except around the
                    // silhouette.
                    var push =
                        vertex.Kind == VertexKind.Outline ? (normal + Vector3.UnitZ) * extent * OutlineShare : default;
                    // The normal is already in view space, so the light stays fixed to the viewer
                    // whatever the turn. Kinds other than Lit get 1, which Toon.Band leaves at
                    // full brightness.
                    var facing = vertex.Kind == VertexKind.Lit ? Vector3.Dot(normal, Toon.ToLight) : 1;
                    return new Vector4(
                        Vector3.Transform(Vector3.Transform(vertex.Position, view) + push, toPixels),
                        facing
                    );
                }
            );
            // The first corner gives the whole triangle its colour.
            for (var i = 0; i < indices.Length; i += 3)
                canvas.Fill(
                    placed[indices[i]],
                    placed[indices[i + 1]],
                    placed[indices[i + 2]],
                    ColorOf(model, vertices[indices[i]])
                );
        }
        return canvas.Shrink(Oversampling);
    }

    private Color ColorOf(Model model, MeshVertex vertex)
    {
        if (vertex.Kind == VertexKind.Outline)
            return Toon.Ink;
        var (slot, color) = model.Slots[vertex.Slot];
        // The low three bytes can brighten as well as darken: 255 doubles a channel and about 128
        // leaves it unchanged. The top byte only fades.
        var tint = new Color(
            (vertex.Tint & 255) / 127.5f,
            (vertex.Tint >> 8 & 255) / 127.5f,
            (vertex.Tint >> 16 & 255) / 127.5f,
            (vertex.Tint >> 24) / 255f
        );
        // A slot that the material leaves out keeps the model's own colour.
        return tint * (material?.GetValueOrDefault(slot, color) ?? color);
    }
}
