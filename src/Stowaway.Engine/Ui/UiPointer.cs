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
    private static IDraggable? draggable;
    private static bool dragging;
    private static Vector2 last;

    static UiPointer() =>
        Statics.OnReset(() =>
        {
            (Hovered, Pressed, draggable, dragging, IsOverUi) = (null, null, null, false, false);
        });

    public static Button? Hovered { get; private set; }
    public static Button? Pressed { get; private set; }
    public static bool IsOverUi { get; private set; }

    /// <summary>Whether the interface took the press.</summary>
    public static bool Press(Vector2 point)
    {
        var hit = Hover(point);
        var target = hit is { Interactable: true } ? hit.Value.Graphic.Object : null;
        // A button that does not answer yet still takes the click, so that tapping on at it presses it once it answers.
        var under = hit?.Graphic.Object.GetInParent<Button>();
        if (hit is not null)
            TapRun.Touch(under ?? (object)hit.Value.Graphic);
        var pressed = under is not null && TapRun.Takes(under, AppearedAt(under), under.Aimed) ? Hovered : null;
        (Pressed, draggable, last) = (pressed, target?.GetInParent<IDraggable>(), point);
        dragging = draggable is { GrabsAtOnce: true };
        if (dragging)
            Move(point);
        return IsOverUi;
    }

    /// <summary>Whether a press here would press the button, and not be taken for a tap of a run that began elsewhere.</summary>
    internal static bool TakesPress(Button button, Vector2 point) =>
        TapRun.WouldTake(button, point, AppearedAt(button), button.Aimed);

    /// <summary>When the button was last shown or changed, its panel began to show, or its canvas was switched on.</summary>
    private static double AppearedAt(Button button) =>
        Math.Max(
            button.ShownAt,
            Math.Max(
                button.Object.GetInParent<PanelElement>()?.ShownAt ?? double.NegativeInfinity,
                button.Object.GetInParent<Canvas>()?.EnabledAt ?? double.NegativeInfinity
            )
        );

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

    public static void Wheel(Vector2 point, float notches)
    {
        if (Hover(point) is { Interactable: true } hit)
            hit.Graphic.Object.GetInParent<ScrollView>()?.Turn(notches);
    }

    /// <summary>The graphic under the point that blocks the pointer, whether or not it answers.</summary>
    private static UiItem? Hover(Vector2 point)
    {
        var hit = UiTree.HitTest(UiTree.Collect(), point);
        (IsOverUi, Hovered) = (hit is not null, Button.AnsweringAt(hit));
        return hit;
    }
}
