namespace Stowaway.Engine;

public enum Shape
{
    /// <summary>No shape of its own: only <c>parts</c> or an <c>include</c>.</summary>
    Group,
    Sphere,

    /// <summary>The upper half of a sphere, filling its size.</summary>
    Dome,
    Capsule,
    Box,
    Cylinder,
    Cone,

    /// <summary>Lies flat: its size is [width, thickness, depth].</summary>
    Torus,

    /// <summary><c>points</c> of [radius, y] turned about Y; the ends close on the axis unless it is <c>closed</c>.</summary>
    Lathe,

    /// <summary>An outline of [x, y] <c>points</c>, as deep as the Z of its size.</summary>
    Extrusion,

    /// <summary>A hose through a <c>path</c> of [x, y, z], with one of <c>radii</c> for each point or one for all.</summary>
    Tube,

    /// <summary>A rectangle that lies on XZ and is seen from above only: floor plates and markings.</summary>
    Plate,

    /// <summary>The same as an ellipse.</summary>
    Disc,
}

/// <summary>A primitive or a group. Shapes are centred on <see cref="At"/> and stand along Y.</summary>
public sealed class ModelPart : ContentRecord
{
    public Shape Shape { get; init; }
    public Vector3 At { get; init; }

    /// <summary>Degrees about X, Y and Z; Z is applied first and Y last.</summary>
    public Vector3 Rotate { get; init; }

    /// <summary>The whole extent of a primitive; a scale for groups, lathes, extrusions and tubes.</summary>
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>"#RRGGBB", "#RRGGBBAA" for glass, or a slot's name. Like the next three, handed down by a group.</summary>
    public string? Color { get; init; }
    public string? Bone { get; init; }
    public bool? Outline { get; init; }

    /// <summary>Takes no shade.</summary>
    public bool? Glow { get; init; }

    /// <summary>A factor on the colour's brightness, up to 2.</summary>
    public float Shade { get; init; } = 1;

    /// <summary>The radius of a box's or cylinder's edges.</summary>
    public float Round { get; init; }

    /// <summary>Segments around the shape (for a box, 4 for each step of its rounding). Left out, it follows the size.</summary>
    public int Detail { get; init; }

    /// <summary>The degrees that a torus spans, centred on +Z.</summary>
    public float Arc { get; init; } = 360;
    public Vector2[] Points { get; init; } = [];
    public bool Closed { get; init; }
    public Vector3[] Path { get; init; } = [];
    public float[] Radii { get; init; } = [0.05f];

    /// <summary>Adds a twin across X, on the twin bone if there is one.</summary>
    public bool Mirror { get; init; }

    /// <summary>Copies, each one <see cref="Step"/> further on and one <see cref="Turn"/> further round the group's origin.</summary>
    public int Repeat { get; init; } = 1;
    public Vector3 Step { get; init; }
    public Vector3 Turn { get; init; }
    public List<ModelPart> Parts { get; init; } = [];

    /// <summary>Another model's parts. Its slots take <see cref="Colors"/>, else this model's slots, else its own defaults.</summary>
    public Model? Include { get; init; }
    public Dictionary<string, string> Colors { get; init; } = [];

    protected internal override void OnLoaded()
    {
        Expect(Shape != Shape.Group || Parts.Count > 0 || Include is not null, "a shape, parts or an include");
        Expect(Shape != Shape.Lathe || Points.Length >= 2, "at least two points");
        Expect(Shape != Shape.Extrusion || Points.Length >= 3, "at least three points");
        Expect(
            Shape != Shape.Tube || (Path.Length >= 2 && (Radii.Length == 1 || Radii.Length == Path.Length)),
            "a path of two points or more, and one radius or one for each"
        );
        Expect(Detail == 0 || Detail >= 3, "a detail of 3 or more");
    }
}
