/*
 * Estimates the screen rectangle of each tappable bubble and yields a sentence for every clash
 * found. Problems takes the bubbles and the interface graphics once, when enumeration begins, then
 * holds each bubble's AreaOf against the screen, the interface and the bubbles after it.
 * ChoiceReading uses the same AreaOf to find hidden figures, so a change to the shape moves both
 * checks.
 */
namespace Stowaway.Playtest;

/// <summary>Checks that the bubbles on offer can all be seen and tapped.</summary>
public static class BubbleLayout
{
    /// <summary>
    /// Projects a point half a bubble's width along the camera's right axis and doubles its
    /// distance from the centre. An edge 40 pixels to the right gives an area 80 wide and 84 high.
    /// </summary>
    public static Area AreaOf(Emoji bubble)
    {
        var halfWidth = Camera.Main.Object.Right * bubble.Object.WorldScale.X * Emoji.Width / 2;
        var centre = Driver.PointOf(bubble);
        var width = 2 * (Camera.Main.WorldToScreen(bubble.Object.Position + halfWidth).X - centre.X);
        return Area.Around(centre, new(width, width * 1.05f));
    }

    public static IEnumerable<string> Problems()
    {
        var (bubbles, screen) = (Driver.Bubbles(), new Area(default, Screen.Size));
        var hud = UiTree.Collect().Select(item => item.Graphic).Where(IsHud).ToList();
        foreach (var (index, bubble) in bubbles.Index())
        {
            var (area, name) = (AreaOf(bubble), bubble.Owner.Object.Name);
            if (!screen.Contains(area.Min) || !screen.Contains(area.Max))
                yield return $"the bubble of {name} is not wholly on the screen";
            if (hud.Find(part => part.Rect.ScreenArea.Overlaps(area)) is { } covering)
                yield return $"the bubble of {name} overlaps the interface ({covering.Object})";
            // Skipping the bubbles up to this one compares each pair once: of three, 0-1, 0-2 and
            // 1-2.
            foreach (var other in bubbles.Skip(index + 1).Where(other => AreaOf(other).Overlaps(area)))
                yield return $"the bubbles of {name} and {other.Owner.Object.Name} overlap";
        }
    }

    /// <summary>The tutorial's hand is meant to touch a bubble, and what spans the screen is no bar.</summary>
    private static bool IsHud(Graphic graphic) =>
        graphic is Image or Label or Button
        && graphic.Color.A > 0
        && graphic.Rect.ScreenArea.Size.Y < Screen.Height / 2f
        && graphic.Object.GetInParent<TutorialPanel>()?.tutorialHandGo is var hand
        && (hand is null || !graphic.Object.IsUnder(hand));
}
