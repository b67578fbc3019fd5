/*
 * Names the slot machine's costume sets and resolves each one to the hat and the suit that a
 * reward list cell shows, unlocks and wears as a unit.
 */
namespace Stowaway.Game;

/// <summary>A costume set of the slot machine: one hat and one suit.</summary>
public enum Clothes : byte
{
    Pain = 0,
    Brondel = 1,
    Skarlen = 2,
    /// <summary>
    /// The value 3 is not assigned, so a 3 cast to this type names no set and falls to the last arm
    /// of Pieces.
    /// </summary>
    Pulgor = 4,
    Celvane = 5,
    Lan = 6,
    Cat = 7,
    Dog = 8,
    Zannet = 9,
    GrellanCrew = 10,
    Cupib = 11,
    Ombrith = 12,
    Morrik = 13,
}

public static class ClothesExtensions
{
    /// <summary>
    /// The pairs are written out because names do not always match: Ombrith gives DrCrewHat with
    /// DrCrewSuit. A value without an arm gives None for both pieces instead of throwing.
    /// </summary>
    public static (HatType Hat, SkinType Skin) Pieces(this Clothes set) =>
        set switch
        {
            Clothes.Pain => (HatType.Pain, SkinType.PainSuit),
            Clothes.Brondel => (HatType.Brondel, SkinType.BrondelSuit),
            Clothes.Skarlen => (HatType.Skarlen, SkinType.SkarlenSuit),
            Clothes.Pulgor => (HatType.Pulgor, SkinType.PulgorSuit),
            Clothes.Celvane => (HatType.Celvane, SkinType.CelvaneSuit),
            Clothes.Lan => (HatType.Lan, SkinType.LanSuit),
            Clothes.Cat => (HatType.EarCat, SkinType.CatSuit),
            Clothes.Dog => (HatType.EarDog, SkinType.DogSuit),
            Clothes.Zannet => (HatType.ZannetHat, SkinType.ZannetSuit),
            Clothes.GrellanCrew => (HatType.GrellanCrewHat, SkinType.GrellanCrewSuit),
            Clothes.Cupib => (HatType.CupibHat, SkinType.Cupibsuit),
            Clothes.Ombrith => (HatType.DrCrewHat, SkinType.DrCrewSuit),
            Clothes.Morrik => (HatType.Morrik, SkinType.Morrik),
            _ => (HatType.None, SkinType.None),
        };
}
