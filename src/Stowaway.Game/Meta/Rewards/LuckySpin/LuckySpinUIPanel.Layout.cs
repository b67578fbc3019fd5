/*
 * Builds the controls of the lucky spin screen and keeps them in fields that the panel's logic
 * then switches, recolours and fills. Build must run before anything touches those fields, since
 * they are null until then. The wheel, its rays and the prize card hang under one parent, so
 * FitToDevice can move and shrink them together while the milestones and buttons stay put.
 */
namespace Stowaway.Game;

public sealed partial class LuckySpinUIPanel
{
    private const float FreeColumn = -255;
    private const float VideoColumn = 255;

    private UiRect LuckySinParent = null!;
    private LuckySpinWheel wheel = null!;
    private LuckyBottom LuckyBottomRect = null!;
    private UiRect goldRewardRect = null!;
    private Image rewardImg = null!;
    private Button backBut = null!;
    private Button spinButFree = null!;
    private Button spinButVideo = null!;
    private UiRect coolDownGo = null!;
    private Label nextFreeCountDownTxt = null!;
    private Label spinDailyTxt = null!;
    private Label infoOUtSpinDaily = null!;
    private UiParticles confetti = null!;

    protected override void Build(UiRect content)
    {
        UiElement.Back.AddBackdrop();
        LuckySinParent = content.AddRect("Wheel").At(0, 185);
        LuckySinParent.AddRays(1400).Tinted(Color.White.WithAlpha(0.3f));
        wheel = LuckySinParent.AddRect("Helm").Add(new LuckySpinWheel());
        // Stays hidden until ShowAmount pops it up for an amount of gold or hammers.
        goldRewardRect = LuckySinParent.AddRect("Prize").Hidden();
        goldRewardRect.AddRays(760);
        // Holds the inner picture and not the card around it, so ShowAmount can swap the prize and
        // keep the card.
        rewardImg = goldRewardRect.AddImage("kit/card-gold", 340, 400).AddImage((Picture?)null, 250).At(0, 56);
        content.AddRibbon("SPIN_TITLE", 640).At(0, 752);
        backBut = content.AddBackButton(CloseUIElement).At(Anchor.TopLeft, 88, -88);
        LuckyBottomRect = content.AddRect("Milestones", LuckyBottom.Width, 48).At(10, -585).Add(new LuckyBottom());

        spinButFree = content
            .AddButton("SPIN_FREE", ButtonColor.Blue, OnSpinFreeClick, 460, 150)
            .AimedOnly()
            .At(FreeColumn, -752);
        coolDownGo = content.AddPill(340, 68).At(FreeColumn, -872).Rect;
        coolDownGo.AddImage("icons/clock", 80).At(Anchor.Left, 24, 0);
        nextFreeCountDownTxt = coolDownGo.AddLabel("", 40, 240).At(22, 0);

        spinButVideo = content.AddVideoButton("SPIN_VIDEO", OnSpinVideoClick, 460, 150).At(VideoColumn, -752);
        spinDailyTxt = spinButVideo.AddLabel("", 38, 460).At(0, -120);
        // Lies in the same place as the label above; CheckSpinDaily shows one of the two, by
        // whether videos are left today.
        infoOUtSpinDaily = spinButVideo.AddLabel("SPIN_OUT", 38, 460).At(0, -120);
        confetti = content.AddConfetti().At(0, 300);
    }

    private void FitToDevice()
    {
        if (DeviceUtils.GetDeviceType() == DeviceType.Tablet)
            LuckySinParent.At(0, 42).LocalScale = new(0.76f);
    }
}
