namespace Stowaway.Game;

/// <summary>The hammers that craft weapons.</summary>
public enum HammerType : byte
{
    HammerNormal = 0,
    HammerGold = 1,
}
