/*
 * Trap picks its symbol and sound by these; Sleepy gets Kill and silence.
 */
namespace Stowaway.Game;

public enum TrapType : byte
{
    CraneHammer = 0,
    PoisonGasPipe = 1,
    Electric = 2,
    Fire = 3,
    Sleepy = 4,
}
