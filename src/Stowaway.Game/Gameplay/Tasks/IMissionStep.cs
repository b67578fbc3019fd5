namespace Stowaway.Game;

/// <summary>A task that counts towards the daily missions as it plays.</summary>
public interface IMissionStep
{
    /// <summary>What it will count, played from where the level stands now.</summary>
    IEnumerable<DailyMissionType> Missions { get; }
}
