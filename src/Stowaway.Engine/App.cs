namespace Stowaway.Engine;

/// <summary>The running application: its frame, and the notifications that reach every component.</summary>
public static class App
{
    private static int pauses;

    static App() =>
        Statics.OnReset(() =>
            (pauses, QuitRequested, HasQuit, TargetFrameRate, ResumesAtStart) = (0, false, false, 60, false)
        );

    public static bool IsPaused => pauses > 0;

    /// <summary>How many pauses are held: a dialog over the game holds one, and a minimised window another.</summary>
    public static int PauseCount => pauses;
    public static bool QuitRequested { get; private set; }
    public static bool HasQuit { get; private set; }
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether each component hears of a resume as it starts, as on a phone that resumes the game at start-up.</summary>
    public static bool ResumesAtStart { get; set; }

    /// <summary>Runs one frame. While the application is paused only real time passes.</summary>
    public static void Frame(float seconds)
    {
        Time.Advance(seconds, IsPaused);
        SceneLoader.Advance();
        Callbacks.StartNewcomers();
        Callbacks.Run(FramePhase.Callbacks);
        Callbacks.Run(FramePhase.Trees);
        Callbacks.Run(FramePhase.Movers);
        Tweens.Advance();
        Routines.Resume(endOfFrame: false);
        GameTimers.Advance();
        Mixer.Advance(seconds);
        Input.Dispatch();
        Callbacks.StartNewcomers();
        Callbacks.Run(FramePhase.Animation);
        Callbacks.RunLate();
        Routines.Resume(endOfFrame: true);
        World.DestroyDoomed();
        Prefs.Poll();
    }

    /// <summary>Pauses the application as a phone would. Pauses nest: each needs its own resume.</summary>
    public static void Pause()
    {
        if (pauses++ == 0)
            NotifyAll(c => c.NotifyPause(true));
    }

    public static void Resume()
    {
        if (pauses > 0 && --pauses == 0)
            NotifyAll(c => c.NotifyPause(false));
    }

    public static void SetFocus(bool focused) => NotifyAll(c => c.NotifyFocus(focused));

    /// <summary>Asks whoever runs the frames to <see cref="Quit"/> after this one.</summary>
    public static void RequestQuit() => QuitRequested = true;

    /// <summary>Tells every component that the application is closing, then waits for the store to be written.</summary>
    public static void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = QuitRequested = true;
        NotifyAll(c => c.NotifyQuit());
        Prefs.FlushAndWait();
    }

    private static void NotifyAll(Action<Component> notify)
    {
        var listeners = World.FindAll<Component>();
        Component.SortByExecutionOrder(listeners);
        foreach (var listener in listeners)
            Faults.Guard(listener, notify);
    }
}
