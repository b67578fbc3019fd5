namespace Stowaway.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A clipped window on a longer content, moved by dragging, with inertia, or by the wheel.</summary>
public sealed class ScrollView(Axis axis = Axis.Vertical) : Graphic, IDraggable
{
    private const float Friction = 4;
    private const float WheelSpeed = 900;
    private float velocity;
    private float dragged;
    private bool held;

    /// <summary>Hangs from the top or left edge. Set its length, or give it a layout that fits it to its children.</summary>
    public UiRect Content { get; private set; } = null!;

    /// <summary>How far the content is scrolled from its start.</summary>
    public float Offset
    {
        get => Along(Content.AnchoredPosition);
        set =>
            Content.AnchoredPosition =
                (axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX) * Math.Clamp(value, 0, MostOffset);
    }

    public float MostOffset
    {
        get
        {
            Content.Get<Layout>()?.Arrange();
            return Math.Max(0, (Content.Area.Size - Rect.Area.Size)[(int)axis]);
        }
    }

    bool IDraggable.GrabsAtOnce => false;

    /// <summary>Scrolls so that something in the content is as near the middle as it can be.</summary>
    public void Reveal(UiRect item)
    {
        Content.Get<Layout>()?.Arrange();
        (Offset, velocity) = (Offset + Along(Rect.Area.Centre - Rect.ScreenToLocal(item.ScreenArea.Centre)), 0);
    }

    void IDraggable.Drag(Vector2 from, Vector2 to)
    {
        var distance = Along(Rect.ScreenToLocal(to) - Rect.ScreenToLocal(from));
        (Offset, dragged, held) = (Offset + distance, dragged + distance, true);
    }

    void IDraggable.Drop() => held = false;

    internal void Turn(float notches) => velocity -= notches * WheelSpeed;

    protected override void OnAttach()
    {
        BlocksPointer = Rect.Clips = true;
        Content = new UiRect("Content", Rect);
        (Content.AnchorMin, Content.AnchorMax, Content.Pivot) =
            axis == Axis.Vertical
                ? (Vector2.UnitY, Vector2.One, Anchor.Top)
                : (Vector2.Zero, Vector2.UnitY, Anchor.Left);
    }

    protected override void OnFrame()
    {
        if (held)
            velocity = float.Lerp(velocity, dragged / Math.Max(Time.RealDelta, 1e-3f), 0.4f);
        else if (Math.Abs(velocity) > 5)
            (Offset, velocity) = (Offset + velocity * Time.RealDelta, velocity * MathF.Exp(-Friction * Time.RealDelta));
        dragged = 0;
    }

    private float Along(Vector2 v) => axis == Axis.Vertical ? v.Y : -v.X;
}
