namespace Stowaway.Game;

public enum PropBlocks
{
    /// <summary>Hides what is behind it.</summary>
    Sight,

    /// <summary>Low: people walk round it and see across it.</summary>
    Walking,

    /// <summary>Lies flat on the floor.</summary>
    Nothing,
}

/// <summary>A prop of the catalogue, which content names by its key.</summary>
public sealed class PropKind : ContentRecord, IContentValue<PropKind>
{
    private static readonly Lazy<PropCatalogue> catalogue = new(() => Content.Load<PropCatalogue>(PropCatalogue.File));

    public required Model Model { get; init; }

    /// <summary>Its footprint, across and along the way that it faces.</summary>
    public required Vector2 Size { get; init; }
    public PropBlocks Blocks { get; init; }

    public static PropKind FromContent(string text) =>
        catalogue.Value.Props.GetValueOrDefault(text)
        ?? throw new FormatException($"expected a prop of content/{PropCatalogue.File}");
}

[ContentFile(File)]
public sealed class PropCatalogue
{
    public const string File = "tables/props.yaml";

    public required Dictionary<string, PropKind> Props { get; init; }
}
