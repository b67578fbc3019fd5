namespace Stowaway.Game;

/// <summary>What the next spin costs.</summary>
public enum SlotMachineButState : byte
{
    Free,
    Gold,
    Video,
}
