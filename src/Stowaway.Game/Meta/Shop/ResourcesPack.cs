/*
 * Draws one pack of the shop as a card with a picture, an amount and a price. OnAttach creates the
 * parts and must run before SetInfo fills them. A tap hands the pack's id to the store; the goods
 * are granted later, when ShopPanel handles the completed purchase.
 */
namespace Stowaway.Game;

/// <summary>A cell of the shop that sells gold. The whole card is its button.</summary>
public class ResourcesPack : UiComponent
{
    public const float Width = 320;
    public const float Height = 304;

    private GoldIapPackageInfo goldIapPackageInfo = null!;
    private Image goldImg = null!;
    private Label priceTxt = null!;

    protected Label goldTxt { get; private set; } = null!;

    public void BuyPackClick()
    {
        Log.Info(goldIapPackageInfo.packageId);
        Device.Get<IPurchaseService>().Purchase(goldIapPackageInfo.packageId);
    }

    /// <summary>
    /// An override should call this first: it stores the pack that BuyPackClick sells and writes an
    /// amount such as "+5", which HammerPack then replaces with "X5".
    /// </summary>
    public virtual void SetInfo(GoldIapPackageInfo pack)
    {
        goldIapPackageInfo = pack;
        (goldTxt.Text, priceTxt.Text, goldImg.Picture) = ($"+{pack.gold}", pack.defaultPrice, pack.goldImage);
    }

    protected override void OnAttach()
    {
        Rect.Add(new Button(BuyPackClick) { Aimed = true });
        Rect.AddImage("kit/card", 0).Stretched();
        goldImg = Rect.AddImage((Picture?)null, 146).At(0, 78);
        goldTxt = Rect.AddLabel("", 46, Width - 50).At(0, -21);
        var price = Rect.AddImage(Buttons.FaceOf(ButtonColor.Green), Width - 56, 84).At(Anchor.Bottom, 0, 62);
        priceTxt = price.AddLabel("", 42, Width - 90).At(0, 5);
    }
}
