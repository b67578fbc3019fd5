/*
 * Holds the shop's product table and finds packs by product id. The sale record carries just an id
 * and a price, so what a premium purchase gives is read from NoAdsPremium at either price.
 */
namespace Stowaway.Game;

/// <summary>What the shop sells.</summary>
[ContentFile(File)]
public sealed class ShopConfigData : ContentRecord
{
    public const string File = "tables/shop.yaml";

    public required List<GoldIapPackageInfo> goldPackList { get; init; }
    public required List<HammerIapPackageInfo> hammerPackList { get; init; }
    public required NoAdsPremium NoAdsPremium { get; init; }

    /// <summary>The premium pack at the price for a player who has the basic one.</summary>
    public required IapPackageInfo NoAdsPremiumSale { get; init; }
    public required NoAds NoAds { get; init; }

    public IEnumerable<IapPackageInfo> Packages =>
        [.. goldPackList, .. hammerPackList, NoAdsPremium, NoAdsPremiumSale, NoAds];

    /// <summary>
    /// Null means the id is not a gold pack, and ShopPanel.Grant then goes on to the hammers.
    /// </summary>
    public GoldIapPackageInfo? GetGoldPackageInfoById(string id) => goldPackList.Find(pack => pack.packageId == id);

    public HammerIapPackageInfo? GetHammerPackageInfoById(string id) =>
        hammerPackList.Find(pack => pack.packageId == id);

    /// <summary>
    /// Grant stops at the first list that knows an id, so a hammer pack sharing a gold pack's id
    /// would pay out gold. Such an id is counted as 2 and fails here.
    /// </summary>
    protected override void OnLoaded() =>
        Expect(Packages.CountBy(pack => pack.packageId).All(id => id.Value == 1), "each packageId to be used once");
}
