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
    private const float RoomToMove = 3;
    private const float CloseUpBelow = 1f / 135;
    private const int FineTrianglesInWorld = 15_000;
    private const int FineTrianglesOnStage = 24_000;
    private Camera camera = null!;
    private int fineTrianglesLeft;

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
        (ViewProjection, Background) = (camera.ViewProjection, camera.Background);
        fineTrianglesLeft = stage is null ? FineTrianglesInWorld : FineTrianglesOnStage;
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
    internal bool BeginMesh(Model model, SceneObject owner, Color tint)
    {
        var mesh = model.Mesh;
        var centre = owner.ToWorld((mesh.Min + mesh.Max) / 2);
        var radius = ((mesh.Max - mesh.Min) * owner.WorldScale).Length() / 2;
        if (mesh.Indices.Length == 0 || !IsInSight(centre, radius + (model.Bones.Count > 1 ? RoomToMove : 0)))
            return false;
        // How much of the world one unit of the screen covers there.
        var grain = Math.Max(camera.DepthOf(centre), 1) * camera.Spread / Size.Y;
        var closeUp = grain < CloseUpBelow && IsInSight(centre, radius);
        // A fine mesh that nobody has made yet is not worth a stutter.
        if (
            closeUp
            && (model.HasFineMesh || atlas.Patient)
            && model.FineMesh.Indices.Length / 3 is var fine
            && fine <= fineTrianglesLeft
        )
            (mesh, fineTrianglesLeft) = (model.FineMesh, fineTrianglesLeft - fine);
        // Partly a width in the world and partly one on the screen, so that it shows from afar and stays fine up close.
        Meshes.Add(new(mesh, tint, 0.011f + 2.3f * grain, Bones.Count, Slots.Count));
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

    private bool IsInSight(Vector3 centre, float radius)
    {
        var offset = centre - camera.Object.Position;
        var halfHeight = (Vector3.Dot(offset, Forward) + radius) * camera.Spread / 2;
        return halfHeight > 0
            && Math.Abs(Vector3.Dot(offset, Up)) - radius < halfHeight
            && Math.Abs(Vector3.Dot(offset, Right)) - radius < halfHeight * camera.Aspect;
    }
}
