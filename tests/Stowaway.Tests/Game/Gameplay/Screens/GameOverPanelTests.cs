using Stowaway.Game;

namespace Stowaway.Tests;

public class GameOverPanelTests : HomeTest
{
    public GameOverPanelTests() => GameSettings["GoldRewardGameOver"] = "50";

    [Theory]
    [InlineData(false, AdvertAnswer.Skip, 50)]
    [InlineData(false, AdvertAnswer.Watch, 150)]
    [InlineData(true, AdvertAnswer.Watch, 300)]
    public void The_gold_shown_is_the_gold_paid(bool noAds, AdvertAnswer video, int gold)
    {
        Start(level: 7);
        if (noAds)
            Profile.NoAdsPremiumProfile.SetValueNoAdsBasicPack();
        var tracker = RecordingTracker.Attach();
        Play();
        WinToResult();

        Game.Tap("GameOverPanel.OnX3GoldClick");
        Game.Advert(video);
        Game.Wait(1.2);
        Assert.Contains($"{gold}", Sight.Texts());
        Assert.Equal(video == AdvertAnswer.Skip, Game.CanTap("GameOverPanel.OnX3GoldClick"));
        LeaveResult();
        Game.Wait(2);

        Assert.Equal((8, gold), (Profile.GameLevel, Profile.Gold));
        Assert.Contains($"{gold}", Sight.Texts());
        Assert.Contains("finish_level level=8", tracker.Heard);
    }

    [Theory]
    [InlineData(0.1, true)] // The celebration has only begun.
    [InlineData(2, true)]
    [InlineData(2, false)] // The autosave has had its second.
    [InlineData(3.5, true)] // The result is up, its gold still owed.
    [InlineData(3.5, false)]
    public void A_win_is_kept_once_however_the_game_ends(double afterWin, bool quit)
    {
        Start(level: 3, gold: 5);
        Play();
        GameController.Instance.SetWin();
        Game.Wait(afterWin);
        if (quit)
            Game.Quit();
        Assert.Equal(quit ? 55 : 5, OnDisk().GetInt("Gold"));

        Restart().Wait(1);
        Restart();

        Assert.Equal((4, 55, 1), (Profile.GameLevel, Profile.Gold, Profile.ChestRewardProfile.KeyNumber));
    }

    [Theory]
    [InlineData(5, 0.1, Close.Quit)]
    [InlineData(5, 0.5, Close.ExitDialog)]
    [InlineData(5, 1.4, Close.PowerCut)] // The autosave has had its second.
    [InlineData(5, 0.5, Close.None)] // The dialog is cancelled, and the win plays out.
    [InlineData(10, 0.5, Close.Quit)] // The boss's last hit is still to land.
    [InlineData(10, 1.4, Close.PowerCut)]
    [InlineData(10, 3, Close.PowerCut)]
    [InlineData(10, 0.5, Close.None)]
    public void A_win_is_the_players_once_its_last_act_is_chosen(int level, double afterChoice, Close close)
    {
        GameSettings["dailyMissionLevelShow"] = "0";
        Start(level: level, gold: 5);
        Play();
        // Level 5 has three choices, and the boss of level 10 three hit points.
        for (var i = 0; i < 3; i++)
            Game.Choose(Answer.Right);
        Game.Wait(afterChoice);
        Assert.Equal(BattleState.InBattle, GameController.Instance.battleState);
        Assert.False(Game.CanTap("MainPanelUI.OnClickRetry"));

        if (close == Close.Quit)
            Game.Quit();
        else if (close != Close.PowerCut)
            Game.Run($"key Escape\nwait 0.3\ntap QuitUI.{(close == Close.None ? "CancelBut" : "AffirmBut")}");
        if (close == Close.None)
        {
            Game.UntilPanel("GameOverPanel");
            LeaveResult();
            Game.Quit();
        }
        Restart().Wait(1);
        Restart();

        Assert.Equal((level + 1, 55, 1), (Profile.GameLevel, Profile.Gold, Profile.ChestRewardProfile.KeyNumber));
        // Level 5 breaks a machine and kills twice, and the boss of level 10 dies: the last kill is counted with the win,
        // and so is the level among those finished.
        Assert.Equal(
            (level == 5 ? "2,1,0,0,0,1,0" : "1,0,0,0,0,1,0", 1),
            (
                string.Join(',', Profile.DailyMissionProfile.DailyMissionDoing.Select(done => done.X)),
                Prefs.GetInt("Start")
            )
        );
    }

    public enum Close
    {
        Quit,
        ExitDialog,
        PowerCut,
        None,
    }

    [Theory]
    [InlineData(5, 0.25)]
    [InlineData(5, 0.3)]
    [InlineData(5, 0.35)]
    [InlineData(9, 0.25)]
    [InlineData(9, 0.3)]
    [InlineData(9, 0.35)]
    public void Tapping_on_through_the_result_leaves_the_suit_trial_to_be_seen(int level, double every)
    {
        Start(level: level);
        Play();
        WinToResult();

        // Next waits while the key flies, and the trial comes up under the finger that taps on at it.
        for (var tap = 0; tap < 12; tap++)
            Game.Run(FormattableString.Invariant($"tap-at 779 1620\nwait {every}"));
        Assert.Equal(BattleState.PreBattle, GameController.Instance.battleState);
        Assert.Contains("SuitPanel", Sight.Panels());
        Assert.Equal(0, Prefs.GetInt(GameManagerData.SuitPanelName));

        Game.Tap("SuitPanel.FreeBut");
        Game.Wait(1);
        Assert.Equal(
            (BattleState.InBattle, 1),
            (GameController.Instance.battleState, Prefs.GetInt(GameManagerData.SuitPanelName))
        );
    }

    [Fact]
    public void Impatient_taps_move_on_only_once()
    {
        Start(level: 7);
        Play();
        WinToResult();
        Game.Wait(3.2);
        var (tracker, targets) = (RecordingTracker.Attach(), Sight.Buttons("GameOverPanel.NextLevel"));

        foreach (var (_, point) in targets.Concat(targets))
            Game.TapPoint(point);
        Game.Wait(4);

        Assert.Equal(2, targets.Count);
        Assert.Single(tracker.Heard, line => line.StartsWith("play_level"));
    }
}
