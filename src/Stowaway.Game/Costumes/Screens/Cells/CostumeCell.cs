namespace Stowaway.Game;

/// <summary>
/// One tile of a costume screen. It keeps no state of the costume: it draws the profile's own record and changes it in
/// place, so whatever is bought or worn is in the next save.
/// </summary>
public abstract partial class CostumeCell(DecorType kind) : UiComponent
{
    private CostumeSale? sale;
    private int countClick;
    private bool offersVideo;

    /// <summary>The row shown; null for an empty cell.</summary>
    public DecorInfo? DecorInfo => sale?.Row;

    protected DecorType Kind => kind;
    protected DecorInfo Row => sale!.Row;

    /// <summary>The statistics parameter that carries the costume's name.</summary>
    protected string KindParameter =>
        kind switch
        {
            DecorType.Hat => TrackingParameter.Hat,
            DecorType.Skin => TrackingParameter.Skin,
            _ => TrackingParameter.Pet,
        };

    protected abstract bool IsVideoAvailable { get; }

    private static PlayerProfile Player => GameManager.Instance.PlayerProfile;
    private static GameConfiguration Config => GameManager.Instance.gameConfig;
    private bool IsTriedOn => countClick % 2 == 1;
    private bool IsWithinReach => Row.IsFree || Player.GameLevel > Row.LevelUnlock;

    /// <summary>Whether the player owns the costume shown.</summary>
    public bool CheckUnlock() => sale is { Record.IsUnlock: true };

    public void ResetCountClick() => countClick = 0;

    public virtual void SetInfoSkin(DecorInfo? row)
    {
        sale = row is null ? null : new(row);
        ResetCountClick();
        offersVideo = row is { BuyType: BuyType.Normal } && !CheckUnlock() && IsWithinReach && IsVideoAvailable;
        Draw();
        if (sale is { Record: { IsUnlock: true, IsUsed: false } })
            OnShownAsSpare();
    }

    /// <summary>Tries on a costume that the player does not own; a second tap takes it off again.</summary>
    public void ClickItem()
    {
        if (sale is null || CheckUnlock())
            return;
        countClick++;
        CostumeSignals.RaiseClicked(kind, Row.Id);
        CostumeSignals.RaiseUsed(kind, IsTriedOn ? Row.Id : Costumes.ProfileOf(kind).UsedId, isPreview: IsTriedOn);
    }

    public void OnBuyGold()
    {
        if (!sale!.TryBuy(sale.ReducedPrice))
        {
            ShowNote("NOT_ENOUGHT_GOLD_TEXT", 30);
            return;
        }
        Celebrate();
        TrackingManager.TrackEvent(TrackingEvent.Buy_Gold_Costume, KindParameter, Row.TypeName);
    }

    public abstract void OnBuyVideo();

    public void OnRewardComplete()
    {
        if (sale!.CountVideo())
            Celebrate();
        else
            SetInfoSkin(Row);
        TrackingManager.TrackRewardCompleted(
            kind == DecorType.Hat ? RewardAdsPlace.CostumeHat : RewardAdsPlace.CostumeSkin
        );
    }

    public void OnBuyUse()
    {
        Costumes.ProfileOf(kind).Wear(Row.Id);
        CostumeSignals.RaiseUsed(kind, Row.Id);
        TrackingManager.TrackEvent(TrackingEvent.Used_Costume, KindParameter, Row.TypeName);
    }

    public void OnRemoveItem()
    {
        RemoveItemData();
        SetInfoSkin(Row);
        CostumeSignals.RaiseRemoved(kind);
    }

    /// <summary>Takes off whichever costume of this kind is worn.</summary>
    public void RemoveItemData() => Costumes.ProfileOf(kind).Wear(DecorInfo.NoId);

    public void OnSpinClick() =>
        OpenFeature(
            Config.IsLuckySpinView,
            Config.LuckySpinShowLevel,
            "SKIN_TAB_INFO",
            UIMainManager.Instance.luckySpinPanel
        );

    public void OnSlotMachineClick() =>
        OpenFeature(
            Config.isSlotMachineView,
            Config.slotMachineLevelShow,
            "SLOT_MACHINE_UNLOCK",
            UIMainManager.Instance.slotMachinePanel
        );

    /// <summary>The costume has been drawn as owned but not worn.</summary>
    protected virtual void OnShownAsSpare() { }

    protected override void OnAttach()
    {
        Lay();
        RegisterInit();
    }

    private void RegisterInit()
    {
        Own(CostumeSignals.OnUsed(kind, (_, isPreview) => UsedEventCallback(isPreview)));
        Own(CostumeSignals.OnRemoved(kind, () => UsedEventCallback(isPreview: false)));
        Own(CostumeSignals.OnClicked(kind, ClickEventCallback));
        Own(EventManager.Instance.Subscribe<ChangeGoldEvent>(ChangeGoldCallback));
    }

    private void UsedEventCallback(bool isPreview)
    {
        if (!isPreview)
            ResetCountClick();
        Draw();
    }

    private void ClickEventCallback(int id)
    {
        if (id != DecorInfo?.Id)
            ResetCountClick();
    }

    private void ChangeGoldCallback(ChangeGoldEvent e) => CheckBtnGoldSprite();

    private void Celebrate()
    {
        Draw();
        OnShownAsSpare();
        UIMainManager.Instance.RecivedPanel.SetInfo(Row.sprite);
    }

    private void OpenFeature(bool isSwitchedOn, int showLevel, string lockedKey, BaseUI panel)
    {
        if (!isSwitchedOn)
            return;
        if (Player.GameLevel <= showLevel)
        {
            ShowNote(lockedKey, 28, showLevel + 1);
            return;
        }
        Object.GetInParent<CostumeScreen>()!.Hide();
        panel.Show();
    }

    private void ShowNote(string key, int fontSize, int value = 0) =>
        TextFly
            .Over(
                Object.GetInParent<CostumeScreen>()!,
                Rect.Position.X - Screen.Width / 2f,
                Rect.Position.Y - Screen.Height / 2f
            )
            .SetInfo3(key, fontSize, value);
}
