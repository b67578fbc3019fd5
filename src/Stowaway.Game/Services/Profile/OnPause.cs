namespace Stowaway.Game;

/// <summary>The autosave: every second of game time, and whenever the game is paused or closed.</summary>
public sealed class OnPause : Component
{
    private const float NoticeHold = 5;
    private static readonly TimeSpan longestUnsaved = TimeSpan.FromSeconds(1.2);
    private readonly Queue<string> notices = new();
    private DateTime savedAt = Clock.Now;

    /// <summary>Last of all, so that what others settle on hearing of a pause or the end is saved too.</summary>
    public override int ExecutionOrder => int.MaxValue;

    public void SetSave()
    {
        savedAt = Clock.Now;
        GameManager.Instance.PlayerProfile.Save1();
    }

    protected override void OnStart()
    {
        Prefs.Store.WriteFailed += cause => Tell(FailureText(cause));
        if (RecoveryText(Prefs.Store.Recovery) is { } recovery)
            Tell(recovery);
        Every(0, 1, SetSave);
    }

    /// <summary>Game time stands still behind the pause panel and lags on a slow machine, but a crash does not wait.</summary>
    protected override void OnLateFrame()
    {
        if ((Clock.Now - savedAt).Duration() > longestUnsaved)
            SetSave();
    }

    protected override void OnAppFocus(bool focused) => Prefs.Flush();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            SetSave();
    }

    protected override void OnAppQuit() => SetSave();

    private static string FailureText(SaveFailure cause) =>
        cause switch
        {
            SaveFailure.NoSpace => "SAVE_FAILED_NO_SPACE",
            SaveFailure.NoPermission => "SAVE_FAILED_NO_PERMISSION",
            SaveFailure.InTheWay => "SAVE_FAILED_IN_THE_WAY",
            _ => "SAVE_FAILED",
        };

    private static string? RecoveryText(SaveRecovery recovery) =>
        recovery switch
        {
            SaveRecovery.LastGoodCopy => "SAVE_DAMAGED_LAST_GOOD",
            SaveRecovery.WhatCouldBeRead => "SAVE_DAMAGED_READ",
            SaveRecovery.NewGame => "SAVE_DAMAGED_NEW_GAME",
            _ => null,
        };

    /// <summary>Each once, after the splash, one after the other and held up long enough to be read.</summary>
    private void Tell(string key)
    {
        notices.Enqueue(key);
        if (notices.Count == 1)
            StartRoutine(TellInTurn());
    }

    private IEnumerator<Wait> TellInTurn()
    {
        yield return Wait.Until(() => World.Find<SplashScene>() is null);
        while (notices.TryPeek(out var key))
        {
            HintPanel.Instance?.Show(key, NoticeHold);
            // The toast takes a second to come in and half of one to go.
            yield return Wait.Seconds(NoticeHold + 1.5f, TimeMode.Unscaled);
            notices.Dequeue();
        }
    }
}
