/*
 * Turns a model part into triangles on a Surface. Build takes a segment count from the part's
 * Detail or, failing that, its width; boxes, tubes, tori and turned shapes then become rings that
 * the surface joins in order, while plates and discs are fans and Extrusion handles outlines.
 * Joined rings need equal lengths and matching starting points, because Loft pairs them by index.
 * Finish comes last, since it works out the facing and the normals from the triangles already
 * added.
 */
namespace Stowaway.Engine;

/// <summary>Builds the surface of a part, at its size and around its own origin.</summary>
internal static class Primitives
{
    /// <param name="fine">More segments, for a close-up.</param>
    public static Surface Build(ModelPart part, bool fine)
    {
        var surface = new Surface();
        var width =
            part.Shape == Shape.Lathe
                ? 2 * part.Points.Max(p => p.X) * part.Size.X
                : Math.Max(part.Size.X, part.Size.Z);
        var sides =
            part.Detail > 0 ? part.Detail
            : width < 0.14f ? 6
            : width < 0.3f ? 8
            : width < 0.6f ? 12
            : 16;
        // A cylinder, cone or lathe that is given only a few sides is meant to have corners.
        var angular =
            part.Detail is > 0 and < 7 && part.Shape is Shape.Cylinder or Shape.Cone or Shape.Lathe or Shape.Disc;
        // Detail 6 leaves a cylinder with 6 sides even in the fine build, while a sphere goes from
        // 6 to 10.
        if (!angular)
            sides = Refined(sides, fine);
        switch (part.Shape)
        {
            case Shape.Box:
                surface.LoftClosed(BoxRings(part, fine));
                break;
            case Shape.Torus:
                Torus(surface, part, sides + 2, fine);
                break;
            case Shape.Tube:
                surface.LoftClosed(TubeRings(part, fine));
                break;
            case Shape.Extrusion:
                Extrusion.Build(surface, Array.ConvertAll(part.Points, p => p * part.Size.XY()), part.Size.Z);
                break;
            // A radius of √0.5 puts the four corners of a plate at ±0.5 before scaling. The rim
            // lies at y = 0, so Finish measures no volume and leaves the winding alone: the order
            // of this fan decides which side faces out.
            case Shape.Plate or Shape.Disc:
                var rim =
                    part.Shape == Shape.Disc
                        ? Ring(sides, 0.5f, 0, part.Size)
                        : Ring(4, MathF.Sqrt(0.5f), 0, part.Size);
                for (var i = 2; i < rim.Length; i++)
                    surface.Triangle(rim[0], rim[i - 1], rim[i]);
                break;
            default:
                var rings = Profile(part, sides).Select(p => Ring(sides, p.X, p.Y, part.Size)).ToList();
                // A closed profile runs back to its first ring, as for a body with a hole through
                // it, so it needs no caps.
                if (part.Closed)
                    surface.Loft([.. rings, rings[0]]);
                else
                    surface.LoftClosed(rings);
                break;
        }
        return surface.Finish();
    }

    /// <summary>
    /// Fine counts come out even: 2 becomes 4, 6 becomes 10 and 8 becomes 14.
    /// </summary>
    private static int Refined(int segments, bool fine) => fine ? (segments * 7 / 4 + 1) / 2 * 2 : segments;

    /// <summary>
    /// The half step turns the ring so that four sides give a square aligned with the axes, not a
    /// diamond.
    /// </summary>
    private static Vector3[] Ring(int sides, float radius, float y, Vector3 scale) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => ((Geometry.FromYaw(360f * (i + 0.5f) / sides) * radius) with { Y = y }) * scale),
        ];

    /// <summary>Points of an ellipse as (radius, y), between two angles above the horizontal.</summary>
    private static IEnumerable<Vector2> Arc(Vector2 centre, Vector2 radii, float from, float to, int steps) =>
        Enumerable
            .Range(0, steps + 1)
            .Select(i => centre + radii * Geometry.FromYaw(90 - float.Lerp(from, to, (float)i / steps)).XZ());

    /// <summary>The outline from bottom to top, within a unit cube.</summary>
    private static IEnumerable<Vector2> Profile(ModelPart part, int sides)
    {
        var quarter = Math.Max(2, sides / 4);
        var edge = part.Shape == Shape.Capsule ? Math.Min(part.Size.X, part.Size.Z) / 2 : part.Round;
        // Dividing by the size cancels the scaling that Ring applies later, so a Round of 0.1 on a
        // part 0.4 wide is 0.25 here and 0.1 again in the end. The cap of 0.5 stops the two bends
        // from overlapping. With a Round of 0 the points of a bend coincide, and Surface.Triangle
        // drops the empty faces.
        var radii = Vector2.Min(
            new Vector2(part.Shape == Shape.Capsule ? 0.5f : edge / part.Size.X, edge / part.Size.Y),
            new(0.5f)
        );
        var corner = new Vector2(0.5f) - radii;
        var steps = part.Shape == Shape.Capsule ? quarter : 2;
        // Cylinders and capsules take the last case: a bottom bend and a top bend, with the
        // straight side formed by joining them. A capsule's bend spans the full half width, so its
        // corner sits on the axis.
        return part.Shape switch
        {
            Shape.Sphere => Arc(default, new(0.5f), -90, 90, Math.Max(3, sides * 5 / 8)),
            Shape.Dome => Arc(new(0, -0.5f), new(0.5f, 1), 0, 90, quarter + 1),
            Shape.Cone => [new(0.5f, -0.5f), new(0.03f, 0.47f), new(0, 0.5f)],
            Shape.Lathe => part.Points,
            _ => Arc(corner with { Y = -corner.Y }, radii, -90, 0, steps).Concat(Arc(corner, radii, 0, 90, steps)),
        };
    }

    /// <summary>
    /// Works in final sizes, unlike Profile. Each level yields four corners of steps + 1 points, so
    /// the rings match in length.
    /// </summary>
    private static List<Vector3[]> BoxRings(ModelPart part, bool fine)
    {
        var half = part.Size / 2;
        // Limited to half the thinnest side, which keeps the core from going negative: a box 0.2
        // high with a Round of 0.3 gets 0.1.
        var round = Math.Min(part.Round, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var steps =
            part.Detail > 0 ? Math.Max(1, part.Detail / 4)
            : round < 0.09f ? 1
            : 2;
        steps += fine ? 1 : 0;
        var core = half - new Vector3(round);
        // X is how far a level reaches out from the core, and Y is its height. It is 0 at both
        // ends, where the ring shrinks to the core's rectangle and the cap becomes the flat face.
        var levels = Arc(new(0, -core.Y), new(round), -90, 0, steps)
            .Concat(Arc(new(0, core.Y), new(round), 0, 90, steps));
        return
        [
            .. levels.Select(level => Enumerable.Range(0, 4).SelectMany(corner => Corner(level, corner)).ToArray()),
        ];

        // Corners follow one another by quarter turns, starting at +X +Z, so that the ring runs
        // round without crossing itself.
        IEnumerable<Vector3> Corner(Vector2 level, int corner) =>
            Arc(
                    core.XZ() * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1),
                    new(level.X),
                    corner * 90,
                    corner * 90 + 90,
                    steps
                )
                .Select(p => new Vector3(p.X, level.Y, p.Y));
    }

    private static void Torus(Surface surface, ModelPart part, int sides, bool fine)
    {
        var thickness = part.Size.Y / 2;
        // The centre line is drawn in by the tube's radius so that the outside ends at Size: 1
        // wide and 0.2 high gives a centre line at 0.4 and a tube of 0.1.
        var spine = (part.Size / 2 - new Vector3(thickness)).Flat();
        var steps = Math.Max(3, (int)(sides * part.Arc / 360));
        var rings = new List<Vector3[]>();
        for (var i = 0; i <= steps; i++)
        {
            // For a full circle the modulo makes the last ring repeat the first exactly, so the
            // seam welds without caps. A partial arc is centred on yaw 0: 180 degrees runs from
            // -90 to 90.
            var outward = Geometry.FromYaw(
                part.Arc >= 360 ? 360f * (i % steps) / steps : part.Arc * ((float)i / steps - 0.5f)
            );
            rings.Add(Hoop(outward * spine, outward, Vector3.UnitY, thickness, fine ? 8 : 6));
        }
        if (part.Arc >= 360)
            surface.Loft(rings);
        else
            surface.LoftClosed(rings);
    }

    private static List<Vector3[]> TubeRings(ModelPart part, bool fine)
    {
        // Clamping repeats the end knots, because the curve asks for a neighbour beyond each end.
        // A short list of radii carries on with its last value.
        Vector3 Knot(int i) => part.Path[Math.Clamp(i, 0, part.Path.Length - 1)];
        float Radius(int i) => part.Radii[Math.Min(i, part.Radii.Length - 1)];
        var steps = part.Path.Length > 2 ? Refined(2, fine) : 1;
        // With 4 knots and 2 steps there are 7 points; n = 3 lies halfway between knots 1 and 2.
        var spine = Enumerable
            .Range(0, (part.Path.Length - 1) * steps + 1)
            .Select(n => (Knot: n / steps, Share: (float)(n % steps) / steps))
            .Select(s =>
                (
                    At: Geometry.CatmullRom(
                        Knot(s.Knot - 1),
                        Knot(s.Knot),
                        Knot(s.Knot + 1),
                        Knot(s.Knot + 2),
                        s.Share
                    ),
                    Radius: float.Lerp(Radius(s.Knot), Radius(s.Knot + 1), s.Share)
                )
            )
            .ToArray();
        var (rings, frame) = (new List<Vector3[]>(), Quaternion.Identity);
        for (var i = 0; i < spine.Length; i++)
        {
            var heading = spine[Math.Min(i + 1, spine.Length - 1)].At - spine[Math.Max(i - 1, 0)].At;
            // The frame is carried along and turned only from its last heading to the new one.
            // Building it afresh at each point could spin neighbouring hoops against each other
            // and twist the tube.
            frame = Geometry.FromTo(Vector3.Transform(Vector3.UnitZ, frame), heading) * frame;
            var hoop = Hoop(
                spine[i].At,
                Vector3.Transform(Vector3.UnitX, frame),
                Vector3.Transform(Vector3.UnitY, frame),
                spine[i].Radius,
                Refined(part.Detail > 0 ? part.Detail : 6, fine)
            );
            // Size scales the finished hoop, so an uneven Size flattens the tube's section as well
            // as its path.
            rings.Add(Array.ConvertAll(hoop, p => p * part.Size));
        }
        return rings;
    }

    private static Vector3[] Hoop(Vector3 centre, Vector3 across, Vector3 up, float radius, int sides) =>
        Array.ConvertAll(Ring(sides, radius, 0, Vector3.One), p => centre + across * p.X + up * p.Z);
}
