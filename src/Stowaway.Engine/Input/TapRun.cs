namespace Stowaway.Engine;

/// <summary>
/// How taps that run on at one spot are routed, so that a finger that taps on never presses what came up under it by
/// chance, and still reaches whatever it means to.
/// <list type="bullet">
/// <item>A click is up to three taps at one spot, each within the double-click time and the tap slop of the one
/// before. Its later taps go only to what its first tap hit, and only while nothing has come into view since it began:
/// never to what it opened or uncovered, nor to the button that opened a panel or a menu. A button that changes nothing
/// on the screen, such as crafting, repeats. A fourth tap begins a new click, however soon it comes.</item>
/// <item>Whatever comes into view takes taps only once it has been in view for an entrance's time.</item>
/// <item>A target that spends or decides (aimed) takes only a tap aimed at it: it must be what the first tap of the
/// finger's run hit, a run being every tap at that spot each within the double-click time of the one before, however
/// many. One that came into view or under the finger while the finger was tapping waits for a pause.</item>
/// <item>A drag is no tap, and the tap after it is fresh.</item>
/// </list>
/// The interface and the world both ask here, so this holds for every screen. In the world, where things move under a
/// finger, the later taps of a click that no button took may also go to another thing that was there when it began.
/// </summary>
public static class TapRun
{
    /// <summary>How soon after the one before a tap at the same spot still belongs to its click and its run.</summary>
    public const double DoubleClickTime = 0.5;

    /// <summary>A double- or triple-click; the tap after it is a click of its own.</summary>
    public const int TapsInAClick = 3;

    private static (double At, Vector2 Point) last = (double.NegativeInfinity, default);
    private static double clickStartedAt = double.NegativeInfinity;
    private static double runStartedAt = double.NegativeInfinity;
    private static double openedAt = double.NegativeInfinity;
    private static int taps;
    private static object? owner;
    private static object? runFirst;

    /// <summary>The first tap of a click is under way and nothing has taken it yet.</summary>
    private static bool isOpen;

    /// <summary>The first tap of a run is under way and has not said what it touched.</summary>
    private static bool runIsOpen;

    static TapRun() =>
        Statics.OnReset(() =>
        {
            last = (double.NegativeInfinity, default);
            (clickStartedAt, runStartedAt, openedAt) = (
                double.NegativeInfinity,
                double.NegativeInfinity,
                double.NegativeInfinity
            );
            (taps, owner, runFirst, isOpen, runIsOpen) = (0, null, null, false, false);
        });

    /// <summary>Whether something that came into view when given has been in view for an entrance's time.</summary>
    public static bool IsIn(double appearedAt) => Time.RealNow - appearedAt >= PanelElement.InTime;

    /// <summary>Something of the interface has come into view: a panel, a canvas or a button.</summary>
    internal static void Opened() => openedAt = Time.RealNow;

    /// <summary>
    /// Whether the tap being made goes to this target, which appeared when given. The first tap of a click gives the
    /// click to the first target that asks, whatever it answers.
    /// </summary>
    public static bool Takes(object target, double appearedAt = double.NegativeInfinity, bool aimed = false)
    {
        var first = isOpen;
        if (isOpen)
            (owner, isOpen) = (target, false);
        return owner == target && Answers(target, appearedAt, aimed, first);
    }

    /// <summary>Whether a tap at this point, made now, would go to this target.</summary>
    public static bool WouldTake(
        object target,
        Vector2 point,
        double appearedAt = double.NegativeInfinity,
        bool aimed = false
    ) =>
        StartsClick(point)
            ? IsIn(appearedAt) && (!aimed || !Continues(point) || IsAimedAt(target, appearedAt))
            : owner == target && Answers(target, appearedAt, aimed, first: false);

    /// <summary>
    /// As <see cref="Takes"/>, for a thing in the world. Things there move, and a finger that taps on at a crowd means
    /// each of them, so the later taps of a click that a button did not take go on to any thing that was there when it
    /// began.
    /// </summary>
    public static bool TakesInWorld(object target, double appearedAt, bool aimed = false) =>
        isOpen ? Takes(target, appearedAt, aimed) : GoesOnInWorld(target, appearedAt, aimed);

    /// <summary>As <see cref="WouldTake"/>, for a thing in the world.</summary>
    public static bool WouldTakeInWorld(object target, Vector2 point, double appearedAt, bool aimed = false) =>
        StartsClick(point) ? WouldTake(target, point, appearedAt, aimed) : GoesOnInWorld(target, appearedAt, aimed);

    /// <summary>What the press under way touched, if it is the first of its run. The first to say is taken.</summary>
    public static void Touch(object? target)
    {
        if (runIsOpen)
            (runFirst, runIsOpen) = (target, false);
    }

    private static bool GoesOnInWorld(object target, double appearedAt, bool aimed) =>
        (owner == target || owner is not Button) && Answers(target, appearedAt, aimed, first: false);

    private static bool Answers(object target, double appearedAt, bool aimed, bool first) =>
        IsIn(appearedAt)
        && (first || (appearedAt < clickStartedAt && openedAt < clickStartedAt))
        && (!aimed || IsAimedAt(target, appearedAt));

    /// <summary>The run began on this target, which was there by then.</summary>
    private static bool IsAimedAt(object target, double appearedAt) => runFirst == target && appearedAt < runStartedAt;

    internal static void Press(Vector2 point)
    {
        if (!Continues(point))
            (runStartedAt, runFirst, runIsOpen) = (Time.RealNow, null, true);
        isOpen = StartsClick(point);
        (taps, owner, clickStartedAt) = isOpen ? (1, null, Time.RealNow) : (taps + 1, owner, clickStartedAt);
        last = (Time.RealNow, point);
    }

    /// <summary>What the first tap of a click has not given it to by its release, it gives to nothing.</summary>
    internal static void Release() => isOpen = runIsOpen = false;

    /// <summary>The finger dragged: the next tap begins afresh.</summary>
    internal static void Break() => last = (double.NegativeInfinity, default);

    private static bool StartsClick(Vector2 point) => !Continues(point) || taps >= TapsInAClick;

    private static bool Continues(Vector2 point) =>
        Time.RealNow - last.At < DoubleClickTime && Vector2.Distance(point, last.Point) <= Input.TapSlop;
}
