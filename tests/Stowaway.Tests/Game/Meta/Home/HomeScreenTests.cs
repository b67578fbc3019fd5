using Stowaway.Game;

namespace Stowaway.Tests;

public class HomeScreenTests : HomeTest
{
    private const string Hint = "MainPanelUI.OnHintClick";

    [Theory]
    [InlineData(1, "ready", "")]
    [InlineData(2, "ready", "Shop Costumes")]
    [InlineData(4, "none", "Costumes")]
    [InlineData(5, "ready", "Shop Costumes Weapons")]
    public void The_bottom_bar_fills_as_the_player_advances(int level, string videos, string expected)
    {
        (GameSettings["weaponShowLevel"], HostSettings["rewarded"]) = ("5", videos);
        Start(level).Wait(0.5);

        Assert.Equal(expected, string.Join(' ', Sight.Texts().Intersect(["Shop", "Costumes", "Weapons"])));
    }

    [Fact]
    public void The_first_hint_is_free_and_later_ones_need_a_whole_video()
    {
        Start(level: 5);
        Play();
        Game.Wait(27);
        Assert.False(Game.CanTap(Hint));
        Game.Wait(2);
        Assert.Contains("Free hint", Sight.Texts());
        Game.Tap(Hint);
        Assert.True(GameController.Instance.IsHint.Value);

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

        Game.TapPoint(hand.Position.XY());

        Assert.False(hand.ActiveSelf);
        Game.Wait(1.5);
        Assert.DoesNotContain("TutorialPanel", Sight.Panels());
        Assert.False(Game.TryUntil(() => GameController.Instance.battleState == BattleState.Lose, seconds: 12));
    }

    private void Retry()
    {
        Game.Tap("MainPanelUI.OnClickRetry");
        Game.Advert(AdvertAnswer.Skip);
        Game.Wait(1);
    }
}
