/*
 * Checks the text of the calls that the statistics send to the native side, and which events the
 * trackers hear. TJ.inst collects figures between StageEnter and StageFinish, and the scripted
 * activity keeps the resulting calls in order. The tracker tests attach a RecordingTracker and
 * compare everything it heard.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public class StatisticsTests : PublisherTest
{
    /// <summary>
    /// Half a second rounds to the even number, so 12.5 gives 12 and not 13.
    /// </summary>
    [Theory]
    [InlineData(12.4f, 12)]
    [InlineData(12.5f, 12)]
    [InlineData(12.6f, 13)]
    public void A_finished_level_reports_its_own_figures_and_the_running_count(float seconds, int reported)
    {
        Prefs.SetInt("Start", 2);
        Player.GameLevel = 7;
        TJ.inst.hint = 1;
        // These 30 seconds pass before StageEnter and must not appear in the level's time.
        App.Frame(30);

        TJ.inst.StageEnter();
        // With the scale at zero, the figure can come right only from unscaled time.
        Time.Scale = 0;
        App.Frame(seconds);
        TJ.inst.result = 1;
        // The win raised the level before the figures go.
        Player.GameLevel = 8;
        // Level 7 is remembered from StageEnter, while the start event takes the current level 8.
        // The hint set before entry is reported as 0.
        TJ.inst.StageFinish();

        Assert.Equal(
            [
                $"TJCustomEvent inGame [levelId, 7][time, {reported}][result, 1][hint, 0][doubleGold, 0]",
                "TJCustomEvent start [time, 3][level, 8]",
            ],
            Activity.Calls
        );
        Assert.Equal(3, Prefs.GetInt("Start"));
    }

    [Fact]
    public void Restarts_are_reported_up_to_level_100()
    {
        for (Player.GameLevel = 100; Player.GameLevel <= 101; Player.GameLevel++)
            TJ.inst.StageRestart();

        Assert.Equal(["TJCustomEvent level_restart [level_id, 100][time, 0]"], Activity.Calls);
    }

    [Fact]
    public void With_collection_off_only_screens_are_tracked()
    {
        var tracker = RecordingTracker.Attach();
        TrackingManager.TrackEvent("before", "level", 3, "result", "Win");

        TrackingManager.SetEnableUserDataCollected(false);
        TrackingManager.TrackEvent("after");
        TrackingManager.TrackUserProperty("user_type", "new");
        TrackingManager.TrackScreen("home");

        Assert.Equal(["before level=3 result=Win", "home"], tracker.Heard);
    }

    [Fact]
    public void The_studio_layers_hooks_reach_the_statistics()
    {
        var (tracker, ads) = (RecordingTracker.Attach(), Place(new AdManager()));
        Frames();

        // The two interstitial hooks together give a single event.
        ads.OnInterStarted();
        ads.OnInterClosed();
        ads.OnRewardedStarted();

        Assert.Equal(["interstitial_watched", "reward_watched"], tracker.Heard);
    }
}
