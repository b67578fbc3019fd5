namespace Stowaway.Host;

public sealed class PurchaseDialog(CatalogueEntry product, Action<bool> answer) : HostDialog
{
    public void Buy() => Dismiss(() => answer(true));

    public override void Close() => Dismiss(() => answer(false));

    protected override void Lay(UiRect content)
    {
        var frame = content.AddFrame("HOST_STORE_TITLE", 880, 1040);
        var showcase = frame.AddInset(720, 420).At(0, 190);
        showcase.AddImage(product.Picture, 280).At(0, 45).Moving(Motion.Bob);
        showcase.AddInk(product.Name, 54, 660).At(0, -145);
        frame.AddInk("HOST_STORE_FREE", 44, 720, 220).At(0, -160);
        frame.AddButton("HOST_CANCEL", ButtonColor.Blue, Close, 350).Cancels().At(Anchor.Bottom, -190, 140);
        frame.AddButton("HOST_BUY", ButtonColor.Green, Buy, 350).At(Anchor.Bottom, 190, 140);
    }
}
