namespace Stowaway.Engine;

/// <summary>
/// Taps at one spot, each within the double-click time and the tap slop of the one before, form a run, and the run
/// belongs to what its first tap hit: a button, a thing in the world, or nothing. A later tap of the run goes only to
/// that same thing, and only if it has not come and gone meanwhile, so a finger that taps on never reaches what
/// appeared or was uncovered under it after its first tap, while a button that repeats still repeats. Both the
/// interface and the world ask here, so this holds for every screen. In the world, where things move under a finger,
/// a run that no button took may also go on to another thing that was there when it began.
/// </summary>
public static class TapRun
{
    /// <summary>How soon after the one before a tap at the same spot still belongs to its run.</summary>
    public const double DoubleClickTime = 0.5;

    private static (double At, Vector2 Point) last = (double.NegativeInfinity, default);
    private static double startedAt = double.NegativeInfinity;
    private static object? owner;

    /// <summary>The first tap of a run is under way and nothing has taken it yet.</summary>
    private static bool isOpen;

    static TapRun() =>
        Statics.OnReset(() =>
        {
            (last, startedAt, owner, isOpen) = (
                (double.NegativeInfinity, default),
                double.NegativeInfinity,
                null,
                false
            );
        });

    /// <summary>
    /// Whether the tap being made goes to this target, which appeared when given. The first tap of a run gives the
    /// run to the first target that asks, whatever it answers.
    /// </summary>
    public static bool Takes(object target, double appearedAt = double.NegativeInfinity)
    {
        if (!isOpen)
            return owner == target && appearedAt < startedAt;
        (owner, isOpen) = (target, false);
        return true;
    }

    /// <summary>Whether a tap at this point, made now, would go to this target.</summary>
    public static bool WouldTake(object target, Vector2 point, double appearedAt = double.NegativeInfinity) =>
        !Continues(point) || (owner == target && appearedAt < startedAt);

    /// <summary>
    /// As <see cref="Takes"/>, for a thing in the world. Things there move, and a finger that taps on at a crowd means
    /// each of them, so a run that a button did not take goes on to any thing that was there when it began.
    /// </summary>
    public static bool TakesInWorld(object target, double appearedAt) =>
        isOpen ? Takes(target, appearedAt) : GoesOnInWorld(target, appearedAt);

    /// <summary>As <see cref="WouldTake"/>, for a thing in the world.</summary>
    public static bool WouldTakeInWorld(object target, Vector2 point, double appearedAt) =>
        !Continues(point) || GoesOnInWorld(target, appearedAt);

    private static bool GoesOnInWorld(object target, double appearedAt) =>
        (owner == target || owner is not Button) && appearedAt < startedAt;

    internal static void Press(Vector2 point)
    {
        isOpen = !Continues(point);
        if (isOpen)
            (startedAt, owner) = (Time.RealNow, null);
        last = (Time.RealNow, point);
    }

    /// <summary>What the first tap of a run has not given it to by its release, it gives to nothing.</summary>
    internal static void Release() => isOpen = false;

    private static bool Continues(Vector2 point) =>
        Time.RealNow - last.At < DoubleClickTime && Vector2.Distance(point, last.Point) <= Input.TapSlop;
}
