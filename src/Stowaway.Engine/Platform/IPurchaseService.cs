namespace Stowaway.Engine;

/// <summary>Something that the store sells, with its name in the store's catalogue.</summary>
public sealed record Product(string Id, string Name);

/// <summary>The store that takes the player's payment.</summary>
public interface IPurchaseService
{
    event Action<Product>? PurchaseCompleted;
    event Action<Product>? PurchaseFailed;
    event Action? RestoreCompleted;
    event Action? RestoreFailed;

    bool IsInitialised { get; }

    /// <summary>Paid purchases, oldest first. Each stays here, across restarts too, until it is finished.</summary>
    IReadOnlyList<Product> Unfinished { get; }

    void Initialise();

    /// <summary>Puts a product to the player.</summary>
    /// <param name="contents">What the player would get, in their language, where the game knows better than the store's
    /// catalogue: a pack of which they already own a part. Without it the catalogue says.</param>
    void Purchase(string productId, string? contents = null);

    /// <summary>Says that the goods were handed over. Saved by the same flush of the preferences as the goods.</summary>
    void Finish(Product product);

    void Restore();

    /// <summary>Whether the player has bought the lasting product of that catalogue name.</summary>
    bool IsOwned(string productName);
}
