/*
 * Plays the lucky wheel through its panel: free and video spins, the wait between free spins, the
 * milestone gifts and the bar above them. Many tests set firstSpinResult so that the first free
 * spin lands on a known slot and its prize can be counted. The clock starts near midnight where
 * the day's change matters, and Restart shows what was saved. Game.Tap waits until its button can
 * be tapped, so a tap may itself carry the game through a cool-down.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public sealed class LuckySpinPlayTests : RewardPlayTest
{
    private const string Open = "tap LuckySpinHome.OnClick\nuntil LuckySpinUIPanel";
    private const string Free = "LuckySpinUIPanel.OnSpinFreeClick";
    private const string Video = "LuckySpinUIPanel.OnSpinVideoClick";
    private const string Back = "LuckySpinUIPanel.CloseUIElement";
    private const string Gift = "LuckySpinGiftItem.OnRewardClick";
    /// <summary>
    /// Its prize is plain gold, so a payment shows directly in the profile.
    /// </summary>
    private const int GoldSlot = 6;

    private static LuckySpinProfile Spins => Profile.LuckySpinProfile;
    private static LuckySpinUIPanel Panel => UIMainManager.Instance.luckySpinPanel;
    private static int SlotGold => Manager.SpinData.itemDataList[GoldSlot].number;

    [Fact]
    public void TheFirstSpinStopsOnItsSlotPaysItsHatAndReplacesIt()
    {
        Start(Level).Run($"{Open}\ntap {Free}");
        // While the wheel turns, none of the three buttons may answer, the way out included.
        Assert.DoesNotContain([Free, Video, Back], Game.CanTap);

        Game.Tap("RecivedPanel.OnClaimClick");
        var slot = Manager.gameConfig.firstSpinResult;
        Assert.Equal(slot, Panel.Object.GetInChildren<LuckySpinWheel>()!.SlotUnderPointer);
        Assert.True(Profile.HatProfile.ChecHatUnlocked((int)Manager.SpinData.itemDataList[slot].HatType));
        // The hat has been won, so its slot is now listed for a substitute prize.
        Assert.Equal([slot], Spins.ReplaceList);

        Game.Run($"tap {Back}\n{Open}");
        Assert.False(Game.CanTap(Free));
    }

    [Fact]
    public void TheWheelStopsOnWhicheverSlotItIsGiven()
    {
        Start(Level).Run(Open);
        var wheel = Panel.Object.GetInChildren<LuckySpinWheel>()!;
        var stops = new List<int>();
        wheel.Finished += stops.Add;
        // The repeated 0 makes the wheel come round to the slot it already rests on.
        int[] slots = [9, 0, 0, 5, 1];
        foreach (var slot in slots)
        {
            wheel.Spin(slot);
            Game.Wait(5.5);
        }
        Assert.Equal(slots, stops);
    }

    /// <summary>
    /// The game ends either by a proper quit or by being started anew without one.
    /// </summary>
    [Theory]
    [InlineData("quit")]
    [InlineData("")]
    public void APrizeDrawnBeforeTheGameEndsIsPaidOnce(string ending)
    {
        GameSettings["firstSpinResult"] = $"{GoldSlot}";
        Start(Level, gold: 0).Run($"{Open}\ntap {Free}\nwait 2\n{ending}");

        Restart().Wait(1.5);
        Assert.Equal(SlotGold, Profile.Gold);
        // The second restart shows that the pending prize was cleared when it was paid.
        Restart();
        Assert.Equal(SlotGold, Profile.Gold);
    }

    [Fact]
    public void TheCoolDownEndsAtMidnightWithThePanelOpen()
    {
        GameSettings["firstSpinResult"] = $"{GoldSlot}";
        var midnight = Monday.Date.AddDays(1);
        Start(Level, gold: 0, now: midnight.AddSeconds(-25)).Run($"{Open}\ntap {Free}");
        AssertGold(SlotGold);
        Assert.False(Game.CanTap(Free));

        // This tap waits out the 25 seconds to midnight. The new wait of about 300 seconds is the
        // first of a day again.
        Game.Tap(Free);
        Assert.InRange((Clock.Now - midnight).TotalSeconds, 0, 2);
        Assert.InRange(Spins.NextSpinCountDown.Current, 299, 300);
    }

    [Fact]
    public void AClockPutForwardOvernightWithThePanelOpenGivesTheFreeSpinBackAtOnce()
    {
        GameSettings["firstSpinResult"] = $"{GoldSlot}";
        var evening = Monday.Date.AddHours(23).AddMinutes(40);
        Start(Level, gold: 0, now: evening).Run($"{Open}\ntap {Free}");
        AssertGold(SlotGold);
        Assert.False(Game.CanTap(Free));

        // From 23:40 the clock jumps to 09:00 the next day while the panel stays open.
        Clock.StartAt(evening.AddHours(9).AddMinutes(20));
        Game.Wait(0.1);
        Assert.True(Game.CanTap(Free));
        Game.Tap(Free);
        Assert.InRange(Spins.NextSpinCountDown.Current, 299, 300);
    }

    [Theory]
    [InlineData("desktop")]
    [InlineData("android")]
    public void TheCoolDownRunsOnThroughAVideo(string platform)
    {
        HostSettings["platform"] = platform;
        GameSettings["firstSpinResult"] = $"{GoldSlot}";
        Start(Level).Run($"{Open}\ntap {Free}\nwait 6");
        // The countdown and the clock are read together, so that the fall of one can be held
        // against the advance of the other across the advert.
        var (left, at) = (Spins.NextSpinCountDown.Current, Clock.Now);

        Game.Run($"tap {Video}\nadvert watch\nwait 6");

        var passed = (Clock.Now - at).TotalSeconds;
        Assert.InRange(left - Spins.NextSpinCountDown.Current, passed - 1, passed + 1);
    }

    [Fact]
    public void VideosBuySpinsUpToTheDaysLimitAndASkippedOneBuysNothing()
    {
        // Four of the day's five videos are used up. The skipped one must leave the last in place.
        Saved["s_c_i_d"] = 4;
        Start(Level).Run($"{Open}\ntap {Video}\nadvert skip\nwait 1.5");
        Assert.Equal(0, Spins.TotalSpinCount);
        AssertShows("Videos left today: 1");

        Game.Run($"tap {Video}\nadvert watch\nwait 7");
        Restart().Run(Open);
        Assert.Equal((1, 1), (Spins.TotalSpinCount, OnDisk().GetInt("rotary_mfzs", 0)));
        // The video spins are spent, yet the free spin was not touched by them.
        Assert.Equal((true, false), (Game.CanTap(Free), Game.CanTap(Video)));

        Restart(TimeSpan.FromDays(1)).Run($"tap DailyRewardPanel.OnClose\n{Open}");
        AssertShows("Videos left today: 5");
    }

    [Fact]
    public void AVideoSpinBeforeMidnightLeavesTheNextDayAllItsVideos()
    {
        // The spin is taken at 23:56 and the game stays open for five minutes, past midnight. The
        // later start then falls on the day in which the game was closed.
        Start(Level, now: Monday.Date.AddDays(1).AddMinutes(-4))
            .Run($"{Open}\ntap {Video}\nadvert watch\nwait 300\nquit");

        Restart(TimeSpan.FromHours(9)).Run($"tap DailyRewardPanel.OnClose\n{Open}");
        AssertShows("Videos left today: 5");
    }

    [Fact]
    public void TheDayAfterAPlayPastMidnightStartsAgainAtTheFirstWait()
    {
        GameSettings["firstSpinResult"] = $"{GoldSlot}";
        // The 7300 seconds are just over two hours and carry the game from 22:00 past midnight.
        // The next start is on that same new day, and its first spin must get the first wait of
        // the list.
        Start(Level, now: Monday.Date.AddHours(22)).Run($"{Open}\ntap {Free}\nwait 8\ntap {Back}\nwait 7300\nquit");

        Restart(TimeSpan.FromHours(10)).Run($"tap DailyRewardPanel.OnClose\n{Open}\ntap {Free}\nwait 1");
        var first = Manager.SpinData.GetNextFreeSpinCoolDown(1);
        Assert.InRange(Spins.NextSpinCountDown.Current, first - 2, first);
    }

    [Fact]
    public void MilestonesPayOnceTheyAreReachedButNotWhileTheWheelTurns()
    {
        // This slot pays no gold, so the gold at the end can come only from the first milestone.
        GameSettings["firstSpinResult"] = "4";
        // The free spin makes 20, the last milestone. Gift 2 is tapped too early at 19, and gift
        // 0, though reached, while the wheel turns.
        Saved["total_s_c"] = 19;
        Start(Level, gold: 0).Run($"{Open}\ntap {Gift} 2\ntap {Free}\ntap {Gift} 0");
        Assert.Equal([false, false, false], Spins.ClaimList);

        Game.Run($"wait 6\ntap {Gift} 0\ntap {Gift} 2\ntap {Gift} 1\ntap RecivedPanel.OnClaimClick\nwait 1.5");
        // A second tap after the restart must add nothing to the gold.
        Restart().Run($"{Open}\ntap {Gift} 0");
        var prizes = Manager.SpinData.rewardList;
        Assert.Equal(prizes[0].Gold, Profile.Gold);
        Assert.True(Profile.PetProfile.Records[(int)prizes[1].PetType].IsUnlock);
        Assert.True(Profile.EquipmentProfile.equipTypeInfors[(int)prizes[2].WeaponType].isUnlock);
    }

    [Fact]
    public void TheBarOnlyEverGrowsAndItsArrowRidesOnItsTipBetweenMilestones()
    {
        Start(Level).Run(Open);
        var bar = Panel.Object.GetInChildren<LuckyBottom>()!;
        // The value before the first step is -1, so that an empty bar also counts as growth.
        for (var (spins, before) = (0, -1f); spins <= 20; spins++, before = bar.progress.Value)
        {
            bar.SetInfoProgress();
            Assert.True(bar.progress.Value > before);
            // The arrow is hidden at the start and on the milestones 5, 10 and 20, and rides the
            // tip between them.
            Assert.Equal(spins is not (0 or 5 or 10 or 20), bar.arrowRect.ActiveSelf);
            if (bar.arrowRect.ActiveSelf)
                Assert.Equal(bar.progress.Value * LuckyBottom.Width, bar.arrowRect.AnchoredPosition.X, 4f);
            Spins.AddTotalSpinCount(1);
        }
        Assert.Equal(1, bar.progress.Value);
    }
}
