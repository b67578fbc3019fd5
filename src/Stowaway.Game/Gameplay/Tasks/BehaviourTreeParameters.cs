namespace Stowaway.Game;

/// <summary>The names of the events and variables that the game shares with the levels' trees.</summary>
public static class BehaviourTreeParameters
{
    public const string LevelStartEvent = "LevelStartEvent";
    public const string OptionChosenEvent = "OptionChosenEvent";
    public const string RewindStepEvent = "RewindStepEvent";
    public const string ActionStartEvent = "ActionStartEvent";

    public const string Imposter = "Imposter";
    public const string BossStand = "BossStand";
    public const string TrapList = "TrapList";
    public const string Boss = "Boss";
    public const string VentList = "VentList";
    public const string NearTrapVent = "NearTrapVent";
    public const string NearAgentVent = "NearAgentVent";

    /// <summary>The bubble that the tutorial's hand points at.</summary>
    public const string KillCrew = "Kill Crew";

    /// <summary>A global: the bubble tapped last.</summary>
    public const string ChosenOption = "ChosenOption";
}
