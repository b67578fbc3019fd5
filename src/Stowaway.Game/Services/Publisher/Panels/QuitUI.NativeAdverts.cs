namespace Stowaway.Game;

public sealed partial class QuitUI
{
    private const float LargeAdvertShare = 0.9f;

    /// <summary>The screens that keep the small advert away, with the name that the log has for each.</summary>
    private static readonly (Func<UIMainManager, BaseUI> Panel, string Name)[] featurePanels =
    [
        (ui => ui.shopPanel, "商店"),
        (ui => ui.DecorUiPanelVersion2, "皮肤"),
        (ui => ui.DecorUIPanel, "皮肤"),
        (ui => ui.equipcanvas, "武器"),
        (ui => ui.luckySpinPanel, "幸运转盘"),
        (ui => ui.slotMachinePanel, "摇奖"),
        (ui => ui.dailyRewardPanel, "签到"),
        (ui => ui.specialOfferPanel, "特惠"),
        (ui => ui.gameoverPanel, "结算"),
        (ui => ui.RecivedPanel, "签到三倍"),
        (ui => ui.bestRewardMissingPanel, "获取奖励"),
        (ui => ui.hammerSmashingPanel, "击打"),
        (ui => ui.dailyMissionPanel, "任务"),
        (ui => ui.openChetPanel, "宝箱"),
    ];

    /// <summary>Where on the home screen the small advert goes.</summary>
    public required UiRect PushHotItem { get; init; }

    /// <summary>Whether something covers the home screen, or it is not up.</summary>
    public bool PushBool => Obstacle() is not null;

    private static Vessik.EventManager Bus => Vessik.EventManager.eventManager;

    /// <summary>Swaps the large advert for the small one.</summary>
    public void ShotPush()
    {
        if (!PushBool)
            AllowPushItem(true);
        CloseLargeAdvert();
    }

    /// <summary>Swaps the small advert for the large one.</summary>
    public void HidePush()
    {
        AllowPushItem(false);
        OpenLargeAdvert();
    }

    private static string? Obstacle()
    {
        foreach (var (panel, name) in featurePanels)
        {
            if (panel(Ui).IsVisible())
                return $"{name}界面";
        }
        if (World.Find<Vessik.SuitPanel>() is not null)
            return "套装试用";
        return Ui.BottomPanel.IsVisible() ? null : "游戏中";
    }

    private void OPENYUANS(object? _) => Vessik.ADManager.Instance.OpenLoadMsg(LargeAdvertShare);

    private void PUSHITEM(object? argument) => SetPushitem(argument is true);

    private void SetPushitem(bool state)
    {
        if (state && Obstacle() is { } obstacle)
        {
            Log.Info($"当前在{obstacle}，取消打开互推");
            return;
        }
        Log.Error($"PUSHITEM:{state}");
        PushHotItem.SetActive(state && Device.Platform == PlatformKind.Editor);
        if (state)
            Vessik.ADManager.Instance.OpenLoadMsgHuiTui(PushHotItem);
        else
            Quorn.ADManager.Instance.CloseAd(Placement.MiniVideo);
    }
}
