/*
 * Names the settings that can be read remotely, so that callers share one spelling of each key.
 * GameConfiguration passes these constants to RemoteConfigManager, which looks them up in a
 * dictionary filled from config/remote.yaml. The match is exact, including case, so a changed text
 * must change in that file and in the back end too. A key that is not found logs an error and
 * gives the caller's fallback.
 */
namespace Tamsel.RemoteConfig;

/// <summary>The keys of the remote configuration.</summary>
public static class RemoteConfigParameters
{
    public const string IS_ON_SOUND = "is_on_sound";
    public const string IS_SHOP_VIEW = "is_shop_view";
    public const string INTER_SHOW_INTERVAL = "interstitial_interval";
    public const string INTER_SHOW_AFTER_REWARD_TIME = "inter_after_reward_time";
    public const string IS_RESET_INTER_AT_FINISHED = "is_reset_inter_at_finished";
    public const string START_LEVEL_SHOW_INTER = "start_level_inter";
    public const string RESET_INTER_TIME_AFTER_REWARD = "reset_inter_time_after_reward";
    public const string IS_SHOW_INTER_WHEN_NO_REWARD = "is_inter_when_no_reward";
    public const string IS_SHOW_INTER_WIN_GAMEOVER = "is_inter_win_gameover";
    /// <summary>
    /// GameConfiguration.interInterval comes from this key. Its name is close to
    /// INTER_SHOW_INTERVAL, but the texts differ and they are separate settings.
    /// </summary>
    public const string INTER_INTERVAL = "inter_interval";
    public const string LEVEL_DATA = "level_data";
    public const string EMOJI_COLLECTION = "emoji_collection";
    public const string IS_EMOJI_SAME_SIZE = "is_emoji_same_size";
    public const string CREW_MOVE_SPEED = "crew_move_speed";
    /// <summary>
    /// Has an effect only while the costume layout is not 1; with layout 1 the table number is set
    /// to 2 after reading. LUCKY_SPIN_DATA is likewise replaced, by 1.
    /// </summary>
    public const string COSTUME_DATA = "costume_data";
    public const string BATTLE_PASS_LEVEL_UNLOCK = "battle_pass_level_unlock";
    public const string BATTLE_PASS_VIEW = "battle_pass_view";
    public const string IS_SHOW_RATE = "is_show_rate";
    public const string SHOW_RATE_MAX = "show_rate_max";
    public const string SHOW_RATE_INTERVAL = "show_rate_interval";
    public const string SHOW_RATE_START_LEVEL = "show_rate_start_level";
    public const string IS_SHOW_HINT = "is_show_hint";
    public const string HINT_TYPE = "hint_type";
    public const string IS_PET_VIEW = "is_pet_view";
    public const string IS_CHINA = "is_china";
    public const string IS_BONUS_LEVEL = "is_bonus_level";
    public const string IS_LUCKY_SPIN_VIEW = "is_lucky_spin_view";
    public const string LUCKY_SPIN_SHOW_LEVEL = "lucky_spin_show_level";
    public const string LUCKY_SPIN_DATA = "lucky_spin_data";
    public const string IS_CHEST_REWARD_VIEW = "is_chest_reward_view";
    public const string CHEST_REWARD_LEVEL_SHOW = "chest_reward_level_show";
    public const string IS_DAILY_MISSION_VIEW = "is_daily_mission_view";
    public const string DAILY_MISSION_LEVEL_SHOW = "daily_mission_level_show";
    public const string IS_OUTFIT_CUSTOMIZED = "is_outfit_customized_1_11";
    public const string IS_WEAPON_VAULT_VIEW = "is_weapon_vault_view";
    public const string WEAPON_SHOW_LEVEL = "weapon_show_level";
    public const string IS_DAILY_REWARD_VIEW = "is_daily_reward_view";
    /// <summary>
    /// Read with GetInt despite the text's beginning, so its entry must be of type INT. A BOOL
    /// entry would give the fallback 0.
    /// </summary>
    public const string DAILY_REWARD_LEVEL_SHOW = "is_daily_level_show";
    public const string IS_SPECIAL_OFFER_VIEW = "is_special_offer_view";
    public const string SPECIAL_OFFER_LEVEL_SHOW = "special_offer_level_show";
    public const string SPECIAL_OFFER_VIDEO = "special_offer_video";
    public const string IS_HAMMER_PACK_SHOP_VIEW = "is_hammer_pack_view";
    public const string IS_NOTIFICATION = "is_notification";
    /// <summary>
    /// The spelling of the text is part of the key; correcting it here alone would break the
    /// lookup.
    /// </summary>
    public const string COSTUME_UI_TYPE = "custome_ui_type";
    /// <summary>
    /// The text ends in type where the constant says DATA, so search for both when tracing this
    /// setting.
    /// </summary>
    public const string EQUIPMENT_DATA = "equipment_type";
    public const string SLOT_MACHINE_LEVEL_SHOW = "slot_machine_level_show";
    /// <summary>
    /// The value read is replaced by the layout rule in GameConfiguration.
    /// </summary>
    public const string IS_SLOT_MACHINE_VIEW = "is_slot_machine_view";
    public const string IS_FOCUS_CAM_ON_KILL = "is_focus_cam_on_kill";
    public const string IOS_ATT = "is_ios_att";
}
