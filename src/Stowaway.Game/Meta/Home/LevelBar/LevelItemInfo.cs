namespace Stowaway.Game;

public enum LevelStateType : byte
{
    Next,
    Current,
    Passed,
}

/// <summary>What a cell of the level bar stands for.</summary>
/// <param name="levelIndex">The level's number; for a bonus, that of the level which it follows.</param>
public readonly record struct LevelItemInfo(LevelType levelType, LevelStateType levelState, int levelIndex)
{
    public bool IsBonusLevel() => IsBonus(levelType);

    public static bool IsBonus(LevelType type) => type is LevelType.KillingFree or LevelType.HammerSmashing;
}
