/*
 * Carries a left or right direction, or None, to event listeners.
 */
namespace Stowaway.Game;

public enum DirectionType : byte
{
    Left = 0,
    Right = 1,
    None = 99,
}

public sealed class SwipeDirectionEvent : GameEvent
{
    public DirectionType DirectType { get; set; }
}
