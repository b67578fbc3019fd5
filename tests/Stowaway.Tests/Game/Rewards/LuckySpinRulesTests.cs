/*
 * Checks the wheel's profile without its panel: how long the waits are, which slot a spin gives,
 * how prizes are granted and what a damaged save loads as. Spin and SpinVideo return the drawn
 * slot, and GrantPendingPrize pays it later. Seconds lets the running game's time pass, while
 * Reopen loads the profile again at a given moment. SecondsLeft and SpinState are then read to see
 * whether the wait has ended.
 */
using System.Globalization;
using Stowaway.Game;

namespace Stowaway.Tests;

public sealed class LuckySpinRulesTests : RewardRulesTest
{
    private static readonly DateTime midnight = new(2026, 3, 3);

    private static LuckySpinProfile Spins => Player.LuckySpinProfile;
    private static int SecondsLeft => Spins.NextSpinCountDown.Current;

    [Fact]
    public void WaitsGrowThroughTheDayEndAtMidnightAndThenStartAgain()
    {
        Clock.StartAt(midnight.AddSeconds(-100));
        Begin();
        Manager.SpinData.nextFreeSpinTimeList = [10, 20];
        // Each round lasts one second longer than its wait. After 11 and 21 seconds, 68 of the 100
        // remain, so the third wait is cut at midnight, and the fourth is the day's first again.
        foreach (var wait in new[] { 10, 20, 68, 10 })
        {
            Spins.Spin();
            Assert.InRange(SecondsLeft, wait, wait + 1);
            Seconds(wait - 1);
            Assert.Equal(LuckySpinState.VideoSpin, Spins.SpinState);
            Seconds(2);
            Assert.Equal(LuckySpinState.FreeSpin, Spins.SpinState);
        }
    }

    [Fact]
    public void OnlyTheFirstFreeSpinIsFixedAndTheRestFollowTheTableInUse()
    {
        Begin();
        // As when remote values choose another variant after the profile has loaded.
        Manager.SpinData = Content.Load<LuckySpinData>(Manager.dataCollection.spinDataList[0]);
        // With every other rate at zero, the table in use can give only slot 6.
        foreach (var (index, slot) in Manager.SpinData.itemDataList.Index())
            slot.rate = index == 6 ? 1 : 0;

        Assert.Equal(6, Spins.SpinVideo());
        // The video spin before did not use up the fixed result, which goes to the first free
        // spin. The third call is refused with -1.
        Assert.Equal([Manager.gameConfig.firstSpinResult, 6, -1], [Spins.Spin(), Spins.Spin(), Spins.Spin()]);
    }

    /// <summary>
    /// The wait of 300 seconds loses the 100 spent away and leaves 200. A clock set back three days
    /// takes nothing off. An absurdly long wait is cut to the 14 hours left until midnight, and on
    /// a new day the wait and the used videos are both zero.
    /// </summary>
    [Theory]
    [InlineData(100, 300, 200, 2)]
    [InlineData(400, 300, 0, 2)]
    [InlineData(-3 * 86400, 300, 300, 2)]
    [InlineData(0, int.MaxValue, 14 * 3600, 2)]
    [InlineData(100, int.MinValue, 0, 2)]
    [InlineData(86400, 99999, 0, 0)]
    [InlineData(200 * 365 * 86400L, 300, 0, 0)]
    [InlineData(100, 300, 200, 2, "2090-01-01T10:00")]
    [InlineData(100, 300, 200, 2, "9999-12-31T10:00")]
    [InlineData(86400, 300, 0, 0, "2090-01-01T10:00")]
    public void TheCoolDownRunsOnWhileTheGameIsClosedButNeverPastMidnight(
        long away,
        int saved,
        int left,
        int videos,
        string? start = null
    )
    {
        if (start is not null)
            Clock.StartAt(DateTime.Parse(start, CultureInfo.InvariantCulture));
        Begin();
        Spins.Spin();
        Spins.AddSpinCount(2);

        // The saved wait is overwritten here, so each case sets its own, whatever the spin above
        // had stored.
        Reopen(Clock.Now.AddSeconds(away), ("n_f_cd", saved));

        Assert.Equal((left, videos), (SecondsLeft, Spins.SpinCountInDay));
        Seconds(1.1);
        Assert.Equal(left > 0 ? LuckySpinState.VideoSpin : LuckySpinState.FreeSpin, Spins.SpinState);
    }

    /// <summary>
    /// Spun 240 seconds before midnight, the 300-second wait is cut to 240. Spun 1000 seconds
    /// before, it ends with 700 to go, and the next one is the 600 of the second spin.
    /// </summary>
    [Theory]
    [InlineData(-240, 60, 300)] // the wait was cut at midnight, so the day's count starts again after it
    [InlineData(-1000, 60, 600)] // the wait ended before midnight, so it was the day's second
    [InlineData(-240, 3600, 300)] // the game came back the next day
    public void ACoolDownTakenUpAfterARestartEndsTheDayAsItWouldHave(int spunAt, int away, int nextWait)
    {
        Clock.StartAt(midnight.AddSeconds(spunAt));
        Begin();
        Manager.SpinData.nextFreeSpinTimeList = [300, 600];
        Spins.Spin();
        Seconds(2.5);

        Reopen(Clock.Now.AddSeconds(away));
        // The waits are set again so that the spin after reopening is measured against the same
        // list.
        Manager.SpinData.nextFreeSpinTimeList = [300, 600];
        Seconds(SecondsLeft + 1.1);
        Assert.Equal(LuckySpinState.FreeSpin, Spins.SpinState);
        Spins.Spin();

        Assert.InRange(SecondsLeft, nextWait, nextWait + 1);
    }

    /// <summary>
    /// In the second case 120 of 900 seconds pass at once and 780 remain. In the last, the wait was
    /// cut to 600 by midnight; with the clock an hour back it ends at 23:00, still the same day, so
    /// 1800 follows.
    /// </summary>
    [Theory]
    [InlineData(-1200, 9 * 3600 + 1200, 0, 900)] // a night's sleep: the free spin is back, and so is the first wait
    [InlineData(-7200, 120, 900 - 120, 1800)] // a clock put forward shortens the wait at once
    [InlineData(-7200, -3600, 900, 1800)] // a clock set back neither lengthens the wait nor stops it
    [InlineData(-600, -3600, 600, 1800)] // nor, ending the wait at midnight no more, starts the day's count again
    public void TheCoolDownFollowsAClockThatJumpsWhileTheGameRuns(int spunAt, int jump, int left, int nextWait)
    {
        Clock.StartAt(midnight.AddSeconds(spunAt));
        Begin();
        Manager.SpinData.nextFreeSpinTimeList = [900, 1800];
        Spins.Spin();

        Clock.StartAt(Clock.Now.AddSeconds(jump));
        // A moment of play lets the profile see the new time before the wait is read.
        Seconds(0.1);
        Assert.InRange(SecondsLeft, left - 1, left);
        Seconds(left + 0.5);
        Assert.Equal(LuckySpinState.FreeSpin, Spins.SpinState);
        Spins.Spin();
        Assert.InRange(SecondsLeft, nextWait - 1, nextWait);
    }

    [Fact]
    public void AWonCostumeGivesWayToItsReplacementForGood()
    {
        Begin();
        Land(0);
        Assert.True(Player.HatProfile.ChecHatUnlocked((int)Manager.SpinData.itemDataList[0].HatType));
        // The prize was paid by Land, so a second grant finds nothing pending.
        Assert.Null(Spins.GrantPendingPrize());
        Reopen(midnight);

        Land(0);
        Land(1);
        Land(4);
        var table = Manager.SpinData;
        // Slot 0 pays its substitute the second time, even after reopening. Slot 1 adds its own
        // amount.
        Assert.Equal(table.rewardReplaceInfoDict[0].Gold + table.itemDataList[1].number, Player.Gold);
        Assert.Equal(5 + table.itemDataList[4].numberHammer, Player.HammerProfile.GetCountHammer());
        Assert.Equal([0], Spins.ReplaceList);

        static void Land(int wanted)
        {
            // Other slots drawn on the way are not granted. The exact sums above hold only because
            // each new draw takes the place of the one pending.
            while (Spins.SpinVideo() != wanted) { }
            Spins.GrantPendingPrize();
        }
    }

    /// <summary>
    /// Claims are read by position: in "x,2,1,1" only the third counts, and the fourth is dropped.
    /// Of the replaced slots 2 and 5 remain; 77, -1, 1, the second 2 and the x are discarded. Short
    /// lists are filled up with false.
    /// </summary>
    [Theory]
    [InlineData("claim_s_c_l=[false,true] s_R_l=[3,0]", new[] { false, true, false }, new[] { 3, 0 })]
    [InlineData("claim_s_c_l_i=x,2,1,1 s_R_l_i=77,-1,1,2,2,x,5", new[] { false, false, true }, new[] { 2, 5 })]
    [InlineData("claim_s_c_l={ s_R_l=null", new[] { false, false, false }, new int[0])]
    public void OldAndDamagedListsLoad(string stored, bool[] claimed, int[] replaced)
    {
        // No slot has this number, and loading must get past it.
        Prefs.SetInt("spin_pending", 77);
        Begin(stored);
        // Loading a second time shows that the repaired lists hold after a reopening too.
        Reopen(Clock.Now);
        Assert.Equal(claimed, Spins.ClaimList);
        Assert.Equal(replaced, Spins.ReplaceList);
    }
}
