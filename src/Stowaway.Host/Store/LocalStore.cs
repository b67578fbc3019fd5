namespace Stowaway.Host;

/// <summary>A store that charges nothing. It records lasting purchases in a file of its own, apart from the save.</summary>
/// <param name="ask">Puts the purchase to the player, with what it gives, and reports whether they agreed.</param>
public sealed class LocalStore(Action<CatalogueEntry, string, Action<bool>> ask) : IPurchaseService
{
    /// <summary>In the game's own preferences, so that one write both grants a purchase and strikes it off.</summary>
    private const string UnfinishedKey = "store_unfinished";

    private readonly Catalogue catalogue = Content.Load<Catalogue>(Catalogue.File);
    private readonly PreferenceStore owned = Device.DataFolder is ""
        ? new()
        : new(Path.Combine(Device.DataFolder, "store.json"));

    public event Action<Product>? PurchaseCompleted;
    public event Action<Product>? PurchaseFailed;
    public event Action? RestoreCompleted;

    /// <summary>The record is on this computer, so restoring cannot fail.</summary>
    public event Action? RestoreFailed
    {
        add { }
        remove { }
    }

    public bool IsInitialised { get; private set; }

    public IReadOnlyList<Product> Unfinished =>
        [.. UnfinishedIds().Select(id => catalogue.Find(id)?.Product).OfType<Product>()];

    public void Initialise() => IsInitialised = true;

    public void Purchase(string productId, string? contents = null)
    {
        if (catalogue.Find(productId) is { } entry)
            ask(entry, contents ?? Texts.Format(entry.Contents, entry.Amount), agreed => Conclude(entry, agreed));
        else
            PurchaseFailed?.Invoke(new(productId, ""));
    }

    public void Finish(Product product)
    {
        var ids = UnfinishedIds();
        ids.Remove(product.Id);
        SetUnfinished(ids);
    }

    public void Restore() => RestoreCompleted?.Invoke();

    public bool IsOwned(string productName) => owned.GetInt(productName) == 1;

    private static List<string> UnfinishedIds() =>
        [.. Prefs.GetString(UnfinishedKey).Split(',', StringSplitOptions.RemoveEmptyEntries)];

    private static void SetUnfinished(List<string> ids) => Prefs.SetString(UnfinishedKey, string.Join(',', ids));

    private void Conclude(CatalogueEntry entry, bool agreed)
    {
        if (!agreed)
        {
            PurchaseFailed?.Invoke(entry.Product);
            return;
        }
        if (entry.Lasting)
        {
            owned.SetInt(entry.Name, 1);
            owned.Flush();
        }
        SetUnfinished([.. UnfinishedIds(), entry.Id]);
        Prefs.Flush();
        PurchaseCompleted?.Invoke(entry.Product);
    }
}
