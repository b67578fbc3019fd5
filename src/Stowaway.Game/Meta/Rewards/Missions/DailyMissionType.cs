namespace Stowaway.Game;

/// <summary>What a mission asks for. A mission's row, and its place in the saved progress, is its value less one.</summary>
public enum DailyMissionType : byte
{
    None = 0,
    KillCrew = 1,
    BreakMachine = 2,
    JumpVent = 3,
    CloseDoor = 4,
    WatchVideo = 5,
    FinishLevel = 6,
    GotoLevel = 7,
}
