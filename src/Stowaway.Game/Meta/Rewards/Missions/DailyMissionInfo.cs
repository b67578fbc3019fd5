namespace Stowaway.Game;

/// <summary>One row of the mission table.</summary>
public sealed class DailyMissionInfo : ContentRecord
{
    public required DailyMissionType dailyMissionType { get; set; }

    /// <summary>The key of a text in which {0} is the target.</summary>
    public required string Title { get; set; }

    /// <summary>The targets to draw from; for <see cref="DailyMissionType.GotoLevel"/>, the levels still to go.</summary>
    public required List<int> RandomList { get; set; }
    public required int GoldReward { get; set; }
    public required Picture Icon { get; set; }

    public int RandomX() => Rng.Pick(RandomList);

    protected override void OnLoaded()
    {
        Expect(
            RandomList.Count > 0 && RandomList.All(target => target is > 0 and <= DailyMissionData.LongestMission),
            $"at least one target, each from 1 to {DailyMissionData.LongestMission}"
        );
        Expect(GoldReward > 0, "a reward above 0");
    }
}
