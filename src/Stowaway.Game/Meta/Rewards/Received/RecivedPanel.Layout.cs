/*
 * Builds the panel's four alternative layouts on one background of rays, ribbon and confetti.
 * Three of them, for an item, an amount and the premium pack, lie in normalBar and share its claim
 * button. The tripling offer stands beside normalBar with its own two buttons. Pictures and texts
 * start empty here and are filled by the SetInfo methods, while Prepare decides which layout is
 * active.
 */
namespace Stowaway.Game;

public sealed partial class RecivedPanel
{
    private const float ItemY = 130;
    private const float ItemSize = 480;
    private const float CaptionY = -210;
    private const float ButtonY = -440;

    private readonly Picture adsSp = Picture.Get("icons/no-ads");
    private CardRecivedInfo cardRecivedInfo = null!;
    private UiRect normalBar = null!,
        x3RewardBar = null!,
        adsBar = null!,
        adsPremiumBar = null!,
        goldBar = null!,
        goldRect = null!;
    private Button x3RewardBtn = null!;
    private Image itemImg = null!,
        goldImg = null!,
        itemX3RewardImg = null!;
    private Label itemNameTxt = null!,
        goldTxt = null!,
        valueTxt = null!;
    private UiParticles confetti = null!;

    protected override void Build(UiRect content)
    {
        // Darker than other popups: its texts have no plate, and often lie over a busy screen.
        UiElement.Back.GetInChildren<Image>()!.Color = Palette.Dimmer.WithAlpha(0.95f);
        content.AddRays(1150).At(0, ItemY);
        content.AddRibbon("RECEIVED_TITLE", 780).At(0, 590);
        // The place the coins fly from. It belongs to no layout, so switching layouts does not
        // turn it off, and both a gold purchase and a daily amount can use it.
        goldRect = content.AddRect("Coins").At(0, ItemY);

        normalBar = content.AddGroup("Normal");
        (adsBar, itemImg, itemNameTxt) = AddShowcase(normalBar, "Item", 76);
        (goldBar, goldImg, goldTxt) = AddShowcase(normalBar, "Amount", 110);
        // The premium layout needs its own build, as it shows a costume card and a no-ads line
        // together where the others have one picture and one caption.
        adsPremiumBar = normalBar.AddGroup("Premium");
        cardRecivedInfo = CardRecivedInfo.AddTo(adsPremiumBar).At(0, ItemY + 20).Moving(Motion.Bob);
        var perk = adsPremiumBar.AddRow(20).At(0, CaptionY - 20);
        perk.AddImage(adsSp, 110);
        perk.AddLabel("RECEIVED_NO_ADS", 64);
        normalBar.AddButton("RECEIVED_CLAIM", ButtonColor.Green, OnClaimClick, 480, 150).At(0, ButtonY);

        (x3RewardBar, itemX3RewardImg, valueTxt) = AddShowcase(content, "Tripled", 110);
        x3RewardBtn = x3RewardBar
            .AddVideoButton("RECEIVED_TRIPLE", WatchVideoX3Reward, 540, 150)
            .At(0, ButtonY)
            .Moving(Motion.Pulse);
        x3RewardBar.AddTextButton("RECEIVED_PLAIN", OnNoThanks).AimedOnly().At(0, ButtonY - 160);

        confetti = content.AddConfetti().At(0, ItemY);
    }

    /// <summary>
    /// Returns the group, its picture and its caption in that order, which the callers' tuples rely
    /// on.
    /// </summary>
    private static (UiRect, Image, Label) AddShowcase(UiRect parent, string name, float fontSize)
    {
        var group = parent.AddGroup(name);
        return (
            group,
            group.AddImage((Picture?)null, ItemSize).At(0, ItemY).Moving(Motion.Bob),
            group.AddLabel("", fontSize, 900).At(0, CaptionY)
        );
    }
}
