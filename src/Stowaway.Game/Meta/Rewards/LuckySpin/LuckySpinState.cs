namespace Stowaway.Game;

/// <summary>Saves hold the numbers.</summary>
public enum LuckySpinState : byte
{
    FreeSpin = 0,

    /// <summary>The free spin is spent and its cool-down runs; videos still buy spins.</summary>
    VideoSpin = 1,
    CoolDown = 2,
}
