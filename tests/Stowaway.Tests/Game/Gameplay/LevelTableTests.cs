/*
 * Checks how level numbers map to templates and bonus levels, and how the list of played bonus
 * levels is loaded and saved.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public sealed class LevelTableTests : EngineTest
{
    [Fact]
    public void TemplatesCycleAndABonusIsKeptUnderTheLevelBeforeIt()
    {
        var table = Content.Parse<LevelDatabase>("levels: [normal/01, normal/02, boss/10]");
        // Numbers start at 1 and wrap after three entries: level 8 gives (8 - 1) % 3 = 1, the
        // second template.
        Assert.Equal(
            ["normal/01", "boss/10", "normal/01", "normal/02"],
            ((int[])[1, 3, 4, 8]).Select(n => table.GetLevel(n).Name)
        );

        var bonus = Content.Parse<BonusLevelDatabase>("bonusLevels: { 5: boss/10 }");
        Assert.True(bonus.IsHaveBonusLevel(5));
        Assert.False(bonus.GetBonusLevelType(5, out _));
        // A bonus is looked up one level back, so the entry under 5 answers for level 6.
        Assert.True(bonus.GetBonusLevelType(6, out var type) && type == LevelType.Boss);
    }

    /// <summary>
    /// The old key holds a bracketed list and counts only without a new value; a broken one loads
    /// as nothing.
    /// </summary>
    [Theory]
    [InlineData("4,9", "[7]", "4,9")]
    [InlineData("", "[7, 12]", "7,12")]
    [InlineData("", "[7, 1", "")]
    public void PlayedBonusLevelsLoadFromTheNewKeyOrElseTheOld(string current, string older, string saved)
    {
        Prefs.SetString("bonus_lvl_new", current);
        Prefs.SetString("bonus_lvl", older);
        var profile = new BonusLevelProfile(null!);
        profile.Load();
        profile.Save();
        Assert.Equal(saved, Prefs.GetString("bonus_lvl_new"));
        profile.AddBonusLevel(30);
        // The repeat must not be stored twice.
        profile.AddBonusLevel(30);
        profile.Save();
        Assert.Equal($"{saved},30".TrimStart(','), Prefs.GetString("bonus_lvl_new"));
    }
}
