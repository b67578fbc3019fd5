namespace Stowaway.Game;

/// <summary>The slot machine's prices, prizes and symbols.</summary>
[ContentFile(File)]
public sealed class SlotMachineData : ContentRecord
{
    public const string File = "tables/slot-machine/machine.yaml";

    /// <summary>The kinds of reward that the symbols stand for, in symbol order.</summary>
    public static readonly RewardItemType[] Symbols =
    [
        RewardItemType.Hat,
        RewardItemType.Skin,
        RewardItemType.Pet,
        RewardItemType.Gold,
        RewardItemType.Hammer,
    ];

    /// <summary>The lifetime spin that always shows three of a kind.</summary>
    public int Moc1;

    /// <summary>So does every spin whose number is a multiple of this; 0 for none, -1 for all.</summary>
    public int Moc2;
    public required int goldReward;
    public required int hammerReward;
    public required int freeSpin;
    public int maxSpinCountInDay;
    public required int goldSpin;
    public required List<Picture> slotMachineSpriteList;
    public required List<int> listItems;

    public List<int> cloneList { get; } = [];

    public void Shuffle() => cloneList.Shuffle();

    /// <summary>False when the spin just counted is due to show three of a kind.</summary>
    public bool CheckShow3Pictures() =>
        !IsThreeOfAKindDue(GameManager.Instance.PlayerProfile.SlotMachineProfile.totalSpinCount);

    public bool IsThreeOfAKindDue(int spin) => spin == Moc1 || (Moc2 == 0 ? spin == 0 : spin % Moc2 == 0);

    protected override void OnLoaded()
    {
        Expect(
            listItems.Count == Symbols.Length && slotMachineSpriteList.Count == Symbols.Length,
            $"{Symbols.Length} items and a picture for each"
        );
        Expect(goldReward > 0 && hammerReward > 0 && goldSpin > 0, "prizes and a price above 0");
        cloneList.AddRange(listItems);
    }
}
