namespace Stowaway.Engine;

/// <summary>A rectangle that can be tapped. What is under it sinks when pressed and brightens under the pointer.</summary>
public sealed class Button : Graphic
{
    private Action? handler;

    static Button() => Statics.OnReset(() => AnyClicked = null);

    public Button(Action? handler = null)
    {
        BlocksPointer = true;
        if (handler is not null)
            Bind(handler);
    }

    /// <summary>Raised after the handler of any button has run.</summary>
    public static event Action<Button>? AnyClicked;

    public bool Interactable { get; set; } = true;

    /// <summary>
    /// It spends or decides something for good: a video, gold, a purchase, a one-time offer taken or turned down. Such
    /// a button takes only a tap aimed at it, never one from a finger that was already tapping there when it came.
    /// </summary>
    public bool Aimed { get; set; }

    /// <summary>When it was last shown, or given another handler, in real time.</summary>
    internal double ShownAt { get; private set; } = double.NegativeInfinity;

    /// <summary>
    /// Whether it is a way out of its panel that gives nothing up, such as "Cancel", "Back" or a close button. Escape
    /// presses the frontmost of these, see <see cref="CancelKey"/>.
    /// </summary>
    public bool IsCancel { get; set; }

    /// <summary>"Class.Handler": how a playtest finds this button.</summary>
    public string Id { get; private set; } = "";

    /// <summary>The parts that the widget kit gave it.</summary>
    public Image? Face { get; set; }
    public Image? Icon { get; set; }
    public Label? Caption { get; set; }

    /// <summary>The button that a tap on this item would click.</summary>
    public static Button? AnsweringAt(UiItem? hit) =>
        hit is { Interactable: true } item
        && item.Graphic.Object.GetInParent<Button>() is { Interactable: true, IsRunning: true } button
        && TapRun.IsIn(button.ShownAt)
            ? button
            : null;

    /// <summary>Whether a press at this point would press it, and not be taken for the end of a double-click.</summary>
    public bool TakesPressAt(Vector2 point) => UiPointer.TakesPress(this, point);

    /// <summary>Binds a method, after which the button is named.</summary>
    public Button Bind(Action onClick)
    {
        // What it does changes under a finger that may be tapping at it.
        if (handler is not null && IsRunning && handler != onClick)
            Appear();
        handler = onClick;
        Id = $"{(onClick.Target?.GetType() ?? onClick.Method.DeclaringType!).Name}.{onClick.Method.Name}";
        return this;
    }

    /// <summary>Sets <see cref="IsCancel"/>.</summary>
    public Button Cancels(bool cancels = true)
    {
        IsCancel = cancels;
        return this;
    }

    /// <summary>Names a button whose handler is a lambda, after its owner's class and a field or method.</summary>
    public Button Named(object owner, string member)
    {
        Id = $"{owner.GetType().Name}.{member}";
        return this;
    }

    protected override void OnEnable() => Appear();

    private void Appear()
    {
        ShownAt = Time.RealNow;
        TapRun.Opened();
    }

    internal void Click()
    {
        handler?.Invoke();
        AnyClicked?.Invoke(this);
    }

    internal UiItem Dress(in UiItem state)
    {
        if (!Interactable)
            return state with { Tint = state.Tint.Shaded(0.78f) };
        if (UiPointer.Hovered != this || Rect.Area.Size.X >= Screen.Width * 0.9f)
            return state;
        var sunk = Matrix3x2.CreateScale(0.95f, Rect.ScreenArea.Centre) * Matrix3x2.CreateTranslation(0, -6);
        return UiPointer.Pressed == this
            ? state with
            {
                Place = sunk * state.Place,
            }
            : state with
            {
                Highlighted = true,
            };
    }
}
