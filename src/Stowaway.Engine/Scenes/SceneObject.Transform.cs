/*
 * Keeps an object's place relative to its parent and derives its world values on demand. Setters
 * store local values and call MarkMoved, which marks the branch below as stale; WorldMatrix
 * rebuilds itself at the next read, asking its parent first. World setters convert to local
 * values, so they go through the same path.
 */
namespace Stowaway.Engine;

public partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool moved = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (moved)
            {
                worldMatrix = Geometry.Compose(localPosition + Origin, localRotation, localScale);
                // The local matrix comes first, as vectors are multiplied from the left.
                if (Parent is not null)
                    worldMatrix *= Parent.WorldMatrix;
                moved = false;
            }
            return worldMatrix;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // Under an unturned, unscaled parent at x = 10, a world x of 12 is stored as 2, less
        // Origin.
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        // Undoes the parent's rotation on the left, mirroring the getter's product.
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The way the object faces. Setting a zero direction changes nothing.</summary>
    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set
        {
            if (value.LengthSquared() > 1e-10f)
                Rotation = Geometry.Look(value);
        }
    }

    public Vector3 Up
    {
        get => Vector3.Transform(Vector3.UnitY, Rotation);
        set => Rotation = Geometry.FromTo(Vector3.UnitY, value);
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public float Yaw
    {
        get => Geometry.YawOf(Forward);
        // Replaces the whole rotation, so an earlier tilt is lost.
        set => Rotation = Geometry.Euler(0, value, 0);
    }

    /// <summary>
    /// Multiplies axis by axis and ignores rotation between the levels.
    /// </summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    /// <summary>The point of the parent's space from which the local position is measured.</summary>
    protected internal virtual Vector3 Origin => default;

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToLocal(Vector3 world)
    {
        var matrix = WorldMatrix;
        if (matrix.M33 == 0 && matrix.M32 == 0 && matrix.M31 == 0)
            matrix.M33 = 1; // Flat things are often given no depth, which must not make them unplaceable.
        // A matrix that still has no inverse, such as one with zero width, gives the zero point.
        return Matrix4x4.Invert(matrix, out var inverse) ? Vector3.Transform(world, inverse) : default;
    }

    protected void MarkMoved()
    {
        // A stale object has only stale descendants, because reading a child's matrix refreshes
        // its parents too. The walk can therefore stop here, and repeated moves between reads cost
        // little.
        if (moved)
            return;
        moved = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
