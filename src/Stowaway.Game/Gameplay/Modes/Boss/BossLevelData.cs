namespace Stowaway.Game;

/// <summary>A fight's own copy of the boss's hit points.</summary>
public sealed class BossLevelData
{
    public int bossHp;
}
