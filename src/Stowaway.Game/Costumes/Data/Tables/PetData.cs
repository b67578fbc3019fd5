namespace Stowaway.Game;

[ContentFile("tables/pets/*.yaml")]
public sealed class PetData : CostumeTable
{
    /// <summary>The rows, in the order in which the costume screens show them.</summary>
    public required List<PetInfo> PetInfoList { get; set; }
    public Dictionary<PetType, PetInfo> PetInfoDict { get; private set; } = [];
    public override IReadOnlyList<DecorInfo> Rows => PetInfoList;

    public Picture GetSprite(PetType type) => PetInfoDict[type].sprite;

    public PetType GetUnlockButNotBuyPet() => (PetType)PickForSale();

    public PetType GetPetSlotMachine() => (PetType)PickSlotMachinePrize();

    public PetMinLevelInfo GetPetMinLevelInfo() =>
        GetMinLevelRow() is PetInfo row ? new(row.LevelUnlock, row.PetType) : new(0, default);

    public override void AddDict() => PetInfoDict = Index(PetInfoList, row => row.PetType);

    /// <summary>Pets are not drawn by chance: they come from the two ends of the table in turn.</summary>
    protected override void Reorder(List<DecorInfo> rows) => rows.Reverse();
}
