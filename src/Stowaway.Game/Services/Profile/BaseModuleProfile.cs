namespace Stowaway.Game;

/// <summary>A feature profile that knows the player it belongs to.</summary>
public abstract class BaseModuleProfile(PlayerProfile profile) : IProfile
{
    protected readonly PlayerProfile baseProfile = profile;

    public abstract void Save();

    public abstract void Load();
}
