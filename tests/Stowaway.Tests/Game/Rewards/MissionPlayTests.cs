/*
 * Plays the daily missions in the whole game: missions are seeded in the save or drawn at the
 * start, a level is won, and rewards are collected in the panel. The tests join the Open, Close
 * and Collect scripts into one string for Game.Run, and the number after a Collect tap picks the
 * row, counted from 0.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public sealed class MissionPlayTests : RewardPlayTest
{
    private const string Open = "tap DailyMissionHome.OnClick\nuntil DailyMissionPanel";
    private const string Close = "tap DailyMissionPanel.CloseUIElement\nwait 0.5";
    private const string Collect = "DailyMissionItem.OnCollectClick";

    private static bool IsDotLit => UIMainManager.Instance.LeftPanel.dailyMissionHome.canRewardDailyMission;
    private static IEnumerable<int> Held => Profile.DailyMissionProfile.DailyMissionDay.Select(mission => mission.Id);

    [Fact]
    public void AWonLevelFinishesMissionsThatThenPayOnceAndAreReplaced()
    {
        (Saved["daily_m_d_i"], Saved["daily_m_d_x"]) = ("5,0,6", $"1,90,{Level + 1}");
        // Row 0 holds mission 5 with a target of 1, which has no progress before a win, so this
        // early tap must pay nothing.
        Start(Level, gold: 0).Run($"{Open}\ntap {Collect} 0\n{Close}");
        Assert.Equal((0, false), (Profile.Gold, IsDotLit));

        WinAndMoveOn();
        Game.Run(Open);
        Assert.True(IsDotLit);
        Assert.True(Profile.DailyMissionProfile.GetProgress(0) > 0);
        var (table, gold) = (Manager.dailyMissionData, Profile.Gold);
        // Winning level 12 meets the targets of mission 5 (1) and mission 6 (level 13), while
        // mission 0 stays short of its 90.
        Game.Run($"tap {Collect} 2\ntap {Collect} 0\n{Close}");
        AssertGold(gold += table.GetMission(5).GoldReward + table.GetMission(6).GoldReward);
        Assert.False(IsDotLit);

        var held = Held.ToList();
        Restart().Run(Open);
        Assert.Equal(held, Held);
        Assert.Equal(gold, Profile.Gold);
    }

    [Fact]
    public void MissionsAreDrawnAtHomeSoThatALevelWonBeforeTheyAreOpenedCounts()
    {
        Start(Level, gold: 0);
        var drawn = Held.ToList();
        Assert.Equal(DailyMissionData.MissionCount, drawn.Count);

        WinAndMoveOn();
        Game.Run(Open);
        Assert.Equal(drawn, Held);
        Assert.Contains(drawn, id => Profile.DailyMissionProfile.GetProgress(id) > 0);
    }

    [Fact]
    public void TheVideoMissionPaysAtOnceAndItsRowTurnsIntoTheNextMission()
    {
        (Saved["daily_m_d_i"], Saved["daily_m_d_x"]) = ("4,0,1", "1,5,5");
        Start(Level, gold: 0).Run($"{Open}\ntap {Collect} 0");
        AssertGold(Manager.dailyMissionData.GetMission(4).GoldReward);

        var next = Profile.DailyMissionProfile.DailyMissionDay[^1];
        // The paid mission leaves the list and its replacement joins at the end, so 4, 0, 1
        // becomes 0, 1 and the new one.
        Assert.Equal([0, 1, next.Id], Held);
        AssertShows(Texts.Format(Manager.dailyMissionData.GetMission(next.Id).Title, next.X));
    }
}
