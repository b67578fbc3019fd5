/*
 * Shows one catalogue entry and passes the player's choice to answer, true from Buy and false from
 * Close, both by way of Dismiss. The cancel button is bound to Close, so refusing and closing the
 * dialog count as the same answer.
 */
namespace Stowaway.Host;

/// <summary>Names what is bought, what it gives and its price, and asks whether to buy it.</summary>
public sealed class PurchaseDialog(CatalogueEntry product, string contents, Action<bool> answer) : HostDialog
{
    public void Buy() => Dismiss(() => answer(true));

    public override void Close() => Dismiss(() => answer(false));

    protected override void Lay(UiRect content)
    {
        var frame = content.AddFrame("HOST_STORE_TITLE", 880, 1160);
        var showcase = frame.AddInset(720, 500).At(0, 190);
        showcase.AddImage(product.Picture, 240).At(0, 100).Moving(Motion.Bob);
        showcase.AddInk(product.Name, 54, 660).At(0, -65);
        // The contents arrive as finished text, not as a key like the name above, so they are set
        // on Text directly.
        showcase.AddInk("", 42, 660, 110).At(0, -170).Text = contents;
        frame.AddLabel("", 58, 660).At(0, -125).Format("HOST_STORE_PRICE", product.Price);
        frame.AddInk("HOST_STORE_FREE", 40, 720, 130).At(0, -250);
        frame.AddButton("HOST_CANCEL", ButtonColor.Blue, Close, 350).Cancels().At(Anchor.Bottom, -190, 140);
        frame.AddButton("HOST_BUY", ButtonColor.Green, Buy, 350).AimedOnly().At(Anchor.Bottom, 190, 140);
    }
}
