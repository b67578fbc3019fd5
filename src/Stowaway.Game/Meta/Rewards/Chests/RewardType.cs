namespace Stowaway.Game;

/// <summary>What a chest holds.</summary>
public enum RewardType : byte
{
    None = 0,
    Gold = 1,

    /// <summary>The room's top prize, a hat or a suit.</summary>
    Custome = 2,
    Hammer = 3,
}
