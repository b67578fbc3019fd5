namespace Stowaway.Game;

/// <summary>The result of a won level: its gold, its key and the way to the next costume.</summary>
public sealed partial class GameOverPanel : BaseUI
{
    private const float waitTime = 2.4f;
    private const float ContinueDelay = 3;

    private bool isWin;
    private Tween? continueDelay;

    /// <summary>Whether the gold was tripled by a video, which spares the player the next interstitial.</summary>
    public bool GameState { get; private set; }

    private static GameConfiguration Config => GameManager.Instance.gameConfig;
    private static PlayerProfile Player => GameManager.Instance.PlayerProfile;
    private static LevelType LevelKind => GameController.Instance.levelController.GetLevelType();

    /// <summary>Lets the celebration play first. A bonus level has paid already, and moves straight on.</summary>
    public void WaitToShow(bool won) =>
        After(
            waitTime,
            () =>
            {
                if (!LevelItemInfo.IsBonus(LevelKind))
                {
                    SetInfo(won);
                    return;
                }
                isWin = true;
                Leave();
            }
        );

    public void SetInfo(bool won)
    {
        UIMainManager.Instance.mainUIPanel.RemoveInvoke();
        Log.Error($"成功:{won}");
        (isWin, GameState, TJ.inst.result) = (won, false, 1);
        Player.OwedGold = Config.GoldRewardGameOver * Player.NoAdsPremiumProfile.GoldMultiplier;
        goldTxt.Text = $"{Player.OwedGold}";
        titleTxt.Format("RESULT_TITLE", Player.GameLevel);
        x3VideoButGo.SetActive(Vessik.ADManager.Instance.IsAdReady(Placement.TripleGold));
        if (won && !LevelItemInfo.IsBonus(LevelKind))
            GameManager.Instance.NextLevel();
        if (won)
        {
            AwardKey();
            Player.DailyMissionProfile.AddXDailyMission(DailyMissionType.FinishLevel);
            TrackingManager.TrackEvent(TrackingEvent.Finish_Level, TrackingParameter.Level, Player.GameLevel);
        }
        decorWinInfo.SetInfo();
        Show();
    }

    public void OnX3GoldClick() => Vessik.ADManager.Instance.OpenAd(Placement.TripleGold, OnX3VideoEnded);

    protected override void OnInAnimationStart()
    {
        if (Quorn.Channel.Is(Quorn.Channel.Oppo))
            Vessik.ADManager.Instance.OpenAd(Placement.LevelWin);
        controls.Interactable = true;
        plusGo.SetActive(true);
        continueTxt.SetActive(false);
        continueDelay = After(ContinueDelay, () => continueTxt.SetActive(true)).Unscaled();
        confetti.Play();
    }

    protected override void OnAppQuit() => Player.CollectOwedGold();

    private void AwardKey()
    {
        var chests = Player.ChestRewardProfile;
        var earnsKey = chests.CheckShow() && !chests.CheckEnoughtKey();
        Arrange(earnsKey);
        keyBarInfo.SetInfo();
        if (earnsKey)
            chests.AddKey(1);
    }

    private void OnX3VideoEnded(bool watched)
    {
        if (!watched)
            return;
        (GameState, TJ.inst.doubleGold) = (true, 1);
        Player.OwedGold *= 3;
        x3VideoButGo.SetActive(false);
        Tween.Value(Object, Config.GoldRewardGameOver, Player.OwedGold, 1, shown => goldTxt.Text = $"{(int)shown}");
        TrackingManager.TrackRewardCompleted(RewardAdsPlace.X3goldGameOver);
        confetti.Play();
    }
}
