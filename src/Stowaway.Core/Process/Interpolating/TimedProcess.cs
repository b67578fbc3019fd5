/*
 * Counts time in t and calls TimeUpdated once the delay is over, for subclasses to apply
 * TimePortion.
 */
namespace Tamsel.Core.Runtime;

/// <summary>A process that lasts for a fixed time, after an optional delay.</summary>
public class TimedProcess(float duration) : Process
{
    private float t;

    public float TimePortion => Duration > 0 ? Math.Clamp(t / Duration, 0, 1) : 1;

    protected float Duration { get; set; } = duration;
    protected float Delay { get; set; }

    /// <summary>
    /// Time below zero is the delay: with Delay 0.5 and Duration 2 the process ends after 2.5
    /// seconds.
    /// </summary>
    public override void OnBegin() => t = -Delay;

    public override void Update(float dt)
    {
        t += dt;
        if (t >= Duration)
            Terminate();
        else if (t >= 0)
            TimeUpdated();
    }

    public override void OnTerminate()
    {
        // Puts the portion at exactly 1 for the last TimeUpdated, even when Terminate was called
        // early.
        t = Duration;
        TimeUpdated();
    }

    protected virtual void TimeUpdated() { }
}
