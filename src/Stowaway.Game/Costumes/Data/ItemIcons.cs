namespace Stowaway.Game;

/// <summary>The pictures of costumes and weapons.</summary>
public static class ItemIcons
{
    private static readonly Picture[] weapons =
    [
        .. Enumerable
            .Range(0, EquipmentProfile.WeaponCount)
            .Select(type => new ModelPicture([HeldWeapon.ModelOf((EquipType)type)], turn: new(-15, 68, 35))),
    ];

    public static Picture Of(HatType type) => Picture.Get("icons/hat");

    public static Picture Of(SkinType type) => Picture.Get("icons/suit");

    public static Picture Of(PetType type) => Picture.Get("icons/pet");

    public static Picture Of(EquipType type) => weapons.ElementAtOrDefault((int)type) ?? Picture.Get("icons/weapon");
}
