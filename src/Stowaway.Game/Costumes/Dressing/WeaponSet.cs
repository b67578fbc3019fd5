/*
 * Lists the weapons that bring a costume and finds the set for a given one.
 */
namespace Stowaway.Game;

/// <summary>A weapon with the suit and hat that belong to it.</summary>
public sealed record WeaponSet(EquipType Weapon, SkinType Suit, HatType Hat)
{
    /// <summary>
    /// SuitDraw saves positions in this list across restarts, so moving an entry changes what a
    /// saved index means.
    /// </summary>
    public static IReadOnlyList<WeaponSet> All { get; } =
    [
        new(EquipType.Pain, SkinType.PainSuit, HatType.Pain),
        new(EquipType.Pulgor, SkinType.PulgorSuit, HatType.Pulgor),
        new(EquipType.Skarlen, SkinType.SkarlenSuit, HatType.Skarlen),
        new(EquipType.Brondel, SkinType.BrondelSuit, HatType.Brondel),
        new(EquipType.Celvane, SkinType.CelvaneSuit, HatType.Celvane),
    ];

    /// <summary>
    /// No weapon, or one without a set, gives null.
    /// </summary>
    public static WeaponSet? Of(EquipType? weapon) => All.FirstOrDefault(set => set.Weapon == weapon);
}
