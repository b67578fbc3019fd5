/*
 * Plays whole levels through text scripts, one command to a line, and checks what a rewarded video
 * gives when it is watched, skipped or not to be had. The constants are script pieces and button
 * names that the tests splice together. Settings and saved values are written before Start, which
 * reads them as the game comes up; after that a test drives the game through Game and reads the
 * profile, the panels or the controller. Restart carries the saved state into a second run.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

/// <summary>The videos of a level, played by their buttons against the desktop host.</summary>
public class RewardedVideoTests : GameTest
{
    private const string Play = "tap MainPanelUI.TapToPlay";
    private const string Lose = $"{Play}\nchoose wrong\nuntil VotingCanvas";
    private const string Rewind = "VotingCanvas.RewindStep";
    private const string Triple = "GameOverPanel.OnX3GoldClick";
    private const string Hint = "MainPanelUI.OnHintClick";

    [Fact]
    public void A_lost_level_is_rewound_by_an_intermission_that_outlasts_the_vote()
    {
        // The reward must still reach the lost battle after ten seconds of advert, so the vote
        // beneath may not run out and settle the loss meanwhile.
        HostSettings["intermissionSeconds"] = "10";
        Start(level: 2).Run(Lose);
        var tracker = RecordingTracker.Attach();

        Game.Run($"tap {Rewind}\nadvert watch\nwin\nuntil GameOverPanel");

        // Level 2 was lost, rewound and then won, so the profile stands at 3. Without the rewind
        // the win command would have had no battle to win.
        Assert.Equal(3, Profile.GameLevel);
        Assert.False(Mixer.Paused);
        Assert.Contains("Reward_Rewind_Step level=2", tracker.Heard);
    }

    [Fact]
    public void An_intermission_stands_still_while_the_window_is_minimised()
    {
        Start(level: 2).Run($"{Lose}\ntap {Rewind}\nuntil Intermission");

        // As the window does when it is minimised and restored.
        App.Pause();
        // This time passes while the app is paused. If it counted towards the advert, the panel
        // could be gone by the check one second after the return.
        Game.Wait(6);
        App.Resume();
        Game.Wait(1);
        Assert.Contains("Intermission", Sight.Panels());
        Assert.Equal(BattleState.Lose, GameController.Instance.battleState);

        Game.Run("advert watch\nwin");
        Assert.Equal(3, Profile.GameLevel);
    }

    /// <summary>
    /// The advert is left in two ways, by the script's own skip and by the Escape key. Both must
    /// end at EjectingCanvas with the battle still lost and the sound running again.
    /// </summary>
    [Theory]
    [InlineData("advert skip")]
    [InlineData("until Intermission\nkey Escape")]
    public void A_skipped_intermission_rewinds_nothing(string skip)
    {
        Start(level: 2).Run($"{Lose}\ntap {Rewind}\n{skip}\nuntil EjectingCanvas");

        Assert.Equal(BattleState.Lose, GameController.Instance.battleState);
        Assert.False(Mixer.Paused);
    }

    /// <summary>
    /// A skipped video leaves the reward at 1, or 2 with is_noads set. A watched one gives 3, and 9
    /// when both flags are set.
    /// </summary>
    [Theory]
    [InlineData("watch", 0, 0, 3)]
    [InlineData("skip", 0, 0, 1)]
    [InlineData("skip", 1, 0, 2)]
    [InlineData("watch", 1, 1, 9)]
    public void A_win_is_multiplied_by_its_video_and_by_a_removal_of_adverts(
        string advert,
        int noAds,
        int premium,
        int times
    )
    {
        (Saved["is_noads"], Saved["gold_x3"]) = (noAds, premium);

        Start().Run($"{Play}\nwin\ntap {Triple}\nadvert {advert}\ntap GameOverPanel.NextLevel\nwait 5");

        Assert.Equal(times * GameManager.Instance.gameConfig.GoldRewardGameOver, Profile.Gold);
    }

    [Fact]
    public void The_first_hint_is_free_and_the_next_takes_a_whole_video()
    {
        // The retry button plays a video of its own, so this piece watches that one first. The
        // adverts named after it belong to the hint.
        const string retry = $"{Play}\ntap MainPanelUI.OnClickRetry\nadvert watch\n{Play}";
        Start(level: 2).Run($"{retry}\ntap {Hint}");
        Assert.True(GameController.Instance.IsHint.Value);
        Game.Run("wait 1\nquit");

        // The free hint was used before the quit, so this run also shows that its use was saved.
        Restart().Run($"{retry}\ntap {Hint}\nadvert skip");
        Assert.False(GameController.Instance.IsHint.Value);
        Game.Run($"tap {Hint}\nadvert watch");
        Assert.True(GameController.Instance.IsHint.Value);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_hint_leaves_only_the_right_bubble_for_one_choice_or_for_the_whole_try(int hintType, bool lasts)
    {
        GameSettings["hintType"] = $"{hintType}";
        Start(level: 2).Run($"{Play}\ntap MainPanelUI.OnClickRetry\nadvert watch\n{Play}\nwait 2");
        // Without several bubbles here, the single one counted after the hint would prove nothing.
        Assert.True(Bubbles() > 1);

        Game.Run($"tap {Hint}\nwait 1");
        Assert.Equal(1, Bubbles());
        Game.Run("choose right\nwait 0.2");

        Assert.Equal(lasts, GameController.Instance.IsHint.Value);

        int Bubbles() => Game.Describe()["bubbles"]!.AsArray().Count;
    }

    [Fact]
    public void Without_videos_their_buttons_are_gone_and_the_game_plays_on()
    {
        HostSettings["rewarded"] = "none";
        Start(level: 2).Run("tap GoldPanel.OnGoldClick\nuntil ShopPanel");
        Assert.False(Game.CanTap("GoldVideoPack.OnWatchVideo"));

        Game.Run($"tap ShopPanel.OnCloseClick\n{Lose}\nwait 2");
        Assert.False(Game.CanTap(Rewind));
        Game.Run($"tap EjectingCanvas.TapToContinue\n{Play}\nwait 1");
        Assert.False(Game.CanTap(Hint));
        Game.Run("tap MainPanelUI.OnClickRetry");
        // The retry button can still be tapped without videos, but it answers with a toast in
        // place of an advert.
        Game.Until(() => Sight.Texts().Contains(Texts.Get("广告未加载好")), "the toast");

        Game.Run($"{Play}\nwin\nuntil GameOverPanel\nwait 1");
        Assert.False(Game.CanTap(Triple));
    }
}
