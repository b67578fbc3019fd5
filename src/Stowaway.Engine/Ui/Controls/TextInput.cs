namespace Stowaway.Engine;

/// <summary>A line of text that takes typing after a tap on it, until Enter or a tap elsewhere.</summary>
public sealed class TextInput : UiComponent
{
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

    private void SetFocus(bool focused) => (IsFocused, Text) = (focused, Text);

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
