namespace Stowaway.Game;

/// <summary>The costume that the win screen leads to, and how far the player's level has come towards it.</summary>
/// <param name="Percent">From 0 to 1.</param>
/// <param name="Before">The progress one level earlier.</param>
public sealed record CostumeGoal(DecorInfo Row, float Percent, float Before)
{
    /// <summary>Null once every costume that gold buys is owned.</summary>
    public static CostumeGoal? Find()
    {
        var tables = Costumes.Kinds.Select(Costumes.TableOf).ToList();
        var row =
            Earliest(tables.Select(table => table.GetMinLevelRow()).OfType<DecorInfo>())
            ?? Earliest(tables.SelectMany(table => table.Rows).Where(IsForSale));
        if (row is null)
            return null;

        var level = GameManager.Instance.PlayerProfile.GameLevel;
        var start = tables
            .Select(table => table.GetLevelMin(row.LevelUnlock))
            .Where(from => from <= level && from < row.LevelUnlock)
            .Append(0)
            .Max();
        // The count towards the first costume includes level 1.
        if (level == 1 || start == 1)
            start = 0;
        float PercentAt(int at) =>
            at >= row.LevelUnlock ? 1 : Math.Max(at - start, 0) / (float)(row.LevelUnlock - start);
        return new(row, PercentAt(level), PercentAt(level - 1));
    }

    private static DecorInfo? Earliest(IEnumerable<DecorInfo> rows) => rows.MinBy(row => row.LevelUnlock);

    private static bool IsForSale(DecorInfo row) => row.BuyType == BuyType.Normal && !Costumes.RecordOf(row).IsUnlock;
}
