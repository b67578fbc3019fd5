/*
 * Starts the run, drives it each frame and saves it. Init chooses the tables, loads the profile
 * and settles what the loaded profile left open; it then applies remote values at once if they
 * have been fetched, or listens for their arrival. OnFrame advances the processes and the day
 * watch, while the pause and quit handlers write the profile to storage.
 */
using Tamsel.RemoteConfig;

namespace Stowaway.Game;

/// <summary>Holds the configuration, the tables in use and the player's profile for the whole run.</summary>
[Singleton("GameManager", true)]
public sealed partial class GameManager : Singleton<GameManager>
{
    /// <summary>
    /// Cleared by the first resume on Android, which returns before it reaches PauseProcesses. On
    /// other platforms it stays true.
    /// </summary>
    private bool firstTIme = true;

    /// <summary>Whether this is a build for a store's reviewers.</summary>
    public static bool PINGCE => false;

    public static bool GameDebug => IsSwitchedOn("ISDEBUG");
    public static bool DebugLog => IsSwitchedOn("DebugLog");

    public PlayerProfile PlayerProfile { get; private set; } = null!;
    public ProcessManager ProcessManager { get; } = new();
    public DayWatch DayWatch { get; } = new();
    public EffectController EffectManager { get; } = new();

    public void NextLevel()
    {
        Log.Error("NextLevel");
        // Stops at int.MaxValue, because an unchecked increment there would wrap round to a
        // negative level.
        if (PlayerProfile.GameLevel < int.MaxValue)
            PlayerProfile.GameLevel++;
    }

    /// <summary>
    /// Level 1 is the floor: from 1 the subtraction gives 0, and Max returns 1.
    /// </summary>
    public void PreviousLevel() => PlayerProfile.GameLevel = Math.Max(PlayerProfile.GameLevel - 1, 1);

    public void OnRemoteConfigFetched(RemoteConfigFetched fetched)
    {
        ApplyRemoteValues();
        // One answer is enough, so the listener takes itself off and a later event does not swap
        // the tables again.
        EventManager.Instance.RemoveListener<RemoteConfigFetched>(OnRemoteConfigFetched);
    }

    protected override void Init()
    {
        // Before the profile: its features fill in their defaults from the tables.
        GetDataByRemoteConfig();
        PlayerProfile = new PlayerProfile();
        PlayerProfile.Load();
        if (Device.Find<IPurchaseService>() is { } store)
            PlayerProfile.NoAdsPremiumProfile.RestoreOwned(store);
        PlayerProfile.SlotMachineProfile.Winnings.Settle();
        // Runs at start as well as on quitting, so a prize still pending in the loaded profile is
        // granted even if the last run ended without OnAppQuit.
        PlayerProfile.LuckySpinProfile.GrantPendingPrize();
        if (Device.Platform is PlatformKind.Android or PlatformKind.IPhone)
            App.TargetFrameRate = 60;
        // The pattern fails both when there is no instance and when isRemoteConfig is false;
        // either way the tables chosen above stay in use.
        if (RemoteConfigManager.Instance is not { isRemoteConfig: true } remote)
            return;
        if (remote.IsFetchedSuccess)
            ApplyRemoteValues();
        else
            EventManager.Instance.AddListener<RemoteConfigFetched>(OnRemoteConfigFetched);
    }

    protected override void OnStart() => Own(EventManager.Instance.Subscribe<AdsStartEvent>(TrackAdvert));

    protected override void OnFrame()
    {
        ProcessManager.UpdateProcesses(Time.Delta);
        DayWatch.Look();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            // A mobile system may end a paused app without a quit call, so this can be the last
            // chance to save.
            PlayerProfile.Save();
        }
        else if (firstTIme && Device.Platform == PlatformKind.Android)
        {
            firstTIme = false;
            Log.Info("First resume, sent by Android at start-up");
            return;
        }
        ProcessManager.PauseProcesses(paused);
    }

    protected override void OnAppQuit()
    {
        Log.Info("The application is closing");
        // Granted before the save, so that the stored profile includes the prize.
        PlayerProfile.LuckySpinProfile.GrantPendingPrize();
        PlayerProfile.Save();
    }

    /// <summary>
    /// In the editor the first test settles it and the bridge is not called. Nothing is cached, so
    /// elsewhere each read asks the bridge again.
    /// </summary>
    private static bool IsSwitchedOn(string hostSwitch) =>
        Device.Platform == PlatformKind.Editor || Quorn.AndroidBridge.Instance.CallFun<bool>(hostSwitch);

    private static void TrackAdvert(AdsStartEvent started)
    {
        if (started.adsType == AdsType.Interstitial)
            TrackingManager.TrackEvent(TrackingEvent.Event_Inter_Watched);
        else if (started.adsType == AdsType.Rewarded)
            TrackingManager.TrackEvent(TrackingEvent.Event_Reward_Watched);
    }

    private void ApplyRemoteValues()
    {
        // Must come first, since the choice of tables reads the values this call refreshes.
        gameConfig.GetRemoteConfig();
        GetDataByRemoteConfig();
    }
}
