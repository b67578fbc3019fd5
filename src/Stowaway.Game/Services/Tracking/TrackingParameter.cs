/*
 * Gives texts for the name half of the pairs sent with an event; a few, such as click and normal,
 * read more like values. Names are plain strings, so nothing checks that one suits its event, and
 * a changed text reaches the trackers as a different parameter.
 */
namespace Tamsel.Tracking;

/// <summary>The names of event parameters.</summary>
public static class TrackingParameter
{
    public const string SPIN_TYPE = "spin_type";
    public const string Click = "click";
    /// <summary>
    /// TrackRewardCompleted pairs this with a RewardAdsPlace text, for example ad_position with
    /// lucky_spin.
    /// </summary>
    public const string Ads_Place = "ad_position";
    public const string Pet = "pet";
    public const string Skin = "skin";
    public const string Hat = "hat";
    public const string Level = "level";
    public const string Result = "result";
    public const string Hunter = "hunter";
    public const string Weapon = "weapon";
    public const string Ads = "ads";
    public const string Normal = "normal";
    public const string REWARD_REWIND = "Reward_Rewind_Step";
    public const string REWARD_SHOW_SKIN_Costume = "Reward_Show_Skin_Costume";
    public const string REWARD_SHOW_HAT_Costume = "Reward_Show_Hat_Costume";
    public const string REWARD_SHOW_X3DAILY = "Reward_Show_X3_Daily";
    public const string REWARD_SHOW_X3GOLD_GAMEOVER = "Reward_Show_X3GOld_GameOver";
    public const string REWARD_SHOW_COSTUME_GAMEOVER = "Reward_Show_Costume_GameOver";
    public const string REWARD_SHOW_DAILY_MISSION = "Reward_Show_Daily_Mission";
    public const string REWARD_SHOW_SLOT_MACHINE = "Reward_Show_Slot_Machine";
    public const string REWARD_SHOW_OPEN_CHEST = "Reward_Show_Open_Chest";
    public const string NOTIFICATION_ID = "noti_id";
}
