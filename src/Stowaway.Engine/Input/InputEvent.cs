namespace Stowaway.Engine;

public enum Key
{
    None,
    Escape,
    Enter,
    Backspace,
    Space,
    Tab,
    Up,
    Down,
    Left,
    Right,
    F1,
    D0,
    D1,
    D2,
    D3,
    D4,
    D5,
    D6,
    D7,
    D8,
    D9,
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
}

public enum InputKind
{
    Down,
    Move,
    Up,
    Wheel,
    Key,
    Text,
}

/// <param name="Position">On the game's screen, from the bottom left.</param>
/// <param name="Notches">Of the wheel; positive is away from the player.</param>
public readonly record struct InputEvent(
    InputKind Kind,
    Vector2 Position = default,
    float Notches = 0,
    Key Key = Key.None,
    string Text = ""
);
