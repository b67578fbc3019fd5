/*
 * Exercises the panel that hands over items, calling SetInfo or SetInfoX3Reward directly and then
 * answering it with taps and adverts. The granted amounts are read from the profile, since the
 * panel closing does not prove that anything was paid.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public class ReceivedPanelTests : GameTest
{
    private static RecivedPanel Panel => UIMainManager.Instance.RecivedPanel;
    private static IEnumerable<int> Hammers => Profile.HammerProfile.hammerInforProfiles.Select(each => each.count);

    [Fact]
    public void A_close_action_runs_once_and_may_show_the_next_item()
    {
        Start();
        var closed = 0;
        var hat = GameManager.Instance.HatData.GetSprite(HatType.Egg);
        // The first claim runs an action that fills the same panel again, and only the second
        // claim counts. The last SetInfo has no action, so a count above 1 would mean that an old
        // one was kept.
        Panel.SetInfo(hat, () => Panel.SetInfo(hat, () => closed++));

        Game.Tap("RecivedPanel.OnClaimClick");
        DoubleTap("RecivedPanel.OnClaimClick");
        Panel.SetInfo(hat);
        Game.Tap("RecivedPanel.OnClaimClick");

        Assert.Equal(1, closed);
    }

    [Theory]
    [InlineData(2, 20, 0)]
    [InlineData(4, 5, 15)]
    public void Only_a_watched_video_triples_the_days_hammers(int day, int normal, int gold)
    {
        Start();
        Panel.SetInfoX3Reward(RewardItemType.Hammer, 5, day);

        // A skipped advert leaves the count at 5 and the offer open. The watched one adds 3 times
        // 5: on day 2 to the first hammer kind, 5 + 15 = 20, on day 4 to the second.
        Game.Run("tap RecivedPanel.WatchVideoX3Reward\nadvert skip\nwait 1.5");
        Assert.Equal([5, 0], Hammers);
        Game.Run("tap RecivedPanel.WatchVideoX3Reward\nadvert watch");
        Game.TryTap("RecivedPanel.OnNoThanks");
        Game.Wait(1);

        Assert.Equal([normal, gold], Hammers);
        Assert.False(Panel.IsVisible());
    }

    [Theory]
    [InlineData("declined twice")]
    [InlineData("replaced")]
    [InlineData("left open")]
    public void An_amount_on_offer_is_granted_exactly_once(string ending)
    {
        Start(gold: 10);
        Panel.SetInfoX3Reward(RewardItemType.Gold, 200, 0);
        Game.UntilPanel("RecivedPanel");

        if (ending == "declined twice")
            DoubleTap("RecivedPanel.OnNoThanks");
        else if (ending == "replaced")
            Panel.SetInfo(null);
        // Quitting with the panel open must not lose the 200, and restarting must not pay it
        // again: 10 + 200 = 210 in all three endings.
        Game.Quit();
        Restart();

        Assert.Equal(210, Profile.Gold);
    }

    private void DoubleTap(string button)
    {
        Game.UntilPanel("RecivedPanel");
        // The point is looked up once, so the second tap lands on the same spot even if the button
        // has gone by then.
        var point = Sight.Buttons(button).Single().Point;
        Game.TapPoint(point);
        Game.TapPoint(point);
        Game.Wait(0.5);
    }
}
