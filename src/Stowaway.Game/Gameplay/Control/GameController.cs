using R3;

namespace Stowaway.Game;

/// <summary>Owns the level being played: builds it, starts it, ends it and builds the next.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    public required SceneObject moveTargetTrans;
    public required SceneObject fireworkGo;
    public required ParticleEffect[] fireworkEffs;

    public SkinScene skinScene = null!;
    public BattleState battleState;

    /// <summary>Restarts and rewinds since the last win.</summary>
    public int RetryCount;

    private readonly RetryEvent retryEvent = new();
    private Routine? winEffect;

    public ILevelController levelController { get; private set; } = null!;

    /// <summary>While it is on, only the right options show.</summary>
    public ReactiveProperty<bool> IsHint { get; } = new(false);
    public ReactiveProperty<bool> isShowFieldOfView { get; } = new(true);
    public ReactiveProperty<float> fieldOfViewRange { get; } = new(Config.viewRange);
    public ReactiveProperty<float> fieldOfViewAngle { get; } = new(Config.viewAngle);

    private static GameConfiguration Config => GameManager.Instance.gameConfig;
    private static PlayerProfile Player => GameManager.Instance.PlayerProfile;

    /// <summary>A normal or a boss level, as against a bonus level.</summary>
    private bool IsCampaignLevel => levelController.GetLevelType() is LevelType.Normal or LevelType.Boss;

    public void InitLevel()
    {
        BuildLevel(allowBonus: true);
        MessageBus.Publish(levelController);
        PrepareLevel();
        specialOfferScene.SetInfo(GameManager.Instance.specialOfferData);
        UIMainManager.Instance.SetHomeUI(isRetry: true, isPrevious: false);
    }

    public void StartBattle()
    {
        battleState = BattleState.InBattle;
        levelController.StartLevel();
        MessageBus.Publish(battleState);
        CheckShowTutorial();
    }

    public void SetWin()
    {
        battleState = BattleState.Win;
        RetryCount = 0;
        IsHint.Value = false;
        EndBattleUI(isWin: true);
        winEffect = StartRoutine(PlayWinEffect());
        levelController.DoWinEffect();
        SoundController.Instance.ChangeBackgroundMusic(SoundType.Win);
        MessageBus.Publish(battleState);
    }

    /// <summary>
    /// The last right act is chosen, and nothing can undo it: the win is the player's from now on, whenever the game is
    /// closed, though the level still plays it out. A bonus level pays as it goes, and has nothing to take.
    /// </summary>
    /// <param name="playingOut">The daily missions that playing it out will count, which are counted with the win.</param>
    public void DecideWin(IReadOnlyList<DailyMissionType> playingOut)
    {
        if (battleState != BattleState.InBattle || !IsCampaignLevel)
            return;
        UIMainManager.Instance.mainUIPanel.HideBattleButtons();
        UIMainManager.Instance.gameoverPanel.TakeWin(won: true, playingOut);
    }

    public void LoseGame()
    {
        battleState = BattleState.Lose;
        EndBattleUI(isWin: false);
        MessageBus.Publish(battleState);
    }

    /// <summary>Builds the level of the player's level number afresh. The caller shows the home screen.</summary>
    public void RestartGame()
    {
        EventManager.Instance.Raise(retryEvent);
        levelController.Reset();
        Player.DailyMissionProfile.ForgetCountedAhead();
        winEffect?.Stop();
        CameraController.Instance.SetHomeView();
        // Put away at once, or its walls, doors and camera would share the rest of the frame with the new level's.
        levelController.GetLevelObject().SetActive(false);
        levelController.GetLevelObject().Destroy();
        BuildLevel(allowBonus: IsCampaignLevel);
        PrepareLevel();
    }

    /// <summary>A hint of type 1 is used up by the first choice.</summary>
    public void CheckCancelHint()
    {
        if (Config is not { isShowHint: true, hintType: 1 })
            return;
        IsHint.Value = false;
        RetryCount = 0;
    }

    protected override void Init() { }

    protected override void OnStart()
    {
        var showsAds = !Player.NoAdsPremiumProfile.IsNoAds;
        AdManager.Instance.SetAdsConfig(
            isShowBanner: showsAds,
            isUserClassified: false,
            Config.isResetInterAfterReward,
            shoulShowInter: showsAds,
            Config.isInterWhenNoReward,
            Config.isResetInterAtFinish,
            Config.interInterval,
            Config.interInterval,
            Config.interAfterRewardTime
        );
        InitLevel();
    }

    private static void EndBattleUI(bool isWin)
    {
        UIMainManager.Instance.mainUIPanel.HideBattleButtons();
        UIMainManager.Instance.bossLevelPanel.Hide();
        UIMainManager.Instance.CheckShowGameOver(isWin);
    }

    private void CheckShowTutorial()
    {
        if (levelController is not LevelController { behaviorTree: { } tree })
            return;
        var tutorial = UIMainManager.Instance.tutorialPanel;
        if (
            Player.GameLevel == 1
            && tree.Variables.Get<SharedOption>(BehaviourTreeParameters.KillCrew).Value is { } bubble
        )
            tutorial.ShowHand(Camera.Main.WorldToScreen(bubble.Object.Position));
        else if (Player.GameLevel is >= 2 and <= 4)
            tutorial.SetText(Player.GameLevel == 2 ? 1 : 2);
    }

    private void BuildLevel(bool allowBonus)
    {
        var (tables, level) = (GameManager.Instance, Player.GameLevel);
        battleState = BattleState.PreBattle;
        // A level begins with nothing chosen, and keeps nothing of the one before alive.
        LevelTask.Chosen.Value = null;
        SoundController.Instance.StopMusic();
        var isBonusDue = allowBonus && Config.isBonusLevel && !Player.BonusLevelProfile.IsBonusTaken(level);
        levelController =
            isBonusDue && tables.bonusLevelDatabase.CheckGetBonusLevel(level, out var bonus)
                ? bonus
                : tables.levelDatabase.InstantiateLevel(level);
    }

    private void PrepareLevel()
    {
        skinScene.Object.SetActive(false);
        levelController.Init();
        InitMap();
        if (levelController.GetImposter() is { } imposter && levelController.GetVCam() is { } view)
            CameraController.Instance.InitFocusCamera(view.Object, imposter.Object);
        TrackingManager.TrackEvent(TrackingEvent.Play_Level, TrackingParameter.Level, $"{Player.GameLevel}");
    }

    private IEnumerator<Wait> PlayWinEffect()
    {
        if (IsCampaignLevel)
            CameraController.Instance.SetFocus(levelController.GetImposter()!.Object);
        yield return WaitUtils.Wait1Sec;
        // Placed only now, when the camera has finished moving in.
        var view = Camera.Main.Object;
        (fireworkGo.Position, fireworkGo.Forward) = (view.Position + view.Forward * 5, view.Forward);
        fireworkEffs.Shuffle();
        foreach (var firework in fireworkEffs)
        {
            firework.Play();
            yield return WaitUtils.Wait0p2Sec;
        }
    }
}
