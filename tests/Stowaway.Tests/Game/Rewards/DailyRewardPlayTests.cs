/*
 * Plays the daily check-in across days, midnights, restarts and clock changes. The constructor
 * puts the claim flag into the save before Start reads it, and Restart moves the clock by the
 * given span and loads what was saved. Most tests claim through the panel, take the plain amount
 * and then look at whether the panel opens by itself at the next start. Prizes are compared with
 * the rows of dailyRewardData, which count from zero.
 */
using System.Globalization;
using Stowaway.Game;

namespace Stowaway.Tests;

public sealed class DailyRewardPlayTests : RewardPlayTest
{
    private const string Claim = "DailyRewardPanel.OnClaimClick";
    private static readonly TimeSpan day = TimeSpan.FromDays(1);

    /// <summary>
    /// xUnit makes a new instance for each test case, so this value is in the save before any test
    /// starts the game.
    /// </summary>
    public DailyRewardPlayTests() => Saved["d_r_d_claim"] = 0;

    [Fact]
    public void AWeekOfVisitsPaysEachDayOnceAndStartsAgainAfterTheFifth()
    {
        Start(Level, gold: 0);
        var rows = Manager.dailyRewardData.DailyRewardInfos;
        TakePlainAmount();
        AssertGold(rows[0].Gold);

        // Two hours later it is still the same day: the panel stays shut, and when it is opened by
        // hand the claim is barred.
        Restart(TimeSpan.FromHours(2)).Wait(1);
        Assert.False(IsOpen("DailyRewardPanel"));
        Game.Run("tap DailyRewardHome.OnClick\nuntil DailyRewardPanel");
        Assert.False(Game.CanTap(Claim));

        Restart(day);
        TakePlainAmount();
        Assert.Equal(rows[1].HammerNumber, Profile.HammerProfile.GetCountHammer(HammerType.HammerGold));

        // The third day's prize is a pet, which is given at once, without the offer to triple it.
        Restart(day).Run($"tap {Claim}\nwait 1.5");
        Assert.True(Profile.PetProfile.Records[(int)rows[2].PetType].IsUnlock);
        Assert.True(IsOpen("DailyRewardPanel"));

        // Days away count as one step.
        Restart(3 * day).Run($"tap {Claim}\ntap RecivedPanel.WatchVideoX3Reward\nadvert watch");
        AssertGold(rows[0].Gold + 3 * rows[3].Gold);

        // The panel is closed straight after the claim, and the suit must arrive all the same.
        Restart(day).Run($"tap {Claim}\ntap DailyRewardPanel.OnClose\nwait 1.5");
        Assert.Single(Profile.SkinProfile.Records, suit => suit.IsUnlock);

        Restart(day);
        TakePlainAmount();
        // The sixth claim pays row 0 a second time. The total is therefore twice row 0 and three
        // times row 3, whose video was watched.
        AssertGold(2 * rows[0].Gold + 3 * rows[3].Gold);
    }

    [Fact]
    public void NeitherACrashNorClosingTheGameCostsTheDaysPrize()
    {
        Start(Level, gold: 0).Run("tap DailyRewardPanel.OnClose\nwait 1\nquit");
        // The game is left here with the offer unanswered and without a quit, so the claim must
        // still be open at the next start.
        Restart().Run($"tap {Claim}\nwait 2");
        Restart().Run($"tap {Claim}\nuntil RecivedPanel\nquit");
        // The last run quit properly with the offer on screen, and that settles the prize. The
        // gold equals one plain amount, neither lost nor doubled.
        Restart().Wait(1);

        Assert.False(IsOpen("DailyRewardPanel"));
        Assert.Equal(Manager.dailyRewardData.DailyRewardInfos[0].Gold, Profile.Gold);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlayPastMidnightCostsNoDayNorDoesTheNextStartClosedWhileItLoads(bool closedWhileLoading)
    {
        // The game starts at 23:59. Waiting 120 seconds carries it past midnight, while the other
        // case quits before and closes the next start as it loads.
        Start(Level, now: Monday.Date.AddDays(1).AddMinutes(-1));
        TakePlainAmount();
        Game.Run(closedWhileLoading ? "quit" : "wait 120\nquit");
        if (closedWhileLoading)
            CloseWhileLoading(TimeSpan.FromHours(9));

        Restart(TimeSpan.FromHours(9)).Tap(Claim);
        Assert.Equal(1, Profile.DailyRewardProfile.ClaimDayReward);
    }

    [Fact]
    public void AGiftClaimedAfterMidnightWithThePanelOpenIsTheNewDaysAndIsNotPaidAgainThatDay()
    {
        // After 90 seconds it is half a minute past midnight, and the panel opened the evening
        // before has to offer row 1.
        Start(Level, now: Monday.Date.AddDays(1).AddMinutes(-1)).Wait(90);
        Assert.True(IsOpen("DailyRewardPanel"));
        TakePlainAmount();
        var secondDay = Manager.dailyRewardData.DailyRewardInfos[1];
        Assert.Equal(secondDay.HammerNumber, Profile.HammerProfile.GetCountHammer(HammerType.HammerGold));

        Restart(TimeSpan.FromHours(9)).Wait(1.5);
        Assert.False(IsOpen("DailyRewardPanel"));
    }

    /// <summary>
    /// The year 2090 lies beyond what signed 32-bit Unix seconds can hold. The other date is two
    /// minutes from the end of DateTime, where adding a day would throw.
    /// </summary>
    [Theory]
    [InlineData("2090-01-01T10:00")]
    [InlineData("9999-12-31T23:58")]
    public void AtAnyDateTheGiftIsPaidOnceADay(string now)
    {
        Start(Level, now: DateTime.Parse(now, CultureInfo.InvariantCulture));
        TakePlainAmount();

        Restart(TimeSpan.FromMinutes(1)).Wait(1.5);
        Assert.False(IsOpen("DailyRewardPanel"));
    }

    [Fact]
    public void APlayerWhoMeetsTheCheckInOnTheFirstDayIsPaidOnceThatDay()
    {
        GameSettings["dailyRewardLevelShow"] = $"{Level}";
        foreach (var key in (string[])["last_time_online", "d_r_s_f"])
            Saved.Remove(key);
        Start(Level);
        WinAndMoveOn();
        TakePlainAmount();

        Restart().Wait(1.5);
        Assert.False(IsOpen("DailyRewardPanel"));
    }

    [Fact]
    public void AClockSetBackNeitherPaysTwiceNorLocksTheNextDay()
    {
        Start(Level);
        TakePlainAmount();

        // The clock goes back 400 days, which must not count as a new day. One day on from there
        // the claim is open again and stands at index 1.
        Restart(-400 * day).Wait(1.5);
        Assert.False(IsOpen("DailyRewardPanel"));
        Restart(day).Tap(Claim);
        Assert.Equal(1, Profile.DailyRewardProfile.ClaimDayReward);
    }

    [Theory]
    [InlineData(DailyRewardData.CostumeDay)]
    [InlineData(DailyRewardData.LastDay)]
    public void ACostumeWonWhileItsDayIsOnShowIsChosenAgainAndPaid(int day)
    {
        Saved["d_r_c_d"] = day;
        Start(Level).UntilPanel("DailyRewardPanel");
        // The cells are in the order of the days, so the saved day is also the index of its cell.
        var cell = UIMainManager.Instance.dailyRewardPanel.Object.AllInChildren<DailyRewardItem>().ElementAt(day);
        var first = cell.Prize.GetCostume()!;
        // As the chest room over the panel may give it.
        Costumes.RecordOf(first).IsUnlock = true;
        // The open panel notices the change in a frame, and only then shows the new choice.
        Game.Frames(1);

        var offered = cell.Prize.GetCostume()!;
        Assert.NotEqual(first, offered);
        AssertShows(Texts.Get(offered.NameKey));
        Game.Tap(Claim);
        Assert.True(Costumes.RecordOf(offered).IsUnlock);
    }

    /// <summary>
    /// Declines the tripling video, so that exactly the row's own amount is paid.
    /// </summary>
    private void TakePlainAmount() => Game.Run($"tap {Claim}\ntap RecivedPanel.OnNoThanks\nwait 1.5");
}
