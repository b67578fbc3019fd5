/*
 * Explains the slot machine's rules in four illustrated rows. OnAttach builds the rows once, and
 * OnEnable fills in the numbers and plays the opening animation each time the panel is enabled.
 */
namespace Stowaway.Game;

/// <summary>How the slot machine pays.</summary>
public sealed class RulePanel : Vessik.UIBase
{
    private const float RowHeight = 250;
    private UiRect frame = null!;
    private Canvas canvas = null!;
    private Label points = null!;
    private Label price = null!;

    protected override void OnAttach()
    {
        canvas = Object.Add(new Canvas(UiOrder.Screen));
        Object.Add(new Image(Picture.White) { Color = Palette.Dimmer, BlocksPointer = true });
        frame = this.AddFrame("SLOT_RULES", 960, 1230, Hide);

        var match = AddRule(0, "SLOT_RULE_MATCH").Picture;
        // Places three hats at x -66, 0 and 66, with the middle one 56 higher.
        for (var i = -1; i <= 1; i++)
            match.AddImage("icons/hat", 100).At(i * 66, i == 0 ? 30 : -26);

        (var dots, points) = AddRule(1, "");
        dots.AddImage("icons/pet", 116).At(0, 36);
        // SetInfo follows Add because the bar has no dots to light before it is attached. The
        // sample shows 7 of 10.
        dots.AddRect("Dots").At(0, -58).Add(new SlotMachineDotBar()).SetInfo(7);

        (var payment, price) = AddRule(2, "");
        payment.AddImage("icons/coins", 140).At(-34, 24);
        payment.AddImage("icons/video", 110).At(52, -40);

        AddRule(3, "SLOT_RULE_COSTUMES").Picture.AddImage("icons/gift", 170);
    }

    /// <summary>
    /// The points and price rows were built with an empty key, because their texts need the values
    /// formatted here.
    /// </summary>
    protected override void OnEnable()
    {
        var table = GameManager.Instance.slotMachineData;
        points.Format("SLOT_RULE_POINTS", SlotMachineProfile.PointsForPrize);
        price.Format("SLOT_RULE_PRICE", table.freeSpin, table.goldSpin);
        canvas.Raise();
        frame.LocalScale = new(0.7f);
        frame.ScaleTo(1, 0.28f).SetEase(Ease.OutBack).Unscaled();
    }

    private (UiRect Picture, Label Text) AddRule(int index, string key)
    {
        // Rows are 260 apart, at y -240, -500, -760 and -1020.
        var row = frame.AddInset(850, RowHeight - 16).At(Anchor.Top, 0, -240 - index * (RowHeight + 10));
        return (row.AddRect("Picture").At(-290, 0), row.AddInk(key, 42, 530, 200).At(130, 0).Aligned(TextAlign.Left));
    }
}
