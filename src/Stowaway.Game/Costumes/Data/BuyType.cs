namespace Stowaway.Game;

/// <summary>How a costume is obtained. Only <see cref="Normal"/> ones are sold for gold and videos.</summary>
public enum BuyType : byte
{
    Normal = 0,
    Spin = 1,
    SlotMachine = 2,
}
