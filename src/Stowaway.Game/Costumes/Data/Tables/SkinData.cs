/*
 * Holds the skin rows read from content and gives typed answers on top of the choices that
 * CostumeTable makes. SkinInfoDict is empty until AddDict indexes the rows, so GetSprite throws
 * before that.
 */
namespace Stowaway.Game;

[ContentFile("tables/skins/*.yaml")]
public sealed class SkinData : CostumeTable
{
    /// <summary>The rows, in the order in which the costume screens show them.</summary>
    public required List<SkinInfo> SkinInfoList { get; set; }
    public Dictionary<SkinType, SkinInfo> SkinInfoDict { get; private set; } = [];
    public override IReadOnlyList<DecorInfo> Rows => SkinInfoList;

    public Picture GetSprite(SkinType type) => SkinInfoDict[type].sprite;

    public SkinType GetUnlockButNotBuySkin() => (SkinType)PickForSale();

    public SkinType GetSkinSlotMachine() => (SkinType)PickSlotMachinePrize();

    /// <summary>
    /// When the base class finds no row, the answer is level 0 with the default skin type.
    /// </summary>
    public SkinMinLevelInfo GetSkinMinLevelInfo() =>
        GetMinLevelRow() is SkinInfo row ? new(row.LevelUnlock, row.SkinType) : new(0, default);

    public override void AddDict() => SkinInfoDict = Index(SkinInfoList, row => row.SkinType);
}
