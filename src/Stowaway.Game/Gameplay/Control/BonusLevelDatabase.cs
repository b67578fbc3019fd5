using System.Diagnostics.CodeAnalysis;

namespace Stowaway.Game;

[ContentFile(File)]
public sealed class BonusLevelDatabase
{
    public const string File = "tables/bonus-levels.yaml";

    /// <summary>By the number of the level after which each is played.</summary>
    public required Dictionary<int, LevelTemplate> bonusLevels;

    /// <summary>Builds the bonus level that comes before a level, if there is one.</summary>
    public bool CheckGetBonusLevel(int gameLevel, [NotNullWhen(true)] out ILevelController? level) =>
        (level = bonusLevels.GetValueOrDefault(gameLevel - 1)?.Instantiate()) is not null;

    public bool GetBonusLevelType(int gameLevel, out LevelType type)
    {
        var template = bonusLevels.GetValueOrDefault(gameLevel - 1);
        type = template?.levelType ?? default;
        return template is not null;
    }

    /// <summary>Whether a bonus level follows a level.</summary>
    public bool IsHaveBonusLevel(int gameLevel) => bonusLevels.ContainsKey(gameLevel);
}
