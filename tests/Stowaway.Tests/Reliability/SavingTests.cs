using Stowaway.Playtest;

namespace Stowaway.Tests;

public class SavingTests : GameTest
{
    [Fact]
    public void A_truncated_save_is_kept_and_the_game_starts_from_the_backup()
    {
        Start(level: 2, gold: 700).Wait(2);
        Profile.AddGold(1);
        Game.Quit();
        var save = Path.Combine(Folder, "prefs.json");
        var truncated = File.ReadAllText(save)[..100];
        File.WriteAllText(save, truncated);

        Restart();

        Assert.Equal((2, 700), (Profile.GameLevel, Profile.Gold));
        Assert.Equal(truncated, File.ReadAllText(save + ".damaged"));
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
