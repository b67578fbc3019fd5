/*
 * Holds the tuning values of play, hints, costumes, features, the rate prompt and adverts in one
 * record. StowawayGame.Start loads it from config/game.yaml, with any overrides, and passes it on
 * to build the managers. OnLoaded checks the numbers that choose a layout or a table variant.
 * Later, GetRemoteConfig can write over many of the fields in place, so code that copied a value
 * earlier keeps the old one.
 */
namespace Stowaway.Game;

/// <summary>The game's one tuning record. Only a remote fetch changes it while the game runs.</summary>
[ContentFile(File)]
public sealed partial class GameConfiguration : ContentRecord
{
    public const string File = "config/game.yaml";

    // Play
    public float attackRange;
    public float viewRange;
    public float viewAngle;
    public float fixMachineTime;
    public float panicTime;
    public float jumpinVentTime;
    public float playEmojiTime;
    public float crewMoveSpeed;
    public bool isBlood;
    public bool isFocusCamOnKill;
    public bool isBonusLevel;
    public int GoldRewardGameOver;

    // Bubbles and hints
    public int emojiCollection;
    public float emojiLiveTime;
    public bool isEmojiSameSize;
    public float emojiScale = 3;
    public float emojiHeight = 2;
    public bool isShowHint;
    public int hintType = 1;

    // Table variants, counted from 1
    public int levelData;
    /// <summary>
    /// After a remote read this is 2 whenever CostumeUIType is 1, and luckySpinData is then 1.
    /// </summary>
    public int costumeData;
    public int luckySpinData;
    public int equipmentData;

    // Costumes and shop
    public int CostumeUIType = 1;
    public bool isOutfitCustomized;
    public bool IsPetView;
    public int decreaseGoldCustome = 600;
    public bool IsShopView;
    public bool isHammerPackInShopView;

    // Features in order of arrival
    public bool isChestRewardView;
    public int chestRewardLevelShow;
    public int chestGoldRecived;
    public int chestHammerRecived;
    public bool isDailyRewardView;
    public int dailyRewardLevelShow;
    public bool isWeaponVaultView;
    public int weaponShowLevel;
    public bool IsLuckySpinView;
    public int LuckySpinShowLevel;
    public int firstSpinResult = 2;
    public int spinMaxVideoCount = 5;
    public bool isDailyMissionView;
    public int dailyMissionLevelShow;
    public bool isSpecialOfferView;
    public int specialOfferLevelShow;
    public int specialOfferVideo;
    /// <summary>
    /// GetRemoteConfig derives this from the costume layout: true unless CostumeUIType is 1.
    /// </summary>
    public bool isSlotMachineView;
    public int slotMachineLevelShow;
    public bool IsBattlePassView;
    public int BattlePassLevelUnlock;

    // The rate prompt
    public bool isShowRate;
    public int showRateStartLevel;
    public int showRateInterval;
    public int showRateMaximum;

    // Interstitial adverts
    public bool IsShowInterWinGameOver;
    public bool isResetInterAfterReward;
    public bool isInterWhenNoReward;
    public bool isResetInterAtFinish;
    public int interInterval;
    public int interAfterRewardTime;

    // The device
    public bool isSoundOn;
    public bool isNotification;
    public bool isIosATT;
    public bool isChina;

    /// <summary>
    /// Layout 1 is the special case, and any other number counts as the other layout.
    /// </summary>
    public bool CheckCostumeUIEqual1() => CostumeUIType == 1;

    protected override void OnLoaded()
    {
        // Only two layouts are accepted; a third needs this check and the layout rule in
        // GetRemoteConfig changed together.
        Expect(CostumeUIType is 1 or 2, "CostumeUIType to be 1 or 2");
        // Zero and negative numbers are refused because variants count from 1. There is no upper
        // limit, as DataCollection.Choose wraps around: with 3 variants, number 4 gives (4 - 1) %
        // 3 = 0, the first one again.
        Expect(
            levelData > 0 && costumeData > 0 && luckySpinData > 0 && equipmentData > 0 && emojiCollection > 0,
            "levelData, costumeData, luckySpinData, equipmentData and emojiCollection to count from 1"
        );
    }
}
