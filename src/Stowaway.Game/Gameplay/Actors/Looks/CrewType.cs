/*
 * Each value is an index into MaterialCollection's lists, so keep both orders alike.
 */
namespace Stowaway.Game;

public enum CrewType : byte
{
    Black,
    Blue,
    Brown,
    Green,
    Orange,
    Pink,
    Purple,
    While,
    Yellow,
    Boss,
}
