/*
 * Builds a ribbon from one quad for each pair of neighbouring points. Paint walks the points once,
 * makes a low and a high vertex at each, and joins them to the pair kept from the point before.
 */
namespace Stowaway.Engine;

/// <summary>A ribbon through points of the world that faces the camera. Its picture is stretched along its length.</summary>
public class Line : Renderer, ITinted
{
    public List<Vector3> Points { get; } = [];
    public float Width { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;
    public Picture Picture { get; set; } = Picture.White;
    public bool Additive { get; set; }
    public SpriteLayer Layer { get; init; } = SpriteLayer.World;

    internal override void Paint(ScenePass pass)
    {
        // One point alone has no heading, and would make the division for along one by zero.
        if (Points.Count < 2 || !pass.Atlas.TryFind(Picture, 1, out var uv))
            return;
        (FlatVertex Low, FlatVertex High) before = default;
        for (var i = 0; i < Points.Count; i++)
        {
            // Spans both neighbours, clamped at the ends, so that the two quads meeting at a point
            // share one edge.
            var heading = Points[Math.Min(i + 1, Points.Count - 1)] - Points[Math.Max(i - 1, 0)];
            var (strength, along) = (StrengthAt(i), (float)i / (Points.Count - 1));
            // Half the width goes to each side: 0.1 at strength 1 gives 0.05 either way.
            var across = Vector3.Cross(pass.Forward, heading).Normalised() * (Width * strength / 2);
            var color = Color.Faded(strength).Pack(Additive);
            var here = (
                Low: new FlatVertex(Points[i] - across, uv.At(new(along, 1)), color),
                High: new FlatVertex(Points[i] + across, uv.At(new(along, 0)), color)
            );
            if (i > 0)
                pass.Layers[(int)Layer].Quad(before.Low, here.Low, here.High, before.High);
            before = here;
        }
    }

    private protected virtual float StrengthAt(int point) => 1;
}
