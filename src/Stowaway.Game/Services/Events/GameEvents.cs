namespace Stowaway.Game;

/// <summary>Carries the new total.</summary>
public sealed class ChangeGoldEvent : GameEvent
{
    public int Gold { get; set; }
}

/// <summary>Carries the value of the <see cref="EquipType"/> now in hand, or -1 for none.</summary>
public sealed class ChangeEquipEvent : GameEvent
{
    public float type { get; set; }
    public bool isMK { get; set; }
}

/// <summary>A weapon of the special offer is chosen.</summary>
public sealed class ChooseWeaponEvent : GameEvent
{
    public EquipType equipType { get; set; }
}

/// <summary>The level restarts.</summary>
public sealed class RetryEvent : GameEvent;

/// <summary>A rate of the lucky-spin table has changed.</summary>
public sealed class ChangeEvent : GameEvent;

/// <summary>The player is to be asked for consent.</summary>
public sealed class ConsentShowEvent : GameEvent;
