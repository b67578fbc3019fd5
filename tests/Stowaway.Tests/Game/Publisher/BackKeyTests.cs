/*
 * Checks what the Escape key does on dialogs, screens and offers, comparing the open panels after
 * each press. Plain panels close as if cancelled, an offer stays and brings up the quit question
 * instead, and the special offer first gives back a pick. Each test steers the game to its panel
 * by script, and waits between presses so that the panel is ready to answer.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public class BackKeyTests : GameTest
{
    private const string Play = "tap MainPanelUI.TapToPlay";

    /// <summary>
    /// The daily reward and the rating prompt are off by default here, so that neither comes up
    /// over the panel under test. The triple claim case turns the first on again before its Start.
    /// </summary>
    public BackKeyTests() => (GameSettings["isDailyRewardView"], GameSettings["isShowRate"]) = ("false", "false");

    [Theory]
    [InlineData(2, "key Escape", "QuitUI")]
    [InlineData(2, $"{Play}\ntap MainPanelUI.OnPauseClick", "StopPanel")]
    [InlineData(15, "tap MainPanelUI.OnClickSetting\ntap Setting.MoreClick", "SettingPanel")]
    [InlineData(15, "tap BottomPanel.OnShopClick", "ShopPanel")]
    [InlineData(15, "tap LuckySpinHome.OnClick", "LuckySpinUIPanel")]
    public void Escape_leaves_a_dialog_or_screen_as_its_cancel_does_and_asks_nothing(
        int level,
        string opening,
        string panel
    )
    {
        Start(level: level).Run(opening);
        // Pressed at once, it could be the second of a double press and is for a panel that does not answer yet.
        Game.Run("key Escape\nwait 0.5");
        // Only the opened panel and QuitUI are compared, so other panels that happen to be open
        // don't matter. In the first case they are the same one: one Escape opens QuitUI and the
        // next closes it.
        Assert.Equal([panel], Sight.Panels().Intersect([panel, nameof(QuitUI)]));

        Game.Run("key Escape\nwait 0.5");
        Assert.Empty(Sight.Panels().Intersect([panel, nameof(QuitUI)]));
        // Some of these panels stop the game's time, so closing has to set it running again: one
        // second waited must be one second passed.
        var before = Time.Now;
        Game.Wait(1);
        Assert.Equal(1, Time.Now - before, 0.001);
    }

    [Theory]
    [InlineData("chest room", "OpenChestPanel")]
    [InlineData("suit trial", "SuitPanel")]
    [InlineData("triple claim", "RecivedPanel")]
    [InlineData("more time", "BestRewardMissingPanel")]
    public void Escape_never_gives_up_an_offer_but_asks_whether_to_leave(string offer, string panel)
    {
        switch (offer)
        {
            case "chest room":
                (Saved["chest_r_k"], Saved["d_r_s_f"]) = (3, 1);
                Start(level: 12).Run($"{Play}\nwin\ntap GameOverPanel.NextLevel");
                break;
            case "suit trial":
                Saved["SUITPANELNAME"] = 1;
                Start(level: 5).Run($"{Play}\nwin\ntap GameOverPanel.NextLevel");
                break;
            case "triple claim":
                GameSettings["isDailyRewardView"] = "true";
                Start(level: 15).Run("until DailyRewardPanel\ntap DailyRewardPanel.OnClaimClick");
                break;
            default:
                // This offer needs no win; it comes up while the level is left running.
                Start(level: 8).Run($"{Play}\nwait 25");
                break;
        }
        // The first Escape raises the quit question and the second takes back only that, so the
        // offer itself has to be still there at the end.
        Game.Run($"until {panel}\nwait 1\nkey Escape\nuntil QuitUI\nwait 0.5\nkey Escape\nwait 0.5");

        Assert.Equal([panel], Sight.Panels().Intersect([panel, nameof(QuitUI)]));
    }

    [Fact]
    public void Escape_takes_back_a_pick_of_the_special_offer_and_then_leaves_it()
    {
        (Saved["special_o_h_b"], Saved["XINSHOUTEHUI"]) = (1, 1);
        Start(level: 15)
            .Run("tap SpecialOfferHome.OnClick\ntap SpecialOfferItem.OnChoose\nwait 1\nkey Escape\nwait 0.5");
        Assert.Contains(nameof(SpecialOfferPanel), Sight.Panels());
        // The confirm button can't be tapped any more, which shows that the first Escape undid the
        // pick while the panel stayed open.
        Assert.False(Game.CanTap("SpecialOfferPanel.YesChoose"));

        Game.Run("key Escape\nwait 0.5");
        Assert.DoesNotContain(nameof(SpecialOfferPanel), Sight.Panels());
        Assert.False(Profile.SpecialOffer.IsChoosed);
    }
}
