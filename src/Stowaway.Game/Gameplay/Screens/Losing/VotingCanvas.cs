/*
 * Holds the lost level open while a countdown runs, and ends it in one of two ways. Coming in, the
 * panel picks the vote or the boss scene, listens for adverts and starts the count. Giving up or
 * running out of time leads through TapToContinue to the ejecting panel, while a watched advert
 * leads to Rewind, which resumes the level. Both ways go through Close, which stops the count.
 */
using Tamsel.Ads;

namespace Stowaway.Game;

/// <summary>The crew vote on the imposter, and for a few seconds the player may still rewind.</summary>
public sealed partial class VotingCanvas() : BaseUI(UiOrder.Cover, PanelEntrance.Fade, PanelBacking.Clear)
{
    /// <summary>
    /// The numbers 5 to 0 are shown, and the sixth counted tick ends the level.
    /// </summary>
    private const int CountFrom = 5;

    private int countTime;
    private Tween? countDown;
    private bool isAdsRunning;

    private static GameController Game => GameController.Instance;
    private static UIMainManager Ui => UIMainManager.Instance;

    public void TapToContinue()
    {
        // Closing puts the shared scene away, so it comes before PlayEjecting, which switches the
        // scene on again.
        Close();
        Ui.ejectingPanel.UiElement.Show(instant: true);
        Game.levelController.NextOrRetry();
        Game.loseGameScene.PlayEjecting();
    }

    public void RewindStep() =>
        Vessik.ADManager.Instance.OpenAd(
            Placement.Rewind,
            watched =>
            {
                // The count may have run out behind a late answer, and then the level is over for good.
                if (watched && IsVisible())
                    Rewind();
            }
        );

    protected override void OnInAnimationStart()
    {
        Log.Info("打开复活");
        Ui.mainUIPanel.RemoveInvoke();
        // Without an advert ready there is no way to rewind, and only giving up is offered.
        RewindBut.SetActive(Vessik.ADManager.Instance.IsAdReady(Placement.Rewind));

        // Any other type of level gets the boss scene and no stamp.
        var isVote = Game.levelController.GetLevelType() == LevelType.Normal;
        sceneView.Stage = Game.loseGameScene.Stage;
        if (isVote)
            Game.loseGameScene.PlayVoting();
        else
            Game.loseGameScene.PlayBossScene();
        reportedTxt.SetActive(isVote);
        // A tween left from an earlier showing would work against the scale of 5 set next.
        reportedTxt.Object.KillTweens();
        (reportedTxt.Object.LocalScale, reportedTxt.Alpha) = (new(5), 0);

        // Taken off again as the panel starts to go out, so that showings don't pile up listeners.
        EventManager.Instance.AddListener<AdsStartEvent>(OnAdsStart);
        EventManager.Instance.AddListener<AdsCloseEvent>(OnAdsClose);
        (countTime, isAdsRunning) = (CountFrom, false);
        ShowCount();
        countDown = Every(1.5f, 1, Count);
        SoundController.Instance.ChangeBackgroundMusic(SoundType.Voting);
    }

    protected override void OnInAnimationFinish()
    {
        // The stamp slams down from five times its size, unseen at first, once the panel is in.
        reportedTxt.Object.ScaleTo(1, 1).SetEase(Ease.OutElastic);
        reportedTxt.FadeTo(1, 0.5f);
    }

    protected override void OnOutAnimationStart()
    {
        EventManager.Instance.RemoveListener<AdsStartEvent>(OnAdsStart);
        EventManager.Instance.RemoveListener<AdsCloseEvent>(OnAdsClose);
    }

    /// <summary>
    /// Other screens use the same scene, and ShowOnly switches it on again for them.
    /// </summary>
    protected override void OnOutAnimationFinish() => Game.loseGameScene.Object.SetActive(false);

    /// <summary>Only an iPhone keeps the game running behind an advert.</summary>
    private void OnAdsStart(AdsStartEvent started) => isAdsRunning = Device.Platform == PlatformKind.IPhone;

    private void OnAdsClose(AdsCloseEvent closed) => isAdsRunning = false;

    /// <summary>The retry button may have been quicker.</summary>
    private static void Resume()
    {
        if (Game.battleState == BattleState.Lose)
            Game.battleState = BattleState.InBattle;
    }

    private void Count()
    {
        // Ticks behind a running advert are dropped, so the count goes on from the same number
        // afterwards.
        if (isAdsRunning)
            return;
        // Zero is still shown for a tick; the next one makes -1 and gives up.
        if (--countTime < 0)
            TapToContinue();
        else
            ShowCount();
    }

    private void ShowCount()
    {
        countDownTxt.Text = $"{countTime}";
        // Each number starts large and settles, so every tick is seen to beat.
        countDownTxt.Object.LocalScale = new(1.4f);
        countDownTxt.Object.ScaleTo(1, 0.3f).SetEase(Ease.OutBack);
    }

    private void Close()
    {
        UiElement.Hide(instant: true);
        // A count left running would reach TapToContinue and eject the imposter even after a
        // rewind.
        countDown?.Kill();
    }

    private void Rewind()
    {
        Close();
        Game.RetryCount++;
        Game.levelController.RewindStep();
        // The battle stays lost for 0.2 seconds after the step back, and resumes only if nothing
        // else has changed its state by then.
        After(0.2f, Resume);
        SoundController.Instance.StopMusic();
        Ui.mainUIPanel.retryBtnGo.SetActive(true);
        Ui.mainUIPanel.CheckShowHintBut();
        if (Game.levelController.GetLevelType() == LevelType.Boss)
            Ui.bossLevelPanel.Show();
        TrackingManager.TrackEvent(
            TrackingParameter.REWARD_REWIND,
            TrackingParameter.Level,
            $"{GameManager.Instance.PlayerProfile.GameLevel}"
        );
    }
}
