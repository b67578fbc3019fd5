namespace Stowaway.Engine;

/// <summary>A particle effect: emitters that play together.</summary>
[ContentFile("effects/*.yaml")]
public sealed class EffectDefinition : ContentRecord, IContentValue<EffectDefinition>
{
    private static readonly AssetShelf<EffectDefinition> shelf = new(
        "effects",
        ".yaml",
        (_, file) => Content.Load<EffectDefinition>(file),
        _ => new() { Emitters = [] }
    );

    public required Emitter[] Emitters { get; init; }

    /// <summary>Seconds for which the emitters run.</summary>
    public float Duration { get; init; } = 1;
    public bool Loop { get; init; }

    /// <summary>The effect content/effects/NAME.yaml.</summary>
    public static EffectDefinition Get(string name) => shelf.Get(name);

    public static EffectDefinition FromContent(string text) => shelf.Require(text);

    protected internal override void OnLoaded() => Expect(Duration > 0, "a duration above 0");
}

/// <summary>Ranges are <c>[least, most]</c> or one number. Places and directions are in the object's space.</summary>
public sealed class Emitter : ContentRecord
{
    public required Picture Picture { get; init; }

    /// <summary>Particles thrown at once after the delay, and then particles a second.</summary>
    public int Burst { get; init; }
    public float Rate { get; init; }
    public float Delay { get; init; }
    public Vector2 Life { get; init; } = Vector2.One;
    public Vector3 At { get; init; }

    /// <summary>The extent of the box in which particles are born.</summary>
    public Vector3 Area { get; init; }
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees away from the direction; 180 is all round.</summary>
    public float Spread { get; init; }
    public Vector2 Speed { get; init; }
    public float Gravity { get; init; }
    public float Drag { get; init; }

    /// <summary>How far a particle wobbles from side to side.</summary>
    public float Sway { get; init; }
    public Vector2 Size { get; init; } = new(0.3f);

    /// <summary>Factors on the size, and alphas, spread evenly over a particle's life.</summary>
    public float[] Grow { get; init; } = [1];
    public float[] Fade { get; init; } = [1, 1, 1, 0];

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Degrees, and degrees a second.</summary>
    public Vector2 Angle { get; init; }
    public Vector2 Spin { get; init; }

    /// <summary>Points the picture's right side along the way of travel.</summary>
    public bool Aligned { get; init; }
    public bool Additive { get; init; }

    /// <summary>Lies on the floor instead of facing the camera.</summary>
    public bool Flat { get; init; }

    /// <summary>Moves with the object instead of being left behind.</summary>
    public bool Attached { get; init; }

    protected internal override void OnLoaded() =>
        Expect(
            (Burst > 0 || Rate > 0) && Life.X > 0 && Grow.Length > 0 && Fade.Length > 0 && Colors.Length > 0,
            "a burst or a rate, a life above 0, and no empty list"
        );
}
