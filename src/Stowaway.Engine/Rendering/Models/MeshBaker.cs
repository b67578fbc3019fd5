/*
 * Walks the tree of parts depth first and appends their triangles to lists that the whole walk
 * shares. Bake starts from a neutral scope, Add places each repeat and mirror twin, AddCopy works
 * out what is handed down and recurses into children and includes, and Emit writes the vertices.
 * Bones and slots are resolved to indices in the model being baked, even for included parts. The
 * lists are not emptied, so a baker serves for one Bake.
 */
namespace Stowaway.Engine;

/// <summary>Merges the parts of a model, and of those it includes, into one mesh.</summary>
internal sealed class MeshBaker(Model model, bool fine)
{
    private readonly Dictionary<ModelPart, Surface> surfaces = [];
    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> solid = [];
    private readonly List<int> glass = [];

    public Mesh Bake()
    {
        var slots = model.Slots.Index().ToDictionary(s => s.Item.Name, s => new Paint(s.Index, Color.White));
        var top = new Inherited(
            Matrix4x4.Identity,
            slots,
            slots[""],
            Bone: 0,
            Outline: null,
            Glow: false,
            Mirrored: false
        );
        foreach (var part in model.Definition.Parts)
            Add(part, top);
        // Glass is appended after the solid indices, so the solid count marks where it begins.
        return new Mesh([.. vertices], [.. solid, .. glass], solid.Count);
    }

    /// <summary>
    /// A literal colour becomes a tint on slot 0, which is white; a slot's name must exist in the
    /// scope, or the lookup throws.
    /// </summary>
    private static Paint PaintOf(string color, Inherited scope) =>
        Color.TryParse(color, out var literal) ? new(0, literal) : scope.Slots[color];

    private void Add(ModelPart part, Inherited parent)
    {
        for (var copy = 0; copy < part.Repeat; copy++)
        {
            // The leftmost matrix acts first: a copy is placed, then turned about the group's
            // origin, so At [1, 0, 0] with a Turn of 90 about Y and a Repeat of 4 makes a ring.
            // Only a group's Size enters the matrix.
            var place =
                Geometry.Compose(
                    part.At + part.Step * copy,
                    Geometry.Euler(part.Rotate),
                    part.Shape == Shape.Group ? part.Size : Vector3.One
                ) * Matrix4x4.CreateFromQuaternion(Geometry.Euler(part.Turn * copy));
            AddCopy(part, parent with { Place = place * parent.Place });
            // The flip comes before the parent's matrix, so it is across the parent's own X = 0. A
            // mirror within a mirror toggles Mirrored back.
            if (part.Mirror)
                AddCopy(
                    part,
                    parent with
                    {
                        Place = place * Matrix4x4.CreateScale(-1, 1, 1) * parent.Place,
                        Mirrored = !parent.Mirrored,
                    }
                );
        }
    }

    private void AddCopy(ModelPart part, Inherited parent)
    {
        // Shades build up through nested groups, but a part with its own colour starts again from
        // that colour.
        var paint = part.Color is null ? parent.Paint : PaintOf(part.Color, parent);
        var scope = parent with
        {
            Paint = paint with { Tint = paint.Tint.Shaded(part.Shade) },
            Bone = BoneOf(part.Bone, parent),
            Outline = part.Outline ?? parent.Outline,
            Glow = part.Glow ?? parent.Glow,
        };
        if (part.Shape != Shape.Group)
            Emit(part, scope);
        foreach (var child in part.Parts)
            Add(child, scope);
        if (part.Include is not { } included)
            return;
        // A slot that falls back on its default is baked as a tint on slot 0, so it cannot be
        // swapped later.
        var slots = included.Slots.ToDictionary(
            slot => slot.Name,
            slot =>
                part.Colors.TryGetValue(slot.Name, out var given)
                    ? PaintOf(given, scope)
                    : scope.Slots.GetValueOrDefault(slot.Name, new(0, slot.Color))
        );
        foreach (var child in included.Definition.Parts)
            Add(child, scope with { Slots = slots });
    }

    /// <summary>A bone that only an included model has leaves its parts on the bone of the include.</summary>
    private int BoneOf(string? name, Inherited parent) =>
        name is null ? parent.Bone
        : parent.Mirrored && model.BoneIndex(Model.TwinOf(name)) is var twin and > 0 ? twin
        : model.BoneIndex(name) is var own and > 0 ? own
        : parent.Bone;

    private void Emit(ModelPart part, Inherited scope)
    {
        if (!surfaces.TryGetValue(part, out var surface))
            surfaces[part] = surface = Primitives.Build(part, fine);
        // The inverse transpose keeps normals perpendicular to the surface when a group scales
        // unevenly.
        Matrix4x4.Invert(scope.Place, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var isGlass = scope.Paint.Tint.A < 1;
        // Colour is halved because its bytes count double in the shader; alpha is not, so 0.5
        // becomes 127 in the top byte.
        var tint =
            scope.Paint.Tint.Shaded(0.5f).WithAlpha(1).Pack() & 0xFFFFFF | (uint)(scope.Paint.Tint.A * 255) << 24;
        void AddVertex(Vector3 point, Vector3 normal, VertexKind kind) =>
            vertices.Add(
                new(
                    Vector3.Transform(point, scope.Place),
                    Vector3.TransformNormal(normal, forNormals).Normalised(),
                    tint,
                    (byte)scope.Bone,
                    (byte)scope.Paint.Slot,
                    kind
                )
            );

        // A mirrored placement turns the triangles inside out, so their corners are read backwards
        // to restore the front faces.
        var flipped = scope.Place.GetDeterminant() < 0;
        // Indices must be added before their vertices, since AddTriangles takes the current vertex
        // count as its base.
        AddTriangles(isGlass ? glass : solid, surface.VertexCorners, flipped);
        foreach (var (point, normal) in surface.Vertices)
            AddVertex(surface.Points[point], normal, scope.Glow ? VertexKind.Glowing : VertexKind.Lit);
        if (isGlass || part.Shape is Shape.Plate or Shape.Disc || scope.Outline == false)
            return;
        // The shell is wound the opposite way to the surface, and uses the shared points with
        // their own normals.
        AddTriangles(solid, surface.Corners, !flipped);
        for (var i = 0; i < surface.Points.Count; i++)
            AddVertex(surface.Points[i], surface.ShellNormals[i], VertexKind.Outline);
    }

    /// <summary>
    /// Reading backwards reverses each triangle: with 10 vertices present, corners 0, 1, 2 become
    /// 12, 11, 10.
    /// </summary>
    private void AddTriangles(List<int> indices, List<int> corners, bool reversed)
    {
        for (var i = 0; i < corners.Count; i++)
            indices.Add(vertices.Count + corners[reversed ? corners.Count - 1 - i : i]);
    }

    private readonly record struct Paint(int Slot, Color Tint);

    /// <summary>
    /// A null Outline means that no part has decided, and the outline is drawn; only false leaves
    /// it out.
    /// </summary>
    private sealed record Inherited(
        Matrix4x4 Place,
        Dictionary<string, Paint> Slots,
        Paint Paint,
        int Bone,
        bool? Outline,
        bool Glow,
        bool Mirrored
    );
}
