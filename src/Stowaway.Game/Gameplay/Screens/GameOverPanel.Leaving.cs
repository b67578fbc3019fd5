/*
 * Takes the player from a won level to the next. NextLevel locks the panel and calls Leave, which
 * a bonus level reaches directly without showing the panel. Leave starts MoveOn, which lands the
 * key and may show an interstitial before SetNextLevelInfo restarts the game, pays the gold and
 * hides the panel. Once it is out, the chest panel may open.
 */
namespace Stowaway.Game;

public sealed partial class GameOverPanel
{
    public void NextLevel()
    {
        // Stops a second press from starting MoveOn twice; OnInAnimationStart switches the
        // controls on again.
        controls.Interactable = false;
        // A tap before the delay is over would otherwise let the tween bring the tap area back.
        continueDelay?.Kill();
        continueTxt.SetActive(false);
        Leave();
    }

    protected override void OnOutAnimationFinish()
    {
        if (Player.ChestRewardProfile.CheckEnoughtKey())
            After(0.3f, UIMainManager.Instance.openChetPanel.SetInfo);
        Log.Info("打开banner");
        Vessik.ADManager.Instance.OpenAd(Placement.Banner);
    }

    private void Leave()
    {
        GameManagerData.Inst.ReSetGame();
        if (LevelKind != LevelType.HammerSmashing && !GameState)
        {
            Log.Info("胜利插屏");
            // On Oppo this advert is opened as the panel comes in instead.
            if (!Quorn.Channel.Is(Quorn.Channel.Oppo))
                Vessik.ADManager.Instance.OpenAd(Placement.LevelWin);
        }
        StartRoutine(MoveOn());
    }

    private IEnumerator<Wait> MoveOn()
    {
        // A bonus level never shows the panel, and the key bar may still be active from an earlier
        // win.
        if (IsVisible() && keyBar.ActiveSelf)
        {
            plusGo.SetActive(false);
            keyBarInfo.FlyIn(keyRect);
            yield return WaitUtils.Wait1p5Sec;
        }
        // With enough keys the chest panel comes next, so the interstitial is left out. Otherwise
        // the game moves on only when the advert calls back.
        if (Config.IsShowInterWinGameOver && !Player.ChestRewardProfile.CheckEnoughtKey())
            AdManager.Instance.ShowInterstitialAds(SetNextLevelInfo);
        else
            SetNextLevelInfo();
    }

    private void SetNextLevelInfo()
    {
        TJ.inst.StageFinish();
        GameController.Instance.RestartGame();
        UIMainManager.Instance.SetHomeUI(isRetry: !isWin, isPrevious: false);
        if (Player.CollectOwedGold())
            UIMainManager.Instance.PlayGoldEffect(goldRect);
        After(
            0.3f,
            () =>
            {
                IntroduceNewFeatures();
                Hide();
            }
        );
    }

    /// <summary>Opens each feature's panel once, when the player's level first allows it.</summary>
    private static void IntroduceNewFeatures()
    {
        // Each flag is set before its panel opens, so it opens once; several panels may open in
        // one call.
        var ui = UIMainManager.Instance;
        if (Player.LuckySpinProfile is { IsShowFirst: false } spin && spin.CheckShow())
        {
            spin.IsShowFirst = true;
            ui.luckySpinPanel.Show();
        }
        if (Player.DailyRewardProfile.CheckShowFirst())
        {
            Player.DailyRewardProfile.ShowFirst = true;
            ui.dailyRewardPanel.Show();
        }
        if (Player.SlotMachineProfile is { isShowFirst: false } slots && slots.CheckShow())
        {
            slots.isShowFirst = true;
            ui.slotMachinePanel.Show();
        }
    }
}
