namespace Stowaway.Game;

/// <summary>What the hat, suit and pet tables share: the level queries and the random picks.</summary>
public abstract class CostumeTable : ContentRecord
{
    public const int CellsPerPage = 6;
    private const int LevelBound = 1000;

    // The picks reorder these copies, so that the rows keep their order on screen.
    private List<DecorInfo> pickOrder = [];
    private List<DecorInfo> slotMachine = [];

    public abstract IReadOnlyList<DecorInfo> Rows { get; }

    protected virtual int FirstLevel => 0;

    private static int GameLevel => GameManager.Instance.PlayerProfile.GameLevel;

    public int GetPageCount() => (Rows.Count + CellsPerPage - 1) / CellsPerPage;

    public int GetCountSlotMachineAndSpin() => Rows.Count(row => row.BuyType != BuyType.Normal);

    /// <summary>The row of a costume. It allocates nothing, so that what is on show can be checked every frame.</summary>
    public DecorInfo? Find(int id)
    {
        for (var i = 0; i < Rows.Count; i++)
        {
            if (Rows[i].Id == id)
                return Rows[i];
        }
        return null;
    }

    /// <summary>The level from which progress towards a costume at <paramref name="inputLevel"/> is counted.</summary>
    public int GetLevelMin(int inputLevel)
    {
        var level = FirstLevel;
        foreach (var row in Rows)
        {
            // Prizes have level 0, and must not take the count back there.
            var isStep = !row.IsFree && row.LevelUnlock > 1 && row.LevelUnlock < inputLevel;
            if (isStep && level < inputLevel && level < GameLevel)
                level = row.LevelUnlock;
        }
        return level;
    }

    /// <summary>The locked costume that the player's level reaches next. There is none on the first level.</summary>
    public DecorInfo? GetMinLevelRow() =>
        GameLevel == 1
            ? null
            : Rows.Where(row => !row.IsFree && row.LevelUnlock >= GameLevel && row.LevelUnlock < LevelBound)
                .Where(IsLocked)
                .MinBy(row => row.LevelUnlock);

    /// <summary>A costume that the player could buy but does not own.</summary>
    public DecorInfo? PickRowForSale(IEnumerable<DecorInfo?> except)
    {
        Reorder(pickOrder);
        return pickOrder.Find(row =>
            row.BuyType == BuyType.Normal && row.LevelUnlock < GameLevel && IsLocked(row) && !except.Contains(row)
        );
    }

    /// <summary>Rebuilds the dictionary from the rows.</summary>
    public abstract void AddDict();

    /// <summary>Refuses a price that the discount for watched videos could take to 0 or below.</summary>
    public void CheckPrices(int discountPerVideo)
    {
        foreach (var row in Rows.Where(row => row.BuyType == BuyType.Normal))
        {
            var discount = (row.VideoUnlockNum - 1) * discountPerVideo;
            if (row.GoldUnlock <= discount)
                throw row.Source.Error($"expected a price above {discount}, which videos can take off");
        }
    }

    protected override void OnLoaded()
    {
        AddDict();
        pickOrder = [.. Rows];
        slotMachine = [.. Rows.Where(row => row.BuyType == BuyType.SlotMachine)];
        CheckPrices(Content.Load<GameConfiguration>(GameConfiguration.File).decreaseGoldCustome);
    }

    protected Dictionary<TType, TRow> Index<TType, TRow>(List<TRow> rows, Func<TRow, TType> typeOf)
        where TType : struct, Enum
    {
        var expected = Enum.GetValues<TType>().Length - 1;
        Expect(
            rows.Count == expected && rows.DistinctBy(typeOf).Count() == expected,
            $"one row for each {typeof(TType).Name}"
        );
        return rows.ToDictionary(typeOf);
    }

    protected virtual void Reorder(List<DecorInfo> rows) => Rng.ShuffleInPlace(rows);

    protected int PickForSale() => PickRowForSale(except: [])?.Id ?? DecorInfo.NoId;

    protected int PickSlotMachinePrize()
    {
        Rng.ShuffleInPlace(slotMachine);
        return slotMachine.Find(IsLocked)?.Id ?? DecorInfo.NoId;
    }

    private static bool IsLocked(DecorInfo row) => !Costumes.RecordOf(row).IsUnlock;
}
