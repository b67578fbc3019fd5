namespace Stowaway.Game;

/// <summary>The mission table, and the drawing of the player's missions from it.</summary>
[ContentFile(File)]
public sealed class DailyMissionData : ContentRecord
{
    public const string File = "tables/missions.yaml";
    public const int MissionCount = 3;

    /// <summary>No mission asks for more steps than this: a saved one that does is damaged.</summary>
    public const int LongestMission = 100;

    public required List<DailyMissionInfo> DailyMissionInfos { get; set; }
    public Dictionary<DailyMissionType, DailyMissionInfo> DailyMissionInfoDict { get; private set; } = [];

    private static PlayerProfile Player => GameManager.Instance.PlayerProfile;
    private static List<DailyMissionDay> Missions => Player.DailyMissionProfile.DailyMissionDay;

    public DailyMissionInfo GetMission(int row) => DailyMissionInfos[row];

    /// <summary>Makes sure of three missions that can be finished, drawing those that are missing.</summary>
    public void InitData()
    {
        Missions.RemoveAll(IsOutOfReach);
        RandomMissionInit();
    }

    public void RandomMissionInit() => DrawUpTo(MissionCount);

    /// <summary>Adds the mission that takes the place of one about to be removed.</summary>
    /// <returns>Its row.</returns>
    public int RandomMissionNew() => DrawUpTo(MissionCount + 1);

    /// <summary>Draws the target of a new mission for a player at that level.</summary>
    public int SetXMission(int row, int level) =>
        GetMission(row) switch
        {
            { dailyMissionType: DailyMissionType.WatchVideo } => 1,
            { dailyMissionType: DailyMissionType.GotoLevel } mission => int.CreateSaturating(
                (long)level + mission.RandomX()
            ),
            var mission => mission.RandomX(),
        };

    protected override void OnLoaded()
    {
        Expect(
            DailyMissionInfos
                .Select(row => row.dailyMissionType)
                .SequenceEqual(Enum.GetValues<DailyMissionType>()[1..]),
            "one row for each DailyMissionType, in order"
        );
        AddDict();
    }

    private void AddDict() => DailyMissionInfoDict = DailyMissionInfos.ToDictionary(row => row.dailyMissionType);

    private bool IsOutOfReach(DailyMissionDay mission)
    {
        var start = GetMission(mission.Id).dailyMissionType == DailyMissionType.GotoLevel ? Player.GameLevel : 0;
        return mission.X - start > LongestMission;
    }

    private int DrawUpTo(int count)
    {
        var row = 0;
        while (Missions.Count < count)
        {
            row = Rng.Pick([.. Enumerable.Range(0, DailyMissionInfos.Count).Except(Missions.Select(held => held.Id))]);
            Missions.Add(new() { Id = row, X = SetXMission(row, Player.GameLevel) });
            Player.DailyMissionProfile.ResetXDailyMission(row);
        }
        return row;
    }
}
