/*
 * Repeats one cycle of events, game step, sound and drawing, then sleeps for what is left of the
 * frame's time. The loop ends on a signal or when the game asks to quit, and the game is then
 * closed on the way out.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Stowaway.Desktop;

/// <summary>Runs the game in a window until it is closed or signalled.</summary>
internal sealed class FrameLoop(GameWindow window)
{
    /// <summary>
    /// In seconds. A stall of two seconds advances the game by only 0.1.
    /// </summary>
    private const float LongestFrame = 0.1f;
    /// <summary>
    /// Volatile because the signal handler runs on another thread than the loop that reads it.
    /// </summary>
    private volatile bool signalled;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        using var speaker = new Speaker();
        var last = Stopwatch.GetTimestamp();
        var halfBuilt = false;
        try
        {
            while (!signalled && !App.QuitRequested)
            {
                var begun = Stopwatch.GetTimestamp();
                window.PumpEvents();
                App.Frame(Math.Min(LongestFrame, (float)Stopwatch.GetElapsedTime(last, begun).TotalSeconds));
                last = begun;
                speaker.Feed();
                window.Draw();
                // At a target of 50 frames a second, 12 ms of work leaves 8 ms to sleep; a late
                // frame does not sleep.
                var spare = 1.0 / App.TargetFrameRate - Stopwatch.GetElapsedTime(begun).TotalSeconds;
                if (spare > 0)
                    SDL.SDL3.SDL_DelayNS((ulong)(spare * 1e9));
            }
        }
        catch (ContentException) when (App.IsStarting)
        {
            // Stopped half built, the game has nothing to settle on closing, and would trip over what is missing.
            halfBuilt = true;
            throw;
        }
        finally
        {
            if (!halfBuilt)
                App.Quit();
        }
    }

    /// <summary>
    /// Cancelling the signal's default action keeps the process alive, so that the loop can end and
    /// App.Quit still runs.
    /// </summary>
    private void OnSignal(PosixSignalContext context) => context.Cancel = signalled = true;
}
