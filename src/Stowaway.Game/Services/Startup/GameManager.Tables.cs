/*
 * Holds the game's tables as fields of the manager. Most load while the manager is being
 * constructed, but the level, hat, skin, pet, equipment and spin tables stay null until
 * GetDataByRemoteConfig picks a variant of each from dataCollection, guided by values in
 * gameConfig. Init calls it before it builds the profile, and ApplyRemoteValues calls it again
 * once remote values are in. Those six fields can therefore change during the run, and a reference
 * kept elsewhere goes on pointing at the earlier table.
 */
namespace Stowaway.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// ApplyRemoteValues updates this object through GetRemoteConfig, and its values then steer the
    /// next choice of tables.
    /// </summary>
    public GameConfiguration gameConfig = Content.Load<GameConfiguration>(GameConfiguration.File);
    public DataCollection dataCollection = Content.Load<DataCollection>(DataCollection.File);
    public readonly ColorCollection colorCollection = Content.Load<ColorCollection>(ColorCollection.File);
    public readonly SpriteCollection spriteCollection = Content.Load<SpriteCollection>(SpriteCollection.File);
    public readonly MaterialCollection materialCollection = CharacterModels.Materials;
    public readonly ObjectPooler pooler = new();

    // Levels
    public LevelDatabase levelDatabase = null!;
    /// <summary>
    /// Loaded once and readonly, so unlike levelDatabase it is not swapped by a remote value.
    /// </summary>
    public readonly BonusLevelDatabase bonusLevelDatabase = Content.Load<BonusLevelDatabase>(BonusLevelDatabase.File);

    // Costumes and weapons
    public HatData HatData = null!;
    public SkinData SkinData = null!;
    public PetData PetData = null!;
    public EquipmentData equipmentData = null!;
    public readonly HammerData hammerData = Content.Load<HammerData>(HammerData.File);

    // Shop
    public readonly ShopConfigData ShopConfigData = Content.Load<ShopConfigData>(ShopConfigData.File);

    // Rewards
    public readonly SlotMachineData slotMachineData = Content.Load<SlotMachineData>(SlotMachineData.File);
    public readonly SlotMachineRewardListData slotMachineRewardListData = Content.Load<SlotMachineRewardListData>(
        SlotMachineRewardListData.File
    );
    public LuckySpinData SpinData = null!;
    public readonly SpecialOfferData specialOfferData = Content.Load<SpecialOfferData>(SpecialOfferData.File);
    public readonly DailyMissionData dailyMissionData = Content.Load<DailyMissionData>(DailyMissionData.File);
    public readonly DailyRewardData dailyRewardData = Content.Load<DailyRewardData>(DailyRewardData.File);

    /// <summary>Chooses the variant of each table that has several.</summary>
    public void GetDataByRemoteConfig()
    {
        // Levels
        levelDatabase = DataCollection.Choose<LevelDatabase>(dataCollection.levelDatabaseList, gameConfig.levelData);

        // Costumes and weapons
        HatData = DataCollection.Choose<HatData>(dataCollection.hatDataList, gameConfig.costumeData);
        // Hats, skins and pets are all chosen by the one costumeData value, so their lists must
        // line up variant for variant.
        SkinData = DataCollection.Choose<SkinData>(dataCollection.skinDataList, gameConfig.costumeData);
        PetData = DataCollection.Choose<PetData>(dataCollection.petDataList, gameConfig.costumeData);
        equipmentData = DataCollection.Choose<EquipmentData>(
            dataCollection.equipmentDataList,
            gameConfig.equipmentData
        );

        // Rewards
        SpinData = DataCollection.Choose<LuckySpinData>(dataCollection.spinDataList, gameConfig.luckySpinData);
    }
}
