/*
 * Checks how the player's profile is loaded, kept within range, announced and saved, along with
 * its day checks and rate prompt. Most tests write raw values to Prefs, call Begin to start a
 * GameManager that loads them, then change the profile and read Prefs or an event back. Time
 * passes only through Seconds and Frames, or by resetting Clock, so autosaves and day changes
 * happen at known moments.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public class PlayerProfileTests : EngineTest
{
    /// <summary>
    /// Stored values must be in Prefs before this is called, because the profile reads them as the
    /// manager starts.
    /// </summary>
    private static PlayerProfile Begin()
    {
        var manager = Place(new GameManager());
        manager.Object.Add(new OnPause());
        Frames(2);
        return manager.PlayerProfile;
    }

    /// <summary>
    /// 50 - 80 stops at 0, and a sum beyond int.MaxValue stops there instead of wrapping. A stored
    /// -5 counts as 0 before the change, so adding 10 gives 10 and not 5.
    /// </summary>
    [Theory]
    [InlineData(50, -30, 20)]
    [InlineData(50, -80, 0)]
    [InlineData(50, int.MinValue, 0)]
    [InlineData(int.MaxValue - 1, 100, int.MaxValue)]
    [InlineData(-5, 10, 10)]
    public void Gold_stays_in_range_and_each_change_is_announced_once(int stored, int change, int expected)
    {
        Prefs.SetInt("Gold", stored);
        var profile = Begin();
        var heard = new List<int>();
        EventManager.Instance.AddListener<ChangeGoldEvent>(e => heard.Add(e.Gold));

        profile.AddGoldNoEvent(change);
        // The silent change must not reach the listener; adding nothing then announces the total
        // once.
        profile.AddGold(0);

        Assert.Equal([expected], heard);
    }

    [Fact]
    public void A_stored_level_below_one_loads_as_one()
    {
        Prefs.SetInt("game_lvl", -3);

        Assert.Equal(1, Begin().GameLevel);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pausing_and_quitting_save_what_changed_while_time_stood_still(bool quit)
    {
        var profile = Begin();
        Time.Scale = 0;
        profile.AddGold(70);
        Seconds(0.5);
        // With time standing still the autosave has not run, so the 70 can only reach the store
        // through the pause or quit below.
        Assert.Equal(0, Prefs.GetInt("Gold"));

        (quit ? (Action)App.Quit : App.Pause)();

        Assert.Equal(70, Prefs.GetInt("Gold"));
        Assert.False(Prefs.Store.HasUnsavedChanges);
    }

    [Fact]
    public void The_autosave_keeps_the_last_online_time_as_fresh_as_the_rest()
    {
        var profile = Begin();
        var first = Prefs.GetInt("last_time_online");
        Seconds(5);
        profile.AddGold(1);
        Seconds(1);

        Assert.InRange(Prefs.GetInt("last_time_online") - first, 5, 6);
        Assert.True(profile.CheckNextDay());
        // No frame runs between the two checks, so the day noted by the first must already be in
        // Prefs when this profile loads.
        var afterCrash = new PlayerProfile();
        afterCrash.Load();
        Assert.False(afterCrash.CheckNextDay());
    }

    /// <summary>
    /// From level 3, an interval of 2 gives 3, 5, 7; a negative one gives every level, and 0 only
    /// the first. Five prompts already shown reach the maximum of 5, so none is due.
    /// </summary>
    [Theory]
    [InlineData(2, 0, new[] { 3, 5, 7 })]
    [InlineData(-1, 0, new[] { 3, 4, 5, 6, 7 })]
    [InlineData(0, 0, new[] { 3 })]
    [InlineData(2, 5, new int[0])]
    public void The_rate_prompt_follows_its_schedule(int interval, int shown, int[] due)
    {
        var profile = Begin();
        var config = GameManager.Instance.gameConfig;
        (config.showRateStartLevel, config.showRateInterval, config.showRateMaximum) = (3, interval, 5);
        profile.ShowRateCount = shown;

        Assert.Equal(due, Enumerable.Range(1, 7).Where(IsDue));

        bool IsDue(int level)
        {
            profile.GameLevel = level;
            return profile.CheckShowRatePopup();
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(-400, true)]
    public void The_wait_for_tomorrow_never_lasts_longer_than_a_day(int daysLater, bool over)
    {
        var profile = Begin();
        profile.WaitForTomorrow();

        // A clock set back 400 days also ends the wait, which would otherwise last until the old
        // date came round again.
        Clock.StartAt(Clock.Now.AddDays(daysLater));

        Assert.Equal(over, profile.CheckNextDay1());
    }

    /// <summary>
    /// An empty string reads as null, not as an empty list. In the third case the blank and the x
    /// are dropped and the spaces trimmed, leaving 7 and -8.
    /// </summary>
    [Theory]
    [InlineData("", null, "")]
    [InlineData("0", new[] { 0 }, "0")]
    [InlineData(" 7,,x, -8", new[] { 7, -8 }, "7,-8")]
    [InlineData("x", new int[0], "")]
    public void Integer_lists_keep_what_is_readable(string stored, int[]? read, string rewritten)
    {
        Prefs.SetString("list", stored);

        var list = PrefsExtension.GetListInt("list");
        PrefsExtension.SetListInt("list", list);

        Assert.Equal(read, list?.ToArray());
        Assert.Equal(rewritten, Prefs.GetString("list"));
    }
}
