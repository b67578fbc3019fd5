namespace Tamsel.Tracking;

/// <summary>The names of what is known about the player.</summary>
public static class TrackingUserProperty
{
    public const string User_Player_Level = "player_level";
    public const string Floor_Count = "floor_count";
    public const string IS_DEVELOPER = "is_developer";
    public const string USER_TYPE = "user_type";
}
