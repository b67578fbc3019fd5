/*
 * Chooses which dock buttons the home screen shows, opens their screens and switches their
 * notification dots. Build creates the three buttons hidden; SetUIHome then reveals those that
 * level, configuration and ads allow, and SetUIBattle hides them again. SetUIHome also schedules
 * an item push, and PushItem checks on arrival whether the panel is still visible. Subscriptions
 * made in OnStart light the costume dot after an unlock and refresh the buttons on a new day.
 */
namespace Stowaway.Game;

/// <summary>The shop, costume and weapon buttons along the foot of the home screen.</summary>
public sealed class BottomPanel() : BaseUI(UiOrder.Bars, PanelEntrance.FromBottom, PanelBacking.None)
{
    private Image notiCustome = null!;
    private Image notiWeapon = null!;
    private TutorialEquip tutorialEquip = null!;

    /// <summary>Whether the bar has been shown before in this run.</summary>
    private bool state;

    public Button shopGo { get; private set; } = null!;
    public Button customeGo { get; private set; } = null!;
    public Button shopEquip { get; private set; } = null!;

    private static PlayerProfile Player => GameManager.Instance.PlayerProfile;

    public void SetUIHome()
    {
        SetActiveEquip();
        SetActiveCustome();
        // The first time waits 2 seconds and goes through PushItem1, which has a further
        // condition; later times wait 0.8 and push directly.
        if (state)
            After(0.8f, PushItem);
        else
            After(2, PushItem1);
        state = true;
        Show();
    }

    /// <summary>Hides every button until the home screen is next laid out.</summary>
    public void SetUIBattle()
    {
        foreach (var button in (Button[])[shopGo, customeGo, shopEquip])
            button.SetActive(false);
    }

    public void SetUIHomeHammer() => SetUIBattle();

    public void SetActiveEquip()
    {
        var config = GameManager.Instance.gameConfig;
        // Both the configuration switch and the level must allow it: with weaponShowLevel at 5,
        // the button appears from level 5 on.
        shopEquip.SetActive(config.isWeaponVaultView && Player.GameLevel >= config.weaponShowLevel);
        if (shopEquip.Object.ActiveSelf)
            tutorialEquip.SetInfor();
    }

    public void SetActiveCustome()
    {
        customeGo.SetActive(Player.GameLevel > 1);
        // Renewed before the daily count is checked below, so that the new day's count decides
        // whether the shop shows.
        Player.ShopProfile.RenewEachDay();
        shopGo.SetActive(
            Player.GameLevel > 1
                && Vessik.ADManager.Instance.IsAdReady(Placement.FreeGold)
                && !Player.ShopProfile.CheckDailyCountEnoughInDay()
        );
    }

    public void SetActiveNotiCostume(bool on) => notiCustome.SetActive(on);

    public void SetActiveNotiWeapon(bool on) => notiWeapon.SetActive(on);

    public void OnShopClick()
    {
        AllowPushItem(false);
        UIMainManager.Instance.shopPanel.Show();
    }

    public void OnSkinClick()
    {
        AllowPushItem(false);
        UIMainManager.Instance.CostumeScreen.Show();
        // Opening the screen counts as having seen what is new, so the dot goes out until it is
        // next switched on.
        SetActiveNotiCostume(false);
    }

    public void OnWeaponClick()
    {
        UIMainManager.Instance.equipcanvas.SetInfor();
        tutorialEquip.SetActive(false);
        SetActiveNotiWeapon(false);
    }

    public override void PushItem()
    {
        // The call is delayed, and the player may have started the level meanwhile.
        if (!IsVisible())
            return;
        base.PushItem();
        VessikPushItemManager.inst.Show(true);
    }

    protected override void Build(UiRect content)
    {
        var row = content.AddRow(36).At(Anchor.Bottom, 0, 128);
        shopGo = AddDockButton(row, "icons/shop", "HOME_SHOP", OnShopClick);
        customeGo = AddDockButton(row, "icons/costume", "HOME_COSTUMES", OnSkinClick);
        shopEquip = AddDockButton(row, "icons/weapon", "HOME_WEAPONS", OnWeaponClick);
        // The hint and the dots hang on the buttons, so the buttons must exist first.
        tutorialEquip = shopEquip.AddRect("Hint").At(70, 165).Hidden().Add(new TutorialEquip());
        (notiCustome, notiWeapon) = (customeGo.AddDot(), shopEquip.AddDot());
    }

    protected override void OnStart()
    {
        Own(EventManager.Instance.Subscribe<UnlockhatEvent>(_ => SetActiveNotiCostume(true)));
        Own(EventManager.Instance.Subscribe<UnlockSkinEvent>(_ => SetActiveNotiCostume(true)));
        Own(EventManager.Instance.Subscribe<UnlockPetEvent>(_ => SetActiveNotiCostume(true)));
        Own(EventManager.Instance.Subscribe<NewDayEvent>(_ => OnNewDay()));
    }

    /// <summary>Brings the shop button back at midnight, on the home screen only: a level keeps its bar bare.</summary>
    private void OnNewDay()
    {
        // The costume button tells home from level, since SetUIBattle hides it. At level 1 it is
        // hidden at home too, but then the shop button would stay hidden anyway.
        if (IsVisible() && customeGo.Object.ActiveSelf)
            SetActiveCustome();
    }

    private void PushItem1()
    {
        // Without a Setting in the world the push is dropped, not put off.
        if (World.Find<Setting>() is not null)
            PushItem();
    }

    private static Button AddDockButton(IUiPart row, string icon, string key, Action onClick)
    {
        var button = row.AddTapArea(onClick, 280, 176).Hidden();
        button.Face = button.AddImage(Buttons.FaceOf(ButtonColor.Blue), 0).Stretched();
        button.Icon = button.AddImage(icon, 156).At(0, 56);
        button.Caption = button.AddLabel(key, 46, 240).At(0, -36);
        return button;
    }
}
