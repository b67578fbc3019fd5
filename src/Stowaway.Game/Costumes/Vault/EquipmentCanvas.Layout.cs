/*
 * Builds the vault: a stage view at the top, and below it a sheet with the carousel and the
 * controls. The equip buttons, the craft buttons and the locked note share the controls area, and
 * OnSelectEquip shows one of the three. The carousel reports its selection to that same method,
 * and the buttons call the vault's public actions.
 */
namespace Stowaway.Game;

public sealed partial class EquipmentCanvas
{
    private const float SheetHeight = 1010;
    private StageView preview = null!;
    private ScrollViewEquip scrollview = null!;
    private UiRect groupbtEquip = null!,
        groupcraft = null!;
    private Button btequip = null!,
        btunequip = null!,
        btcraftNormal = null!,
        btcraftvideo = null!;
    private Label title = null!,
        lockedNote = null!,
        txCraftNormal = null!,
        txCraftGold = null!,
        txCraftVideo = null!;
    private UiParticles efEquip = null!;

    protected override void Build(UiRect content)
    {
        CostumeScreen.AddRoom(UiElement.Back);
        // The view has no stage until SetInfor hands it the one of the skin scene.
        preview = content.AddStageView(null, Screen.Width, 860).At(Anchor.Top, 0, -430);
        content.AddTapArea(OnClickImposter, 520, 600).At(Anchor.Top, 0, -470);
        efEquip = content.AddConfetti().At(Anchor.Top, 0, -700);
        content.AddBackButton(Back).At(Anchor.TopLeft, 96, -96);

        // The frame is 1110 high with its centre at 1010 / 2 - 50 = 455, so its top is at 1010 and
        // its lower 100 hang below the screen. It is also 65 wider than the screen on either side,
        // which hides the frame's side edges.
        var sheet = content
            .AddFrame("", Screen.Width + 130, SheetHeight + 100)
            .At(Anchor.Bottom, 0, SheetHeight / 2 - 50);
        title = sheet.AddRibbon("", 820).At(Anchor.Top, 0, -8).Rect.GetInChildren<Label>()!;
        scrollview = sheet
            .AddRect("Carousel", Screen.Width, 600)
            .At(0, 195)
            .Add(new ScrollViewEquip { ac_equipSelect = OnSelectEquip });

        var controls = sheet.AddRect("Controls").At(0, -190);
        groupbtEquip = controls.AddGroup("Equip");
        btequip = groupbtEquip.AddButton("VAULT_EQUIP", ButtonColor.Green, OnEquip, 520, 160);
        btunequip = groupbtEquip.AddButton("VAULT_UNEQUIP", ButtonColor.Blue, OnUnEquip, 520, 160);
        lockedNote = controls.AddInk("VAULT_LOCKED_NOTE", 46, 860, 140);
        groupcraft = controls.AddGroup("Craft");
        (btcraftNormal, txCraftNormal) = AddCraftButton(HammerType.HammerNormal, ButtonColor.Green, -250);
        (_, txCraftGold) = AddCraftButton(HammerType.HammerGold, ButtonColor.Blue, 250);
        // Stands on the normal craft button's spot, so the two must not be shown together.
        btcraftvideo = groupcraft.AddVideoButton("VAULT_CRAFT", CraftVideo, 450, 160).At(-250, 0);
        txCraftVideo = btcraftvideo.AddInk("", 40, 440).At(0, -125);
    }

    private (Button, Label) AddCraftButton(HammerType hammer, ButtonColor color, float x)
    {
        // The hammer's enum value is its index in hammerInfors, so both must keep the same order.
        // The icon serves the button and its price tag alike.
        var icon = GameManager.Instance.hammerData.hammerInfors[(int)hammer].icon.Name;
        var button = groupcraft
            .AddButton("VAULT_CRAFT", color, () => Craft((int)hammer), 450, 160, icon)
            .Named(this, nameof(Craft))
            .At(x, 0);
        // The label is handed back for ShowHammers to write the player's hammer count into.
        return (button, button.AddPriceTag(210, icon).At(0, -130).Amount);
    }
}
