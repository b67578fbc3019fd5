namespace Stowaway.Game;

/// <summary>The autosave: every second of game time, and whenever the game is paused or closed.</summary>
public sealed class OnPause : Component
{
    private static readonly TimeSpan longestUnsaved = TimeSpan.FromSeconds(1.2);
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
        Prefs.Store.WriteFailed += () => StartRoutine(TellOfFailure());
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

    /// <summary>Waits for the splash to go, and holds the toast up long enough to be read: it is told only once.</summary>
    private static IEnumerator<Wait> TellOfFailure()
    {
        yield return Wait.Until(() => World.Find<SplashScene>() is null);
        HintPanel.Instance?.Show("SAVE_FAILED", holdTime: 4);
    }
}
