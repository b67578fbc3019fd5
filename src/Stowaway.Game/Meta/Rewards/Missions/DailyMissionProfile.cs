using static Stowaway.Game.PrefKeyParameter;

namespace Stowaway.Game;

/// <summary>One of the player's missions: a row of the table and its target.</summary>
public sealed class DailyMissionDay
{
    public int Id { get; set; }
    public int X { get; set; }
}

/// <summary>The progress of one type of mission.</summary>
public sealed class DailyMissionDoing
{
    public int X { get; set; }
}

public sealed class DailyMissionProfile(PlayerProfile player) : DecorProfile
{
    private const int TypeCount = (int)DailyMissionType.GotoLevel;

    public List<DailyMissionDay> DailyMissionDay { get; private set; } = [];

    /// <summary>Entry k belongs to row k of the table.</summary>
    public List<DailyMissionDoing> DailyMissionDoing { get; private set; } = [];

    /// <summary>
    /// Steps of each type that were counted before they were taken, or are to be counted with their reward, and are not
    /// counted again when they are taken.
    /// </summary>
    private readonly int[] countedAhead = new int[TypeCount];

    public bool CheckShow() =>
        GameManager.Instance.gameConfig is { isDailyMissionView: true } config
        && config.dailyMissionLevelShow < player.GameLevel;

    public void AddXDailyMission(DailyMissionType type, int amount = 1)
    {
        ref var ahead = ref countedAhead[(int)type - 1];
        var early = Math.Clamp(amount, 0, ahead);
        ahead -= early;
        Count(type, amount - early);
    }

    /// <summary>
    /// Counts a step that is sure to be taken but is still to play out, so that closing the game meanwhile loses nothing.
    /// Taking it then counts nothing more.
    /// </summary>
    public void CountAhead(DailyMissionType type)
    {
        Count(type, 1);
        countedAhead[(int)type - 1]++;
    }

    /// <summary>
    /// Leaves a step that is sure to be taken for its reward to count (<see cref="CountWithReward"/>), whether that comes
    /// before the step or after it, so that no save holds the one without the other. Taking it then counts nothing.
    /// </summary>
    public void LeaveToReward(DailyMissionType type) => countedAhead[(int)type - 1]++;

    /// <summary>Counts the step whose reward is being paid, in the same moment as the reward.</summary>
    public void CountWithReward(DailyMissionType type) => Count(type, 1);

    /// <summary>The level is left: what it had still to play out never will be.</summary>
    public void ForgetCountedAhead() => Array.Clear(countedAhead);

    private void Count(DailyMissionType type, int amount)
    {
        if (amount == 0 || !CheckShow())
            return;
        var progress = DailyMissionDoing[(int)type - 1];
        progress.X = int.CreateSaturating((long)progress.X + amount);
    }

    public void ResetXDailyMission(int index) => DailyMissionDoing[index].X = 0;

    /// <summary>The target of a mission; 0 when the player does not hold it.</summary>
    public int GetXMissionDay(int id) => DailyMissionDay.Find(mission => mission.Id == id)?.X ?? 0;

    /// <summary>How far a mission has come, up to its target.</summary>
    public int GetProgress(int id) =>
        Math.Clamp(
            id + 1 == (int)DailyMissionType.GotoLevel ? player.GameLevel : DailyMissionDoing[id].X,
            0,
            GetXMissionDay(id)
        );

    public bool HasFinishedMission() => DailyMissionDay.Exists(mission => GetProgress(mission.Id) >= mission.X);

    public void RemoveMissionDay(int id) => DailyMissionDay.RemoveAll(mission => mission.Id == id);

    public override void Save()
    {
        WriteList(DAILY_MISSION_DAY_ID, DailyMissionDay, static mission => mission.Id);
        WriteList(DAILY_MISSION_DAY_X, DailyMissionDay, static mission => mission.X);
        WriteList(DAILY_MISSION_DODING_X, DailyMissionDoing, static progress => progress.X);
    }

    public override void Load()
    {
        var ids = ReadTypes(DAILY_MISSION_DAY_ID);
        var targets = ReadList(DAILY_MISSION_DAY_X);
        // Lost to the end of a damaged save, the targets are drawn again, as for a new mission of the same row.
        var isRedrawn = ids is not null && !Prefs.Has(DAILY_MISSION_DAY_X);
        var missions =
            ids?.Select((id, i) => new DailyMissionDay { Id = id, X = At(targets, i) })
            ?? LegacyList.Read<DailyMissionDay>(DAILY_MISSION_DAY);
        DailyMissionDay =
        [
            .. missions
                .Where(mission => mission is { Id: >= 0 and < TypeCount } && (isRedrawn || mission.X > 0))
                .DistinctBy(mission => mission.Id)
                .Take(DailyMissionData.MissionCount),
        ];
        if (isRedrawn)
            foreach (var mission in DailyMissionDay)
                mission.X = GameManager.Instance.dailyMissionData.SetXMission(mission.Id, player.GameLevel);

        var counts = ReadList(DAILY_MISSION_DODING_X);
        // A save that holds the missions in lists holds their progress in one too: an older list beside it is stale.
        if (counts.Count == 0 && ids is null)
            counts = LegacyList.Read<DailyMissionDoing>(DAILY_MISSION_DODING).ConvertAll(progress => progress.X);
        DailyMissionDoing =
        [
            .. Enumerable.Range(0, TypeCount).Select(row => new DailyMissionDoing { X = Math.Max(0, At(counts, row)) }),
        ];
    }
}
