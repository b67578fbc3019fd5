/*
 * Numbers the weapons from 0 to 14 without gaps, with None set apart at 99.
 */
namespace Stowaway.Game;

/// <summary>The weapons. Saves hold the numbers.</summary>
public enum EquipType : byte
{
    Knife = 0,
    Pistol = 1,
    SprayAxit = 2,
    Bazoka = 3,
    Katana = 4,
    Pain = 5,
    Pulgor = 6,
    Skarlen = 7,
    Brondel = 8,
    Celvane = 9,
    Grellan = 10,
    Ombrith = 11,
    Zannet = 12,
    Cupid = 13,
    MonkeyKingBar = 14,
    /// <summary>
    /// Not the default: an unset EquipType is 0, Knife.
    /// </summary>
    None = 99,
}
