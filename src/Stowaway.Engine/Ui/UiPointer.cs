namespace Stowaway.Engine;

/// <summary>A control that follows a moving finger.</summary>
internal interface IDraggable
{
    /// <summary>Whether it takes the finger as soon as it is down, rather than once it has moved.</summary>
    bool GrabsAtOnce { get; }
    void Drag(Vector2 from, Vector2 to);
    void Drop();
}

/// <summary>Routes the pointer to the control under it.</summary>
internal static class UiPointer
{
    /// <summary>How soon, and how near the one before, a press is taken for the second click of a double-click.</summary>
    private const double DoubleClickTime = 0.5;

    private static IDraggable? draggable;
    private static bool dragging;
    private static Vector2 last;
    private static (double At, Vector2 Point) lastPress = (double.NegativeInfinity, default);

    static UiPointer() =>
        Statics.OnReset(() =>
        {
            (Hovered, Pressed, draggable, dragging, IsOverUi) = (null, null, null, false, false);
            lastPress = (double.NegativeInfinity, default);
        });

    public static Button? Hovered { get; private set; }
    public static Button? Pressed { get; private set; }
    public static bool IsOverUi { get; private set; }

    /// <summary>Whether the interface took the press.</summary>
    public static bool Press(Vector2 point)
    {
        var target = Hover(point);
        var pressed = Hovered is { } button && !TakesPress(button, point) ? null : Hovered;
        (Pressed, draggable, last) = (pressed, target?.GetInParent<IDraggable>(), point);
        lastPress = (Time.RealNow, point);
        dragging = draggable is { GrabsAtOnce: true };
        if (dragging)
            Move(point);
        return IsOverUi;
    }

    /// <summary>
    /// Whether a press here would press the button. The second click of a double-click is meant for what the first one
    /// clicked, so it never presses a button of a panel that the first one brought up, even once that panel is in.
    /// </summary>
    internal static bool TakesPress(Button button, Vector2 point) =>
        Time.RealNow - lastPress.At >= DoubleClickTime
        || Vector2.Distance(point, lastPress.Point) > Input.TapSlop
        || button.Object.GetInParent<PanelElement>() is not { } panel
        || panel.ShownAt < lastPress.At;

    public static void Move(Vector2 point)
    {
        Hover(point);
        dragging |= draggable is not null && Vector2.Distance(last, point) > Input.TapSlop;
        if (!dragging)
            return;
        Pressed = null;
        draggable!.Drag(last, point);
        last = point;
    }

    public static void Release(Vector2 point)
    {
        Move(point);
        var (clicked, dropped) = (Pressed == Hovered ? Pressed : null, dragging ? draggable : null);
        (Pressed, draggable, dragging) = (null, null, false);
        dropped?.Drop();
        clicked?.Click();
    }

    public static void Wheel(Vector2 point, float notches) => Hover(point)?.GetInParent<ScrollView>()?.Turn(notches);

    /// <summary>The object under the point, if it answers the pointer.</summary>
    private static SceneObject? Hover(Vector2 point)
    {
        var hit = UiTree.HitTest(UiTree.Collect(), point);
        var target = hit is { Interactable: true } ? hit.Value.Graphic.Object : null;
        (IsOverUi, Hovered) = (hit is not null, Button.AnsweringAt(hit));
        return target;
    }
}
