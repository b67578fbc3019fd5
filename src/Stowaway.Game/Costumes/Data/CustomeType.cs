namespace Stowaway.Game;

/// <summary>What the win screen's progress bar leads to.</summary>
public enum CustomeType : byte
{
    None = 0,
    HatType = 1,
    SkinType = 2,
    PetTye = 3,
    Gold = 4,
    Hammer = 5,
}
