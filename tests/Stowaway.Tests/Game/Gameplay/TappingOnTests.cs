/*
 * Taps one spot at different rates and checks that haste neither loses the player anything nor
 * presses what was not aimed at. Most tests set the saved keys and settings, start a level, and
 * then tap through TapOn or queue single touches, with TapRun.DoubleClickTime as the line between
 * a run of taps and a fresh one. The results are read from the battle state, the panels in sight,
 * the buttons clicked or the gold.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

/// <summary>A finger that taps on at one spot, as many players do, and one that double-clicks.</summary>
public sealed class TappingOnTests : GameTest
{
    private static GameController Level => GameController.Instance;

    /// <summary>
    /// The keys and the setting have to be in place before Start, or first-visit panels could take
    /// the taps meant for the level. The seed stays 1 unless given, so runs that differ only in
    /// their tapping rate start alike.
    /// </summary>
    private void StartWithoutFirstVisits(int level, int seed = 1)
    {
        foreach (var key in (string[])["XINSHOUTEHUI", "l_s_o_f", "s_m_show_first", "d_r_s_f"])
            Saved[key] = 1;
        GameSettings["isDailyRewardView"] = "False";
        Start(level: level, seed: seed);
    }

    /// <summary>Taps one spot, measured from the top left, every so often for a while.</summary>
    private void TapOn(float x, float y, double every, double seconds, Func<bool>? until = null)
    {
        // The condition is checked before each tap, so no tap follows once it holds. Time advances
        // by the interval alone: 5 s at 0.3 s allows 17 taps, the last at 4.8 s.
        for (var time = 0.0; time < seconds && until?.Invoke() != true; time += every)
        {
            Game.TapAt(x, y);
            Game.Wait(every);
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(350, 700)]
    public void A_finger_that_hammers_the_chase_catches_as_many_as_one_that_pauses_between_taps(float x, float y)
    {
        // Each call starts a game of its own, which is why the callers quit between runs. It
        // returns early once the whole crew is dead.
        int Caught(double every)
        {
            StartWithoutFirstVisits(level: 8);
            Game.Wait(1);
            var chase = (KillingFreeLevelController)Level.levelController;
            TapOn(x, y, every, seconds: 30, until: () => chase.crews.All(crew => crew.IsDead));
            return chase.crews.Count(crew => crew.IsDead);
        }

        // Slightly longer than a double-click, so every tap of this run counts as a fresh one and
        // sets the yardstick.
        var pausing = Caught(TapRun.DoubleClickTime + 0.1);
        Game.Quit();
        foreach (var every in (double[])[0.1, 0.25])
        {
            // One catch fewer than the pausing run is tolerated, but at least one is required: a
            // yardstick of 4 accepts 3 or 4, and a yardstick of 1 still asks for 1.
            Assert.InRange(Caught(every), Math.Max(1, pausing - 1), 4);
            Game.Quit();
        }
    }

    [Theory]
    [InlineData("MainPanelUI.OnClickSetting", "", 2, 1)]
    [InlineData("MainPanelUI.OnClickSetting", "", 3, 1)]
    [InlineData("EquipmentCanvas.Craft", "tap BottomPanel.OnWeaponClick\nwait 1", 2, 2)]
    [InlineData("EquipmentCanvas.Craft", "tap BottomPanel.OnWeaponClick\nwait 1", 3, 3)]
    public void A_double_click_presses_again_only_a_button_that_opened_nothing(
        string button,
        string toIt,
        int taps,
        int presses
    )
    {
        GameSettings["isDailyRewardView"] = "False";
        Start(level: 18).Wait(1);
        Game.Run(toIt);
        // The point is read once, before the first tap, so later taps land on the same spot
        // whatever has opened over it.
        var point = Sight.Buttons(button)[0].Point;
        var clicked = new List<string>();
        Button.AnyClicked += pressed => clicked.Add(pressed.Id);

        for (var tap = 0; tap < taps; tap++)
        {
            Game.TapPoint(point);
            Game.Frames(5);
        }

        // The settings menu stays open; crafting repeats.
        Assert.Equal(Enumerable.Repeat(button, presses), clicked);
        Assert.Equal(button.StartsWith("Main"), World.Find<Setting>()!.IsOpen);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.3)]
    public void A_full_screen_continue_moves_on_within_a_second_of_being_in_however_the_finger_taps(double every)
    {
        Start()
            .Run(
                "tap MainPanelUI.TapToPlay\nwait 3\nchoose right\nuntil GameOverPanel\ntap GameOverPanel.NextLevel\n"
                    + "until SuitPanel\ntap SuitPanel.FreeBut\nchoose wrong\nuntil VotingCanvas"
            );
        TapOn(
            540,
            960,
            every,
            seconds: 20,
            until: () => Sight.Panels(settledOnly: true).Contains(nameof(EjectingCanvas))
        );
        Assert.Contains(nameof(EjectingCanvas), Sight.Panels(settledOnly: true));
        // The clock starts only when the canvas has settled. The 5 s of tapping exceed the
        // permitted second, so a late continue fails on the range and a missing one on the state.
        var inAt = Time.RealNow;
        TapOn(540, 960, every, seconds: 5, until: () => Level.battleState != BattleState.Lose);
        Assert.NotEqual(BattleState.Lose, Level.battleState);
        Assert.InRange(Time.RealNow - inAt, 0, 1);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.25)]
    public void A_finger_that_hammers_the_smash_button_starts_no_video_until_it_pauses(double every)
    {
        StartWithoutFirstVisits(level: 13);
        Game.Wait(1);
        var gold = Profile.Gold;
        // The tapping would stop at the first pause, so the assertion after it fails if any tap of
        // the run started a video.
        TapOn(540, 1670, every, seconds: 15, until: () => App.IsPaused);
        Assert.False(App.IsPaused);
        Assert.True(Profile.Gold > gold, "the free smash paid");

        Game.Wait(TapRun.DoubleClickTime);
        Game.TapAt(540, 1670);
        Game.Frames(2);
        // After a pause, one tap aimed at it starts the video.
        Assert.True(App.IsPaused, "the video started");
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(3, 7)]
    [InlineData(4, 3)]
    [InlineData(4, 4)]
    [InlineData(4, 7)]
    [InlineData(5, 3)]
    [InlineData(5, 5)]
    public void A_double_click_on_a_bubble_while_the_camera_slides_never_picks_another(int framesHeld, int framesApart)
    {
        GameSettings["isDailyRewardView"] = "False";
        Start(level: 5).Run("tap MainPanelUI.TapToPlay");
        Game.Until(() => Level.battleState == BattleState.InBattle, "the battle");
        // Only a right bubble that a finger could touch at this moment counts; one that is covered
        // or out of reach is passed over, and the point is then left at its default.
        bool Offered(out Vector2 point)
        {
            var right = Driver.Bubbles().Find(bubble => bubble.isTrueOption && Reaches(Driver.PointOf(bubble), bubble));
            point = right is null ? default : Driver.PointOf(right);
            return right is not null;
        }

        // Each right bubble is double-clicked as soon as it is there, while the camera may still be sliding to it.
        for (var choice = 0; choice < 12 && Level.battleState == BattleState.InBattle; choice++)
        {
            // The wait also ends with the battle, in which case nothing is offered and the next
            // check leaves the loop.
            if (!Game.TryUntil(() => Level.battleState != BattleState.InBattle || Offered(out _), seconds: 30))
                break;
            if (!Offered(out var point))
                break;
            foreach (var framesAfter in (int[])[framesApart, 1])
            {
                Input.Enqueue(new(InputKind.Down, point));
                Game.Frames(framesHeld);
                Input.Enqueue(new(InputKind.Up, point));
                Game.Frames(framesAfter);
            }
            Game.Wait(0.6);
        }

        // A loss ends the wait too, so a wrongly picked bubble shows up as a failed assertion and
        // not as a timeout.
        Game.Until(() => Level.battleState is BattleState.Win or BattleState.Lose, "the end of the level", seconds: 40);
        Assert.Equal(BattleState.Win, Level.battleState);
    }

    /// <summary>A bubble that a finger at the point would touch, whether or not it would take the tap.</summary>
    private static bool Reaches(Vector2 point, Emoji bubble) =>
        InputController.Pick(point, out var hit)
        && hit.Collider.Object == bubble.Object
        && UiTree.HitTest(UiTree.Collect(), point) is null;
}
