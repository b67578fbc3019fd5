namespace Stowaway.Engine;

/// <summary>The running application: its frame, and the notifications that reach every component.</summary>
public static class App
{
    private static int pauses;
    private static int startingThread;

    static App() =>
        Statics.OnReset(() =>
        {
            (pauses, QuitRequested, HasQuit, TargetFrameRate, ResumesAtStart) = (0, false, false, 60, false);
            startingThread = 0;
        });

    public static bool IsPaused => pauses > 0;

    /// <summary>How many pauses are held: a dialog over the game holds one, and a minimised window another.</summary>
    public static int PauseCount => pauses;

    /// <summary>
    /// Whether the game is still being put together, from <see cref="BeginStart"/> to <see cref="EndStart"/>. Meanwhile
    /// broken content stops the program instead of being a fault, and nothing is saved: a game half built from broken
    /// content shows a blank window, and has nothing of the player's to keep but much to spoil. So does broken content
    /// met by <see cref="StartWork"/>, on whatever thread.
    /// </summary>
    public static bool IsStarting => startingThread != 0;

    /// <summary>Whether broken content met on this thread stops the program. Work on other threads reports it as a fault.</summary>
    internal static bool IsStartingHere => startingThread == Environment.CurrentManagedThreadId;

    public static bool QuitRequested { get; private set; }
    public static bool HasQuit { get; private set; }
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether each component hears of a resume as it starts, as on a phone that resumes the game at start-up.</summary>
    public static bool ResumesAtStart { get; set; }

    /// <summary>Runs one frame. While the application is paused only real time passes.</summary>
    public static void Frame(float seconds)
    {
        if (IsStartingHere)
            StartWork.ReportFailures();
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

    /// <summary>Begins putting the game together on this thread, the one that runs the frames.</summary>
    public static void BeginStart() => startingThread = Environment.CurrentManagedThreadId;

    /// <summary>The game is up: from now on broken content is a fault like any other, and saves are written.</summary>
    public static void EndStart() => startingThread = 0;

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
