/*
 * Gives the texts meant for TrackingManager.TrackRewardCompleted, which sends one as the
 * ad_position parameter of a reward_completed event. Trackers receive the text as written, so
 * changing one, even in letter case, separates that place's figures from those sent under the old
 * text.
 */
namespace Tamsel.Tracking;

/// <summary>Where a rewarded video was watched.</summary>
public static class RewardAdsPlace
{
    public const string RewindStep = "rewind_step";
    public const string CostumeGameOver = "Costume_GameOver";
    public const string CostumeSkin = "Costume_Skin";
    public const string CostumeHat = "Costume_Hat";
    public const string X3goldGameOver = "X3GOld_GameOver";
    public const string Hint = "hint";
    public const string LuckySpin = "lucky_spin";
    public const string DailyMission = "daiy_mission";
    public const string OpenChest = "open_chest";
    public const string HammerSmashing = "hammer_smashing";
    public const string WeaponValt = "weapon";
    public const string KillingFree = "killing_free";
    public const string ShopFreeGold = "shop_free_gold";
    public const string SpecialOffer = "special_offer";
    public const string SlotMachine = "slot_machine";
}
