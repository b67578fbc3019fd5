/*
 * Turns finger presses near three screen edges into a queue of keys, and shows a hidden label once
 * the queue holds the game's code list. OnPress adds a key and looks for the list, while OnFrame
 * drops the oldest key every three seconds, so the taps must follow each other quickly. Presses
 * are heard between OnEnable and OnDisable.
 */
namespace Stowaway.Game;

/// <summary>Shows the credits to whoever taps the top, left and right edges of the win screen in the right order.</summary>
public sealed class CreditsGesture : Component
{
    private const float dequeueTime = 3;
    private const float showLogoTime = 30;
    private const float Side = Screen.Width / 6f;

    private static readonly (Key Key, Area Area)[] zones =
    [
        (Key.Up, Area.Around(new(Screen.Width / 2f, Screen.Height - Side / 2), new(Side))),
        (Key.Left, Area.Around(new(Side / 2, Screen.Height / 2f), new(Side, 2 * Side))),
        (Key.Right, Area.Around(new(Screen.Width - Side / 2, Screen.Height / 2f), new(Side, 2 * Side))),
    ];

    private readonly List<Key> keyQueue = [];
    private float timer = dequeueTime;
    private Label credits = null!;
    private Tween? showing;

    protected override void OnAttach()
    {
        var panel = Object.GetInParent<PanelElement>()!;
        // A tap there must not count as "tap to continue". The panel's frame covers the other two zones.
        panel
            .Back.AddRect("Credits zone", Side, Side)
            .At(Anchor.Top, 0, -Side / 2)
            .Add(new Graphic { BlocksPointer = true });
        credits = Canvas
            .Create("Credits", panel.Object, UiOrder.Flying)
            .AddLabel("", 100)
            .At(0, Screen.Width / 4f)
            .Tinted(Palette.Red)
            .Hidden();
        (credits.Text, credits.Outlined) = ("Korvi\nTamsel", true);
    }

    protected override void OnEnable() => Input.FingerDown += OnPress;

    protected override void OnDisable() => Input.FingerDown -= OnPress;

    protected override void OnFrame()
    {
        // With an empty queue the timer is not counted down but refilled below, so a first key
        // gets its full 3 seconds.
        if (keyQueue.Count > 0 && (timer -= Time.Delta) > 0)
            return;
        timer = dequeueTime;
        if (keyQueue.Count > 0)
            keyQueue.RemoveAt(0);
    }

    private void OnPress(Finger finger)
    {
        // Outside the zones Find returns a default tuple, whose key is then compared with
        // Key.None.
        var key = Array.Find(zones, zone => zone.Area.Contains(finger.Position)).Key;
        if (key == Key.None || !Object.GetInParent<PanelElement>()!.IsVisible)
            return;
        keyQueue.Add(key);
        if (!ContainsSubsequence(keyQueue, GameController.Instance.CodeList))
            return;
        keyQueue.Clear();
        credits.SetActive(true);
        // Otherwise the timer of an earlier showing would hide the credits before the new 30
        // seconds are over.
        showing?.Kill();
        showing = After(showLogoTime, () => credits.SetActive(false));
    }

    /// <summary>
    /// The list must stand in the queue without gaps: Up, Left, Right contains Left, Right but not
    /// Up, Right.
    /// </summary>
    private static bool ContainsSubsequence<T>(IReadOnlyList<T> queue, IReadOnlyList<T> list) =>
        Enumerable.Range(0, queue.Count).Any(start => queue.Skip(start).Take(list.Count).SequenceEqual(list));
}
