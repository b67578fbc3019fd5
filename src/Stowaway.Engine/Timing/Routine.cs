/*
 * Runs an iterator of waits step by step. Resume decides whether this pass concerns the routine;
 * Step moves it on once its wait is over, then stores the next wait with its deadline and frame.
 * Ending, Stop and an exception all clear IsRunning, which also releases routines waiting for this
 * one.
 */
namespace Stowaway.Engine;

/// <summary>A running routine. Another routine can yield it to wait for its end.</summary>
public sealed class Routine : Wait
{
    private readonly IEnumerator<Wait> steps;
    private Wait waitingFor = NextFrame;
    private double deadline;
    private long yieldedIn;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        (Owner, this.steps) = (owner, steps);
        owner.RunningRoutines++;
    }

    public bool IsRunning { get; private set; } = true;
    internal Component Owner { get; }

    public void Stop()
    {
        // Guarded so that a second Stop does not lower the owner's count again.
        if (IsRunning)
            Owner.RunningRoutines--;
        IsRunning = false;
    }

    internal override bool IsOver(double deadline) => !IsRunning;

    internal void Resume(bool endOfFrame)
    {
        if (!IsRunning || endOfFrame != (waitingFor == EndOfFrame))
            return;
        // A wait yielded this frame is left for a later one, except a wait for another routine,
        // which may end within the frame.
        if (!endOfFrame && yieldedIn == Time.Frame && waitingFor is not Routine)
            return;
        Step(onlyWhenDue: true);
    }

    internal void Step(bool onlyWhenDue)
    {
        try
        {
            if (onlyWhenDue && !waitingFor.IsOver(deadline))
                return;
            if (steps.MoveNext())
                (waitingFor, deadline, yieldedIn) = (steps.Current, steps.Current.Deadline(), Time.Frame);
            else
                Stop();
        }
        catch (Exception fault)
        {
            Stop();
            Faults.Report(fault);
        }
    }
}
