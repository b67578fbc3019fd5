namespace Stowaway.Engine;

/// <summary>A row from left to right, or a column from the top down.</summary>
public sealed class StackLayout(Axis axis) : Layout
{
    /// <summary>Where the children gather when there is room to spare: 0 at the start, 1 at the end.</summary>
    public float Align { get; set; } = 0.5f;

    public override void Arrange()
    {
        var (along, length, breadth) = ((int)axis, -Spacing, 0f);
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (ActiveChild(i) is { } child && SizeOf(child) is var size)
                (length, breadth) = (length + size[along] + Spacing, Math.Max(breadth, size[1 - along]));
        }
        Fit(axis == Axis.Horizontal ? new(length, breadth) : new(breadth, length));
        var room = Rect.Area.Size[along] - 2 * Padding[along];
        var cursor = (room - length) * Align - room / 2;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (ActiveChild(i) is not { } child)
                continue;
            var size = SizeOf(child)[along];
            Place(child, (axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY) * (cursor + size / 2));
            cursor += size + Spacing;
        }
    }
}
