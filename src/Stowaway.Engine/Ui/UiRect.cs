namespace Stowaway.Engine;

/// <summary>A rectangle of the interface, or a component on one.</summary>
public interface IUiPart
{
    UiRect Rect { get; }
}

/// <summary>Idle movement. It only changes how a rectangle is drawn, and costs nothing while that is hidden.</summary>
public enum Motion
{
    None,
    Spin,
    Pulse,
    Bob,
    Wiggle,
}

/// <summary>
/// An anchored rectangle of the interface. Y points up, and its world position is its place on the screen. By default it
/// is centred on its parent's centre.
/// </summary>
public sealed class UiRect(string name, SceneObject? parent = null, bool active = true)
    : SceneObject(name, parent, active),
        IUiPart
{
    private static readonly Vector2 middle = new(0.5f);

    UiRect IUiPart.Rect => this;

    /// <summary>The shares of the parent's size to which the corners are tied.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Reshape(ref field, value);
    } = middle;
    public Vector2 AnchorMax
    {
        get;
        set => Reshape(ref field, value);
    } = middle;
    public Vector2 Pivot
    {
        get;
        set => Reshape(ref field, value);
    } = middle;

    /// <summary>The size, on top of whatever the anchors span.</summary>
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    }
    public Motion Motion { get; set; }

    /// <summary>Hides whatever its children draw outside it, from the pointer too.</summary>
    public bool Clips { get; set; }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY();
        set => LocalPosition = new(value, 0);
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Angle
    {
        get => 2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W) / Geometry.Radians;
        set => LocalRotation = Geometry.Euler(0, 0, value);
    }

    /// <summary>The rectangle around its own pivot.</summary>
    public Area Area
    {
        get
        {
            var size = AnchorMin == AnchorMax ? Size : Size + ParentArea.Size * (AnchorMax - AnchorMin);
            return new(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    public Area ScreenArea => Area.Transformed(Flatten(WorldMatrix));

    protected internal override Vector3 Origin => new(ParentArea.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot), 0);

    private Area ParentArea =>
        Parent is UiRect rect ? rect.Area
        : Parent?.GetInParent<Canvas>() is null ? Screen.Bounds
        : default;

    /// <summary>A template whose copies are rectangles.</summary>
    public static Template MakeTemplate(string name, Action<UiRect> build) =>
        new(name, () => new UiRect(name, active: false), copy => build((UiRect)copy));

    public Vector2 ScreenToLocal(Vector2 point) => ToLocal(new(point, 0)).XY();

    public Tween AnchorTo(Vector2 anchoredPosition, float duration) =>
        this.LocalMoveTo(new(anchoredPosition, 0), duration);

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    private void Reshape(ref Vector2 slot, Vector2 value)
    {
        if (slot == value)
            return;
        slot = value;
        MarkMoved();
    }
}
