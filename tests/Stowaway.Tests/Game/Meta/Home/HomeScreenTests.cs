/*
 * Drives the home screen and the start of a level by taps, and checks what is offered there and
 * which taps count. One group covers the bottom bar, the hint and its timer, retries and the
 * tutorial hand. The other records button ids through Button.AnyClicked while a finger taps on or
 * double-clicks, to show that a tap meant for one panel does not press what appears under it.
 * Play, from the base class, already waits 1 s, which the hint timings have to include.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public class HomeScreenTests : HomeTest
{
    private const string Hint = "MainPanelUI.OnHintClick";

    /// <summary>
    /// The weapon threshold is set to 5, so only the last row reaches it. The level 4 row has no
    /// video ready, and the shop is then missing although level 2 already showed it.
    /// </summary>
    [Theory]
    [InlineData(1, "ready", "")]
    [InlineData(2, "ready", "Shop Costumes")]
    [InlineData(4, "none", "Costumes")]
    [InlineData(5, "ready", "Shop Costumes Weapons")]
    public void The_bottom_bar_fills_as_the_player_advances(int level, string videos, string expected)
    {
        (GameSettings["weaponShowLevel"], HostSettings["rewarded"]) = ("5", videos);
        Start(level).Wait(0.5);

        // Intersect keeps the order of its first sequence, so the expected string follows the
        // order in which the texts are found on screen.
        Assert.Equal(expected, string.Join(' ', Sight.Texts().Intersect(["Shop", "Costumes", "Weapons"])));
    }

    [Fact]
    public void The_first_hint_is_free_and_later_ones_need_a_whole_video()
    {
        Start(level: 5);
        Play();
        // With the second in Play, the two checks fall about 28 s and 30 s after the tap that
        // starts the level, and the hint has to appear between them.
        Game.Wait(27);
        Assert.False(Game.CanTap(Hint));
        Game.Wait(2);
        Assert.Contains("Free hint", Sight.Texts());
        Game.Tap(Hint);
        Assert.True(GameController.Instance.IsHint.Value);

        // The used free hint has to survive the restart: the button is there right after Play this
        // time, but it now asks for a video.
        Game.Quit();
        Restart();
        Play();
        Assert.True(Game.CanTap(Hint));
        Game.Tap(Hint);
        Game.Advert(AdvertAnswer.Skip);
        Assert.False(GameController.Instance.IsHint.Value);
        Game.Wait(1.5);
        Game.Tap(Hint);
        Game.Advert();
        Assert.True(GameController.Instance.IsHint.Value);
    }

    [Fact]
    public void A_retry_replaces_the_hint_timer()
    {
        GameSettings["isShowHint"] = "false";
        Start(level: 5);
        Play();
        // If the first timer lived on through the retry, it would offer the hint some 12 s into
        // the new attempt, and the check after 27 s would find the button ready too early.
        Game.Wait(15);
        Retry();
        Play();

        Game.Wait(27);
        Assert.False(Game.CanTap(Hint));
        Game.Wait(2);
        Assert.True(Game.CanTap(Hint));
    }

    [Fact]
    public void A_tutorial_level_offers_a_hint_only_after_a_retry()
    {
        Start(level: 1);
        Play();
        // Longer than the 30 s or so that a hint takes on an ordinary level, so its absence is not
        // a matter of waiting.
        Game.Wait(35);
        Assert.False(Game.CanTap(Hint));

        Retry();
        Assert.DoesNotContain("TutorialPanel", Sight.Panels());
        Play();

        Assert.True(Game.CanTap(Hint));
    }

    [Fact]
    public void A_retry_before_the_battle_has_begun_leaves_the_new_level_waiting()
    {
        // Taps directly and not through Play, whose wait of 1 s would let the battle begin. The
        // second that Retry waits gives a start left over from the old level time to show.
        Start(level: 1).Tap("MainPanelUI.TapToPlay");
        Assert.Equal(BattleState.PreBattle, GameController.Instance.battleState);

        Retry();

        Assert.Equal(BattleState.PreBattle, GameController.Instance.battleState);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Tapping_where_the_hand_points_is_right_and_withdraws_the_guidance(int level)
    {
        Start(level);
        Play();
        var hand = Ui.tutorialPanel.tutorialHandGo;
        Game.Until(() => hand.ActiveSelf, "the hand");
        // What it points at takes taps once it has been in view for an entrance's time.
        var point = hand.Position.XY();
        Game.Until(
            () => InputController.Pick(point, out var hit) && InputController.WouldTake(point, hit),
            "the bubble"
        );

        Game.TapPoint(point);

        Assert.False(hand.ActiveSelf);
        Game.Wait(1.5);
        Assert.DoesNotContain("TutorialPanel", Sight.Panels());
        // The 12 s give a wrong pick time to turn into a loss.
        Assert.False(Game.TryUntil(() => GameController.Instance.battleState == BattleState.Lose, seconds: 12));
    }

    /// <summary>
    /// The aim is a fraction of the opener's area, chosen so that the button named as beneath comes
    /// up under the same point. The last column tells whether the continued taps may press that
    /// button: trying on a hat may happen, buying a pack may not.
    /// </summary>
    [Theory]
    [InlineData("BottomPanel.OnShopClick", "ShopPanel", "HammerPack.BuyPackClick", 0.5f, 0.5f, false)]
    [InlineData("BottomPanel.OnSkinClick", "DecorUIPanelVersion2", "HatItemUiVersion2.ClickItem", 0.2f, 0.8f, true)]
    public void Taps_that_run_on_into_a_panel_press_only_what_costs_nothing_on_it_and_that_only_once_it_is_in(
        string opener,
        string panel,
        string beneath,
        float aimX,
        float aimY,
        bool tappedOn
    )
    {
        Start(level: 18).Wait(1);
        var point = Sight.Buttons(opener)[0].Button.Rect.ScreenArea.At(new(aimX, aimY));
        var clicked = new List<string>();
        Button.AnyClicked += button => clicked.Add(button.Id);
        // The entrance is logged in the same list as the clicks, so the list also shows the order:
        // the opener, then the entrance, and only then a press on the panel.
        World.FindAll<BaseUI>().Single(ui => ui.GetType().Name == panel).UiElement.InFinished += () =>
            clicked.Add("in");

        // Twice in the first frame, then once a frame until the panel is in and a while after. A fresh click after
        // every third tap presses a costume to try on, once the panel is in; a purchase is never pressed by a finger
        // that was tapping there when it came up.
        Input.Enqueue(new(InputKind.Down, point));
        Input.Enqueue(new(InputKind.Up, point));
        // Stops as soon as the entrance is logged, with 60 taps as the limit should the panel
        // never come in.
        for (var frame = 0; frame < 60 && !clicked.Contains("in"); frame++)
            Game.TapPoint(point);
        for (var frame = 0; frame < 40; frame++)
            Game.TapPoint(point);
        Assert.Equal([opener, "in"], clicked.Take(2));
        Assert.Equal(tappedOn, clicked.Skip(2).Any());
        Assert.All(clicked.Skip(2), id => Assert.Equal(beneath, id));

        // After a pause of the double-click time, one tap is the player's own.
        clicked.Clear();
        Game.Wait(TapRun.DoubleClickTime);
        Game.TapPoint(point);
        Assert.Equal([beneath], clicked);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(16, false)]
    [InlineData(20, false)]
    [InlineData(28, false)]
    [InlineData(32, true)]
    public void A_double_click_on_the_shop_buys_nothing_even_once_the_shop_is_in(int framesApart, bool buys)
    {
        Start(level: 18).Wait(1);
        var point = Sight.Buttons("BottomPanel.OnShopClick")[0].Button.Rect.ScreenArea.At(new(0.5f, 0.5f));
        var clicked = new List<string>();
        Button.AnyClicked += button => clicked.Add(button.Id);

        // A tap takes a frame of its own, so one frame less is waited to put the two clicks
        // exactly framesApart from each other. The rows of 28 and 32 lie on either side of the
        // double-click time.
        Game.TapPoint(point);
        Game.Frames(framesApart - 1);
        Game.TapPoint(point);

        // Slower than a double-click, the second click is the player's own, aimed at the shop that is in by then.
        Assert.Equal(buys, clicked.Contains("HammerPack.BuyPackClick"));
        Assert.Equal("BottomPanel.OnShopClick", clicked[0]);
    }

    [Fact]
    public void Tapping_the_shop_and_tap_to_play_in_one_frame_opens_only_the_shop()
    {
        Start(level: 18).Wait(1);
        var clicked = new List<string>();
        Button.AnyClicked += button => clicked.Add(button.Id);

        var shop = Sight.Buttons("BottomPanel.OnShopClick")[0].Point;
        // Queued without letting a frame pass, so the touch on the shop is handled in the same
        // frame as the tap on play that follows, and ahead of it.
        Input.Enqueue(new(InputKind.Down, shop));
        Input.Enqueue(new(InputKind.Up, shop));
        Game.TapPoint(Sight.Buttons("MainPanelUI.TapToPlay")[0].Point);
        Game.Wait(1);

        Assert.Equal(["BottomPanel.OnShopClick"], clicked);
        Assert.Equal(BattleState.PreBattle, GameController.Instance.battleState);
    }

    /// <summary>
    /// Each row names the button that closes a panel and the script that brings the panel up. The
    /// daily reward is switched on only for rows whose script mentions it, as it would otherwise
    /// cover the other panels.
    /// </summary>
    [Theory]
    [InlineData("DailyRewardPanel.OnClaimClick", "until DailyRewardPanel")]
    [InlineData(
        "RecivedPanel.OnNoThanks",
        "until DailyRewardPanel\ntap DailyRewardPanel.OnClaimClick\nuntil RecivedPanel"
    )]
    [InlineData(
        "PurchaseDialog.Close",
        "tap BottomPanel.OnShopClick\ntap HammerPack.BuyPackClick\nuntil PurchaseDialog"
    )]
    [InlineData("QuitUI.CancelBut", "key Escape\nuntil QuitUI")]
    [InlineData("SuitPanel.CloseBut", "tap MainPanelUI.TapToPlay\nwin\ntap GameOverPanel.NextLevel\nuntil SuitPanel")]
    public void A_double_click_on_a_button_that_closes_a_panel_presses_nothing_that_it_uncovers(
        string closer,
        string opening
    )
    {
        (GameSettings["isDailyRewardView"], Saved["SUITPANELNAME"]) = ($"{opening.Contains("Daily")}", 1);
        // The suit row wins its level on the way to the panel and starts at 5; the others stay on
        // the home screen of level 15.
        Start(level: closer.StartsWith("SuitPanel") ? 5 : 15).Run(opening);
        var clicked = new List<string>();
        Button.AnyClicked += button => clicked.Add(button.Id);

        // The second click comes 0.22 s after the first, once the panel's exit has ended.
        Game.Until(() => Game.CanTap(closer), closer);
        var point = Sight.Buttons(closer)[0].Point;
        Game.TapPoint(point);
        Game.Frames(12);
        Game.TapPoint(point);
        Game.Wait(1);

        // The whole list is compared, so a second press of the closer fails just as a press on
        // something uncovered does.
        Assert.Equal([closer], clicked);
        Assert.Equal(BattleState.PreBattle, GameController.Instance.battleState);
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(18, false)]
    [InlineData(29, false)]
    [InlineData(31, true)]
    public void A_double_click_on_the_station_picks_no_bubble_that_came_up_under_it(int framesApart, bool picks)
    {
        Start().Wait(1);
        // Touch points count from the bottom of the screen, so this is 644 below the top edge.
        var point = new Vector2(666, Screen.Height - 644);

        Game.TapPoint(point);
        Game.Frames(framesApart - 1);
        Game.TapPoint(point);
        Game.Wait(4);

        // The bubble under the finger is the wrong one, so a pick loses the level.
        Assert.Equal(picks, GameController.Instance.battleState == BattleState.Lose);
        // Shows that the first tap did begin the battle; without this, a tap that did nothing
        // would pass the rows that expect no pick.
        Assert.True(GameController.Instance.battleState is BattleState.InBattle or BattleState.Lose);
    }

    /// <summary>
    /// The advert is skipped, and the callers still count on a restarted level: unlike a hint, a
    /// retry does not depend on a watched video.
    /// </summary>
    private void Retry()
    {
        Game.Tap("MainPanelUI.OnClickRetry");
        Game.Advert(AdvertAnswer.Skip);
        Game.Wait(1);
    }
}
