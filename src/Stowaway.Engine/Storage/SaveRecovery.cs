namespace Stowaway.Engine;

/// <summary>What was loaded in place of a save that could not be read whole and is kept aside.</summary>
public enum SaveRecovery
{
    /// <summary>Nothing is kept aside: the save was whole, or there was none.</summary>
    None,
    LastGoodCopy,

    /// <summary>Every whole value before the damage, of the save or of its last good copy.</summary>
    WhatCouldBeRead,
    NewGame,
}
