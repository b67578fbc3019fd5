using System.Runtime.ExceptionServices;

namespace Stowaway.Engine;

/// <summary>
/// An exception in a callback is a fault: it is logged, the frame goes on, and any test fails. Broken content met while
/// the game starts is no fault: it goes on up and stops the program (<see cref="App.IsStarting"/>).
/// </summary>
public static class Faults
{
    private const int MostKept = 50;
    private static readonly List<Exception> seen = [];

    static Faults() => Statics.OnReset(seen.Clear);

    public static IReadOnlyList<Exception> Seen => seen;

    public static void Report(Exception fault)
    {
        if (StopsTheStart(fault))
            ExceptionDispatchInfo.Throw(fault);
        lock (seen)
        {
            if (seen.Count < MostKept)
                seen.Add(fault);
        }
        Log.Always(LogLevel.Error, $"Fault: {fault}");
    }

    /// <summary>Runs a callback and reports whatever it throws.</summary>
    public static void Guard(Action? callback) => Guard(callback, static c => c?.Invoke());

    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception fault) when (!StopsTheStart(fault))
        {
            Report(fault);
        }
    }

    private static bool StopsTheStart(Exception fault) => fault is ContentException && App.IsStartingHere;

    /// <summary>Hands over the faults seen so far and forgets them.</summary>
    public static Exception[] Take()
    {
        lock (seen)
        {
            var taken = seen.ToArray();
            seen.Clear();
            return taken;
        }
    }
}
