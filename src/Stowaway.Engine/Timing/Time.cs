namespace Stowaway.Engine;

/// <summary>Which time something runs on.</summary>
public enum TimeMode
{
    /// <summary>Game time: follows the time scale.</summary>
    Scaled,

    /// <summary>Ignores the time scale, but stands still while the application is paused.</summary>
    Unscaled,

    /// <summary>Never stops: for what is shown over a paused application.</summary>
    Real,
}

public static class Time
{
    /// <summary>Sums of frame times fall a hair short of round numbers; a wait this near its end is over.</summary>
    internal const float Slack = 1e-4f;

    static Time() =>
        Statics.OnReset(() =>
            (Scale, Delta, UnscaledDelta, RealDelta, Now, UnscaledNow, RealNow, Frame) = (1, 0, 0, 0, 0, 0, 0, 0)
        );

    public static float Scale { get; set; } = 1;
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    public static float RealDelta { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public static double Now { get; private set; }
    public static double UnscaledNow { get; private set; }
    public static double RealNow { get; private set; }
    public static long Frame { get; private set; }

    public static float DeltaOf(TimeMode mode) =>
        mode switch
        {
            TimeMode.Scaled => Delta,
            TimeMode.Unscaled => UnscaledDelta,
            _ => RealDelta,
        };

    public static double NowOf(TimeMode mode) =>
        mode switch
        {
            TimeMode.Scaled => Now,
            TimeMode.Unscaled => UnscaledNow,
            _ => RealNow,
        };

    internal static void Advance(float seconds, bool paused)
    {
        Frame++;
        RealNow += RealDelta = seconds;
        UnscaledNow += UnscaledDelta = paused ? 0 : seconds;
        Now += Delta = UnscaledDelta * Scale;
    }
}
