/*
 * Defines what a routine can wait for. Routine calls Deadline once, when the wait is yielded, and
 * hands the stored result to IsOver at each check, so the wait itself need remember nothing.
 */
namespace Stowaway.Engine;

/// <summary>What a routine yields. Waits hold no state, so one can be shared by any number of routines.</summary>
public abstract class Wait
{
    public static readonly Wait NextFrame = new Timed(0, TimeMode.Real);
    /// <summary>
    /// Must stay a separate object from NextFrame, since Routine tells them apart by reference.
    /// </summary>
    public static readonly Wait EndOfFrame = new Timed(0, TimeMode.Real);

    public static Wait Seconds(float seconds, TimeMode mode = TimeMode.Scaled) => new Timed(seconds, mode);

    public static Wait Until(Func<bool> condition) => new Conditional(condition);

    internal virtual double Deadline() => 0;

    internal abstract bool IsOver(double deadline);

    private sealed class Timed(float seconds, TimeMode mode) : Wait
    {
        internal override double Deadline() => Time.NowOf(mode) + seconds - Time.Slack;

        internal override bool IsOver(double deadline) => Time.NowOf(mode) >= deadline;
    }

    private sealed class Conditional(Func<bool> condition) : Wait
    {
        internal override bool IsOver(double deadline) => condition();
    }
}
