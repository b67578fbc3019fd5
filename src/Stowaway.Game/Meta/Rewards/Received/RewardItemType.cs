namespace Stowaway.Game;

/// <summary>The kinds of reward.</summary>
public enum RewardItemType : byte
{
    None = 0,
    Hat = 1,
    Skin = 2,
    Pet = 3,
    Gold = 4,
    Hammer = 5,
    Weapon = 6,
}
