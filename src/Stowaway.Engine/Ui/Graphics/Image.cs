/*
 * Draws a picture into its rectangle in one of two ways. Paint settles the area, finds the picture
 * in the atlas and hands a Brush to PaintSliced, which keeps borders in shape, or to PaintWhole,
 * which scrolls or partly fills. FillAmount, Fill and Scroll do nothing to a sliced picture.
 */
namespace Stowaway.Engine;

public enum ImageFit
{
    /// <summary>Sliced if the picture has a border; otherwise as large as fits with its shape kept.</summary>
    Auto,
    Stretch,
}

public enum ImageFill
{
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

public sealed class Image(Picture? picture = null) : Graphic
{
    private static readonly uint highlight = Color.White.Faded(0.13f).Pack(additive: true);

    public Picture? Picture { get; set; } = picture;
    public ImageFit Fit { get; set; }

    /// <summary>The share of an unsliced picture that is shown.</summary>
    public float FillAmount { get; set; } = 1;
    public ImageFill Fill { get; set; }

    /// <summary>Shifts an unsliced picture to the left by this many widths, wrapping round.</summary>
    public float Scroll { get; set; }

    internal override void Paint(DrawList list, in UiItem item)
    {
        var (area, color) = (Rect.Area, Color * item.Tint);
        if (Picture is null || color.A <= 0 || area.Size.X <= 0 || area.Size.Y <= 0)
            return;
        var scales = area.Size / Picture.Size;
        var sliced = Fit == ImageFit.Auto && Picture.Border != default;
        // The smaller scale wins: a 100 by 50 picture in a 200 by 200 area has scales 2 and 4 and
        // becomes 200 by 100, centred. Picture.White is exempt and fills the area.
        if (Fit == ImageFit.Auto && !sliced && Picture != Picture.White)
            area = Area.Around(area.Centre, Picture.Size * (scales = new(Math.Min(scales.X, scales.Y))).X);
        if (
            !item.Clip.Overlaps(area.Transformed(item.Place))
            || !list.Atlas.TryFind(Picture, sliced ? 1.4f : Math.Max(scales.X, scales.Y), out var uv)
        )
            return;
        // A highlighted item gets a second pass in faint additive white, which brightens it.
        for (var round = 0; round < (item.Highlighted ? 2 : 1); round++)
        {
            var brush = new Brush(list, item.Place, area, uv, round == 0 ? color.Pack() : highlight);
            if (sliced)
                PaintSliced(brush, area.Size, Picture);
            else
                PaintWhole(brush);
        }
    }

    private static void PaintSliced(in Brush brush, Vector2 size, Picture picture)
    {
        // Border runs left, top, right, bottom; low pairs left with bottom, high pairs right with
        // top.
        var (low, high) = (
            new Vector2(picture.Border.X, picture.Border.W),
            new Vector2(picture.Border.Z, picture.Border.Y)
        );
        // Borders too large for the area shrink together: 40 + 40 in a width of 60 gives 0.75, so
        // 30 each and an empty middle. Vector2.One keeps a missing border from dividing by zero.
        var room = size / Vector2.Max(low + high, Vector2.One);
        var shrink = Math.Min(1, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [default, low * shrink / size, Vector2.One - high * shrink / size, Vector2.One];
        ReadOnlySpan<Vector2> sources = [default, low / picture.Size, Vector2.One - high / picture.Size, Vector2.One];
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (i % 3, i / 3);
            brush.Patch(
                new(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y)),
                new(new(sources[x].X, sources[y].Y), new(sources[x + 1].X, sources[y + 1].Y))
            );
        }
    }

    private void PaintWhole(in Brush brush)
    {
        var amount = Math.Clamp(FillAmount, 0, 1);
        // Only the fraction counts, so -0.25 becomes 0.75.
        var shift = Scroll - MathF.Floor(Scroll);
        // The part pushed off the left returns on the right as a second patch. FillAmount is not
        // applied while shifted.
        if (shift > 0)
        {
            brush.Patch(new(default, new(1 - shift, 1)), new(new(shift, 0), Vector2.One));
            brush.Patch(new(new(1 - shift, 0), Vector2.One), new(default, new(shift, 1)));
        }
        else if (Fill == ImageFill.Radial)
        {
            // Steps of 45 degrees put a vertex on each corner, so wedges keep to the square's
            // edge. An amount of 0.3 is 108 degrees: wedges end at 45, 90 and 108.
            for (var angle = 0; angle < amount * 360; angle += 45)
                brush.Wedge(OnRim(angle), OnRim(Math.Min(angle + 45, amount * 360)));
        }
        else
        {
            var shown = new Area(default, Fill == ImageFill.FromLeft ? new(amount, 1) : new(1, amount));
            brush.Patch(shown, shown);
        }

        static Vector2 OnRim(float angle)
        {
            // Dividing by the longer component reaches the square's edge; at 45 degrees that is
            // the corner (1, 1).
            var direction = Geometry.FromYaw(angle).XZ();
            return (Vector2.One + direction / Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y))) / 2;
        }
    }
}
