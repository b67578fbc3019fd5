/*
 * Points descriptor 2 at /dev/null and keeps a duplicate of the old one, which Dispose puts back.
 * The change holds for the whole process, so other threads are muted too.
 */
using System.Runtime.InteropServices;

namespace Stowaway.Desktop;

/// <summary>Mutes standard error for a moment: Linux's sound and display libraries chatter there as they probe.</summary>
internal sealed partial class QuietErrors : IDisposable
{
    private const int StandardError = 2;
    /// <summary>
    /// Stays -1 when nothing was redirected, and Dispose then does nothing.
    /// </summary>
    private readonly int saved = -1;

    public QuietErrors()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/dev/null"))
            return;
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        saved = dup(StandardError);
        // Descriptor 2 now refers to /dev/null by itself, so the handle may close on return.
        if (saved >= 0)
            dup2((int)nowhere.DangerousGetHandle(), StandardError);
    }

    public void Dispose()
    {
        if (saved < 0)
            return;
        dup2(saved, StandardError);
        close(saved);
    }

    [LibraryImport("libc")]
    private static partial int dup(int descriptor);

    [LibraryImport("libc")]
    private static partial int dup2(int from, int to);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);
}
