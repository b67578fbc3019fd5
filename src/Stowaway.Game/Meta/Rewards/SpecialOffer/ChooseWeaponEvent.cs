namespace Stowaway.Game;

/// <summary>A weapon of the special offer is chosen.</summary>
public sealed class ChooseWeaponEvent : GameEvent
{
    public EquipType equipType { get; set; }
}
