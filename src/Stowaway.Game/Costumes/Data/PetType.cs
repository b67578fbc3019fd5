namespace Stowaway.Game;

/// <summary>The pets. Saves hold both the numbers and the names, so neither may change.</summary>
public enum PetType : byte
{
    MiniCew = 0,
    Robot = 1,
    Linnow = 2,
    MiniSanta = 3,
    Reindeer = 4,
    Brainslug = 5,
    Dog = 6,
    UFO = 7,
    Lan = 8,
    Cat = 9,
    Cupid = 10,
    Morrik = 11,
    None = 99,
}
