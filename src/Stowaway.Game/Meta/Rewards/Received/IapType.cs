namespace Stowaway.Game;

/// <summary>The purchase whose result the received-item panel shows.</summary>
public enum IapType : byte
{
    Gold = 0,
    PremiumAds = 1,
    BasicAds = 2,
    Hammer = 3,
    None = 99,
}
