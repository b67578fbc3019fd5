namespace Stowaway.Playtest;

public sealed partial class Driver
{
    /// <summary>Taps the button "Class.Handler", or the Nth of that name in reading order.</summary>
    [Step("tap")]
    public void Tap(string button, int index = 0)
    {
        // On a panel that is still coming in, the button would slip from under the finger before the tap lands.
        Until(
            () =>
                Sight.Buttons(button).ElementAtOrDefault(index).Button is { } target
                && target.Object.GetInParent<PanelElement>() is not { IsAnimating: true },
            $"the button {button}"
        );
        TapPoint(Sight.Buttons(button)[index].Point);
    }

    public bool CanTap(string button) => Sight.Buttons(button).Count > 0;

    /// <summary>Taps the button if it can be tapped at this moment.</summary>
    public bool TryTap(string button)
    {
        if (Sight.Buttons(button) is not [var found, ..])
            return false;
        TapPoint(found.Point);
        return true;
    }

    /// <summary>Taps a point in the engine's own terms, from the bottom left.</summary>
    public void TapPoint(Vector2 point)
    {
        Input.Enqueue(new(InputKind.Down, point));
        Input.Enqueue(new(InputKind.Up, point));
        // Like a finger, leave nothing hovering.
        Input.Enqueue(new(InputKind.Move, -Vector2.One));
        Frames(1);
    }

    [Step("tap-at")]
    public void TapAt(float x, float y) => TapPoint(FromTop(x, y));

    [Step("drag")]
    public void Drag(float fromX, float fromY, float toX, float toY)
    {
        const int moves = 12;
        var (from, to) = (FromTop(fromX, fromY), FromTop(toX, toY));
        Input.Enqueue(new(InputKind.Down, from));
        for (var i = 1; i <= moves; i++)
        {
            Frames(1);
            Input.Enqueue(new(InputKind.Move, Vector2.Lerp(from, to, (float)i / moves)));
        }
        Input.Enqueue(new(InputKind.Up, to));
        Frames(1);
    }

    [Step("key")]
    public void Press(string name)
    {
        if (
            !Enum.TryParse<Key>(name is [>= '0' and <= '9'] ? $"D{name}" : name, ignoreCase: true, out var key)
            || !Enum.IsDefined(key)
        )
            throw new UsageException($"There is no key '{name}'.");
        Input.Enqueue(new(InputKind.Key, Key: key));
        if (name.Length == 1)
            Input.Enqueue(new(InputKind.Text, Text: name));
        Frames(2);
    }

    private static Vector2 FromTop(float x, float y) => new(x, Screen.Height - y);
}
