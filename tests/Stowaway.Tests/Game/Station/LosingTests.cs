/*
 * Plays a level to a wrong answer and checks what follows: the vote counting down, the ejection,
 * the retry, a rewind earned by a video, and the interstitial. Lose starts a fresh game and
 * returns once the voting panel is visible, so the waits in the tests count from that moment.
 * Start takes in the host settings, so a test that changes them must do so before it calls Lose.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public sealed class LosingTests : GameTest
{
    private static GameController Level => GameController.Instance;

    [Fact]
    public void LeftAloneTheVoteCountsDownToAnEjectionThatIsSeenAndTyped()
    {
        Lose();
        // The waits add up: the screen is read about 1.4, 1.6, 2.6 and 6.4 seconds after the vote
        // appears, and a text must equal the digit, not just contain it.
        foreach (var (wait, shown) in new[] { (1.4, "5"), (0.2, "4"), (1, "3"), (3.8, "0") })
        {
            Game.Wait(wait);
            Assert.Contains(shown, Sight.Texts());
        }

        Game.Wait(0.2);
        var message = Texts.Get("lose.ejected");
        // A text that begins the message without being all of it shows the typing under way.
        Assert.Contains(Sight.Texts(), text => text != message && message.StartsWith(text));
        Assert.Contains(World.FindAll<Animator>(), animator => animator is { IsRunning: true, StateName: "Ejected" });
        Game.Wait(3);
        Assert.Contains(message, Sight.Texts());

        Game.Tap("EjectingCanvas.TapToContinue");
        Game.Wait(1);
        // Losing costs a retry but not the level, which stays 1.
        Assert.Equal((BattleState.PreBattle, 1, 1), (Level.battleState, Level.RetryCount, Profile.GameLevel));
        Assert.False(Level.loseGameScene.IsRunning);
        Assert.Equal(Level.levelController.GetVCam()!.Object.Position, Camera.Main.Object.Position);
        Assert.True(Game.CanTap("MainPanelUI.TapToPlay"));
    }

    [Fact]
    public void ADoubleClickOnGivingUpLeavesTheEjectionToBeSeen()
    {
        Lose();
        Game.UntilPanel(nameof(VotingCanvas));
        var clicked = new List<string>();
        Button.AnyClicked += button => clicked.Add(button.Id);

        // Twice in one frame, and once more a fifth of a second later.
        var point = Sight.Buttons("VotingCanvas.TapToContinue")[0].Point;
        Input.Enqueue(new(InputKind.Down, point));
        Input.Enqueue(new(InputKind.Up, point));
        Game.TapPoint(point);
        Game.Wait(0.2);
        Game.TapPoint(point);

        // A single entry means that neither later tap clicked anything, the ejection's own button
        // included.
        Assert.Equal(["VotingCanvas.TapToContinue"], clicked);
        Assert.Contains(nameof(EjectingCanvas), Sight.Panels());
        Game.Tap("EjectingCanvas.TapToContinue");
        Assert.Equal(BattleState.PreBattle, Level.battleState);
    }

    [Fact]
    public void OnlyAWatchedVideoRewindsAndItStopsTheCount()
    {
        Lose();
        var tracker = RecordingTracker.Attach();
        Game.Tap("VotingCanvas.RewindStep");
        Game.Advert(AdvertAnswer.Skip);
        Game.Wait(1.1);
        Assert.Equal((BattleState.Lose, 0), (Level.battleState, Level.RetryCount));

        Game.Rewind();
        // Ten seconds outlast the count, which ends within seven, so a count still running would
        // have opened the ejection by now.
        Game.Wait(10);
        Assert.Equal((BattleState.InBattle, 1), (Level.battleState, Level.RetryCount));
        Assert.DoesNotContain(nameof(EjectingCanvas), Sight.Panels());
        Assert.True(Game.CanTap("MainPanelUI.OnClickRetry"));
        // The tracker heard both videos, so a single entry also shows that the skipped one was not
        // reported as a reward.
        Assert.Single(tracker.Heard, "Reward_Rewind_Step level=1");
        Game.Win();
    }

    [Fact]
    public void WithNoVideoToBeHadThereIsNoRewind()
    {
        HostSettings["rewarded"] = "none";
        Lose();
        Game.UntilPanel(nameof(VotingCanvas));
        Assert.False(Game.CanTap("VotingCanvas.RewindStep"));
        Assert.True(Game.CanTap("VotingCanvas.TapToContinue"));
    }

    [Theory]
    [InlineData("oppo", true)]
    [InlineData("vivo", false)]
    public void TheInterstitialOpensOnceAtTheChannelsMoment(string channel, bool isBeforeTheTap)
    {
        (HostSettings["channel"], HostSettings["otherAdverts"]) = (channel, "placeholder");
        HostSettings["firstInterstitialLevel"] = "1";
        Lose();

        Game.Tap("VotingCanvas.TapToContinue");
        Assert.Equal(isBeforeTheTap, ClosesInterstitial());
        Game.Tap("EjectingCanvas.TapToContinue");
        // The first call closes what it finds, so a second interstitial would be a new one, and
        // exactly one of the two calls may return true.
        Assert.Equal(!isBeforeTheTap, ClosesInterstitial());

        bool ClosesInterstitial()
        {
            Game.Wait(0.5);
            return Sight.Texts().Exists(text => text.Contains("level_fail")) && Game.TryTap("MessageDialog.Close");
        }
    }

    private void Lose()
    {
        Start().StartBattle();
        Game.Choose(Answer.Wrong);
        Game.Until(UIMainManager.Instance.votingPanel.IsVisible, "the vote");
    }
}
