/*
 * Plays short levels through the real game and checks how taps, choices, walking, cameras, hints
 * and input affect each other. Most tests call Play, which loads Room with the given choices,
 * starts the battle and waits for the first bubbles; Game.Choose then takes an answer and Game.Win
 * plays the level out. The state checked is read from the live controller, level and cast. Tests
 * that need a setting applied from the start write it before Play, and the input tests only call
 * Start.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public sealed class LevelPlayTests : LevelTest
{
    [Fact]
    public void TheGroundTakesTapsOnlyWhileAChoiceIsOpen()
    {
        Play("choices: [{ right: { door: hatch } }]");
        TapGround(3, -7);
        Assert.True(Controller.moveTargetTrans.ActiveSelf);
        Game.Wait(3);
        AssertAt(3, -7);
        Assert.False(Controller.moveTargetTrans.ActiveSelf);

        // Once the answer is given the choice is closed, so the same tap must not pull him off his
        // way to the door.
        Game.Choose(Answer.Right);
        Game.Wait(0.5);
        TapGround(3, -7);
        Game.Win();
        Assert.True(Imposter.IsTargetInKillRange(Cast.Get<Door>("hatch").triggerTrans));
    }

    [Fact]
    public void ABubbleTappedAsItComesInGoesOnFadingInThroughItsBounce()
    {
        Load();
        Game.StartBattle();
        var bubble = Cast.Get<Crew>("blue").emoji;
        // A finger's tap reaches it only once it has been in view for an entrance's time, so it is clicked here.
        Game.Until(() => bubble.IsTappable, "the bubble");
        // Three frames take the fade off zero but not past 0.5, leaving room for the half gained
        // below without reaching full brightness.
        Game.Frames(3);
        bubble.OnClick();
        var symbol = bubble.Object.AllInChildren<Sprite>().First();
        var tappedAt = symbol.Color.A;
        Assert.InRange(tappedAt, 0.01f, 0.5f);
        // Halfway through the bounce it is as bright as an untapped bubble would be.
        Game.Wait(0.15);
        // The fade lasts 0.3 seconds, so 0.15 seconds adds 0.5: a bubble tapped at 0.2 should now
        // be at 0.7.
        Assert.Equal(tappedAt + 0.15f / 0.3f, symbol.Color.A, 0.02f);
    }

    [Fact]
    public void AWalkThatWaitsForTheVentCannotLeadHimAwayFromAChosenAct()
    {
        Play("choices: [{ right: { vent: near } }, { right: { kill: blue } }]");
        Game.Choose(Answer.Right);
        Game.Until(() => Cast.Get<Crew>("blue").emoji.IsTappable, "the next choice");
        Assert.True(Imposter.IsInVent);
        // He is still in the vent when this tap comes, so the walk has to wait until he has
        // climbed out.
        TapGround(5, -8);
        Game.Wait(0.3);
        Assert.False(Imposter.IsInVent);
        // He is out but still stands at the vent's own position, with the walk not yet begun.
        // Choosing the kill now must replace it, or he would head for (5, -8) instead of blue.
        AssertAt(-1, -7);
        Game.Win();
        Assert.True(Imposter.IsTargetInStopDistance(Cast["blue"].Object, 1.5f));
    }

    [Fact]
    public void FromTheFarSideHeComesThroughADoorBeforeHeShutsIt()
    {
        Play("choices: [{ right: { door: hatch } }]");
        // This point lies beyond the wall at z = 6, while the door's switch is at z = 4.4 on the
        // near side. He must end below 5.31, back through the doorway, or he would shut himself
        // out.
        TapGround(2, 8);
        Game.Wait(7);
        AssertAt(2, 8);
        Game.Win();
        Assert.InRange(Imposter.Object.Position.Z, 4, 5.31f);
    }

    [Fact]
    public void ALongWeaponIsNotFiredThroughAWall()
    {
        Play("start: [{ who: blue, go: [-4, 5] }]\nchoices: [{ right: { kill: blue } }]");
        Profile.EquipmentProfile.ChangedEquip(EquipType.Bazoka);
        // Blue stands at (-4, 5), only two units away but across the wall, so range alone would
        // allow the shot. A clear line at the end shows that he walked round first.
        Imposter.Object.Position = new(-4, 0, 7);
        Game.Win();
        Assert.True(Eyesight.IsClear(Imposter.Object.Position, Cast["blue"].Object.Position));
    }

    [Fact]
    public void TheNextChoiceWaitsForASlowDeathUnderTheKillCamera()
    {
        Play();
        Profile.EquipmentProfile.ChangedEquip(EquipType.Ombrith);
        GameManager.Instance.equipmentData.GetEquipmentInfor(EquipType.Ombrith).timeattack = 0.1f;
        Game.Choose(Answer.Right);
        Game.Until(() => Cast.Get<Crew>("blue").IsDying, "the strike");
        Assert.Equal(100, CameraController.Instance.imposterFocusCam.Priority);
        Game.Until(() => Driver.Bubbles().Count > 0, "the next choice");
        // Bubbles may return only after the victim has left the count and the kill camera has
        // dropped from 100 to 0.
        Assert.Equal(1, Level.remainCrew);
        Assert.Equal(0, CameraController.Instance.imposterFocusCam.Priority);
    }

    [Fact]
    public void ARetryInTheFrameOfACloseUpLeavesTheCameraAtHome()
    {
        Play();
        // The retry follows with no frame in between, so the focus request is still fresh when the
        // level restarts.
        CameraController.Instance.SetFocus(Imposter.Object);
        Game.Tap("MainPanelUI.OnClickRetry");
        Game.Frames(2);
        Assert.Equal(0, CameraController.Instance.imposterFocusCam.Priority);
    }

    /// <summary>
    /// The second choice of TwoKills has one right and one wrong option. Type 1 is spent on the
    /// first choice, so both bubbles show; type 2 still leaves only the right one.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void AHintOfTheFirstTypeLastsForOneChoice(int hintType, int bubblesOfTheNextChoice)
    {
        GameSettings["hintType"] = $"{hintType}";
        Play();
        Controller.IsHint.Value = true;
        Assert.Equal([Cast.Get<Crew>("blue").emoji], Driver.Bubbles());
        Game.Choose(Answer.Right);
        Game.Until(() => Driver.Bubbles().Count > 0, "the next choice");
        Assert.Equal(bubblesOfTheNextChoice, Driver.Bubbles().Count);
        Game.Win();
        Assert.False(Controller.IsHint.Value);
    }

    [Fact]
    public void TheConesFollowTheControllersSettingsButTheDeadGetNoneBack()
    {
        Play();
        Game.Choose(Answer.Right);
        Game.Until(() => Level.remainCrew == 1, "the kill");
        Controller.isShowFieldOfView.Value = false;
        Assert.DoesNotContain(Level.crewList, crew => crew.fieldOfView.IsRunning);
        (Controller.isShowFieldOfView.Value, Controller.fieldOfViewRange.Value) = (true, 2);
        // Switching the cones back on must skip the dead crew member, so exactly one runs, and it
        // has the new range.
        Assert.Equal(2, Assert.Single(Level.crewList, crew => crew.fieldOfView.IsRunning).fieldOfView.viewRadius);
    }

    /// <summary>
    /// A drag must be longer than 40 to get a direction; one of exactly 40 still raises an event,
    /// with None. The first drag, made before WantsSwipes is set, must raise nothing, hence the
    /// single entry.
    /// </summary>
    [Theory]
    [InlineData(41, DirectionType.Right)]
    [InlineData(40, DirectionType.None)]
    [InlineData(-41, DirectionType.Left)]
    public void ADragIsASwipeOnlyForAScreenThatWantsOne(float length, DirectionType expected)
    {
        Start();
        List<DirectionType> swipes = [];
        using var listening = EventManager.Instance.Subscribe<SwipeDirectionEvent>(swipe =>
            swipes.Add(swipe.DirectType)
        );
        Game.Drag(500, 20, 500 + length, 20);
        InputController.Instance.WantsSwipes = () => true;
        Game.Drag(500, 20, 500 + length, 20);
        Assert.Equal([expected], swipes);
    }

    [Fact]
    public void TheOptionalHandPressesWhereTheFingerDoesAndThenLeaves()
    {
        Start();
        var hand = InputController.Instance.hand;
        Game.TapAt(500, 20);
        Assert.False(hand.handImg.IsRunning);
        hand.isShowHand = true;
        Game.TapAt(500, 20);
        Assert.True(hand.handImg.IsRunning);
        // The tap's y of 20 and the hand's 1900 are counted from opposite edges of the screen.
        Assert.Equal(new(500, 1900), hand.handImg.Object.Position.XY());
        Game.Wait(0.5);
        Assert.False(hand.handImg.IsRunning);
    }

    [Fact]
    public void TheCampaignIsPlayedOnThroughEveryPanelThatOpens()
    {
        Start().Advance(12);
        Assert.InRange(Profile.GameLevel, 10, 13);
        Assert.Equal(BattleState.PreBattle, Controller.battleState);
    }

    private static void AssertAt(float x, float z) =>
        Assert.InRange(Vector3.Distance(Imposter.Object.Position, new(x, 0, z)), 0, 0.05f);
}
