/*
 * Builds the shop as one column: the premium offer, the basic offer, free gold, then shelves of
 * gold and hammers. The content comes from the table when the panel is built, and the fields keep
 * the pieces that are shown, hidden or repriced later. The two advert offers call the panel's own
 * purchase methods, while the cells on a shelf buy for themselves.
 */
namespace Stowaway.Game;

public sealed partial class ShopPanel
{
    private UiRect NoAdsPremiumGo = null!;
    private UiRect NoAdsBasicGo = null!;
    private Label priceNoAdsPremium = null!;

    /// <summary>Names the costume that the premium pack stands for, while the pack would still give it.</summary>
    private Label? premiumCostumeName;
    private GoldVideoPack goldVideoPack = null!;
    private UiRect HammerPack = null!;

    protected override void Build(UiRect content)
    {
        UiElement.Back.AddBackdrop();
        content.AddBackButton(OnCloseClick).At(Anchor.TopLeft, 90, -88);
        content.AddRibbon("SHOP_TITLE", 500).At(Anchor.Top, -105, -98);

        var shelves = content.AddColumn(14).At(0, -82);
        BuildPremiumOffer(shelves);
        BuildBasicOffer(shelves);
        goldVideoPack = shelves.AddRect("FreeGold", ShopRow.Width, ShopRow.Height).Add(new GoldVideoPack());
        BuildShelf<ResourcesPack>(shelves, "SHOP_GOLD", Table.goldPackList);
        // Built whether or not it is shown: a remote value may switch it on later.
        HammerPack = BuildShelf<HammerPack>(shelves, "SHOP_HAMMERS", Table.hammerPackList);
    }

    /// <summary>
    /// Fits three cells across: 3 x 320 and two gaps of 20 make 1000, the width of a ShopRow. With
    /// HammerPack as TCell the packs must be HammerIapPackageInfo, because its SetInfo casts them.
    /// </summary>
    private static UiRect BuildShelf<TCell>(StackLayout shelves, string titleKey, IEnumerable<GoldIapPackageInfo> packs)
        where TCell : ResourcesPack, new()
    {
        var shelf = shelves.AddColumn(shelves.Spacing);
        shelf.AddPill(420, 60).AddLabel(titleKey, 40, 380);
        var grid = shelf.AddGrid(3, ResourcesPack.Width, ResourcesPack.Height, 20);
        // The cell is attached before SetInfo, which writes to labels that OnAttach creates.
        foreach (var pack in packs)
            grid.AddRect(pack.packageId, ResourcesPack.Width, ResourcesPack.Height).Add(new TCell()).SetInfo(pack);
        return shelf.Rect;
    }

    /// <summary>
    /// Returns the caption, not the button, so the caller can write the price: while building for
    /// the basic pack, at each refresh for the premium one.
    /// </summary>
    private static Label AddPriceButton(UiRect row, Action buy) =>
        ShopRow
            .Place(row.AddButton("", ButtonColor.Green, buy, ShopRow.ButtonWidth, ShopRow.ButtonHeight).AimedOnly())
            .Caption!;

    private void BuildPremiumOffer(StackLayout shelves)
    {
        NoAdsPremiumGo = shelves.AddRect("Premium", ShopRow.Width, 236);
        var row = new ShopRow(NoAdsPremiumGo, "kit/card-gold", "icons/crown");
        // Keeps the x that ShopRow worked out and raises the text, the title from 32 to 60 and the
        // detail from -26 to 2. That leaves room at -50 for the costume's name in this taller row.
        row.Title.At(row.Title.Rect.AnchoredPosition.X, 60).Key = ProductName.PremiumNoAds;
        row.Detail.At(row.Detail.Rect.AnchoredPosition.X, 2).Format("SHOP_NO_ADS_INFO", Table.NoAdsPremium.xGold);
        priceNoAdsPremium = AddPriceButton(NoAdsPremiumGo, NoAdsPremium);
        // With no costume to show, the crown keeps its full size and premiumCostumeName stays
        // null, which RefreshOffers allows for.
        if (Table.NoAdsPremium.ShownCostume is not { } costume)
            return;
        row.Icon.Sized(80, 80).At(48, 92).Turned(18);
        NoAdsPremiumGo.AddImage(costume.sprite, 170).At(Anchor.Left, 104, -6).Moving(Motion.Bob);
        // The x of 441 lines up with ShopRow's text column: 196 + 490 / 2.
        premiumCostumeName = NoAdsPremiumGo.AddInk("", 36, 490).At(Anchor.Left, 441, -50).Aligned(TextAlign.Left);
        premiumCostumeName.Text = $"1 {Texts.Get(costume.NameKey)}";
    }

    private void BuildBasicOffer(StackLayout shelves)
    {
        NoAdsBasicGo = shelves.AddRect("Basic", ShopRow.Width, ShopRow.Height);
        var row = new ShopRow(NoAdsBasicGo, "kit/card", "icons/no-ads");
        row.Title.Key = ProductName.BasicNoAds;
        row.Detail.Format("SHOP_NO_ADS_INFO", Table.NoAds.xGold);
        AddPriceButton(NoAdsBasicGo, NoAdsBasic).Text = Table.NoAds.defaultPrice;
    }
}
