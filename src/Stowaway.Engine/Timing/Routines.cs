/*
 * Keeps the running routines: Start takes the first step at once, Resume moves them on in a normal
 * or an end-of-frame pass, and StopAll only marks them for Resume to remove.
 */
namespace Stowaway.Engine;

internal static class Routines
{
    private static readonly List<Routine> running = [];

    static Routines() => Statics.OnReset(running.Clear);

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.ActiveInHierarchy)
        {
            // Stopping it takes back the count that the constructor added to the owner.
            routine.Stop();
            return routine;
        }
        running.Add(routine);
        routine.Step(onlyWhenDue: false);
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Resume(bool endOfFrame)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(endOfFrame);
        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
