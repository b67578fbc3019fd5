namespace Stowaway.Game;

/// <summary>The result of a won level: its gold, its key and the way to the next costume.</summary>
public sealed partial class GameOverPanel : BaseUI
{
    private const float waitTime = 2.4f;
    private const float ContinueDelay = 3;

    private bool isWin;
    private bool earnsKey;
    private int wonLevel;
    private Tween? continueDelay;

    /// <summary>
    /// The level whose win was taken, which is taken once however often it is announced. It is not kept alive for this:
    /// a level that is gone can be announced no more.
    /// </summary>
    private readonly WeakReference<ILevelController?> wonFrom = new(null);

    /// <summary>Whether the gold was tripled by a video, which spares the player the next interstitial.</summary>
    public bool GameState { get; private set; }

    private static GameConfiguration Config => GameManager.Instance.gameConfig;
    private static PlayerProfile Player => GameManager.Instance.PlayerProfile;
    private static LevelType LevelKind => GameController.Instance.levelController.GetLevelType();

    /// <summary>
    /// Lets the celebration play first. The win is the player's at once, if the choice that made it has not taken it
    /// already, so that closing the game meanwhile loses nothing. A bonus level has paid already, and moves straight on.
    /// </summary>
    public void WaitToShow(bool won)
    {
        if (LevelItemInfo.IsBonus(LevelKind))
        {
            isWin = true;
            TJ.inst.CountFinished();
            After(waitTime, Leave);
            return;
        }
        TakeWin(won);
        After(waitTime, Present);
    }

    public void SetInfo(bool won)
    {
        TakeWin(won);
        Present();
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

    /// <summary>
    /// Raises the level and owes its gold and key, as the panel will show them. Counts the win, and with it the missions
    /// that the level will still count in playing out the act that won it (<paramref name="playingOut"/>).
    /// </summary>
    public void TakeWin(bool won, IReadOnlyList<DailyMissionType>? playingOut = null)
    {
        var level = GameController.Instance.levelController;
        if (won && wonFrom.TryGetTarget(out var taken) && taken == level)
            return;
        wonFrom.SetTarget(won ? level : null);
        (isWin, wonLevel) = (won, Player.GameLevel);
        Player.OwedGold = Config.GoldRewardGameOver * Player.NoAdsPremiumProfile.GoldMultiplier;
        if (won && !LevelItemInfo.IsBonus(LevelKind))
            GameManager.Instance.NextLevel();
        earnsKey = false;
        if (!won)
            return;
        var chests = Player.ChestRewardProfile;
        earnsKey = chests.CheckShow() && !chests.CheckEnoughtKey();
        if (earnsKey)
            chests.AddKey(1);
        foreach (var mission in playingOut ?? [])
            Player.DailyMissionProfile.CountAhead(mission);
        Player.DailyMissionProfile.AddXDailyMission(DailyMissionType.FinishLevel);
        TJ.inst.CountFinished();
        TrackingManager.TrackEvent(TrackingEvent.Finish_Level, TrackingParameter.Level, Player.GameLevel);
    }

    private void Present()
    {
        UIMainManager.Instance.mainUIPanel.RemoveInvoke();
        Log.Error($"成功:{isWin}");
        (GameState, TJ.inst.result) = (false, 1);
        goldTxt.Text = $"{Player.OwedGold}";
        titleTxt.Format("RESULT_TITLE", wonLevel);
        x3VideoButGo.SetActive(Vessik.ADManager.Instance.IsAdReady(Placement.TripleGold));
        if (isWin)
        {
            Arrange(earnsKey);
            // The key just earned lights up when it lands.
            keyBarInfo.Light(Player.ChestRewardProfile.KeyNumber - (earnsKey ? 1 : 0));
        }
        decorWinInfo.SetInfo();
        Show();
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
