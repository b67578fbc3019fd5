/*
 * Checks the strip of level cells at home by turning it into one line of text and comparing that
 * line before and after the player moves on. Strip reads the live level bar anew each time,
 * passing its cells through Describe, so the same property serves both comparisons. The bonus
 * setting is written before Start, so that the game starts with it.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public sealed class LevelBarTests : HomeTest
{
    /// <summary>
    /// The cells from left to right: a number, * for a bonus or B for a boss, the current one in brackets. Those after the
    /// last level are empty and not told.
    /// </summary>
    private static string Strip => string.Join(' ', Ui.mainUIPanel.levelBar.levelQueue.Select(Describe));

    /// <summary>
    /// The strip runs from two cells before the current level to three after it, but starts no
    /// lower than 1. Level 2 therefore moves only the mark, while level 3 shifts 1-6 to 2-7. At
    /// int.MaxValue a win leaves the level where it is instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(2, "1 [2] 3 4 5 6", "1 2 [3] 4 5 6")]
    [InlineData(3, "1 2 [3] 4 5 6", "2 3 [4] 5 6 7")]
    [InlineData(8, "6 7 [8] 9 B 11", "7 8 [9] B 11 12")]
    [InlineData(
        int.MaxValue - 2,
        "2147483643 2147483644 [2147483645] 2147483646 2147483647",
        "2147483644 2147483645 [2147483646] 2147483647"
    )]
    [InlineData(int.MaxValue, "2147483645 2147483646 [2147483647]", "2147483645 2147483646 [2147483647]")]
    public void A_win_moves_the_mark_and_slides_the_strip_once_it_has_reached_the_middle(
        int level,
        string before,
        string after
    )
    {
        Start(level);
        Assert.Equal(before, Strip);

        Play();
        WinToResult();
        LeaveResult();

        Assert.Equal(after, Strip);
    }

    [Fact]
    public void A_bonus_level_has_a_cell_of_its_own_between_its_neighbours()
    {
        GameSettings["isBonusLevel"] = "true";
        Start(level: 7);
        Assert.Equal("5 6 [7] * 8 9", Strip);

        Game.Run("advance 1\nwait 1");
        Assert.Equal("6 7 [*] 8 9 B", Strip);

        Game.Run("advance 1\nwait 1");
        Assert.Equal("7 * [8] 9 B 11", Strip);
    }

    private static string Describe(LevelItemInfo cell)
    {
        var name =
            cell.IsBonusLevel() ? "*"
            : cell.levelType == LevelType.Boss ? "B"
            : $"{cell.levelIndex}";
        return cell.levelState == LevelStateType.Current ? $"[{name}]" : name;
    }
}
