namespace Stowaway.Game;

/// <summary>The costume that the win screen leads to, and how far the player's level has come towards it.</summary>
/// <param name="Percent">From 0 to 1.</param>
/// <param name="Before">The progress one level earlier.</param>
public sealed record CostumeGoal(DecorInfo Row, float Percent, float Before)
{
    private static IEnumerable<CostumeTable> Tables => Costumes.Kinds.Select(Costumes.TableOf);
    private static int GameLevel => GameManager.Instance.PlayerProfile.GameLevel;

    /// <summary>Null once every costume that gold buys is owned.</summary>
    public static CostumeGoal? Find()
    {
        if (Costumes.Kinds.All(kind => Costumes.ProfileOf(kind).CheckUnlockAll()))
            return null;
        var row = GetMinLevel();
        var start = GetStartLevel(row.LevelUnlock);
        return new(
            row,
            GetPercent(GameLevel, start, row.LevelUnlock),
            GetPercent(GameLevel - 1, start, row.LevelUnlock)
        );
    }

    /// <summary>The next costume by level or, when no kind has one ahead, the earliest that is still for sale.</summary>
    private static DecorInfo GetMinLevel() =>
        Earliest(Tables.Select(table => table.GetMinLevelRow()).OfType<DecorInfo>())
        ?? Earliest(Tables.SelectMany(table => table.Rows).Where(IsForSale))!;

    private static int GetStartLevel(int minLevel) =>
        GameLevel == 1
            ? 1
            : Tables
                .Select(table => table.GetLevelMin(minLevel))
                .Where(from => from <= GameLevel && from < minLevel)
                .Append(0)
                .Max();

    private static float GetPercent(int gameLevel, int startLevel, int levelUnlock)
    {
        // The count towards the first costume includes level 1.
        var start = startLevel == 1 ? 0 : startLevel;
        return gameLevel >= levelUnlock ? 1 : Math.Max(gameLevel - start, 0) / (float)(levelUnlock - start);
    }

    private static DecorInfo? Earliest(IEnumerable<DecorInfo> rows) => rows.MinBy(row => row.LevelUnlock);

    private static bool IsForSale(DecorInfo row) => row.BuyType == BuyType.Normal && !Costumes.RecordOf(row).IsUnlock;
}
