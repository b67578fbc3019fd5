namespace Stowaway.Game;

/// <summary>A weapon was picked, for good or only to look at.</summary>
public sealed class SelectWeaponEvent : GameEvent
{
    public EquipType type { get; set; }
    public bool IsPreview { get; set; }
}

/// <summary>The vault was left with no weapon equipped.</summary>
public sealed class NotSelectWeaponEvent : GameEvent;

/// <summary>Carries the value of the <see cref="EquipType"/> now in hand, or -1 for none.</summary>
public sealed class ChangeEquipEvent : GameEvent
{
    public float type { get; set; }

    /// <summary>No sender sets it; a listener that sees it leaves the weapon in hand as it is.</summary>
    public bool isMK { get; set; }
}
