using Tamsel.RemoteConfig;
using static Stowaway.Game.PrefKeyParameter;

namespace Stowaway.Game;

/// <summary>
/// The keys that the game writes in every save, by the kind of value that it writes under each. A file that holds another
/// kind under one of them, or none of them, was not written whole by the game, and a backup that was is loaded instead.
/// </summary>
public static class SavedKinds
{
    private static readonly string[] numbers =
    [
        CountAdsCraft,
        Chest_reward_key,
        DAILY_REWARD_CLAIM_DAY,
        DailyRewardProfile.CountedDayKey,
        DAILY_REWARD_DAY_CLAIMED,
        DAILY_REWARD_SHOW_FIRST,
        GAME_LEVEL,
        GOLD,
        GoldX3,
        PrefKeyParameter.HatType,
        IS_COMPLETE_SPIN_TUT,
        IS_FIRST_SPIN,
        IS_GET_SOUND_REMOTE,
        IS_IN_EEA_REGION,
        IS_RATE,
        IsNoAds,
        LAST_TIME_ONLINE,
        LevelPreviousCustomeUnlock,
        LUCKY_SPIN_OPEN_FIRST,
        LuckySpinProfile.CountedDayKey,
        MUSIC,
        NEXT_FREE_SPIN_COUNT_DOWN,
        PlayerProfile.OwedGoldKey,
        RemoteConfigParameters.IS_ON_SOUND,
        SHOP_DAILY_WATCH_COUNT,
        SHOW_RATE_COUNT,
        SLOT_MACHINE_COUNT_SPIN_IN_DAY,
        SLOT_MACHINE_FREE_SPIN_IN_DAY,
        SLOT_MACHINE_SHOW_FIRST,
        SLOT_MACHINE_TOTAL_SPIN_COUNT,
        SOUND,
        SPECIAL_OFFER_CHOOSED,
        SPECIAL_OFFER_HAS_BUY,
        SPECIAL_OFFER_VIDEO_COUNT,
        SPIN_COUNT,
        SPIN_COUNT_IN_DAY,
        SPIN_PENDING_SLOT,
        SPIN_STATE,
        PrefKeyParameter.SkinType,
        THEME_INDEX,
        TOTAL_SPIN_COUNT,
    ];

    /// <summary>Dates, and lists in the form of <see cref="PrefsExtension"/>.</summary>
    private static readonly string[] texts =
    [
        CLAIM_SPIN_COUNT_LIST_INT,
        DAILY_MISSION_DAY_ID,
        DAILY_MISSION_DAY_X,
        DAILY_MISSION_DODING_X,
        Day_Ads_Equip,
        Equip_Type,
        Equip_score,
        Equip_unlock,
        Equip_use,
        HAT_LIST,
        HAT_UNLOCK_LIST,
        HAT_USED_LIST,
        HAT_VIDEO_COUNT_LIST,
        Hammer_Count,
        Hammer_Type,
        PET_LIST,
        PET_UNLOCK_LIST,
        PET_USED_LIST,
        PET_VIDEO_COUNT_LIST,
        PlayerProfile.NextDateKey,
        SKIN_LIST,
        SKIN_UNLOCK_LIST,
        SKIN_USED_LIST,
        SKIN_VIDEO_COUNT_LIST,
        SLOT_MACHINE_REWARD_ITEM_LIST,
        SPIN_REPLACE_LIST_INT,
        SlotMachineWinnings.PrizeKey,
        SlotMachineWinnings.SpinKey,
    ];

    public static IReadOnlyDictionary<string, PreferenceKind> All { get; } =
        numbers
            .Select(key => KeyValuePair.Create(key, PreferenceKind.Number))
            .Concat(texts.Select(key => KeyValuePair.Create(key, PreferenceKind.Text)))
            .ToDictionary();
}
