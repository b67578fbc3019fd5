using static Stowaway.Game.PrefKeyParameter;

namespace Stowaway.Game;

/// <summary>The player's spins, and the points collected towards each prize.</summary>
public sealed class SlotMachineProfile(PlayerProfile playerProfile) : IProfile
{
    public const int PointsForPrize = 10;
    private const string CountedDayKey = "s_m_counted_day";

    private readonly CountedDay countedDay = new(CountedDayKey);

    /// <summary>Today's spins for a video.</summary>
    public int countSpinInDay { get; private set; }

    /// <summary>Today's spins of any kind.</summary>
    public int freeSpinInDay { get; private set; }
    public int totalSpinCount { get; private set; }

    /// <summary>Whether the machine has introduced itself by opening after a level.</summary>
    public bool isShowFirst { get; set; }

    /// <summary>The points of each <see cref="RewardItemType"/>.</summary>
    public List<int> RewardItemList { get; } = [];

    public SlotMachineWinnings Winnings => field ??= new(playerProfile);

    private static SlotMachineData Table => GameManager.Instance.slotMachineData;

    public bool CheckShow() =>
        GameManager.Instance.gameConfig is { isSlotMachineView: true } config
        && config.slotMachineLevelShow < playerProfile.GameLevel;

    /// <summary>
    /// Gives back the day's spins on a later day than the one they were counted for. The day's counts are asked and
    /// added to through the checks below, so that a game left open past midnight moves on to the new day's spins.
    /// </summary>
    public void MoveOnToToday()
    {
        if (!countedDay.CountToday())
            return;
        ResetFreeSpin();
        ResetCountInSpinInDay();
    }

    public bool CheckFreeSpinInDay()
    {
        MoveOnToToday();
        return freeSpinInDay < Table.freeSpin;
    }

    public bool CheckEnoughtSpinCountInDay()
    {
        MoveOnToToday();
        return countSpinInDay >= Table.maxSpinCountInDay;
    }

    public int PointsOf(RewardItemType kind) => RewardItemList[(int)kind];

    public void AddRewardItemValue(RewardItemType kind, int points) =>
        RewardItemList[(int)kind] = Sum(PointsOf(kind), points);

    public void ResetRewardItemValue(RewardItemType kind) => RewardItemList[(int)kind] = 0;

    public void AddFreeSpin()
    {
        MoveOnToToday();
        freeSpinInDay = Sum(freeSpinInDay, 1);
    }

    /// <summary>Counts a spin as the kind that paid for it, among the spins of the day on which it was paid for.</summary>
    public void CountSpin(SlotMachineButState payment, int paidOn)
    {
        AddTotalSpinCount();
        MoveOnToToday();
        if (CountedDay.HasEnded(paidOn))
            return;
        AddFreeSpin();
        if (payment == SlotMachineButState.Video)
            AddCountSpinInDay();
    }

    public void AddTotalSpinCount() => totalSpinCount = Sum(totalSpinCount, 1);

    public void AddCountSpinInDay()
    {
        MoveOnToToday();
        countSpinInDay = Sum(countSpinInDay, 1);
    }

    public void ResetFreeSpin() => freeSpinInDay = 0;

    public void ResetCountInSpinInDay() => countSpinInDay = 0;

    public void Save()
    {
        Prefs.SetFlag(SLOT_MACHINE_SHOW_FIRST, isShowFirst);
        Prefs.SetInt(SLOT_MACHINE_COUNT_SPIN_IN_DAY, countSpinInDay);
        Prefs.SetInt(SLOT_MACHINE_FREE_SPIN_IN_DAY, freeSpinInDay);
        Prefs.SetInt(SLOT_MACHINE_TOTAL_SPIN_COUNT, totalSpinCount);
        PrefsExtension.SetListInt(SLOT_MACHINE_REWARD_ITEM_LIST, RewardItemList);
        if (freeSpinInDay > 0)
            countedDay.Save();
        Winnings.Save();
    }

    public void Load()
    {
        isShowFirst = Prefs.GetFlag(SLOT_MACHINE_SHOW_FIRST);
        countSpinInDay = Math.Max(0, Prefs.GetInt(SLOT_MACHINE_COUNT_SPIN_IN_DAY));
        freeSpinInDay = Math.Max(0, Prefs.GetInt(SLOT_MACHINE_FREE_SPIN_IN_DAY));
        totalSpinCount = Math.Max(0, Prefs.GetInt(SLOT_MACHINE_TOTAL_SPIN_COUNT));
        var stored = PrefsExtension.GetListInt(SLOT_MACHINE_REWARD_ITEM_LIST, standIn: 0) ?? [];
        RewardItemList.Clear();
        foreach (var kind in Enum.GetValues<RewardItemType>())
            RewardItemList.Add(Math.Max(0, stored.ElementAtOrDefault((int)kind)));
        Winnings.Load();

        countedDay.Load(before: playerProfile.LastOnlineDay);
        MoveOnToToday();
    }

    private static int Sum(int count, int more) => int.CreateSaturating((long)count + more);
}
