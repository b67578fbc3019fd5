/*
 * Plays the two bonus levels, the chase in the arena and the hammer smash, and checks that what is
 * won is paid once, saved whole and not already owned when given. A typical test starts the level,
 * fixes the luck by editing its data or the costume records, plays by taps and waits, and reads
 * the profile, often after Restart. Restart without a quit acts as a power cut, so only what was
 * saved by then survives, while a quit lets the game pay what is pending. Edits to the level's
 * data belong after Start or Restart, since they are made on the running controller.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public sealed class BonusLevelTests : GameTest
{
    /// <summary>
    /// Level 13 pays gold and hammers. The rewards of level 48 are costumes, which the tests of
    /// redrawn rewards need.
    /// </summary>
    private const int Arena = 8,
        Smash = 13,
        SmashForCostumes = 48;

    public BonusLevelTests() => GameSettings["isDailyRewardView"] = "false";

    /// <summary>
    /// Looked up at each use, so after a restart it gives the new controller. The cast throws when
    /// the present level is not a chase, which is why tests that may land elsewhere ask for
    /// GetLevelType instead.
    /// </summary>
    private static KillingFreeLevelController Chase =>
        (KillingFreeLevelController)GameController.Instance.levelController;

    [Fact]
    public void The_best_reward_is_paid_once_even_when_a_draw_won_it_and_the_play_ends_once()
    {
        Start(level: Arena);
        // With no costume left to win, the best reward becomes hammers. It is drawn as the level
        // is set up, hence the quit and restart before playing.
        OwnEverything();
        Game.Quit();
        Restart();
        // A rate of 100 lets the draw of a kill win the best reward before the chase is over.
        Array.Fill(Chase.killingFreeData.rateReward, 100);
        // Without the ordinary hammer rewards, the hammers counted at the end can come only from
        // the best reward.
        Chase.killingFreeData.crewGoldList.RemoveAll(reward => reward.rewardType == RewardItemType.Hammer);
        Game.StartBattle();
        // The condition also does the playing: while there is nothing to claim it taps the first
        // bubble, and Tapped returns false so that the wait goes on. Testing for the claim button
        // first stops the tapping once the result is up.
        Game.Until(
            () =>
                Game.CanTap("BestRewardMissingPanel.OnClaim")
                || (Driver.Bubbles() is [var bubble, ..] && Tapped(bubble)),
            "the last kill"
        );
        // The play is already over here, so the clock running out must not end it and pay a second
        // time.
        Chase.TimeOut();
        Game.Run("tap BestRewardMissingPanel.OnClaim");
        // The 5 starting hammers and one best reward of 10; a second payment would make 25.
        Assert.Equal(5 + 10, Profile.HammerProfile.GetCountHammer());

        bool Tapped(Emoji bubble)
        {
            Game.TapPoint(Driver.PointOf(bubble));
            return false;
        }
    }

    [Theory]
    [InlineData(Kill.Tapped, false)] // The blow is still to fall.
    [InlineData(Kill.Tapped, true)] // The claim is quicker than the blow, so the result cannot list it.
    [InlineData(Kill.Counted, false)] // The kill is counted, and its reward is on its way.
    [InlineData(Kill.Counted, true)] // The claim is quicker than the reward.
    [InlineData(Kill.Fallen, true)] // The claim is quicker than the count, so the result cannot list it.
    public void A_kill_that_meets_the_end_of_the_play_is_paid_and_listed(Kill kill, bool claimAtOnce)
    {
        Start(level: Arena);
        // Every reward left is worth 45 gold, so the payment is known whichever crew member is
        // caught.
        Chase.killingFreeData.crewGoldList.RemoveAll(reward => reward.gold != 45);
        Game.StartBattle();
        // In the chase a wrong choice is the one that leads to a kill.
        Game.Choose(Answer.Wrong);
        if (kill == Kill.Tapped)
            Game.Wait(0.1);
        else if (kill == Kill.Counted)
            Game.Until(() => Sight.Texts().Contains("1/4"), "the kill");
        else
            Game.Until(() => Chase.crews.Any(crew => crew.IsDead), "the blow");
        // Ends the play at the chosen moment, without waiting for the clock.
        Chase.OnEndKillingFree();
        // Longer than a kill takes from its tap to its reward, so by the time of the claim the
        // reward has reached the result.
        if (!claimAtOnce)
            Game.Wait(6);
        var cards = UIMainManager.Instance.bestRewardMissingPanel.Object.AllInChildren<CardRecivedInfo>();
        // Hidden cards are among those found, so only active ones count. The check is left out
        // where the claim comes before the kill is counted, as the result cannot list it then.
        if (kill == Kill.Counted || !claimAtOnce)
            Assert.Equal("45", Assert.Single(cards, card => card.Object.ActiveInHierarchy).costumeName.Text);
        if (claimAtOnce)
            Game.Tap("BestRewardMissingPanel.OnClaim");
        // The same in all five cases: neither lost, which would give 0, nor paid by both the kill
        // and the claim, which would give 90.
        Assert.Equal(45, Profile.Gold);
    }

    [Theory]
    [InlineData("wait 1\nquit", 0, LevelType.KillingFree)] // Its count-down.
    [InlineData("wait 5\nquit", 0, LevelType.KillingFree)] // Nobody caught yet.
    [InlineData("wait 5", 0, LevelType.KillingFree)] // A power cut.
    [InlineData("choose wrong\nwait 0.2\nquit", 45, LevelType.Normal)] // A kill begun is paid on closing.
    [InlineData("choose wrong\nwait 4", 45, LevelType.Normal)] // A power cut after the first pay.
    [InlineData("wait 25\ntap BestRewardMissingPanel.OnNoThank\nwait 1\nquit", 0, LevelType.Normal)] // Time is up.
    public void A_chase_left_before_its_first_kill_is_offered_again(string then, int gold, LevelType next)
    {
        // The chase counts as played once a kill is paid or its time has run out. Until then a
        // restart must bring the same chase back, and with it no gold.
        Start(level: Arena);
        Chase.killingFreeData.crewGoldList.RemoveAll(reward => reward.gold != 45);
        Game.Run($"tap MainPanelUI.TapToPlay\n{then}");
        Restart();
        Assert.Equal((gold, next), (Profile.Gold, GameController.Instance.levelController.GetLevelType()));
    }

    /// <summary>
    /// A kill counts towards the missions with its reward, which closing the game pays from its tap, and a bonus level
    /// among those finished from its win.
    /// </summary>
    [Theory]
    [InlineData(Arena, "tap MainPanelUI.TapToPlay\nchoose wrong\nwait 0.2\nquit", 1, 0)] // The blow is still to fall.
    [InlineData(Arena, "tap MainPanelUI.TapToPlay\nchoose wrong\nwait 1.2", 0, 0)] // A power cut before its reward.
    [InlineData(Arena, "tap MainPanelUI.TapToPlay\nchoose wrong\nwait 4\nquit", 1, 0)] // The kill has played out.
    [InlineData(
        Arena,
        $"tap MainPanelUI.TapToPlay\nwait 25\n{NoThanks}\ntap BestRewardMissingPanel.OnClaim\nquit",
        0,
        1
    )]
    [InlineData(
        Arena,
        $"tap MainPanelUI.TapToPlay\nwait 25\n{NoThanks}\ntap BestRewardMissingPanel.OnClaim\nwait 5",
        0,
        1
    )]
    [InlineData(Smash, $"{FreeSmash}\ntap HammerSmashingPanel.OnContinueClick\nwait 0.5\nquit", 0, 1)]
    [InlineData(Smash, $"{FreeSmash}\ntap HammerSmashingPanel.OnContinueClick\nwait 5\nquit", 0, 1)] // Played on.
    public void A_bonus_level_counts_what_it_has_won_once_however_the_game_is_closed(
        int level,
        string play,
        int kills,
        int finished
    )
    {
        GameSettings["dailyMissionLevelShow"] = "0";
        Start(level: level).Run(play);
        Restart();
        // The first mission's X holds the kills and the stored Start the bonus levels finished, so
        // counting again on closing or loading would show as 2.
        Assert.Equal((kills, finished), (Profile.DailyMissionProfile.DailyMissionDoing[0].X, Prefs.GetInt("Start")));
    }

    /// <summary>
    /// Whenever the game is closed after a kill's tap, its count, its gold and the chase's played mark are saved together
    /// or not at all; a quit keeps all three.
    /// </summary>
    [Theory]
    [InlineData(0, "0.2", false)] // The imposter runs at the crew member.
    [InlineData(0, "0.6", false)]
    [InlineData(0, "1.3", false)] // The blow has fallen.
    [InlineData(0, "1.8", false)] // The body falls.
    [InlineData(0, "2.5", false)] // The crew member is counted among the dead.
    [InlineData(0, "2.8", false)] // Its reward is about to drop.
    [InlineData(0, "3.1", false)] // Its reward has dropped.
    [InlineData(0, "6", false)]
    [InlineData(1, "1.8", false)] // The chase is marked as played by the kill before.
    [InlineData(1, "2.8", false)]
    [InlineData(0, "0.2", true)]
    [InlineData(0, "1.8", true)]
    [InlineData(0, "2.8", true)]
    [InlineData(1, "1.8", true)]
    public void A_kill_is_saved_with_its_gold_and_the_played_mark_whenever_the_game_is_closed(
        int paidBefore,
        string seconds,
        bool quit
    )
    {
        GameSettings["dailyMissionLevelShow"] = "0";
        Start(level: Arena);
        Chase.killingFreeData.crewGoldList.RemoveAll(reward => reward.gold != 45);
        Game.Run("tap MainPanelUI.TapToPlay");
        // Four seconds are more than a kill needs to pay its reward, so the earlier kills are
        // complete and saved before the tested one begins.
        for (var kill = 0; kill < paidBefore; kill++)
            Game.Run("choose wrong\nwait 4");
        Game.Run($"choose wrong\nwait {seconds}{(quit ? "\nquit" : "")}");
        Restart();

        // Compared as one tuple, so that a mixture, such as the new count with the old gold,
        // matches neither allowed state.
        var saved = (
            Profile.DailyMissionProfile.DailyMissionDoing[0].X,
            Profile.Gold,
            GameController.Instance.levelController.GetLevelType()
        );
        var before = (paidBefore, 45 * paidBefore, paidBefore > 0 ? LevelType.Normal : LevelType.KillingFree);
        var after = (paidBefore + 1, 45 * (paidBefore + 1), LevelType.Normal);
        // A power cut may fall on either side of the save, so both whole states pass; after a quit
        // only the later one does. With one kill paid before, they are 1 kill with 45 gold and 2
        // kills with 90, both with the chase marked as played.
        Assert.Contains(saved, quit ? [after] : new[] { before, after });
    }

    /// <summary>A kill tapped as the time runs out is still in flight when the chase ends, and saved with its mark.</summary>
    [Theory]
    [InlineData("", false)] // A power cut.
    [InlineData("quit", true)]
    [InlineData("tap BestRewardMissingPanel.OnClaim\nwait 1.5", true)] // Claimed before the blow falls.
    public void A_kill_in_flight_when_the_chase_ends_is_saved_with_the_played_mark(string then, bool kept)
    {
        GameSettings["dailyMissionLevelShow"] = "0";
        Start(level: Arena);
        Chase.killingFreeData.crewGoldList.RemoveAll(reward => reward.gold != 45);
        // Three seconds of count-down and the playing time, less half a second, so the kill is
        // tapped just before the end and outlives the play.
        var lastMoment = 3 + Chase.killingFreeData.timePlay - 0.5;
        Game.Run($"tap MainPanelUI.TapToPlay\nwait {lastMoment}\nchoose wrong\n{NoThanks}\nwait 0.8");
        Assert.Equal(0, Profile.Gold); // The blow is still to fall.
        Game.Run(then);
        Restart();

        var saved = (
            Profile.DailyMissionProfile.DailyMissionDoing[0].X,
            Profile.Gold,
            GameController.Instance.levelController.GetLevelType()
        );
        // Lost in a power cut, the kill leaves no mark either, so the chase is offered again;
        // kept, it brings its count, its gold and the mark together.
        Assert.Equal(kept ? (1, 45, LevelType.Normal) : (0, 0, LevelType.KillingFree), saved);
    }

    /// <summary>
    /// These must be constants because the play scripts above are attribute arguments, which the
    /// language allows only as compile-time constants.
    /// </summary>
    private const string NoThanks = "tap BestRewardMissingPanel.OnNoThank",
        FreeSmash = "tap HammerSmashingPanel.OnSmashClick";

    [Fact]
    public void Closing_the_game_as_the_last_blow_falls_keeps_the_best_reward()
    {
        Start(level: Arena);
        // No draw can win the best reward early, so it has to come from catching the whole crew.
        Array.Fill(Chase.killingFreeData.rateReward, 0);
        // Noted now because the restart below replaces the level that holds it.
        var best = Chase.killingFreeData.bestRewardType.GetCostume()!;
        Game.StartBattle();
        // Each kill is awaited until it is counted, so that only the fourth is still under way
        // when the game closes.
        foreach (var kills in new[] { "1/4", "2/4", "3/4" })
        {
            Game.Choose(Answer.Wrong);
            Game.Until(() => Sight.Texts().Contains(kills), "the kill");
        }
        Game.Choose(Answer.Wrong);
        // After 0.2 seconds the blow has not fallen yet. Closing must pay this kill from its tap
        // and, as it completes the four, the best reward with it.
        Game.Wait(0.2);
        Game.Quit();
        Restart();
        Assert.True(Costumes.RecordOf(best).IsUnlock);
    }

    /// <summary>
    /// Moments at which the play is made to end. In a kill they come in the order Tapped, Fallen,
    /// Counted, which is not the order of declaration.
    /// </summary>
    public enum Kill
    {
        Tapped,
        Counted,
        Fallen,
    }

    [Theory]
    [InlineData(0, null, "Catch the rest to win this!")] // The card names the best reward.
    [InlineData(100, "60", "Every catch still pays gold!")] // A kill's draw has won the best reward already.
    public void More_time_offers_only_what_can_still_be_won(int chance, string? card, string note)
    {
        Start(level: Arena);
        Array.Fill(Chase.killingFreeData.rateReward, chance);
        Game.StartBattle();
        // Two of the four stay free, so there is still something to catch when more time is
        // offered.
        foreach (var kills in new[] { "1/4", "2/4" })
        {
            Game.Choose(Answer.Wrong);
            Game.Until(() => Sight.Texts().Contains(kills), "the kill");
        }
        Game.Wait(1);
        Chase.TimeOut();
        Game.Until(() => Game.CanTap("BestRewardMissingPanel.OnNoThank"), "the offer of more time");
        // Null stands for the name of the best reward, which is drawn at run time and so cannot be
        // written in an attribute.
        card ??= Texts.Get(Chase.killingFreeData.bestRewardType.GetCostume()!.NameKey);
        Assert.Contains(card, Sight.Texts());
        Assert.Contains(note, Sight.Texts());
    }

    [Fact]
    public void A_best_reward_that_the_chest_room_gave_before_the_chase_is_drawn_again_when_it_is_offered()
    {
        // With the captain's hat owned, the hard hat is the only hat that either can choose.
        (Saved["chest_r_k"], Saved["hat_l"], Saved["hat_unlock_l"]) = (2, $"{(int)HatType.CaptainHat}", "1");
        GameSettings["isShowRate"] = "false";
        // The chest room opens on the way from this level to the arena, so the hat can be won just
        // before the chase.
        Start(level: Arena - 1);
        Game.StartBattle();
        Game.Run("win\ntap GameOverPanel.NextLevel\nuntil OpenChestPanel\ntap ChestRewardItem.OnChestRewardClick 0");
        // The first chest is free, and each of these two costs a video.
        foreach (var chest in new[] { 1, 2 })
            Game.Run($"wait 1.5\ntap ChestRewardItem.OnChestRewardClick {chest}\nadvert watch");
        Game.Run("wait 3.5\ntap OpenChestPanel.OnNoThanks\nwait 1");
        // Makes sure that a chest did give the hard hat; otherwise the checks below would prove
        // nothing about a redraw.
        Assert.True(Profile.HatProfile.Records[(int)HatType.HardHat].IsUnlock);

        Array.Fill(Chase.killingFreeData.rateReward, 0);
        Game.StartBattle();
        // Lets the three seconds of count-down pass, so that the time runs out on a chase under
        // way.
        Game.Wait(4);
        Chase.TimeOut();
        Game.Until(() => Game.CanTap("BestRewardMissingPanel.OnNoThank"), "the offer of more time");
        var offered = Chase.killingFreeData.bestRewardType.GetCostume()!;
        // The offer must have been drawn afresh: unowned, named on the screen, and with the hard
        // hat no longer shown.
        Assert.False(Costumes.RecordOf(offered).IsUnlock);
        Assert.Contains(Texts.Get(offered.NameKey), Sight.Texts());
        Assert.DoesNotContain(Texts.Get("HAT_NAME_HardHat"), Sight.Texts());
    }

    [Fact]
    public void A_best_reward_won_during_the_chase_is_drawn_again_when_it_is_paid()
    {
        Start(level: Arena);
        // Keeps the draws of single kills from giving the best reward, so that it is paid at the
        // end for all four.
        Array.Fill(Chase.killingFreeData.rateReward, 0);
        Game.StartBattle();
        Game.Wait(4);
        var first = Chase.killingFreeData.bestRewardType.GetCostume()!;
        // Stands for a win elsewhere after the chase has begun, so a check made at its start would
        // come too early.
        Costumes.RecordOf(first).IsUnlock = true;
        foreach (var kills in new[] { "1/4", "2/4", "3/4", "4/4" })
        {
            Game.Choose(Answer.Wrong);
            Game.Until(() => Sight.Texts().Contains(kills), "the kill");
        }
        Game.UntilPanel("BestRewardMissingPanel");
        var paid = Chase.killingFreeData.bestRewardType.GetCostume()!;
        // Ownership has to be looked at again when paying, or the player would be given a costume
        // he already has.
        Assert.NotEqual(first, paid);
        Assert.True(Costumes.RecordOf(paid).IsUnlock);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_smash_reward_won_while_the_tank_waits_is_drawn_again_and_shown_and_paid(int slot)
    {
        Start(level: SmashForCostumes);
        var data = ((HammerSmashLevelController)GameController.Instance.levelController).hammerSmashingData;
        // Builds the array anew at each call. A redraw puts another object into data, which an
        // array kept from before would not show.
        RewardInfo[] Rewards() => [data.freeReward, data.videoReward1, data.videoReward2];
        var first = Rewards()[slot];
        // As the chest room, or the shop's pack, would give it.
        Costumes.RecordOf(first.GetCostume()!).IsUnlock = true;
        // One frame is all the waiting tank gets to notice that its reward is owned and to replace
        // it.
        Game.Frames(1);

        var drawn = Rewards()[slot];
        Assert.False(Costumes.RecordOf(drawn.GetCostume()!).IsUnlock);
        // The new draw must also avoid the costumes in the other two slots.
        Assert.Equal(3, Rewards().Select(reward => reward.GetCostume()).Distinct().Count());
        var pictures = GameController
            .Instance.hammerSmashingScene.Object.AllInChildren<Sprite>()
            .Select(s => s.Picture);
        Assert.Contains(drawn.GetRewardSprite(), pictures);
        // The scene has to follow the data, or the tank would promise the old costume and pay
        // another.
        Assert.DoesNotContain(first.GetRewardSprite(), pictures);

        const string smash = "tap HammerSmashingPanel.OnSmashClick\n";
        const string claim = "tap RecivedPanel.OnClaimClick\n";
        // Plays all three smashes, the free one and two for videos, so the redrawn reward is
        // reached whichever slot it is in.
        Game.Run($"{smash}{claim}{smash}advert watch\n{claim}{smash}advert watch\n{claim}");
        Assert.True(Costumes.RecordOf(drawn.GetCostume()!).IsUnlock);
    }

    [Fact]
    public void Leaving_the_arena_unplayed_returns_its_crew_to_their_pools()
    {
        Start(level: Arena);
        // A copy, so that the members can still be checked after the restart has cleared the
        // level.
        var crew = Chase.crews.ToList();
        GameController.Instance.RestartGame();
        Game.Frames(1);
        // Back in the pool a member must be inactive but alive, so that the next level to take it
        // does not receive a dead one.
        Assert.All(crew, member => Assert.True(member.IsAlive && !member.Object.ActiveSelf));
    }

    [Fact]
    public void A_skipped_video_does_not_count_as_a_smash()
    {
        const string smash = "tap HammerSmashingPanel.OnSmashClick\n";
        // One free smash, one whose video is skipped and one whose video is watched. Two may
        // count, and the third must still be on offer.
        Start(level: Smash).Run($"{smash}{smash}advert skip\nwait 1.1\n{smash}advert watch\nwait 9");
        Assert.Contains("Super smash", Sight.Texts());
        // The same 150 gold and 3 hammers that one free and one paid smash give in the test of
        // closing as the tank fills.
        Assert.Equal((150, 5 + 3), (Profile.Gold, Profile.HammerProfile.GetCountHammer()));
    }

    [Theory]
    [InlineData("until RecivedPanel\nwait 2")] // The hat is shown.
    [InlineData("wait 1.3\nquit")] // The tank is still filling.
    [InlineData("wait 1.3")] // A power cut as it fills, once the autosave has had its second.
    public void Closing_the_game_on_the_free_reward_does_not_offer_another(string then)
    {
        Start(level: SmashForCostumes).Run($"tap HammerSmashingPanel.OnSmashClick\n{then}");
        Restart();
        // The costume is kept and the level marked as played from the moment of the smash. If
        // either were saved later, closing in time would offer another free reward.
        Assert.True(Profile.HatProfile.Records[(int)HatType.Snowman].IsUnlock);
        Assert.Equal(LevelType.Normal, GameController.Instance.levelController.GetLevelType());
    }

    [Fact]
    public void A_smash_paid_for_with_a_video_is_kept_when_the_game_is_closed_as_the_tank_fills()
    {
        const string smash = "tap HammerSmashingPanel.OnSmashClick\n";
        // The first smash has four seconds to finish, so the quit half a second after the video
        // interrupts only the second.
        Start(level: Smash).Run($"{smash}wait 4\n{smash}advert watch\nwait 0.5\nquit");
        Restart();
        Assert.Equal((150, 5 + 3), (Profile.Gold, Profile.HammerProfile.GetCountHammer()));
        Assert.Equal(LevelType.Normal, GameController.Instance.levelController.GetLevelType());
    }

    [Fact]
    public void An_owned_reward_gives_way_to_a_later_kind_of_costume_and_then_to_hammers()
    {
        Start(level: SmashForCostumes);
        OwnEverything();
        Profile.PetProfile.Records[(int)PetType.Robot].IsUnlock = false;
        var level = (HammerSmashLevelController)GameController.Instance.levelController;
        // The rewards were drawn in Start, before the records changed, so they are drawn again
        // here.
        level.InitData();
        var data = level.hammerSmashingData;
        // The free slot passes over the hats and suits, all owned, to the one pet left. That
        // leaves no costume for the other two slots, which turn to 5 and 10 hammers.
        Assert.Equal((RewardItemType.Pet, PetType.Robot), (data.freeReward.rewardType, data.freeReward.petType));
        Assert.Equal((5, 10), (data.videoReward1.hammerCount, data.videoReward2.hammerCount));
    }

    [Fact]
    public void The_third_slot_never_repeats_a_costume_of_the_first_two()
    {
        Start(level: Smash);
        OwnEverything();
        // From here on the captain's hat is the only costume that can still be won.
        Profile.HatProfile.Records[(int)HatType.CaptainHat].IsUnlock = false;
        var hat = new RewardInfo { rewardType = RewardItemType.Hat, hatType = HatType.CaptainHat };
        // The hat already stands in the second slot, so the third has nothing left but hammers.
        // Below, with neither slot holding it, the third slot gives the hat.
        Assert.Equal(
            RewardItemType.Hammer,
            new HammerSmashingData { freeReward = new(), videoReward1 = hat }
                .GetBestReward()
                .rewardType
        );
        Assert.Equal(
            HatType.CaptainHat,
            new HammerSmashingData { freeReward = new(), videoReward1 = new() }
                .GetBestReward()
                .hatType
        );
    }

    /// <summary>
    /// Sets the flags on the loaded records, so the game must have started. Rewards drawn earlier
    /// may still be costumes, which is why callers restart or call InitData when they need a draw
    /// with everything owned.
    /// </summary>
    private static void OwnEverything()
    {
        foreach (var record in Costumes.Kinds.SelectMany(kind => Costumes.ProfileOf(kind).Records))
            record.IsUnlock = true;
    }
}
