namespace Stowaway.Game;

/// <summary>The pictures of costumes and weapons.</summary>
public static class ItemIcons
{
    public static Picture Of(HatType type) => Picture.Get("icons/hat");

    public static Picture Of(SkinType type) => Picture.Get("icons/suit");

    public static Picture Of(PetType type) => Picture.Get("icons/pet");

    public static Picture Of(EquipType type) => Picture.Get("icons/weapon");
}
