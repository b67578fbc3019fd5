namespace Stowaway.Playtest;

/// <summary>Plays the real game without a window, through pointer and key events alone, at exactly 60 frames a second.</summary>
public sealed partial class Driver : IUrlOpener
{
    public const float FrameTime = 1f / 60;

    /// <summary>Seconds of game time that a step waits for its target.</summary>
    public const float Patience = 20;

    /// <summary>Starts the game afresh and waits for the splash to go.</summary>
    public Driver(Launch launch, bool skipSplash = true)
    {
        Launch = launch;
        Statics.Reset();
        Log.Written += (_, line) => Logged?.Invoke(line);
        launch.Start(this);
        // In a window the splash waits out the start's work in real time, which these frames would outrun.
        StartWork.WaitUntilDone();
        if (!skipSplash)
            return;
        Frames(1);
        Until(() => World.Find<SplashScene>() is null, "the splash to go");
    }

    public event Action<string>? Logged;

    public Launch Launch { get; }
    public TextWriter Output { get; set; } = Console.Out;

    /// <summary>The web addresses that the game asked to open.</summary>
    public List<string> OpenedUrls { get; } = [];

    /// <summary>Runs one frame. The benchmark replaces it, to draw and time each one.</summary>
    public Action RunFrame { get; set; } = () => App.Frame(FrameTime);

    /// <summary>Runs after every frame.</summary>
    public Action? EachFrame { get; set; }

    void IUrlOpener.Open(string url) => OpenedUrls.Add(url);

    /// <summary>Cuts the power, unless the game has quit, and starts it again on the same files.</summary>
    public Driver Restart(TimeSpan later = default) =>
        new(Launch with { Now = Clock.Now + later, Seed = Launch.Seed + 1 }) { Output = Output };

    public void Frames(int count)
    {
        for (var i = 0; i < count && !App.HasQuit; i++)
        {
            RunFrame();
            if (App.QuitRequested)
                App.Quit();
            EachFrame?.Invoke();
            ThrowOnFault();
        }
    }

    [Step("wait")]
    public void Wait(double seconds) => Frames((int)Math.Round(seconds / FrameTime));

    /// <summary>Lets frames pass until something holds; false if it does not in time.</summary>
    /// <param name="stride">Frames between two looks.</param>
    public bool TryUntil(Func<bool> holds, double seconds = Patience, int stride = 1)
    {
        for (var frame = 0; !holds(); frame += stride)
        {
            if (frame * FrameTime >= seconds || App.HasQuit)
                return false;
            Frames(stride);
        }
        return true;
    }

    public void Until(Func<bool> holds, string what, double seconds = Patience)
    {
        if (!TryUntil(holds, seconds))
            throw new PlaytestException($"Waited in vain for {what}. The game shows {Describe().ToJsonString(json)}");
    }

    [Step("until")]
    public void UntilPanel(string name) =>
        Until(() => Sight.Panels(settledOnly: true).Contains(name), $"the panel {name}");

    /// <summary>Closes the game as the window's close button does.</summary>
    [Step("quit")]
    public void Quit()
    {
        App.Quit();
        ThrowOnFault();
    }

    [Step("shot")]
    public void Shot(string file)
    {
        Offscreen.Save(file);
        ThrowOnFault();
    }

    private static void ThrowOnFault()
    {
        if (Faults.Seen.Count > 0)
            throw new PlaytestException(
                $"Fault: {string.Join("\n", Faults.Take().Select(f => f is ContentException ? f.Message : f.ToString()).Distinct())}"
            );
    }
}
