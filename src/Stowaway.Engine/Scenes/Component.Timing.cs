namespace Stowaway.Engine;

public abstract partial class Component
{
    internal int RunningRoutines;

    /// <summary>
    /// Runs the routine up to its first wait, and the rest over the frames to come. It ends when the object is
    /// deactivated, and does not begin on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopAllRoutines()
    {
        if (RunningRoutines > 0)
            Routines.StopAll(this);
    }

    /// <summary>Calls back after some game time, unless the object is destroyed first. Kill the tween to cancel.</summary>
    public Tween After(float seconds, Action call) => Tween.Delay(Object, seconds, call);

    /// <summary>Calls back after <paramref name="first"/> seconds of game time and then at every interval.</summary>
    public Tween Every(float first, float interval, Action call) =>
        Tween.Delay(Object, interval, null).SetDelay(first).SetLoops(-1).OnStart(call).OnLoop(call);
}
