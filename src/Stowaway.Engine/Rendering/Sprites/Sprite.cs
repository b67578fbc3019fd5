namespace Stowaway.Engine;

public enum Facing
{
    /// <summary>In the object's XY plane, read when looking along the object's forward axis.</summary>
    Object,
    Camera,

    /// <summary>In the object's XZ plane.</summary>
    Floor,
}

/// <summary>A picture in the world.</summary>
public sealed class Sprite(Picture? picture = null) : Renderer, ITinted
{
    public Picture? Picture { get; set; } = picture;
    public Color Color { get; set; } = Color.White;

    /// <summary>In the object's units. The height follows from the picture's shape unless it is given.</summary>
    public float Width { get; set; } = 1;
    public float? Height { get; set; }

    /// <summary>The point of the picture that lies on the object's origin, from the bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);
    public Facing Facing { get; init; }
    public SpriteLayer Layer { get; init; } = SpriteLayer.World;

    /// <summary>Raise it for a sprite that is seen larger than its picture's natural size.</summary>
    public float Sharpness { get; init; } = 1;

    internal static (Vector3 Right, Vector3 Up) AxesOf(SceneObject owner, Facing facing, ScenePass pass)
    {
        var matrix = owner.WorldMatrix;
        return facing switch
        {
            Facing.Camera => (pass.Right * matrix.X.Length(), pass.Up * matrix.Y.Length()),
            Facing.Floor => (matrix.X.AsVector3(), matrix.Z.AsVector3()),
            _ => (matrix.X.AsVector3(), matrix.Y.AsVector3()),
        };
    }

    internal override void Paint(ScenePass pass)
    {
        if (Picture is null)
            return;
        var (right, up) = AxesOf(Object, Facing, pass);
        (right, up) = (right * Width, up * (Height ?? Width * Picture.Size.Y / Picture.Size.X));
        var centre = Object.Position + right * (0.5f - Pivot.X) + up * (0.5f - Pivot.Y);
        pass.Sprite(Layer, Picture, centre, right / 2, up / 2, Color.Pack(), Sharpness);
    }
}
