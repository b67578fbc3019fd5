/*
 * Builds a picture the first time an item is asked for and returns the same one from then on,
 * through a cache shared by all the overloads.
 */
namespace Stowaway.Game;

/// <summary>The pictures of costumes and weapons, rendered from their models so that they always match.</summary>
public static class ItemIcons
{
    /// <summary>
    /// The keys are boxed enums, whose equality includes their type, so a hat and a skin with the
    /// same number do not collide.
    /// </summary>
    private static readonly Dictionary<Enum, Picture> made = [];

    public static Picture Of(HatType type) =>
        Once(
            type,
            () =>
                new ModelPicture(
                    IsLostWithoutAHead(type)
                        ? [Model.Get("hats/extras/head"), Outfit.ModelOf(type)]
                        : [Outfit.ModelOf(type)]
                )
        );

    public static Picture Of(SkinType type) =>
        Once(
            type,
            () =>
                new ModelPicture(
                    [Model.Get("characters/diver-body"), Outfit.ModelOf(type)],
                    Outfit.MaterialOf(type),
                    turn: new(-8, 200, 0)
                )
        );

    /// <summary>
    /// The model's path contains the enum member's name, so renaming a member changes which model
    /// is requested.
    /// </summary>
    public static Picture Of(PetType type) =>
        Once(type, () => new ModelPicture([Model.Get($"pets/{type}")], turn: new(-12, 218, 0)));

    /// <summary>
    /// Numbers from WeaponCount up get the general icon, which bypasses this cache.
    /// </summary>
    public static Picture Of(EquipType type) =>
        type < (EquipType)EquipmentProfile.WeaponCount
            ? Once(type, () => new ModelPicture([HeldWeapon.ModelOf(type)], turn: new(-15, 68, 35)))
            : Picture.Get("icons/weapon");

    private static bool IsLostWithoutAHead(HatType type) =>
        type is HatType.AstronautHelmet or HatType.MedicalMask or HatType.Ninja or HatType.EarDog or HatType.EarCat;

    /// <summary>
    /// Runs make only on a miss; if it throws, nothing is stored and the next call tries again.
    /// </summary>
    private static Picture Once(Enum item, Func<Picture> make) =>
        made.TryGetValue(item, out var icon) ? icon : made[item] = make();
}
