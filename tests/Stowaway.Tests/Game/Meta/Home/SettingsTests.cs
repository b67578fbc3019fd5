/*
 * Runs the whole game through its settings, rating prompt, purchases and debug key, and reads the
 * results from the profile, the saved file and the visible texts. Settings are written before
 * Start, and Restart then shows what outlives a session. Taps and keys go through game scripts, so
 * the buttons have to be reachable as well as working.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public class SettingsTests : HomeTest
{
    [Fact]
    public void The_configured_sound_switch_counts_once_and_then_the_players_own()
    {
        // The configured value is saved as 0 at the first start; the -1 default would show that
        // nothing was written. After the player's tap the setting still says false, so sound after
        // the restart proves that the saved choice wins.
        GameSettings["isSoundOn"] = "false";
        Start().Wait(2);
        Assert.Equal((0, false), (OnDisk().GetInt("is_on_sound", -1), SoundController.Instance.musicSource.IsPlaying));

        Game.Run("tap MainPanelUI.OnClickSetting\ntap Setting.VolumeClick\nwait 2");
        Assert.True(SoundController.Instance.musicSource.IsPlaying);

        Restart();
        Assert.True(SoundController.Instance is { IsSoundOn: true, IsMusicOn: true });
    }

    [Theory]
    [InlineData("RatePanel.Later", true)]
    [InlineData("RatePanel.LoveIt", false)]
    public void The_rate_prompt_returns_until_the_game_is_rated(string answer, bool returns)
    {
        (GameSettings["isShowRate"], GameSettings["showRateStartLevel"]) = ("true", "3");
        (GameSettings["showRateInterval"], HostSettings["platform"]) = ("-1", "android");
        // Reaching the start level is not enough, as the prompt shows only after the win is left.
        // Later leads to a second showing and a count of 2, LoveIt leaves it at 1.
        Start(level: 3).Wait(1);
        Assert.False(Ui.ratePanel.IsVisible());
        Play();
        WinToResult();
        LeaveResult();

        Game.Tap(answer);
        Game.Wait(1.5);
        Restart();
        Play();
        WinToResult();
        LeaveResult();

        Assert.Equal((returns, returns ? 2 : 1), (Ui.ratePanel.IsVisible(), Profile.ShowRateCount));
    }

    [Fact]
    public void A_purchase_is_restored_after_the_save_is_gone()
    {
        HostSettings["platform"] = "iphone";
        Start();
        Device.Get<IPurchaseService>().Purchase(GameManager.Instance.ShopConfigData.NoAds.packageId);
        Game.Purchase();
        Game.Wait(2);
        // The pattern also takes files whose names continue after prefs.json, so nothing saved
        // beside it can bring the purchase back.
        foreach (var file in Directory.GetFiles(Folder, "prefs.json*"))
            File.Delete(file);
        // A new start hands back what the store holds as bought, and the button does so again.
        Restart();
        Assert.True(Profile.NoAdsPremiumProfile.IsNoAds);

        Game.Run("tap MainPanelUI.OnClickSetting\ntap Setting.MoreClick\ntap SettingPanel.OnRestorePurchaseClick");
        Game.Wait(0.5);

        Assert.True(Profile.NoAdsPremiumProfile.IsNoAds);
        Assert.Contains("Purchases restored!", Sight.Texts());
        Assert.True(Game.CanTap("SettingPanel.OnClose"));
    }

    [Theory]
    [InlineData("false", 70)]
    [InlineData("true", 1000)]
    public void The_gold_key_works_in_debug_mode_only(string debug, int gold)
    {
        HostSettings["debug"] = debug;

        Start(gold: 70).Run("key 6\nwait 1.2");

        Assert.Equal(gold, Profile.Gold);
        Assert.Contains($"{gold}", Sight.Texts());
    }
}
