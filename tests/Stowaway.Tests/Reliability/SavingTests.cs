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
        Profile.AddGold(1);
        Game.Quit();
        var save = Path.Combine(Folder, "prefs.json");
        damage ??= File.ReadAllText(save)[..100];
        File.WriteAllText(save, damage);

        Restart().Wait(3);

        Assert.Equal((2, 700), (Profile.GameLevel, Profile.Gold));
        Assert.Equal(damage, File.ReadAllText(save + ".damaged"));
        var backup = new PreferenceStore(save + ".bak");
        Assert.Equal((2, 700), (backup.GetInt("game_lvl"), backup.GetInt("Gold")));
    }

    [Fact]
    public void Every_save_holds_the_keys_whose_kinds_are_checked_and_of_those_kinds()
    {
        Start().Wait(1.5);

        var written = JsonSerializer
            .Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(Path.Combine(Folder, "prefs.json")))!
            .Select(entry =>
                KeyValuePair.Create(
                    entry.Key,
                    entry.Value.ValueKind == JsonValueKind.String ? PreferenceKind.Text : PreferenceKind.Number
                )
            );
        Assert.Equal(SavedKinds.All.OrderBy(entry => entry.Key), written.OrderBy(entry => entry.Key));
    }

    [Fact]
    public void A_power_cut_behind_the_pause_panel_loses_nothing_older_than_two_seconds()
    {
        Start(gold: 700).StartBattle();
        Game.Tap("MainPanelUI.OnPauseClick");
        Profile.AddGold(50);
        Game.Wait(2);

        Restart();

        Assert.Equal(750, Profile.Gold);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_told_once_and_saved_to_when_it_can()
    {
        // Unlike a permission, a folder in the temporary file's place stops an administrator too.
        var obstacle = Directory.CreateDirectory(Path.Combine(Folder, "prefs.json.tmp"));
        var (told, wasShowing) = (0, false);
        Start(level: 1).EachFrame = () =>
        {
            var isShowing = Sight.Texts().Contains(Texts.Get("SAVE_FAILED"));
            told += isShowing && !wasShowing ? 1 : 0;
            wasShowing = isShowing;
        };

        Game.Advance(2);

        Assert.Equal((1, false), (told, wasShowing));
        Assert.Equal(1, OnDisk().GetInt("game_lvl"));
        obstacle.Delete();
        Game.Wait(1.1);
        Assert.Equal(3, OnDisk().GetInt("game_lvl"));
    }
}
