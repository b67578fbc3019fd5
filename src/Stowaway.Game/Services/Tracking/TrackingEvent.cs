/*
 * Gives the event names meant for TrackingManager.TrackEvent, which hands them unchanged to each
 * tracker. GameManager sends the two watched names, the consent panel the two consent names, and
 * TrackRewardCompleted sends reward_completed. The texts do not share one style of letter case, so
 * copy them exactly when matching them in a report: a back end that compares names strictly takes
 * a changed spelling for a new event.
 */
namespace Tamsel.Tracking;

/// <summary>The names of the studio's statistics events.</summary>
public static class TrackingEvent
{
    /// <summary>
    /// TrackRewardCompleted sends this with the place under ad_position, whereas GameManager sends
    /// the two watched events without parameters.
    /// </summary>
    public const string Event_Reward_Completed = "reward_completed";
    /// <summary>
    /// Both watched events answer AdsStartEvent, so they count adverts that started, not ones seen
    /// to the end.
    /// </summary>
    public const string Event_Inter_Watched = "interstitial_watched";
    public const string Event_Reward_Watched = "reward_watched";
    public const string Play_Level = "play_level";
    public const string Finish_Level = "finish_level";
    public const string PVP = "pvp_click";
    public const string Used_Costume = "used_costume";
    public const string Buy_Gold_Costume = "buy_gold_costume";
    public const string Claim_All_Battle_Pass = "claim_all_battle_pass";
    public const string Claim_Battle_Pass = "claim_battle_pass";
    /// <summary>
    /// Sent as the panel's entrance animation starts, while agree_consent follows only after the
    /// answer has been stored.
    /// </summary>
    public const string CONSENT_DIALOG_SHOW = "show_consent";
    public const string CONSENT_AGREE = "agree_consent";
    public const string REWARD_USE_HINT = "use_hint";
    public const string REWARD_LUCKY_SPIN = "reward_lucky_spin";
    public const string REWARD_GOLD_SHOP = "reward_gold_shop";
    public const string REWARD_SPECIAL_OFFER = "reward_special_offer";
    public const string LUCKY_SPIN_CLICK = "lucky_spin_click";
    public const string LUCKY_SPIN_HOME_CLICK = "lucky_spin_home_click";
    public const string SLOT_MACHINE_HOME_CLICK = "slot_machine_home_click";
    public const string SHOP_HOME_CLICK = "shop_home_click";
    public const string WEAPON_HOME_CLICK = "weapon_home_click";
    public const string BATTLEPASS_HOME_CLICK = "battlepass_home_click";
    public const string CUSTOME_HOME_CLICK = "custome_home_click";
    public const string DAILYMISSION_HOME_CLICK = "dailymission_home_click";
    public const string DAILY_REWARD_HOME_CLICK = "daily_reward_home_click";
    public const string SPECIAL_OFFER_HOME_CLICK = "special_offer_home_click";
    public const string CLAIM_GOLD_DAILY_MISSION = "Claim_Gold_Daily_Mission";
    public const string CLAIM_DAILY_REWARD = "Claim_Daily_Reward";
    public const string CRAFT_WEAPON_COMPLETE = "Craft_Weapon_Complete";
    public const string WEAPON_EQUIP = "Weapon_Equip";
    public const string OPEN_LOCAL_NOTIFICATION = "open_notification";
    public const string IOS_APP_TRACKING_TRANSPARENCY = "ios_tracking_transparency";
}
