namespace Stowaway.Engine;

/// <summary>A line of text that takes typing after a tap on it, until Enter or a tap elsewhere.</summary>
public sealed class TextInput : UiComponent
{
    /// <summary>The input that has the keyboard, if any.</summary>
    private static TextInput? typingInto;

    static TextInput() => Statics.OnReset(() => typingInto = null);

    public event Action<string>? Submitted;

    public required Label Label { get; init; }
    public int MostCharacters { get; init; } = 24;
    public bool DigitsOnly { get; init; }
    public bool IsFocused { get; private set; }

    public string Text
    {
        get;
        set
        {
            field = value;
            Label.Text = IsFocused ? value + "|" : value;
        }
    } = "";

    public void Focus() => SetFocus(true);

    /// <summary>Whether the key belongs to the text being typed, and so is no shortcut.</summary>
    internal static bool Takes(Key key) =>
        typingInto is not null && key is Key.Enter or Key.Backspace or Key.Space or (>= Key.D0 and <= Key.Z);

    protected override void OnEnable()
    {
        Input.TextTyped += Type;
        Input.KeyPressed += Press;
        Input.FingerDown += Blur;
    }

    protected override void OnDisable()
    {
        Input.TextTyped -= Type;
        Input.KeyPressed -= Press;
        Input.FingerDown -= Blur;
        SetFocus(false);
    }

    private void SetFocus(bool focused)
    {
        (IsFocused, Text) = (focused, Text);
        if (focused)
            typingInto = this;
        else if (typingInto == this)
            typingInto = null;
    }

    private void Blur(Finger _) => SetFocus(false);

    private void Type(string typed)
    {
        if (IsFocused && Text.Length + typed.Length <= MostCharacters && (!DigitsOnly || typed.All(char.IsAsciiDigit)))
            Text += typed;
    }

    private void Press(Key key)
    {
        if (IsFocused && key == Key.Backspace && Text.Length > 0)
            Text = Text[..^1];
        if (!IsFocused || key != Key.Enter)
            return;
        SetFocus(false);
        Submitted?.Invoke(Text);
    }
}
