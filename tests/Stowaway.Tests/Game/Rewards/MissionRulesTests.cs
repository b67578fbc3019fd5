/*
 * Checks the daily mission profile and its table directly, without screens. Each test seeds a save
 * through Begin, changes or reloads the profile, and compares the missions held with their targets
 * and progress. Held and Progress flatten that state into short strings, so that one comparison
 * covers the whole list.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public sealed class MissionRulesTests : RewardRulesTest
{
    private static DailyMissionProfile Missions => Player.DailyMissionProfile;
    private static DailyMissionData Table => Manager.dailyMissionData;
    /// <summary>
    /// Each entry is a mission's id and target, so "2:3" is mission 2 with a target of 3.
    /// </summary>
    private static string Held => string.Join(' ', Missions.DailyMissionDay.Select(held => $"{held.Id}:{held.X}"));
    private static string Progress => string.Join(',', Missions.DailyMissionDoing.Select(progress => progress.X));

    [Fact]
    public void ProgressCountsOnlyWhileTheFeatureShowsAndIsSaved()
    {
        Begin("daily_m_d_i=0,2,6 daily_m_d_x=2,3,30");
        // The feature counts from the level after this one: the kill added here must leave no
        // trace, while the two jumps added one level later are kept.
        Player.GameLevel = Manager.gameConfig.dailyMissionLevelShow;
        Missions.AddXDailyMission(DailyMissionType.KillCrew);
        Player.GameLevel++;
        Missions.AddXDailyMission(DailyMissionType.JumpVent, 2);
        Reopen(Clock.Now.AddDays(2));

        Assert.Equal(("0:2 2:3 6:30", "0,0,2,0,0,0,0"), (Held, Progress));
        Assert.False(Missions.HasFinishedMission());
        // Mission 6 follows the player's level instead of added progress, and what it reports
        // stops at its target: level 33 gives 30.
        Player.GameLevel = 33;
        Assert.Equal(30, Missions.GetProgress(6));
        Assert.True(Missions.HasFinishedMission());
    }

    [Fact]
    public void AReplacementIsAnotherMissionThatStartsFromNothing()
    {
        Begin(level: 20);
        Table.InitData();
        var seen = new HashSet<int>();
        for (var i = 0; i < 60; i++)
        {
            // A progress of 50 is above the targets reachable here, so a replacement that
            // inherited it would count as finished at once.
            Missions.DailyMissionDoing.ForEach(progress => progress.X = 50);
            var before = Missions.DailyMissionDay.ConvertAll(held => held.Id);
            // The new mission is drawn while the old one is still held, which keeps the old one
            // from coming straight back; removing it afterwards leaves the number held unchanged.
            var row = Table.RandomMissionNew();
            Missions.RemoveMissionDay(before[0]);

            Assert.DoesNotContain(row, before);
            Assert.False(Missions.GetProgress(row) >= Missions.GetXMissionDay(row));
            var info = Table.GetMission(row);
            // A GotoLevel target is the current level plus a number from the table, so the level
            // of 20 is taken off before looking the number up.
            var start = info.dailyMissionType == DailyMissionType.GotoLevel ? 20 : 0;
            Assert.Contains(Missions.GetXMissionDay(row) - start, info.RandomList);
            seen.Add(row);
        }
        Assert.Equal(7, seen.Count);
    }

    [Fact]
    public void MissionsWhoseTargetsWereCutOffAreKeptWithTheTargetsOfNewOnes()
    {
        // The ids have no targets beside them. The ids must survive with newly drawn targets, and
        // the older JSON record with mission 1 must be ignored.
        Begin("daily_m_d_i=0,6,4 daily_m_d=[{'Id':1,'X':4}]", level: 20);

        Assert.Equal([0, 6, 4], Missions.DailyMissionDay.Select(held => held.Id));
        Assert.All(
            Missions.DailyMissionDay,
            held =>
            {
                var info = Table.GetMission(held.Id);
                var start = info.dailyMissionType == DailyMissionType.GotoLevel ? 20 : 0;
                Assert.Contains(held.X - start, info.RandomList);
            }
        );
        Assert.False(Missions.HasFinishedMission());
    }

    /// <summary>
    /// In the case "9,x,2,2,-1,3" with targets "1,1,5,6,1", only the first 2 survives: 9 and -1 are
    /// no missions, x is no number, the second 2 is a duplicate and 3 has no target. Unreadable or
    /// negative progress becomes 0, and of four good missions the first three are kept.
    /// </summary>
    [Theory]
    [InlineData(
        "daily_m_d=[{'Id':1,'X':4},{'Id':5,'X':2}] daily_m_doing=[{'X':7},{'X':3}]",
        "1:4 5:2",
        "7,3,0,0,0,0,0"
    )]
    [InlineData("daily_m_d=[{'Id daily_m_doing=[null]", "", "0,0,0,0,0,0,0")]
    [InlineData("daily_m_d_i=9,x,2,2,-1,3 daily_m_d_x=1,1,5,6,1 daily_m_doing_xxx=1,?,-3,4", "2:5", "1,0,0,4,0,0,0")]
    [InlineData("daily_m_d_i=0,1,2,3 daily_m_d_x=5,6,7,8", "0:5 1:6 2:7", "0,0,0,0,0,0,0")]
    [InlineData("daily_m_d_i=0,6 daily_m_d_x=99999,99999", "0:99999 6:99999", "0,0,0,0,0,0,0")]
    // The progress was cut off after the missions, and the older record is stale.
    [InlineData("daily_m_d_i=0,2 daily_m_d_x=8,3 daily_m_doing=[{'X':9},{'X':9},{'X':9}]", "0:8 2:3", "0,0,0,0,0,0,0")]
    public void OldAndDamagedSavesStillGiveThreeMissionsWithinReach(string stored, string held, string progress)
    {
        Begin(stored, level: 20);
        Assert.Equal((held, progress), (Held, Progress));

        // Loading may leave fewer than three missions, or a target such as 99999; InitData then
        // has to fill up the list and bring the targets within reach.
        Table.InitData();
        Assert.Equal(3, Missions.DailyMissionDay.DistinctBy(mission => mission.Id).Count());
        Assert.All(Missions.DailyMissionDay, mission => Assert.InRange(mission.X, 1, 40));
    }
}
