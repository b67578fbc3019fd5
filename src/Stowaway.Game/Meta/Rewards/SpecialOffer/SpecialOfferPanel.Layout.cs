/*
 * Builds the widgets of the special offer and wires the buttons to their handlers. Two bars share
 * the bottom of the screen: the buy bar, for an offer not yet paid for, and the confirm bar, which
 * starts hidden and is opened by a weapon's choose button. Button captions and visibility that
 * depend on the player are set when the panel opens.
 */
namespace Stowaway.Game;

public sealed partial class SpecialOfferPanel
{
    private SpecialOfferItem[] SpecialOfferItems = [];
    private Button videoButGo = null!,
        goldButGo = null!;
    private UiRect btnBuyBarGo = null!;
    private Label note = null!;
    private StageView view = null!;
    private UiParticles confetti = null!;

    /// <summary>
    /// Readable from outside because SpecialOfferItem.OnChoose switches it on; NoChoose and
    /// YesChoose switch it off.
    /// </summary>
    public UiRect ConfirmBarGo { get; private set; } = null!;

    protected override void Build(UiRect content)
    {
        UiElement.Back.AddBackdrop();
        content.AddRays(1050).At(0, 230);
        view = content.AddStageView(null, Screen.Width, 680).At(0, 210);
        content.AddRibbon("OFFER_TITLE", 800).At(0, 700);
        note = content.AddLabel("OFFER_NOTE", 48, 960).At(0, 578);
        content.AddBackButton(OnClose).At(Anchor.TopLeft, 96, -96);
        // The offset i - 1 centres three cells, at x of -345, 0 and 345; another number of choices
        // needs another offset.
        SpecialOfferItems =
        [
            .. Enumerable
                .Range(0, Choices)
                .Select(i => content.AddRect("Weapon").At((i - 1) * 345, -280).Add(new SpecialOfferItem())),
        ];

        btnBuyBarGo = content.AddRect("Buy").At(0, -680);
        btnBuyBarGo.AddLabel("OFFER_UNLOCK", 50, 900).At(0, 140);
        videoButGo = btnBuyBarGo.AddVideoButton("", BuyVideo, 520, 160).Moving(Motion.Pulse);
        goldButGo = btnBuyBarGo.AddButton("", ButtonColor.Green, BuyGold, 520, 160, "icons/coin");

        ConfirmBarGo = content.AddFrame("", 960, 330).At(0, -765).Hidden();
        ConfirmBarGo.AddInk("OFFER_CONFIRM", 46, 820).At(0, 75);
        ConfirmBarGo.AddButton("OFFER_NO", ButtonColor.Blue, NoChoose, 360, 124).Cancels().At(-205, -40);
        ConfirmBarGo.AddButton("OFFER_YES", ButtonColor.Green, YesChoose, 360, 124).AimedOnly().At(205, -40);
        confetti = content.AddConfetti();
    }
}
