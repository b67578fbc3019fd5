namespace Stowaway.Game;

/// <summary>The suits. Saves hold both the numbers and the names, so neither may change.</summary>
public enum SkinType : byte
{
    Astronaut = 0,
    Captain = 1,
    Mechanic = 2,
    BlackSuit = 3,
    Docter = 4,
    Military = 5,
    WhiteSuit = 6,
    SantaSuit = 7,
    NinjaSuit = 8,
    LanSuit = 9,
    PainSuit = 10,
    PulgorSuit = 11,
    SkarlenSuit = 12,
    BrondelSuit = 13,
    CelvaneSuit = 14,
    GrellanCrewSuit = 15,
    CatSuit = 16,
    ZannetSuit = 17,
    DrCrewSuit = 18,
    DogSuit = 19,
    Cupibsuit = 20,
    Morrik = 21,
    Boby_wukong = 22,
    Boby_Crisal = 23,
    Boby_Brondel = 24,
    None = 99,
}
