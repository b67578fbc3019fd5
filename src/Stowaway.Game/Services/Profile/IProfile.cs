namespace Stowaway.Game;

/// <summary>One feature's part of the saved state, under keys of its own.</summary>
public interface IProfile
{
    /// <summary>Writes to the store without flushing it. Runs every second.</summary>
    void Save();

    /// <summary>Runs once, after the player's level is read and before the gold is.</summary>
    void Load();
}
