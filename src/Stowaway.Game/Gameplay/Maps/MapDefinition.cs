namespace Stowaway.Game;

/// <summary>A room of the station. Maps are numbered from 1 in the order of their file names.</summary>
[ContentFile("maps/*.yaml")]
public sealed class MapDefinition : ContentRecord
{
    public const string AccentSlot = "accent";
    private static readonly Lazy<MapDefinition[]> all = new(() =>
        Array.ConvertAll(Content.List("maps"), file => Content.Load<MapDefinition>(file))
    );

    public static IReadOnlyList<MapDefinition> All => all.Value;
    public required Model Model { get; init; }

    /// <summary>The colour of the room's walls, and of the inner walls, doors and props that levels bring to it.</summary>
    public required Color Accent { get; init; }

    /// <summary>Steam, bubbles and the like that play for as long as the room is shown.</summary>
    public MapEffect[] Effects { get; init; } = [];

    public static MapDefinition Get(int mapId) => All[mapId - 1];

    /// <summary>Shows a model on an object in this room's accent.</summary>
    public ModelRenderer Show(Model model, SceneObject on)
    {
        var renderer = on.Add(new ModelRenderer(model));
        renderer.SetColor(AccentSlot, Accent);
        return renderer;
    }
}

public sealed class MapEffect
{
    public required EffectDefinition Effect { get; init; }
    public Vector3 At { get; init; }
}
