/*
 * Holds the hat rows read from content and looks them up by type, while CostumeTable does the
 * choosing and its results are cast back to hats here. AddDict must run before GetSprite, since
 * HatInfoDict starts empty and a missing type throws.
 */
namespace Stowaway.Game;

[ContentFile("tables/hats/*.yaml")]
public sealed class HatData : CostumeTable
{
    /// <summary>The rows, in the order in which the costume screens show them.</summary>
    public required List<HatInfo> HatInfoList { get; set; }
    public Dictionary<HatType, HatInfo> HatInfoDict { get; private set; } = [];
    public override IReadOnlyList<DecorInfo> Rows => HatInfoList;

    /// <summary>
    /// This takes the level of the first row in list order, which need not be the lowest, and it
    /// throws on an empty list.
    /// </summary>
    protected override int FirstLevel => HatInfoList[0].LevelUnlock;

    public Picture GetSprite(HatType type) => HatInfoDict[type].sprite;

    public HatType GetUnlockButNotBuyHat() => (HatType)PickForSale();

    public HatType GetHatTypeSlotMachine() => (HatType)PickSlotMachinePrize();

    public HatMinLevelInfo GetHatMinLevelInfo() =>
        GetMinLevelRow() is HatInfo row ? new(row.LevelUnlock, row.HatType) : new(0, default);

    public override void AddDict() => HatInfoDict = Index(HatInfoList, row => row.HatType);

    public void ShowType() => HatInfoList.ForEach(row => Log.Info($"<color=cyan>{row.HatType}</color>"));
}
