/*
 * Ties the carousel, the previewed imposter and the player's equipment together. SetInfor prepares
 * the scene and the cells and shows the panel; the in-animation then scrolls to the equipped
 * weapon and selects it. Equipping goes through Change, which updates the profile first, then the
 * cells and buttons, and then tells listeners. A suit trial uses the same path while the vault is
 * shut, with equipType remembering the weapon to give back.
 */
namespace Stowaway.Game;

/// <summary>The weapon vault: look through the weapons, equip one, and craft the next with hammers.</summary>
public sealed partial class EquipmentCanvas() : BaseUI(UiOrder.Screen, PanelEntrance.Fade, PanelBacking.None)
{
    private readonly CraftVideos videos = new();
    private EquipmentItemUI? equipUI;
    /// <summary>
    /// Carries the index from SetInfor to the in-animation, where the scroll takes place.
    /// </summary>
    private int activeIndex;

    /// <summary>The weapon that was equipped before a suit trial.</summary>
    private EquipType equipType = EquipType.None;

    /// <summary>The weapon to craft next, or -1 when all are unlocked.</summary>
    public int idEquipLastUnlock { get; private set; }

    private static PlayerProfile Player => GameManager.Instance.PlayerProfile;
    private static SkinScene Scene => GameController.Instance.skinScene;
    private static ImposerWeaponUI imposterUI => Scene.importerWeaponUI;

    public void SetInfor()
    {
        Scene.Object.SetActive(true);
        preview.Stage = Scene.Stage;
        // Comes before LoadData, because the cells read idEquipLastUnlock to decide between
        // progress bar and lock.
        UpdateEquipLastUnlock();
        activeIndex = scrollview.LoadData();
        Show();
    }

    public void UpdateEquipLastUnlock() => idEquipLastUnlock = GetLastUnlockIndex();

    public void OnSelectEquip(EquipmentItemUI cell)
    {
        // The weapon is kept for crafting, equipping and refreshing, which act on the last
        // selection.
        var weapon = (equipUI = cell).equip;
        title.Key = cell.equipmentInfor.NameKey;
        groupbtEquip.SetActive(weapon.isUnlock);
        btequip.SetActive(!weapon.isEquip);
        btunequip.SetActive(weapon.isEquip);
        // A locked weapon can be crafted only if it is the next in line; the others get the note.
        // With weapon 3 next, 3 shows the craft buttons and 4 the note.
        groupcraft.SetActive(!weapon.isUnlock && idEquipLastUnlock == (int)weapon.equipType);
        lockedNote.SetActive(!weapon.isUnlock && !groupcraft.ActiveSelf);
        if (!weapon.isUnlock)
            ShowHammers();
        imposterUI.ScrollEquip((int)weapon.equipType);
        // The preview flag marks that the weapon is being looked at, not equipped. Closing the
        // vault raises the event again without it.
        EventManager.Instance.Raise(new SelectWeaponEvent { type = weapon.equipType, IsPreview = true });
    }

    public void OnEquip()
    {
        OnChangedEquip(true);
        efEquip.Play();
    }

    public void OnUnEquip() => OnChangedEquip(false);

    public void OnChangedEquip(bool isequip)
    {
        // During a trial the change applies to the trial's weapon and not to the selected cell. If
        // A was remembered and B is on trial, putting B away takes A up again and clears the
        // memory, so that A is not given back twice.
        var inTrial = Vessik.SuitPanel.equipType != EquipType.None;
        Change(inTrial ? Vessik.SuitPanel.equipType : equipUI!.equip.equipType, isequip);
        if (!inTrial || equipType == EquipType.None)
            return;
        OnChangedEquip2(true);
        equipType = EquipType.None;
    }

    /// <summary>Remembers the equipped weapon, if there is one, and puts it away or takes it up.</summary>
    public void OnChangedEquip1(bool isequip)
    {
        // With nothing equipped, neither the remembered weapon nor the profile is touched.
        if (Player.EquipmentProfile.GetEquipActive() is { } active)
            Change(equipType = active.equipType, isequip);
    }

    public void OnChangedEquip2(bool isequip) => Change(equipType, isequip);

    public void OnClickImposter() => imposterUI.ScrollEquip((int)equipUI!.equip.equipType);

    public void ReloadData() => scrollview.LoadData();

    public void Back() => Hide();

    protected override void OnStart()
    {
        videos.AdsDaily();
        UpdateEquipLastUnlock();
        Own(EventManager.Instance.Subscribe<NewDayEvent>(_ => OnNewDay()));
    }

    protected override void OnInAnimationStart()
    {
        // ScrollTo does not report its selection, so the next line must do it. The cells exist by
        // now because SetInfor loaded them.
        scrollview.ScrollTo(activeIndex);
        OnSelectEquip(scrollview.equipmentItems[activeIndex]);
        // Removed again when the out-animation starts, so purchases refresh the vault only while
        // it is open.
        EventManager.Instance.AddListener<IapPurchasedEvent>(OnIapPurchased);
        AllowPushItem(false);
    }

    protected override void OnOutAnimationStart()
    {
        EventManager.Instance.RemoveListener<IapPurchasedEvent>(OnIapPurchased);
        if (!GameManager.Instance.gameConfig.CheckCostumeUIEqual1())
            return;
        // Replaces the preview, which may show a weapon that is not equipped, with the real state.
        if (Player.EquipmentProfile.GetEquipActive() is { } active)
            EventManager.Instance.Raise(new SelectWeaponEvent { type = active.equipType });
        else
            EventManager.Instance.Raise(new NotSelectWeaponEvent());
    }

    protected override void OnOutAnimationFinish()
    {
        // The costume screen uses the same scene, which must therefore stay active while that
        // screen is visible.
        Scene.Object.SetActive(UIMainManager.Instance.CostumeScreen.IsVisible());
        After(0.3f, PushItem);
    }

    private static int GetLastUnlockIndex() => Player.EquipmentProfile.EquipEndActive();

    private void OnIapPurchased(IapPurchasedEvent e)
    {
        // Other purchases do not bear on the hammer counts shown here.
        if (GameManager.Instance.ShopConfigData.GetHammerPackageInfoById(e.productId) is not null)
            RefreshSelection();
    }

    private void OnNewDay()
    {
        // A new day can refill the videos, and their number is shown only for a locked weapon.
        if (IsVisible() && equipUI is { equip.isUnlock: false })
            ShowHammers();
    }

    private void RefreshSelection()
    {
        // A suit trial changes weapons through the vault while it is shut, when nothing may be previewed.
        if (IsVisible())
            OnSelectEquip(equipUI!);
    }

    private void Change(EquipType type, bool isequip)
    {
        // The profile changes first, since the steps below read their state from it.
        Player.EquipmentProfile.ChangedEquip(type, isequip);
        UpdateEquipLastUnlock();
        // The type serves as a cell index, so the carousel's order must match the enum. On removal
        // the old index is passed again, which redraws that cell and keeps it as the last
        // equipped.
        scrollview.ResetUnequipedItem(isequip ? (int)type : scrollview.equipedIndex);
        RefreshSelection();
        // Listeners get -1 when a weapon is put away.
        EventManager.Instance.Raise(new ChangeEquipEvent { type = isequip ? (int)type : -1 });
        if (isequip)
            TrackingManager.TrackEvent(TrackingEvent.WEAPON_EQUIP, TrackingParameter.Weapon, $"{type}");
    }
}
