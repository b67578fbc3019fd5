namespace Stowaway.Engine;

/// <summary>The motor that shakes a handheld device.</summary>
public interface IVibrator
{
    /// <param name="pattern">Milliseconds off and on in turn.</param>
    /// <param name="repeat">The index from which the pattern repeats, or -1.</param>
    void Vibrate(long[] pattern, int repeat);

    void Cancel();
}
