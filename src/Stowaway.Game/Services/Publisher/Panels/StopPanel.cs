/*
 * Draws the pause dialog and leaves the pausing to TimeStoppingPanel, which saves the profile and
 * stops time as it opens.
 */
namespace Stowaway.Game;

/// <summary>The pause panel.</summary>
public sealed class StopPanel : TimeStoppingPanel
{
    /// <summary>
    /// Time does not restart at once: the base class waits 0.02 unscaled seconds from the start of
    /// the closing animation.
    /// </summary>
    public void Resume() => Hide();

    protected override void Build(UiRect content)
    {
        var frame = content.AddFrame("PAUSE_TITLE", 800, 820);
        frame.AddImage("icons/imposter", 260).At(0, 130).Moving(Motion.Bob);
        frame.AddImage("particles/zzz", 110).At(170, 230).Tinted(Palette.Blue).Moving(Motion.Pulse);
        frame.AddInk("PAUSE_BODY", 44, 660, 120).At(0, -90);
        frame
            .AddButton("PAUSE_RESUME", ButtonColor.Green, Resume, 500, icon: "icons/play")
            .Cancels()
            .At(Anchor.Bottom, 0, 140);
    }
}
