/*
 * The phase of the level being played; GameController sets it, and InputController takes taps only
 * during InBattle.
 */
namespace Stowaway.Game;

public enum BattleState : byte
{
    PreBattle = 0,
    InBattle = 1,
    Lose = 2,
    Win = 3,
}
