/*
 * Finds what a player could press or read by walking the live UI tree and the world's components.
 * Buttons and InView share the search in Find and differ only in the test for whether a point
 * reaches the button. Nothing is cached, so a result, with its tap points, describes only the
 * moment of the call.
 */
namespace Stowaway.Playtest;

/// <summary>What a player can see and reach at this moment.</summary>
public static class Sight
{
    /// <summary>
    /// Fractions of a button's area, tried in this order with the centre first, so that a partly
    /// covered button is still found by a free spot.
    /// </summary>
    private static readonly Vector2[] aims =
    [
        new(0.5f, 0.5f),
        new(0.5f, 0.3f),
        new(0.5f, 0.7f),
        new(0.25f, 0.5f),
        new(0.75f, 0.5f),
        new(0.5f, 0.1f),
        new(0.5f, 0.9f),
        new(0.05f, 0.05f),
    ];

    /// <summary>The buttons that a tap would click, in reading order, each with a point to tap.</summary>
    public static List<(Button Button, Vector2 Point)> Buttons(string? id = null) =>
        Find(
            id,
            (items, button, point) =>
                Button.AnsweringAt(UiTree.HitTest(items, point)) == button && button.TakesPressAt(point)
        );

    /// <summary>
    /// The buttons in view and uncovered, whether or not they have been in long enough to answer: what a player would
    /// aim at.
    /// </summary>
    public static List<(Button Button, Vector2 Point)> InView() =>
        Find(
            null,
            (items, button, point) =>
                UiTree.HitTest(items, point) is { Interactable: true } hit
                && hit.Graphic.Object.GetInParent<Button>() is { Interactable: true, IsRunning: true } under
                && under == button
        );

    private static List<(Button Button, Vector2 Point)> Find(
        string? id,
        Func<List<UiItem>, Button, Vector2, bool> reaches
    )
    {
        var items = UiTree.Collect();
        var found = new List<(Button Button, Vector2 Point)>();
        foreach (var item in items)
        {
            if (item.Graphic is not Button button || (id is not null && button.Id != id))
                continue;
            var area = button.Rect.ScreenArea;
            // The first aim that passes becomes the point to tap; a button that none reaches is
            // left out.
            var reached = Array.FindIndex(aims, aim => reaches(items, button, area.At(aim)));
            if (reached >= 0)
                found.Add((button, area.At(aims[reached])));
        }
        // Heights are rounded to bands of 40, so that slightly uneven buttons count as one row:
        // centres at 410 and 395 both give 10 and are then sorted from left to right. Y grows
        // upwards, hence the descending order.
        return
        [
            .. found.OrderByDescending(f => MathF.Round(f.Button.Rect.ScreenArea.Centre.Y / 40)).ThenBy(f => f.Point.X),
        ];
    }

    /// <summary>The class names of the panels that are showing.</summary>
    public static List<string> Panels(bool settledOnly = false)
    {
        var names = new List<string>();
        foreach (var component in World.FindAll<Component>())
        {
            // A PanelElement on the same object decides whether the component shows; without one,
            // only a class derived directly from "UIBase" counts. With settledOnly, a missing
            // Canvas does not hold a panel back.
            var element = component.Object.Get<PanelElement>();
            var showing = element is null
                ? component.GetType().BaseType?.Name == "UIBase"
                    && !(settledOnly && component.Object.Get<Canvas>() is { IsIn: false })
                : element.IsVisible && !(settledOnly && element.IsAnimating);
            if (showing && component.GetType().Assembly != typeof(Component).Assembly)
                names.Add(component.GetType().Name);
        }
        return names;
    }

    public static List<string> Texts()
    {
        var items = UiTree.Collect();
        // A label counts if its centre lies within its clip and it is not fully transparent. Text
        // still being revealed is cut to what shows: "Hello" with 3 visible characters gives
        // "Hel".
        return
        [
            .. from item in items.Skip(UiTree.FirstVisible(items))
            let label = item.Graphic as Label
            where label is { Color.A: > 0 } && item.Clip.Contains(label.Rect.ScreenArea.Centre)
            let text = label.PlainText
            where text != "" && label.VisibleCharacters > 0
            select text[..Math.Min(text.Length, label.VisibleCharacters)],
        ];
    }
}
