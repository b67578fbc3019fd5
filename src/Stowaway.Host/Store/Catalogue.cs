namespace Stowaway.Host;

/// <summary>The products that the store knows.</summary>
[ContentFile(File)]
public sealed class Catalogue
{
    public const string File = "config/store.yaml";

    public required List<CatalogueEntry> Products { get; init; }

    public CatalogueEntry? Find(string id) => Products.Find(entry => entry.Id == id);
}

public sealed class CatalogueEntry
{
    public required string Id { get; init; }

    /// <summary>What the game knows it by, and the key of the text that the player sees.</summary>
    public required string Name { get; init; }
    public required Picture Picture { get; init; }

    /// <summary>The key of a text that says what the player gets, with <see cref="Amount"/> in its place {0}.</summary>
    public required string Contents { get; init; }

    /// <summary>How much of it: gold, gold hammers, or what the gold for a won level is multiplied by.</summary>
    public required int Amount { get; init; }

    /// <summary>As the shop shows it.</summary>
    public required string Price { get; init; }

    /// <summary>Whether it stays the player's, and so can be restored.</summary>
    public bool Lasting { get; init; }

    public Product Product => new(Id, Name);
}
