/*
 * Checks that progress outlives damaged files, failed writes and sudden ends. Each test plays a
 * little, harms the files in its folder or places an obstacle there, then restarts or waits and
 * compares the profile, the files and the notices on the screen. The files at stake are prefs.json
 * and its neighbours ending in .bak, .tmp and .damaged. CountShown watches the notices from the
 * moment it is called, so it has to be called before the frames that should show them.
 */
using System.Text.Json;
using Stowaway.Game;
using Stowaway.Playtest;

namespace Stowaway.Tests;

public class SavingTests : GameTest
{
    [Theory]
    [InlineData(null)]
    // Each parses, but would start the game anew.
    [InlineData("{}")]
    [InlineData("""{"game_lvl": "9"}""")]
    [InlineData("""{"game_lvl": 12.0, "Gold": 701}""")]
    [InlineData("""{"game_lvl": 2147483648}""")]
    [InlineData("""{"game_lvl": 1e300}""")]
    public void A_damaged_save_is_kept_and_the_game_starts_from_the_backup_which_it_keeps(string? damage)
    {
        Start(level: 2, gold: 700).Wait(2);
        // One more coin makes the last save differ from the backup, 701 against 700, so finding
        // 700 after the restart shows that the backup was read.
        Profile.AddGold(1);
        Game.Quit();
        var save = Path.Combine(Folder, "prefs.json");
        // Null stands for a real save cut after 100 characters, which leaves its JSON unclosed.
        damage ??= File.ReadAllText(save)[..100];
        File.WriteAllText(save, damage);

        Restart().Wait(3);

        Assert.Equal((2, 700), (Profile.GameLevel, Profile.Gold));
        Assert.Equal(damage, File.ReadAllText(save + ".damaged"));
        // Read after three more seconds of play, so the backup must also have outlived whatever
        // the restarted game wrote.
        var backup = new PreferenceStore(save + ".bak");
        Assert.Equal((2, 700), (backup.GetInt("game_lvl"), backup.GetInt("Gold")));
    }

    [Fact]
    public void Every_save_holds_the_keys_whose_kinds_are_checked_and_of_those_kinds()
    {
        Start().Wait(1.5);

        // Only the kind of each value matters here: a JSON string is Text, and whatever else is a
        // Number.
        var written = JsonSerializer
            .Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(Path.Combine(Folder, "prefs.json")))!
            .Select(entry =>
                KeyValuePair.Create(
                    entry.Key,
                    entry.Value.ValueKind == JsonValueKind.String ? PreferenceKind.Text : PreferenceKind.Number
                )
            );
        // Both sides are sorted by key, as neither has an order to rely on. A key too many or too
        // few fails as well as a wrong kind.
        Assert.Equal(SavedKinds.All.OrderBy(entry => entry.Key), written.OrderBy(entry => entry.Key));
    }

    [Fact]
    public void A_power_cut_behind_the_pause_panel_loses_nothing_older_than_two_seconds()
    {
        Start(gold: 700).StartBattle();
        Game.Tap("MainPanelUI.OnPauseClick");
        Profile.AddGold(50);
        Game.Wait(2);

        // No Quit comes first, so the 50 added behind the panel must have reached the disk during
        // the two seconds: 700 + 50 = 750.
        Restart();

        Assert.Equal(750, Profile.Gold);
    }

    [Theory]
    // Unlike a permission, each of these stops an administrator too.
    [InlineData("prefs.json.tmp", null, "SAVE_FAILED_IN_THE_WAY")]
    [InlineData("prefs.json", null, "SAVE_FAILED_IN_THE_WAY")]
    [InlineData("prefs.json.tmp", "/dev/full", "SAVE_FAILED_NO_SPACE")]
    public void A_save_that_fails_is_told_once_with_its_cause_and_saved_when_it_can(
        string name,
        string? linkTo,
        string told
    )
    {
        // A directory under the file's name cannot be written as a file, and /dev/full answers
        // each write with "no space left". The obstacle is there before the game starts, so the
        // first save already meets it.
        var obstacle = Path.Combine(Folder, name);
        if (linkTo is null)
            Directory.CreateDirectory(obstacle);
        else
            File.CreateSymbolicLink(obstacle, linkTo);
        Start();
        var shown = CountShown(told);

        // Two levels are played, which leads from level 1 to the 3 expected on disk at the end.
        Game.Advance(2);

        Assert.Equal((1, false), (shown().Times, shown().Showing));
        Assert.False(OnDisk().Has("game_lvl"));
        if (linkTo is null)
            Directory.Delete(obstacle);
        else
            File.Delete(obstacle);
        // Nothing is won or bought in this wait, so the game has to try the failed save again of
        // its own accord.
        Game.Wait(1.1);
        Assert.Equal(3, OnDisk().GetInt("game_lvl"));
    }

    [Theory]
    // Whole lines of the level, the gold and the removal of adverts are left.
    [InlineData(1200)]
    // The removal's line is gone, but the store holds it as bought.
    [InlineData(900)]
    public void A_save_cut_short_without_a_backup_gives_what_can_be_read_and_what_the_store_holds_as_bought(int cut)
    {
        Start(level: 12, gold: 5000, seed: 3, now: new(2027, 1, 10, 10, 0, 0))
            .Run(
                "wait 1\ntap DailyRewardPanel.OnClose\ntap BottomPanel.OnShopClick\nuntil ShopPanel\ntap ShopPanel.NoAdsBasic\npurchase accept\nwait 3"
            );
        Game.Quit();
        var save = Path.Combine(Folder, "prefs.json");
        var damage = File.ReadAllBytes(save)[..cut];
        File.WriteAllBytes(save, damage);
        File.Delete(save + ".bak");

        Restart();
        // Counting starts before the first frame of the wait, and eight seconds leave the notice
        // time to come and to go again.
        var shown = CountShown("SAVE_DAMAGED_READ");
        Game.Wait(8);

        Assert.Equal((12, 5000, true), (Profile.GameLevel, Profile.Gold, Profile.NoAdsPremiumProfile.IsNoAds));
        Assert.Equal((1, false), (shown().Times, shown().Showing));
        Assert.Equal(damage, File.ReadAllBytes(save + ".damaged"));
        // This start reads what the game has saved since the rescue, so the rescued values must
        // have been written back and not just held in memory.
        Restart().Wait(1);
        Assert.Equal((12, 5000, true), (Profile.GameLevel, Profile.Gold, Profile.NoAdsPremiumProfile.IsNoAds));
        Assert.Equal(0, CountShown("SAVE_DAMAGED_READ")().Times);
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_set_aside_is_told_and_then_why()
    {
        Start(level: 12, gold: 5000).Wait(2);
        Game.Quit();
        var save = Path.Combine(Folder, "prefs.json");
        File.WriteAllText(save, File.ReadAllText(save)[..300]);
        File.Delete(save + ".bak");
        // A directory in the place of the temporary file makes saving fail too, so there are two
        // things to tell: the damage and the failed save.
        Directory.CreateDirectory(save + ".tmp");

        Restart();
        var (damage, failure) = (CountShown("SAVE_DAMAGED_READ"), CountShown("SAVE_FAILED_IN_THE_WAY"));
        Game.Wait(15);

        // Told one after the other, each long enough to be read.
        Assert.Equal((1, 1), (damage().Times, failure().Times));
        Assert.InRange(damage().Seconds, 4, 10);
        Assert.InRange(failure().Seconds, 4, 10);
        Assert.Equal(5000, Profile.Gold);
    }

    /// <summary>Counts the times that a text comes on the screen from now on, and how long it is there.</summary>
    private Func<(int Times, bool Showing, double Seconds)> CountShown(string key)
    {
        // Both lambdas share these three variables, so the returned function gives the figures as
        // they stand when it is called.
        var (times, showing, seconds) = (0, false, 0.0);
        Game.EachFrame += () =>
        {
            var isShowing = Sight.Texts().Contains(Texts.Get(key));
            // Only the step from hidden to shown counts: a text seen in frames 1 to 3 and again in
            // frame 5 gives 2. A text that is already up in the first frame counts as well.
            times += isShowing && !showing ? 1 : 0;
            seconds += isShowing ? Time.UnscaledDelta : 0;
            showing = isShowing;
        };
        return () => (times, showing, seconds);
    }
}
