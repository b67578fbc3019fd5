namespace Stowaway.Engine;

/// <summary>
/// Work on other threads that reads content while the game starts, such as readying it ahead of its use. The start waits
/// for it to end, and broken content that it meets stops the start just as if the frame thread had met it.
/// </summary>
public static class StartWork
{
    private static readonly List<Task> running = [];

    static StartWork() =>
        Statics.OnReset(() =>
        {
            lock (running)
                running.Clear();
        });

    /// <summary>Whether all of the work has ended.</summary>
    public static bool IsDone
    {
        get
        {
            lock (running)
                return running.TrueForAll(work => work.IsCompleted);
        }
    }

    /// <summary>
    /// Blocks until all of the work has ended, however it ended: what it failed with is reported by the next frame. For
    /// frames that run faster than real time, which would otherwise reach the end of a splash that waits in vain.
    /// </summary>
    public static void WaitUntilDone()
    {
        Task[] all;
        lock (running)
            all = [.. running];
        foreach (IAsyncResult work in all)
            work.AsyncWaitHandle.WaitOne();
    }

    /// <param name="work">Ends in a <see cref="ContentException"/> on broken content.</param>
    public static void Add(Task work)
    {
        lock (running)
            running.Add(work);
    }

    /// <summary>On the thread that starts the game, reports what the work failed with: broken content stops the start.</summary>
    internal static void ReportFailures()
    {
        Task? failed;
        lock (running)
        {
            failed = running.Find(work => work.IsFaulted);
            running.Remove(failed!);
        }
        foreach (var failure in failed?.Exception?.InnerExceptions ?? [])
            Faults.Report(failure);
    }
}
