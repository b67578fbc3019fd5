namespace Stowaway.Engine;

/// <summary>A touch on the screen. The mouse is the one finger.</summary>
public readonly record struct Finger(Vector2 Position, bool StartedOverUi);

/// <summary>Queues input events and hands them out once a frame: to the interface first, then to the game.</summary>
public static class Input
{
    /// <summary>A finger that moves further than this is dragging, not tapping.</summary>
    internal const float TapSlop = 30;
    private static readonly Queue<InputEvent> queue = [];
    private static readonly List<Key> wentDown = [];
    private static Vector2 pressedAt;
    private static bool startedOverUi;

    /// <summary>The finger has gone further than the tap slop since it came down.</summary>
    private static bool dragged;

    static Input() =>
        Statics.OnReset(() =>
        {
            queue.Clear();
            wentDown.Clear();
            FingerDown = FingerUpdate = FingerUp = FingerTap = null;
            (KeyPressed, TextTyped, IsPressed, PointerPosition) = (null, null, false, -Vector2.One);
        });

    /// <summary>The finger events are not raised while the application is paused.</summary>
    public static event Action<Finger>? FingerDown,
        FingerUpdate,
        FingerUp;

    /// <summary>A press and release in one place that the interface did not take.</summary>
    public static event Action<Finger>? FingerTap;

    /// <summary>Raised even while the application is paused, unlike <see cref="WentDown"/>.</summary>
    public static event Action<Key>? KeyPressed;
    public static event Action<string>? TextTyped;

    public static Vector2 PointerPosition { get; private set; } = -Vector2.One;
    public static bool IsPressed { get; private set; }
    public static bool IsOverUi => UiPointer.IsOverUi;

    /// <summary>The keys pressed since the last frame callback, in order.</summary>
    public static IReadOnlyList<Key> KeysDown => wentDown;

    public static bool WentDown(Key key) => wentDown.Contains(key);

    public static void Enqueue(InputEvent input) => queue.Enqueue(input);

    internal static void Dispatch()
    {
        wentDown.Clear();
        while (queue.TryDequeue(out var input))
            Faults.Guard(input, Handle);
        if (IsPressed)
            Faults.Guard(static () => Raise(FingerUpdate));
    }

    private static void Handle(InputEvent input)
    {
        if (input.Kind is not (InputKind.Key or InputKind.Text))
            PointerPosition = input.Position;
        switch (input.Kind)
        {
            case InputKind.Down:
                TapRun.Press(input.Position);
                (IsPressed, pressedAt, dragged) = (true, input.Position, false);
                startedOverUi = UiPointer.Press(input.Position);
                Raise(FingerDown);
                break;
            case InputKind.Move:
                dragged |= IsPressed && Vector2.Distance(pressedAt, input.Position) > TapSlop;
                UiPointer.Move(input.Position);
                break;
            case InputKind.Up when IsPressed:
                IsPressed = false;
                UiPointer.Release(input.Position);
                Raise(FingerUp);
                if (!startedOverUi && !IsOverUi && Vector2.Distance(pressedAt, input.Position) <= TapSlop)
                    Raise(FingerTap);
                TapRun.Release();
                // A drag, a scroll above all, is no tap, and what comes after it is no part of a click.
                dragged |= Vector2.Distance(pressedAt, input.Position) > TapSlop;
                if (dragged)
                    TapRun.Break();
                break;
            case InputKind.Wheel:
                UiPointer.Wheel(input.Position, input.Notches);
                break;
            case InputKind.Key:
                if (!App.IsPaused && !TextInput.Takes(input.Key))
                    wentDown.Add(input.Key);
                KeyPressed?.Invoke(input.Key);
                break;
            case InputKind.Text:
                TextTyped?.Invoke(input.Text);
                break;
        }
    }

    private static void Raise(Action<Finger>? listeners)
    {
        if (!App.IsPaused)
            listeners?.Invoke(new(PointerPosition, startedOverUi));
    }
}
