namespace Stowaway.Game;

/// <summary>The profile of a feature that can be switched off, and that shows only past a configured level.</summary>
public abstract class General
{
    public virtual bool CheckShow(int gameLevel, int levelConfig, bool isView) => isView && levelConfig < gameLevel;
}
