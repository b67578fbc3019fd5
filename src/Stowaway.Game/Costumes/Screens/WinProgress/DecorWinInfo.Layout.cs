/*
 * Builds the offer once, on attach: a picture in a porthole on the left, and a column with name,
 * bar and buttons on the right. Elements that replace one another share a spot, such as the bar
 * and the hammer count, or the hint, the buttons and the received note. SetInfo, the end of the
 * bar's tween and ShowReceived choose which of them shows.
 */
namespace Stowaway.Game;

public sealed partial class DecorWinInfo
{
    private const float ColumnWidth = 480;

    private Image itemImg = null!,
        itemProgressImg = null!,
        sunGo = null!;
    private Label nameTxt = null!,
        hintTxt = null!,
        hammerTxt = null!;
    private Slider progressGo = null!;
    private StackLayout BarButton = null!,
        receivedGo = null!;
    private Button btnGold = null!,
        videoButGo = null!;
    private UiParticles confetti = null!;

    protected override void OnAttach()
    {
        this.AddInset(0, 0).Stretched();
        var window = this.AddRect("Costume").At(Anchor.Left, 160, 0);
        sunGo = window.AddRays(420).Tinted(Color.Hex(0xFF9F1C));
        window.AddImage("kit/porthole", 270);
        itemImg = window.AddImage((Picture?)null, 196).Tinted(Palette.Ink.WithAlpha(0.8f));
        // Lies over the darkened copy at the same size, so filling it from below brings the
        // picture into colour.
        itemProgressImg = window.AddImage((Picture?)null, 196);
        itemProgressImg.Fill = ImageFill.FromBottom;

        // The centre is 480 / 2 + 26 = 266 from the right edge, which leaves a margin of 26.
        var column = this.AddRect("Offer").At(Anchor.Right, -ColumnWidth / 2 - 26, 0);
        nameTxt = column.AddInk("", 46, ColumnWidth).At(0, 116);
        progressGo = column.AddProgressBar(ColumnWidth - 20, 56).At(0, 38);
        hammerTxt = column.AddInk("", 60).At(0, 38);
        hammerTxt.Text = $"+{HammerReward}";
        var bottom = column.AddRect("Bottom").At(0, -80);
        hintTxt = bottom.AddInk("", 38, ColumnWidth);
        BarButton = bottom.AddRow(14);
        btnGold = BarButton.AddButton("", ButtonColor.Green, OnBuyGoldClick, 250, 116, "icons/coin");
        videoButGo = BarButton.AddVideoButton("", OnBuyVideoClick, 214, 116);
        receivedGo = bottom.AddRow(14);
        receivedGo.AddImage("icons/check", 80);
        receivedGo.AddInk("WIN_RECEIVED", 52);
        confetti = window.AddConfetti();

        Object.Add(new CreditsGesture());
        // Gold may change while the offer is on screen, and the button's colour depends on it.
        Own(EventManager.Instance.Subscribe<ChangeGoldEvent>(_ => CheckBtnBg()));
    }
}
