/*
 * Checks the progress bar shown after a win: when it sells its costume, for gold or videos, and
 * what it sells once all costumes are owned. It also checks the hidden gesture that shows the
 * credits. Win opens the game-over panel directly, without playing the level, so anything in Saved
 * must be written before it.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public class WinProgressTests : GameTest
{
    private const string BuyGold = "DecorWinInfo.OnBuyGoldClick";

    [Fact]
    public void A_part_filled_bar_sells_nothing()
    {
        // The gold is far above the costume's price of 200, so a lack of money cannot be what
        // keeps the button away.
        Win(level: 1, gold: 5000);
        Game.Wait(2.5);

        Assert.Contains("66%", Sight.Texts());
        Assert.False(Game.CanTap(BuyGold));
    }

    /// <summary>
    /// At 199, one short of the price, the tap changes nothing and the offer stays. Exactly 200 is
    /// enough, leaves 0 and ends the offer.
    /// </summary>
    [Theory]
    [InlineData(199, 199, false)]
    [InlineData(200, 0, true)]
    public void A_full_bar_sells_its_costume_for_gold(int gold, int left, bool owned)
    {
        Win(level: 2, gold);

        Game.Tap(BuyGold);

        Assert.Equal((left, owned), (Profile.Gold, Profile.HatProfile.ChecHatUnlocked((int)HatType.CaptainHat)));
        Assert.Equal(!owned, Game.CanTap(BuyGold));
    }

    [Fact]
    public void Its_videos_count_together_with_the_costume_screens()
    {
        // One video already counted on the costume screens; the one watched below completes the
        // number needed.
        Saved["HATCaptainHat"] = 1;
        Win(level: 2);

        Game.Run("tap DecorWinInfo.OnBuyVideoClick\nadvert watch\nwait 0.5");

        Assert.True(Profile.HatProfile.ChecHatUnlocked((int)HatType.CaptainHat));
        Assert.Contains("It's yours!", Sight.Texts());
    }

    [Fact]
    public void A_costume_won_while_it_is_on_offer_is_not_sold_again()
    {
        Win(level: 2, gold: 500);
        // Unlocked after the panel has opened, so ownership has to be checked at the tap, or he
        // would pay for it again.
        Profile.HatProfile.SetUnlock((int)HatType.CaptainHat);

        Game.Tap(BuyGold);

        Assert.Equal(500, Profile.Gold);
    }

    [Fact]
    public void With_every_costume_owned_it_sells_hammers_at_their_own_price()
    {
        foreach (var kind in (string[])["hat", "skin", "pet"])
        {
            // Ids and flags are two lists matched by position, so both need the same length.
            Saved[$"{kind}_l"] = string.Join(',', Enumerable.Range(0, 18));
            Saved[$"{kind}_unlock_l"] = string.Join(',', Enumerable.Repeat(1, 18));
        }
        Win(level: 2, gold: 3100);
        Assert.Contains("3000", Sight.Texts());

        Game.Tap(BuyGold);

        // 3100 less the price of 3000 leaves 100, and the 5 starting hammers become 10.
        Assert.Equal((100, 10), (Profile.Gold, Profile.HammerProfile.GetCountHammer(HammerType.HammerNormal)));
    }

    [Fact]
    public void The_hidden_gesture_shows_the_credits_for_half_a_minute()
    {
        Win(level: 1);
        Game.Wait(4);
        bool ShowsCredits() => Sight.Texts().Exists(text => text.Contains("Korvi"));

        // The extra Right in front is a false start that the recogniser must get over. The credits
        // are checked before each tap, so they may appear only after the last.
        foreach (var key in GameController.Instance.CodeList.Prepend(Key.Right))
        {
            Assert.False(ShowsCredits());
            // Each key becomes a tap in a part of the screen: top middle for Up, left edge for
            // Left, and right edge for the rest.
            Game.TapAt(
                key == Key.Up ? 540
                    : key == Key.Left ? 120
                    : 960,
                key == Key.Up ? 90 : 960
            );
        }

        // Still shown 29 seconds after the last tap, gone at 31.
        Game.Wait(29);
        Assert.True(ShowsCredits());
        Game.Wait(2);
        Assert.False(ShowsCredits());
    }

    private void Win(int level, int gold = 0)
    {
        Start(level, gold);
        UIMainManager.Instance.gameoverPanel.SetInfo(true);
        Game.UntilPanel("GameOverPanel");
    }
}
