/*
 * Seeds the save with allowances used up, or nearly so, on one evening, takes the running game
 * over midnight and checks what each feature then offers. The daily gift, the lucky spin and the
 * slot machine store a day number beside their counter, while weapon crafting and the shop store a
 * date as text. The tests cross midnight in play, during a video and with a screen left open, and
 * two of them restart to see that the new day's counts were saved.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

/// <summary>Every allowance counted by the day, in a game left open past midnight.</summary>
public sealed class NewDayTests : RewardPlayTest
{
    /// <summary>
    /// The slot machine has not arrived at the base class's Level, so these tests start higher.
    /// </summary>
    private const int SlotLevel = 16;
    private const int GoldSlot = 6;
    private static readonly DateTime evening = Monday.Date.AddHours(23).AddMinutes(50);

    private static LuckySpinProfile Spins => Profile.LuckySpinProfile;
    private static int FirstWait => Manager.SpinData.GetNextFreeSpinCoolDown(1);

    [Fact]
    public void EveryAllowanceUsedUpInTheEveningComesBackAfterMidnightAndWhatIsTakenThenCountsForTheNewDay()
    {
        // The number stored beside a counter tells which day it belongs to; with the evening's own
        // number the counters below are taken as current and not reset at the start.
        var day = CountedDay.DayOf(evening);
        Saved["last_time_online"] = (int)TimeUtils.ConvertToTimeInSecondLong(evening) - 60;
        (Saved["d_r_counted_day"], Saved["d_r_d_claim"]) = (day, 1);
        (Saved["l_s_counted_day"], Saved["s_c_i_d"], Saved["s_p_c"]) = (day, 5, 1);
        (Saved["s_m_counted_day"], Saved["s_m_c_f_s_i_d"], Saved["SETMONRY"]) = (day, 3, 1);
        (Saved["d_a_equip"], Saved["c_ads_c"]) = ($"{evening:yyyy-MM-dd} 22:00:00", 0);
        (Saved["DATETIEMNOW"], Saved["s_d_w_count"]) = ($"{evening.AddDays(1):yyyy-MM-dd}", 5);
        // Fixes the first lucky spin on a gold slot, so that its outcome does not depend on
        // chance.
        GameSettings["firstSpinResult"] = $"{GoldSlot}";
        Start(SlotLevel, gold: 1000, now: evening).Wait(1.5);
        Assert.False(IsOpen("DailyRewardPanel"));
        // UpgradeCount adds to the count, so passing the negated count leaves no normal hammers.
        Profile.HammerProfile.UpgradeCount(HammerType.HammerNormal, -Profile.HammerProfile.GetCountHammer());

        // Eleven minutes from 23:50 end just after midnight, with the game running throughout.
        Game.Wait(11 * 60);
        Assert.Equal(evening.Date.AddDays(1), Clock.Now.Date);

        Game.Run("tap DailyRewardHome.OnClick\ntap DailyRewardPanel.OnClaimClick\ntap RecivedPanel.OnNoThanks");
        // The evening's claim was also stored as 1, so this 1 is right only if the count was
        // cleared before the new claim was added.
        Assert.Equal(1, Profile.DailyRewardProfile.ClaimDayReward);

        Game.Run("tap LuckySpinHome.OnClick\nuntil LuckySpinUIPanel");
        AssertShows("Videos left today: 5");
        Game.Run("tap LuckySpinUIPanel.OnSpinFreeClick\nwait 1");
        // The countdown started about a second ago, and the two seconds of slack allow for that.
        Assert.InRange(Spins.NextSpinCountDown.Current, FirstWait - 2, FirstWait);
        Game.Run("wait 6\ntap LuckySpinUIPanel.OnSpinVideoClick\nadvert watch\nwait 7");
        Game.Run("tap RecivedPanel.OnClaimClick\ntap LuckySpinUIPanel.CloseUIElement"); // the video's draw is a costume

        Game.Run("tap SlotMachineHome.OnClick\nuntil SlotMachinePanel");
        var gold = Profile.Gold;
        Game.Tap("SlotMachinePanel.OnSpinClick");
        // Gold is compared before the reels stop: a paid spin would already have taken its price,
        // and a prize has not yet been added.
        Assert.Equal(gold, Profile.Gold);
        Game.Until(() => !UIMainManager.Instance.slotMachinePanel.spinIsRunning, "the reels to stop");
        Game.Run("tap SlotMachinePanel.OnClose");

        Game.Run("tap BottomPanel.OnWeaponClick\nuntil EquipmentCanvas");
        AssertShows("5 left today");
        Game.Run("tap EquipmentCanvas.CraftVideo\nadvert watch\ntap EquipmentCanvas.Back");

        // The home screen is laid out again after a level, and its shop button with it.
        WinAndMoveOn();
        Game.Run(
            "tap BottomPanel.OnShopClick\nuntil ShopPanel\ntap GoldVideoPack.OnWatchVideo\nadvert watch\nwait 1\nquit"
        );

        // Eight hours later it is still the same new day, so what was used after midnight must be
        // neither forgotten nor cleared again.
        Restart(TimeSpan.FromHours(8)).Wait(1.5);
        Assert.False(IsOpen("DailyRewardPanel"));
        Assert.Equal(1, Profile.DailyRewardProfile.ClaimDayReward);
        Assert.Equal((1, 1), (Prefs.GetInt("s_p_c"), Spins.SpinCountInDay));
        Assert.Equal(1, Profile.SlotMachineProfile.freeSpinInDay);
        // This counter holds the videos left and not those used: one of five was watched, so 4
        // remain.
        Assert.Equal(4, Prefs.GetInt("c_ads_c"));
        Assert.Equal(1, Profile.ShopProfile.DailyCount);
    }

    [Theory]
    [InlineData("SlotMachineHome.OnClick", "SlotMachinePanel.OnSpinClick", "Free spins today: 3")]
    [InlineData("LuckySpinHome.OnClick", "LuckySpinUIPanel.OnSpinVideoClick", "Videos left today: 5")]
    [InlineData("BottomPanel.OnShopClick", "GoldVideoPack.OnWatchVideo", "Videos left today: 5")]
    [InlineData("BottomPanel.OnWeaponClick", "EquipmentCanvas.CraftVideo", "5 left today")]
    public void AVideoBegunBeforeMidnightPaysForTheDayThatIsOverAndLeavesTheNewDayWhole(
        string home,
        string video,
        string wholeDay
    )
    {
        // The four cases share one seed that leaves a single video for the lucky spin, the shop
        // and the weapons, and no free spin on the slot machine, so the video button is what each
        // screen offers before midnight.
        var midnight = evening.Date.AddDays(1);
        var day = CountedDay.DayOf(evening);
        // Keeps the daily reward panel from opening over the screen under test.
        GameSettings["isDailyRewardView"] = "false";
        (Saved["l_s_counted_day"], Saved["s_c_i_d"]) = (day, 4);
        (Saved["s_m_counted_day"], Saved["s_m_c_f_s_i_d"], Saved["SETMONRY"]) = (day, 3, 1);
        (Saved["d_a_equip"], Saved["c_ads_c"]) = ($"{evening:yyyy-MM-dd} 22:00:00", 1);
        (Saved["DATETIEMNOW"], Saved["s_d_w_count"]) = ($"{midnight:yyyy-MM-dd}", 4);
        Start(SlotLevel, gold: 0, now: midnight.AddSeconds(-20)).Wait(1.5);
        Profile.HammerProfile.UpgradeCount(HammerType.HammerNormal, -Profile.HammerProfile.GetCountHammer());
        Game.Run($"tap {home}\nwait 1");

        // Stops a second and a half before midnight, so that the advert starts on the old day and
        // ends on the new one.
        Game.Wait((midnight - Clock.Now).TotalSeconds - 1.5);
        Game.Run($"tap {video}\nadvert watch\nwait 6");
        // Proves that the advert really spanned midnight; otherwise the checks below would say
        // nothing about the change of day.
        Assert.InRange((Clock.Now - midnight).TotalSeconds, 7, 9);

        AssertShows(wholeDay);
        Game.Quit();
        // The restart shows that the video was not charged to the new day in the save either.
        Restart().Run($"tap {home}\nwait 1");
        AssertShows(wholeDay);
    }

    /// <summary>
    /// Each row gives the button to tap, a text shown before midnight and the text expected after
    /// it. The row without a button stays on the home screen, where "Shop" must be missing at first
    /// and then appear. Pairing the six rows with both values of jumps makes twelve cases.
    /// </summary>
    public static TheoryData<string?, string?, string, bool> OpenScreens =>
        new(
            from screen in (string?[][])
                [
                    [
                        "DailyRewardHome.OnClick",
                        "Come back tomorrow for the next gift.",
                        "Today's gift is waiting for you!",
                    ],
                    ["LuckySpinHome.OnClick", "More tomorrow", "Videos left today: 5"],
                    ["SlotMachineHome.OnClick", "More free spins tomorrow", "Free spins today: 3"],
                    ["BottomPanel.OnShopClick", "Videos left today: 1", "Videos left today: 5"],
                    ["BottomPanel.OnWeaponClick", "1 left today", "5 left today"],
                    [null, null, "Shop"],
                ]
            from jumps in (bool[])[false, true]
            select (screen[0], screen[1], screen[2]!, jumps)
        );

    [Theory]
    [MemberData(nameof(OpenScreens))]
    public void AScreenLeftOpenPastMidnightShowsTheNewDaysAllowanceThere(
        string? open,
        string? before,
        string after,
        bool jumps
    )
    {
        var midnight = evening.Date.AddDays(1);
        // Most screens start with something still to show, so the shop keeps one of its five
        // videos; the home screen case uses up all five, which is what hides the shop button until
        // midnight.
        var day = CountedDay.DayOf(evening);
        (Saved["d_r_counted_day"], Saved["d_r_d_claim"]) = (day, 1);
        (Saved["l_s_counted_day"], Saved["s_c_i_d"]) = (day, 5);
        (Saved["s_m_counted_day"], Saved["s_m_c_f_s_i_d"], Saved["SETMONRY"]) = (day, 3, 1);
        (Saved["d_a_equip"], Saved["c_ads_c"]) = ($"{evening:yyyy-MM-dd} 22:00:00", 1);
        (Saved["DATETIEMNOW"], Saved["s_d_w_count"]) = ($"{midnight:yyyy-MM-dd}", open is null ? 5 : 4);
        Start(SlotLevel, gold: 0, now: midnight.AddSeconds(-20)).Wait(1.5);
        Profile.HammerProfile.UpgradeCount(HammerType.HammerNormal, -Profile.HammerProfile.GetCountHammer());
        if (open is not null)
            Game.Run($"tap {open}\nwait 1");
        // Without a text to look for beforehand, the later text must be absent, or finding it
        // after midnight would prove nothing.
        if (before is null)
            Assert.DoesNotContain(after, Sight.Texts());
        else
            AssertShows(before);

        // A jump moves the clock to nine in the morning without playing the hours between, as when
        // a device wakes from sleep; the screen then has a tenth of a second to catch up.
        if (jumps)
            Clock.StartAt(midnight.AddHours(9));
        Game.Wait(jumps ? 0.1 : (midnight - Clock.Now).TotalSeconds + 1);
        AssertShows(after);
    }
}
