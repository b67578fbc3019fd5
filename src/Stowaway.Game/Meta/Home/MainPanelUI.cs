/*
 * Switches the display between its home and battle layouts and passes button clicks on to other
 * panels. A tap on the home screen reaches TapToPlay, which asks UIMainManager for the battle
 * layout and starts the battle a moment later through battleStart. Which controls appear depends
 * on the type of the current level, asked of the level controller. Going home cancels a start that
 * is still waiting.
 */
namespace Stowaway.Game;

/// <summary>The heads-up display: the home screen between levels and the battle controls during them.</summary>
public sealed partial class MainPanelUI() : BaseUI(UiOrder.Hud, PanelEntrance.Fade, PanelBacking.None)
{
    private Tween? battleStart;

    private static UIMainManager Ui => UIMainManager.Instance;
    private static GameController Game => GameController.Instance;
    private static int Level => GameManager.Instance.PlayerProfile.GameLevel;
    private static LevelType LevelKind => Game.levelController.GetLevelType();

    /// <summary>Whether the home screen is up with a level that a tap starts.</summary>
    public bool CanTapToPlay => tapToPlayGo.Object.ActiveSelf;

    public void SetHomeUI()
    {
        // Otherwise a start still pending from TapToPlay would begin a battle under the home
        // screen.
        battleStart?.Kill();
        levelBar.Show(true);
        if (LevelKind == LevelType.Boss)
            Ui.bossLevelPanel.SetInfo();
        else
            Ui.bossLevelPanel.Hide();
        if (LevelKind == LevelType.HammerSmashing)
            Ui.hammerSmashingPanel.SetInfo();
        else
            Ui.hammerSmashingPanel.Hide();
        killingfreehome.SetActive(LevelKind == LevelType.KillingFree);
        // A hammer level gets neither side bars nor tap area, so CanTapToPlay is false and
        // TapToPlay does nothing there.
        var isPlayedByTap = LevelKind != LevelType.HammerSmashing;
        ShowSideBars(isPlayedByTap);
        tapToPlayGo.SetActive(isPlayedByTap);
        CrewCountGo.SetActive(false);
        HideBattleButtons();
        pauseBut.SetActive(false);
        settingButGo.SetActive(true);
        Ui.GoldPanel.goldBar.SetActive(true);
        Ui.tutorialPanel.Dismiss();
        Quorn.ADManager.Instance.CloseAd(Placement.LoadMsg);
        StartRoutine(PlayHomeMusic());
        Show();
    }

    public void SetBattleUI()
    {
        Log.Error($"开始游戏:{Level}");
        TJ.inst.StageEnter();
        AllowPushItem(false);
        VessikPushItemManager.inst.Hide(true);
        ShowSideBars(false);
        CrewCountGo.SetActive(LevelKind == LevelType.Normal);
        // Folds up a menu left open, since the button that toggles it goes next. Unlike
        // SettingClose, DoIn leaves the LoadMsg ad alone.
        setting.DoIn();
        settingButGo.SetActive(false);
        retryBtnGo.SetActive(true);
        pauseBut.SetActive(true);
        tapToPlayGo.SetActive(false);
        levelBar.Show(false);
        BeginHints();
    }

    /// <summary>Once a level is decided there is nothing to retry, and a hint would go to the next one.</summary>
    public void HideBattleButtons()
    {
        retryBtnGo.SetActive(false);
        PutHintAway();
    }

    public void TapToPlay()
    {
        // Once SetBattleUI has hidden the tap area, a second tap within the 0.2 seconds ends here
        // instead of queueing another start.
        if (!CanTapToPlay)
            return;
        Ui.SetBattleUI();
        battleStart = After(0.2f, Game.StartBattle);
    }

    /// <summary>
    /// Affects the settings button alone, not the panel.
    /// </summary>
    public void ShowUI(bool shown) => settingButGo.SetActive(shown);

    public void SetCrewCount(string text)
    {
        crewCountTxt.Text = text;
        // Ends the pop of the previous count, so that quick changes each restart at 1.25 and
        // settle at 1 without two tweens pulling at the scale.
        CrewCountGo.KillTweens();
        CrewCountGo.LocalScale = new(1.25f);
        CrewCountGo.ScaleTo(1, 0.4f).SetEase(Ease.OutBack);
    }

    public void OnClickSetting() => setting.SettingClick();

    public void OnPauseClick() => Ui.stopPanel.Show();

    public void OnClickRetry()
    {
        GameManagerData.Inst.ReSetGame();
        // One retry is enough for CheckShowHintBut to make the hint due when the next battle
        // begins, provided the configuration allows hints.
        Game.RetryCount++;
        Game.RestartGame();
        Ui.SetHomeUI(isRetry: true, isPrevious: false);
        // The result is ignored: the level has already been restarted, whether or not the ad is
        // watched.
        Vessik.ADManager.Instance.OpenAd(Placement.Retry, static _ => { });
    }

    public void OnCustomSkinClick()
    {
        AllowPushItem(false);
        TrackingManager.TrackEvent(TrackingEvent.CUSTOME_HOME_CLICK);
        Ui.CostumeScreen.Show();
    }

    public void OnShopClick()
    {
        TrackingManager.TrackEvent(TrackingEvent.SHOP_HOME_CLICK);
        Ui.shopPanel.Show();
    }

    public void OnWeaponClick()
    {
        TrackingManager.TrackEvent(TrackingEvent.WEAPON_HOME_CLICK);
        Ui.equipcanvas.SetInfor();
    }

    private static void ShowSideBars(bool shown)
    {
        if (shown)
        {
            Ui.BottomPanel.SetUIHome();
            Ui.RightPanel.SetUIHome();
            Ui.LeftPanel.SetUIHome();
        }
        else
        {
            Ui.BottomPanel.Hide();
            Ui.RightPanel.Hide();
            Ui.LeftPanel.Hide();
        }
    }

    private static IEnumerator<Wait> PlayHomeMusic()
    {
        // Puts the music change after the rest of this frame's work, the layout switch in
        // SetHomeUI included.
        yield return Wait.EndOfFrame;
        SoundController.Instance.ChangeBackgroundMusic(SoundType.Background);
    }
}
