/*
 * Runs a timed dialog that shows one tip and calls finished once it ends. OnFrame adds up the
 * frame time and reports true when it reaches seconds, while Close reports false, both by way of
 * Dismiss. Lay has to run before ShowTime is used, because it creates the bar and the label that
 * ShowTime writes to.
 */
namespace Stowaway.Host;

/// <summary>A short break with a tip, in place of a rewarded video.</summary>
/// <param name="turn">How many intermissions came before; each has the next tip.</param>
/// <param name="finished">Hears whether the player sat through it.</param>
public sealed class Intermission(float seconds, int turn, Action<bool> finished) : HostDialog
{
    private static readonly (string Key, string Picture)[] tips =
    [
        ("TIP_CONES", "icons/crew"),
        ("TIP_VENTS", "bubbles/vent"),
        ("TIP_MACHINES", "bubbles/break"),
        ("TIP_KEYS", "icons/key"),
        ("TIP_DOORS", "bubbles/door"),
        ("TIP_HAMMERS", "icons/hammer-gold"),
        ("TIP_TRAPS", "bubbles/crane"),
    ];

    private Slider progress = null!;
    private Label count = null!;
    private float elapsed;
    private int shownCount;

    public override void Close() => Dismiss(() => finished(false));

    protected override void Lay(UiRect content)
    {
        var frame = content.AddFrame("INTERMISSION_TITLE", 920, 1200, Close);
        // Closed early, a video pays nothing.
        frame.GetInChildren<Button>()!.AimedOnly();
        var scene = frame.AddImage("host/intermission", 780, 500).At(0, 240);
        scene.AddImage("icons/imposter", 240).At(-165, -10).Turned(-8).Moving(Motion.Bob);

        // The remainder wraps round the list: with seven tips, turn 7 shows the first again.
        var (tip, picture) = tips[turn % tips.Length];
        var card = frame.AddInset(780, 250).At(0, -165);
        card.AddImage(picture, 170).At(Anchor.Left, 120, 0);
        card.AddInk(tip, 44, 520, 210).At(100, 0).Aligned(TextAlign.Left);

        frame.AddInk("INTERMISSION_WAIT", 42, 600).At(-70, -370);
        progress = frame.AddProgressBar(610, 60, Palette.Gold).At(-80, -455);
        count = frame.AddImage("kit/porthole", 160).At(315, -420).AddLabel("", 84);
        ShowTime();
    }

    protected override void OnFrame()
    {
        // Time counts only while the dialog is open, so a frame outside that can neither move the
        // bar nor report a result.
        if (!IsOpen)
            return;
        elapsed += Delta;
        ShowTime();
        if (elapsed >= seconds)
            Dismiss(() => finished(true));
    }

    private void ShowTime()
    {
        progress.Value = Math.Min(elapsed / seconds, 1);
        // Rounding up keeps a second on show until it is used up: of 5 seconds, 0.1 elapsed still
        // shows 5 and 4.2 shows 1. A frame that overshoots the end shows 0.
        var left = Math.Max((int)MathF.Ceiling(seconds - elapsed), 0);
        // The text is rebuilt only when the number changes, not in each frame.
        if (left != shownCount)
            count.Text = $"{shownCount = left}";
    }
}
