/*
 * Names directions by number and derives one direction from another through extension methods that
 * keep no state.
 */
namespace Stowaway.Game;

public enum Direction : byte
{
    None = 0,
    Up = 1,
    UpRight = 2,
    Right = 3,
    RightDown = 4,
    Down = 5,
    DownLeft = 6,
    Left = 7,
    LeftUp = 8,
}

public static class GameExtension
{
    /// <summary>
    /// Up has no arm of its own and gets Down from the default arm, so a change to that arm changes
    /// Up too.
    /// </summary>
    public static Direction GetOppositeDirection(this Direction direction) =>
        direction switch
        {
            Direction.Right => Direction.Left,
            Direction.Down => Direction.Up,
            Direction.Left => Direction.Right,
            _ => Direction.Down,
        };

    public static Direction Rotate(this Direction direction, bool isClockWise) => (Direction)(((int)direction + 1) % 4);
}
