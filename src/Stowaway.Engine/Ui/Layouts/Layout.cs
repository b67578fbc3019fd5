namespace Stowaway.Engine;

/// <summary>Places a rectangle's active children, before each time they are drawn or hit.</summary>
public abstract class Layout : UiComponent
{
    public float Spacing { get; set; }
    public Vector2 Padding { get; set; }

    /// <summary>Resizes the rectangle to hold its children, on each axis on which it is not stretched.</summary>
    public bool Fits { get; set; }

    public abstract void Arrange();

    /// <summary>A label with no size of its own takes that of its text.</summary>
    private protected static Vector2 SizeOf(UiRect child)
    {
        if (child.Get<Layout>() is { Fits: true } layout)
            layout.Arrange();
        var size = child.Area.Size;
        if (child.Get<Label>() is { } label)
            size = new(
                size.X > 0 && !label.Hugs ? size.X : label.PreferredSize.X,
                size.Y > 0 ? size.Y : label.PreferredSize.Y
            );
        return size;
    }

    private protected UiRect? ActiveChild(int index) =>
        Object.Children[index] is UiRect { ActiveSelf: true } child ? child : null;

    private protected void Fit(Vector2 contents)
    {
        if (!Fits)
            return;
        var wanted = contents + 2 * Padding;
        Rect.Size = new(
            Rect.AnchorMin.X == Rect.AnchorMax.X ? wanted.X : Rect.Size.X,
            Rect.AnchorMin.Y == Rect.AnchorMax.Y ? wanted.Y : Rect.Size.Y
        );
    }

    /// <summary>Puts a child's centre at an offset from this rectangle's centre.</summary>
    private protected void Place(UiRect child, Vector2 offset)
    {
        var position = Rect.Area.Centre + offset - child.Area.Centre - child.Origin.XY();
        if (child.AnchoredPosition != position)
            child.AnchoredPosition = position;
    }
}
