namespace Stowaway.Engine;

public enum SpriteLayer
{
    /// <summary>On the floor, under everything else that is flat: shadows, markings.</summary>
    Ground,

    /// <summary>Hidden by the models in front of it.</summary>
    World,

    /// <summary>Over every model.</summary>
    Overlay,
}

public readonly record struct MeshDraw(Mesh Mesh, Color Tint, float OutlineWidth, int FirstBone, int FirstSlot);

/// <summary>What one camera sees in one frame.</summary>
public sealed class ScenePass(Atlas atlas)
{
    private Camera camera = null!;
    private float heightInUnits;

    public Matrix4x4 ViewProjection { get; private set; }
    public Color Background { get; private set; }

    /// <summary>The size of the picture, in screen units.</summary>
    public Vector2 Size { get; private set; }
    public List<MeshDraw> Meshes { get; } = [];

    /// <summary>A mesh's bones and slots run up to the first of the next mesh.</summary>
    public List<Matrix4x4> Bones { get; } = [];
    public List<Vector4> Slots { get; } = [];
    public FlatBuffer[] Layers { get; } = [new(), new(), new()];
    public Vector3 Forward { get; private set; }
    internal Vector3 Right { get; private set; }
    internal Vector3 Up { get; private set; }
    internal Atlas Atlas => atlas;

    internal void Record(Camera from, Stage? stage, Vector2 size)
    {
        (camera, Size) = (from, size);
        camera.Aspect = size.X / size.Y;
        (ViewProjection, Background, heightInUnits) = (camera.ViewProjection, camera.Background, size.Y);
        (Right, Up, Forward) = (camera.Object.Right, camera.Object.Up, camera.Object.Forward);
        Meshes.Clear();
        Bones.Clear();
        Slots.Clear();
        foreach (var layer in Layers)
            layer.Clear();
        foreach (var renderer in Renderer.Running)
        {
            if (renderer.Object.GetInParent<Stage>() == stage)
                renderer.Paint(this);
        }
    }

    /// <summary>False if the mesh is out of sight; otherwise its bones and slots must follow.</summary>
    internal bool BeginMesh(Mesh mesh, SceneObject owner, Color tint)
    {
        const float roomToMove = 4;
        var centre = owner.ToWorld((mesh.Min + mesh.Max) / 2);
        var radius = ((mesh.Max - mesh.Min) * owner.WorldScale).Length() / 2 + roomToMove;
        var depth = camera.DepthOf(centre);
        var aside = (centre - camera.Object.Position - Forward * depth).Length();
        if (
            mesh.Indices.Length == 0
            || depth < -radius
            || aside - radius > (depth + radius) * camera.Spread * Math.Max(1, camera.Aspect)
        )
            return false;
        // Partly a width in the world and partly one on the screen, so that it shows from afar and stays fine up close.
        var outline = 0.011f + 2.3f * Math.Max(depth, 1) * camera.Spread / heightInUnits;
        Meshes.Add(new(mesh, tint, outline, Bones.Count, Slots.Count));
        return true;
    }

    internal void AddBone(in Matrix4x4 matrix) => Bones.Add(matrix);

    internal void AddSlot(Color color) => Slots.Add(color.ToVector());

    /// <param name="right">Half the width, and <paramref name="up"/> half the height.</param>
    internal void Sprite(
        SpriteLayer layer,
        Picture picture,
        Vector3 centre,
        Vector3 right,
        Vector3 up,
        uint color,
        float sharpness = 1
    )
    {
        if (color != 0 && atlas.TryFind(picture, sharpness, out var uv))
            Layers[(int)layer]
                .Quad(centre - right - up, centre + right - up, centre + right + up, centre - right + up, uv, color);
    }
}
