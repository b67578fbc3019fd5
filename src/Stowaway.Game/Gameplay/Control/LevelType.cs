/*
 * Separates campaign levels, Normal and Boss, from the bonus kinds, which GameController treats
 * differently.
 */
namespace Stowaway.Game;

public enum LevelType : byte
{
    Normal = 0,
    KillingFree = 1,
    HammerSmashing = 2,
    Boss = 3,
}
