/*
 * Counts the active children, fits the rectangle to the rows they need, then places them row by
 * row.
 */
namespace Stowaway.Engine;

/// <summary>Rows of equal cells, filled from the top left and centred from side to side.</summary>
public sealed class GridLayout(int columns, Vector2 cell) : Layout
{
    public override void Arrange()
    {
        var count = 0;
        for (var i = 0; i < Object.Children.Count; i++)
            count += ActiveChild(i) is null ? 0 : 1;
        var pitch = cell + new Vector2(Spacing);
        // Rounds rows up: 7 children in 3 columns give (7 + 2) / 3 = 3. It precedes the next line,
        // which reads the resulting height.
        Fit(new Vector2(columns, (count + columns - 1) / columns) * pitch - new Vector2(Spacing));
        var first = new Vector2(-(columns - 1) * pitch.X / 2, (Rect.Area.Size.Y - cell.Y) / 2 - Padding.Y);
        for (int i = 0, placed = 0; i < Object.Children.Count; i++)
        {
            if (ActiveChild(i) is not { } child)
                continue;
            Place(child, first + new Vector2(placed % columns, -(placed / columns)) * pitch);
            placed++;
        }
    }
}
