/*
 * Copies remote values into the game's tuning record. GetRemoteConfig asks RemoteConfigManager for
 * each key, and the manager answers from its dictionary, which holds the parsed defaults of
 * config/remote.yaml until a fetch replaces them. A call before any fetch therefore puts those
 * defaults over the values of config/game.yaml. ReadTuning fills most fields, and ApplyLayoutRule
 * then corrects those that depend on the costume layout.
 */
using Tamsel.RemoteConfig;
using static Tamsel.RemoteConfig.RemoteConfigParameters;

namespace Stowaway.Game;

public partial class GameConfiguration
{
    /// <summary>Overwrites every field that has a remote key.</summary>
    public void GetRemoteConfig()
    {
        // RemoteConfigManager must have run its Init by now, or its dictionary is empty and each
        // read logs an error and gives the fallback.
        var remote = RemoteConfigManager.Instance;
        isChina = remote.GetBool(IS_CHINA);
        Log.Info($"isChina:{isChina}");
        ReadTuning(remote);
        // Must follow ReadTuning, since it tests the CostumeUIType just read and overwrites three
        // fields that ReadTuning has set. In the other order the remote values would undo the
        // rule.
        ApplyLayoutRule();
        isHammerPackInShopView = remote.GetBool(IS_HAMMER_PACK_SHOP_VIEW);
        Texts.Language = Language.Zh;
        isNotification = remote.GetBool(IS_NOTIFICATION);
        isIosATT = remote.GetBool(IOS_ATT);
    }

    /// <summary>
    /// The second argument of GetInt counts only when the key is missing or its value is not an
    /// integer. A stored 0 is taken as it is: level_data = 0 gives 0, not 1. A missing bool gives
    /// false.
    /// </summary>
    private void ReadTuning(RemoteConfigManager remote)
    {
        emojiCollection = remote.GetInt(EMOJI_COLLECTION, 1);
        levelData = remote.GetInt(LEVEL_DATA, 1);
        isSoundOn = remote.GetBool(IS_ON_SOUND);
        IsShopView = remote.GetBool(IS_SHOP_VIEW);
        isEmojiSameSize = remote.GetBool(IS_EMOJI_SAME_SIZE);
        // The field is a float but the remote value is an integer, so only whole speeds can arrive
        // this way.
        crewMoveSpeed = remote.GetInt(CREW_MOVE_SPEED, 5);
        costumeData = remote.GetInt(COSTUME_DATA, 1);
        BattlePassLevelUnlock = remote.GetInt(BATTLE_PASS_LEVEL_UNLOCK, 0);
        IsBattlePassView = remote.GetBool(BATTLE_PASS_VIEW);
        isShowRate = remote.GetBool(IS_SHOW_RATE);
        showRateMaximum = remote.GetInt(SHOW_RATE_MAX, 3);
        showRateInterval = remote.GetInt(SHOW_RATE_INTERVAL, 3);
        showRateStartLevel = remote.GetInt(SHOW_RATE_START_LEVEL, 3);
        IsPetView = remote.GetBool(IS_PET_VIEW);
        isShowHint = remote.GetBool(IS_SHOW_HINT);
        hintType = remote.GetInt(HINT_TYPE, 1);
        luckySpinData = remote.GetInt(LUCKY_SPIN_DATA, 1);
        IsLuckySpinView = remote.GetBool(IS_LUCKY_SPIN_VIEW);
        LuckySpinShowLevel = remote.GetInt(LUCKY_SPIN_SHOW_LEVEL, 1);
        isResetInterAfterReward = remote.GetBool(RESET_INTER_TIME_AFTER_REWARD);
        isInterWhenNoReward = remote.GetBool(IS_SHOW_INTER_WHEN_NO_REWARD);
        // Read from inter_interval, which is a different key from interstitial_interval.
        interInterval = remote.GetInt(INTER_INTERVAL, 30);
        IsShowInterWinGameOver = remote.GetBool(IS_SHOW_INTER_WIN_GAMEOVER);
        interAfterRewardTime = remote.GetInt(INTER_SHOW_AFTER_REWARD_TIME, 30);
        isResetInterAtFinish = remote.GetBool(IS_RESET_INTER_AT_FINISHED);
        isBonusLevel = remote.GetBool(IS_BONUS_LEVEL);
        isChestRewardView = remote.GetBool(IS_CHEST_REWARD_VIEW);
        chestRewardLevelShow = remote.GetInt(CHEST_REWARD_LEVEL_SHOW, 1);
        dailyMissionLevelShow = remote.GetInt(DAILY_MISSION_LEVEL_SHOW, 1);
        isDailyMissionView = remote.GetBool(IS_DAILY_MISSION_VIEW);
        isWeaponVaultView = remote.GetBool(IS_WEAPON_VAULT_VIEW);
        weaponShowLevel = remote.GetInt(WEAPON_SHOW_LEVEL, 0);
        isOutfitCustomized = remote.GetBool(IS_OUTFIT_CUSTOMIZED);
        isDailyRewardView = remote.GetBool(IS_DAILY_REWARD_VIEW);
        dailyRewardLevelShow = remote.GetInt(DAILY_REWARD_LEVEL_SHOW, 0);
        isSpecialOfferView = remote.GetBool(IS_SPECIAL_OFFER_VIEW);
        specialOfferLevelShow = remote.GetInt(SPECIAL_OFFER_LEVEL_SHOW, 0);
        specialOfferVideo = remote.GetInt(SPECIAL_OFFER_VIDEO, 0);
        CostumeUIType = remote.GetInt(COSTUME_UI_TYPE, 0);
        equipmentData = remote.GetInt(EQUIPMENT_DATA, 0);
        slotMachineLevelShow = remote.GetInt(SLOT_MACHINE_LEVEL_SHOW, 0);
        isSlotMachineView = remote.GetBool(IS_SLOT_MACHINE_VIEW);
        isFocusCamOnKill = remote.GetBool(IS_FOCUS_CAM_ON_KILL);
    }

    /// <summary>The first costume layout has no room for the slot machine's sets, so it brings its own tables.</summary>
    private void ApplyLayoutRule()
    {
        // The layout alone decides here, and replaces the remote answer for the slot machine. With
        // CostumeUIType 1 the view is off, costumeData becomes 2 and luckySpinData 1, whatever the
        // remote said. With 2 the view is on and both table numbers stay as read.
        isSlotMachineView = !CheckCostumeUIEqual1();
        if (isSlotMachineView)
            Log.Info("isSlotMachineView");
        else
            (costumeData, luckySpinData) = (2, 1);
    }
}
