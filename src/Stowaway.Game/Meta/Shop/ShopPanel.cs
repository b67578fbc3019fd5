/*
 * Starts purchases and grants what the store reports as completed. Opening the panel attaches the
 * store handlers, refreshes the offers and sends unfinished products through
 * PurchaseCompletedHandler, the same path as a new purchase. That handler grants, finishes, saves
 * and refreshes, in that order. The handlers stay attached until the closing animation ends.
 */
namespace Stowaway.Game;

/// <summary>Sells gold, hammers and the removal of adverts, and hands over what the store says was paid for.</summary>
public sealed partial class ShopPanel() : BaseUI(UiOrder.Screen, PanelEntrance.Fade, PanelBacking.Clear)
{
    /// <summary>
    /// One instance is reused and overwritten by the next purchase, so a listener should read it
    /// during the event and not keep it.
    /// </summary>
    private readonly IapPurchasedEvent iapPurchasedEvent = new();

    private static ShopConfigData Table => GameManager.Instance.ShopConfigData;
    private static PlayerProfile Player => GameManager.Instance.PlayerProfile;
    private static IPurchaseService Store => Device.Get<IPurchaseService>();
    private static RecivedPanel Received => UIMainManager.Instance.RecivedPanel;

    private static IapPackageInfo PremiumOffer =>
        Player.NoAdsPremiumProfile.IsNoAds ? Table.NoAdsPremiumSale : Table.NoAdsPremium;

    /// <summary>
    /// The contents come from the full-price record even at the sale price, since the sale record
    /// has no costume or gold multiplier.
    /// </summary>
    public void NoAdsPremium() => Store.Purchase(PremiumOffer.packageId, PremiumPackWords.Contents(Table.NoAdsPremium));

    public void NoAdsBasic() => Store.Purchase(Table.NoAds.packageId);

    public void OnCloseClick() => CloseUIElement();

    public void ClaimReward(IapType iapType) => Received.SetInfoReceived(iapType);

    protected override void OnInAnimationStart()
    {
        // Shown again before it had finished hiding, the shop is still listening.
        StopListening();
        // Attached before Initialise, so that a purchase reported while the store starts up finds
        // a handler.
        Store.PurchaseCompleted += PurchaseCompletedHandler;
        Store.PurchaseFailed += PurchaseFailedHandler;
        if (!Store.IsInitialised)
            Store.Initialise();
        RefreshOffers();
        HammerPack.SetActive(GameManager.Instance.gameConfig.isHammerPackInShopView);
        Vessik.EventManager.eventManager.DispatchEvent(Vessik.EventManager.OpenYuans);
        Log.Info("打开原生");
        goldVideoPack.SetActive(Vessik.ADManager.Instance.IsAdReady(Placement.FreeGold));
        goldVideoPack.InitPack();
        foreach (var product in Store.Unfinished)
            PurchaseCompletedHandler(product);
    }

    protected override void OnOutAnimationFinish()
    {
        Log.Info("关闭原生");
        StopListening();
        Quorn.ADManager.Instance.CloseAd(Placement.LoadMsg);
    }

    private static void PurchaseFailedHandler(Product product) => Log.Info("OnPurchase Fail");

    /// <summary>
    /// Removing a handler that is not attached does nothing, so this can run before the first
    /// opening. A handler attached twice would grant one purchase twice.
    /// </summary>
    private void StopListening()
    {
        Store.PurchaseCompleted -= PurchaseCompletedHandler;
        Store.PurchaseFailed -= PurchaseFailedHandler;
    }

    private void PurchaseCompletedHandler(Product product)
    {
        Log.Info("<color=cyan>Success!</color>");
        // The goods are handed over before the store is told the product is finished, so an
        // exception in Grant leaves it unfinished.
        var kind = Grant(product);
        Store.Finish(product);
        Player.Save1();
        RefreshOffers();
        if (kind is IapType.Gold or IapType.PremiumAds)
            return;
        (iapPurchasedEvent.productId, iapPurchasedEvent.isSuccess) = (product.Id, true);
        EventManager.Instance.Raise(iapPurchasedEvent);
    }

    /// <summary>
    /// Finds packs by id but the advert removals by name, as two premium products give the same
    /// pack. For a hammer pack, gold is the number of hammers. A product that matches nothing gives
    /// None, and nothing is granted here.
    /// </summary>
    private IapType Grant(Product product)
    {
        if (Table.GetGoldPackageInfoById(product.Id) is { } gold)
        {
            Player.AddGoldNoEvent(gold.gold);
            return Present(IapType.Gold, gold);
        }
        if (Table.GetHammerPackageInfoById(product.Id) is { } hammers)
        {
            Player.HammerProfile.UpgradeCount(HammerType.HammerGold, hammers.gold);
            return Present(IapType.Hammer, hammers);
        }
        // The received-item panel applies these two as it shows them.
        return product.Name switch
        {
            ProductName.PremiumNoAds or ProductName.PremiumNoAdsSale => Present(IapType.PremiumAds),
            ProductName.BasicNoAds => Present(IapType.BasicAds),
            _ => IapType.None,
        };
    }

    /// <summary>
    /// Hands the kind back so that Grant can show a reward and report it in one expression. The
    /// advert removals pass no pack, so no amount is set for them.
    /// </summary>
    private IapType Present(IapType kind, GoldIapPackageInfo? pack = null)
    {
        ClaimReward(kind);
        if (pack is not null)
            Received.SetGoldInfo(pack);
        return kind;
    }

    /// <summary>
    /// With nothing bought, both rows show at full price. With the basic pack, the premium row
    /// stays, at the sale price. With the premium pack, both are hidden.
    /// </summary>
    private void RefreshOffers()
    {
        var owned = Player.NoAdsPremiumProfile;
        NoAdsPremiumGo.SetActive(!owned.GoldX3);
        NoAdsBasicGo.SetActive(!owned.GoldX3 && !owned.IsNoAds);
        priceNoAdsPremium.Text = PremiumOffer.defaultPrice;
        if (Table.NoAdsPremium.ShownCostume is { } costume)
            premiumCostumeName?.SetActive(!Costumes.RecordOf(costume).IsUnlock);
    }
}
