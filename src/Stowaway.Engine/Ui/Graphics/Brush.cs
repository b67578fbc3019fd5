/*
 * Turns shares of a target rectangle and of a picture into coloured vertices for the draw list.
 * Whole and Patch add quads and Wedge a triangle, all through Vertex.
 */
namespace Stowaway.Engine;

/// <summary>Paints pieces of one picture into one rectangle. Points are shares of each, from the bottom left.</summary>
internal readonly struct Brush(DrawList list, Matrix3x2 place, Area area, Area uv, uint color)
{
    public void Whole() => Patch(new(default, Vector2.One), new(default, Vector2.One));

    public void Patch(Area target, Area source)
    {
        // Empty pieces are normal here, such as a fill of 0 or a slice without a border.
        if (target.Size.X <= 0 || target.Size.Y <= 0)
            return;
        list.Ui.Quad(
            Vertex(target.Min, source.Min),
            Vertex(target.At(Vector2.UnitX), source.At(Vector2.UnitX)),
            Vertex(target.Max, source.Max),
            Vertex(target.At(Vector2.UnitY), source.At(Vector2.UnitY))
        );
    }

    public void Wedge(Vector2 from, Vector2 to) =>
        list.Ui.Triangle(Vertex(new(0.5f), new(0.5f)), Vertex(from, from), Vertex(to, to));

    /// <summary>
    /// Source Y is flipped, so the picture's bottom, 0, reads uv at 1.
    /// </summary>
    private FlatVertex Vertex(Vector2 target, Vector2 source) =>
        new(new(Vector2.Transform(area.At(target), place), 0), uv.At(source with { Y = 1 - source.Y }), color);
}
