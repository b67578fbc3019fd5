/*
 * Plays a level up to a death, a broken machine or a second choice, rewinds it, and checks that
 * the crew and machines stand as they did before that choice. Game.Rewind is the usual way back;
 * RewindAtOnce stops the behavior tree and calls RewindStep directly, so that the rewind comes
 * while a delayed effect is still pending.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public sealed class RewindTests : LevelTest
{
    [Fact]
    public void ARevivedCrewMemberHasItsConeAndHearsOfItsArrivalOnce()
    {
        Play();
        var (yellow, arrivals) = (Cast.Get<Crew>("yellow"), 0);
        yellow.OnTargetReached += () => arrivals++;
        Game.TapBubble(yellow.emoji);
        Game.Until(() => Controller.battleState == BattleState.Lose, "the loss");
        Assert.False(yellow.fieldOfView.IsRunning);
        Assert.Equal(2, Level.remainCrew);

        Game.Rewind();
        Game.Wait(1);
        Assert.True(yellow is { IsDead: false, fieldOfView.IsRunning: true, renderer.IsRunning: true });
        Walk();
        Assert.Equal(1, arrivals);

        // Each walk may add one arrival. If SetInfo added a second subscription instead of
        // renewing the first, this walk would take the count from 1 to 3.
        yellow.SetInfo();
        Walk();
        Assert.Equal(2, arrivals);

        void Walk()
        {
            yellow.MoveTo(yellow.Object.Position + Vector3.UnitZ);
            Game.Wait(1);
        }
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.5)]
    public void ARewindStopsADeathThatIsStillWaiting(double secondsAfterTheStrike)
    {
        Play();
        Profile.EquipmentProfile.ChangedEquip(EquipType.Bazoka);
        var yellow = Cast.Get<Crew>("yellow");
        Game.TapBubble(yellow.emoji);
        Game.Until(() => yellow.IsDead, "the strike");
        Game.Wait(secondsAfterTheStrike);
        Assert.True(yellow.IsDying);
        RewindAtOnce();
        Assert.True(yellow is { IsDead: false, renderer.IsRunning: true });
    }

    [Fact]
    public void ARewindStopsABreakThatIsStillWaiting()
    {
        Play();
        var pump = Cast.Get<Machine>("pump");
        Game.TapBubble(pump.emoji);
        Game.Until(() => pump.IsBusy, "the blow");
        RewindAtOnce();
        Assert.True(pump.isActivate);
    }

    [Fact]
    public void ARewindUndoesOnlyWhatFollowedTheLatestChoice()
    {
        Play();
        Game.Choose(Answer.Right);
        Game.Choose(Answer.Wrong);
        Game.Rewind();
        Assert.True(Cast.Get<Crew>("blue").IsDead);
        Assert.True(Cast.Get<Machine>("pump").isActivate);
        Assert.Equal(1, Level.remainCrew);
        Game.Win();
        Assert.Equal(0, Level.remainCrew);
    }

    /// <summary>
    /// The 3 s after the step give a death or break that outlived the rewind time to land before
    /// the caller asserts.
    /// </summary>
    private void RewindAtOnce()
    {
        Level.behaviorTree!.Stop();
        Level.RewindStep();
        Game.Wait(3);
    }
}
