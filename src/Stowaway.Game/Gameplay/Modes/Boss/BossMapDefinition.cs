namespace Stowaway.Game;

/// <summary>What stands on the deck in every boss fight.</summary>
[ContentFile(File)]
public sealed class BossMapDefinition : ContentRecord
{
    public const string File = "tables/boss-map.yaml";
    private static readonly Lazy<BossMapDefinition> loaded = new(() => Content.Load<BossMapDefinition>(File));

    public static BossMapDefinition Standard => loaded.Value;
    public required TrapDefinition[] Traps { get; init; }
    public required Vector2[] Vents { get; init; }

    /// <summary>The levers, their cables and the markings on the floor.</summary>
    public required Model Fittings { get; init; }

    /// <summary>What the two must walk round.</summary>
    public required FloorBlock[] Blocks { get; init; }

    protected override void OnLoaded() => Expect(Traps.Length > 1 && Vents.Length > 0, "two traps and a vent at least");
}

public sealed class TrapDefinition
{
    public required TrapType Type { get; init; }
    public required Model Model { get; init; }
    public required Vector2 At { get; init; }

    /// <summary>Where it is sprung from; the sleeping spot has no lever.</summary>
    public Vector2? Lever { get; init; }
    public EffectDefinition? Effect { get; init; }

    /// <summary>How far from the crane its hammer comes down.</summary>
    public float Reach { get; init; }
}

public sealed class FloorBlock
{
    public required Vector2 At { get; init; }
    public required Vector2 Size { get; init; }
}
