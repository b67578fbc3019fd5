namespace Stowaway.Engine;

/// <summary>The running tweens.</summary>
public static class Tweens
{
    private static readonly List<Tween> running = [];

    static Tweens() => Statics.OnReset(running.Clear);

    public static int Count => running.Count;

    /// <summary>
    /// Kills the tweens that change a component's colour, alpha or value. Given an object, it kills those that change its
    /// transform and those of its own components, so that a widget's fade or fill stops with the object that carries it.
    /// </summary>
    public static void Kill(object target)
    {
        foreach (var tween in running)
        {
            if (tween.Target == target || (tween.Target is Component part && part.Object == target))
                tween.Kill();
        }
    }

    internal static void Add(Tween tween) => running.Add(tween);

    internal static void Remove(Tween tween) => running.Remove(tween);

    internal static void Advance()
    {
        for (var i = 0; i < running.Count; i++)
        {
            var tween = running[i];
            try
            {
                tween.AdvanceFrame();
            }
            catch (Exception fault)
            {
                tween.Kill();
                Faults.Report(fault);
            }
        }
        running.RemoveAll(static tween => !tween.IsActive || !tween.Owner.IsAlive);
    }
}
