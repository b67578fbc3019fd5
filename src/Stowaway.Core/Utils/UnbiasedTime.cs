/*
 * Reads the time from Clock through a component that is made on first use and kept across scenes;
 * a reset drops the cached one, so the next read makes another.
 */
namespace Tamsel.Core.Runtime.Utils;

/// <summary>The clock that the profiles read.</summary>
public sealed class UnbiasedTime : Component
{
    private static UnbiasedTime? instance;

    static UnbiasedTime() => Statics.OnReset(() => instance = null);

    public static UnbiasedTime Instance => instance ??= Make();

    public DateTime Now => Clock.Now;

    private static UnbiasedTime Make()
    {
        var holder = new SceneObject("UnbiasedTimeSingleton");
        holder.KeepAcrossScenes();
        return holder.Add(new UnbiasedTime());
    }
}
