using Tamsel.Core.Runtime.WeightedRandomization;

namespace Stowaway.Game;

/// <summary>Heard when the cool-down between free spins runs out.</summary>
public delegate void OnCoolDownFinised();

/// <summary>The rules of the lucky spin: free spins and their cool-down, the draw, and the slots already won.</summary>
public sealed partial class LuckySpinProfile : BaseModuleProfile
{
    public const int NoSlot = -1;

    private readonly WeightedRandomizer<int> randomizer = new();
    private bool isFirstSpin = true;
    private int spinCount;
    private bool isNextDay;

    /// <summary>The slot that the wheel is turning to. It is saved, so that not even a crash loses its prize.</summary>
    private int pendingSlot = NoSlot;

    public LuckySpinProfile(PlayerProfile profile)
        : base(profile) => NextSpinCountDown.TerminateCallback += OnCoolDownFinished;

    public event OnCoolDownFinised? CooldownFinishedCallback;

    public CalendarCountDown NextSpinCountDown { get; } = new();
    public LuckySpinState SpinState { get; private set; }

    /// <summary>Whether the panel has ever opened by itself.</summary>
    public bool IsShowFirst { get; set; }
    public bool IsCompleteTut { get; private set; }

    /// <summary>The spins bought with videos today.</summary>
    public int SpinCountInDay { get; private set; }
    public int TotalSpinCount { get; private set; }

    /// <summary>Which milestones have been claimed.</summary>
    public bool[] ClaimList { get; } = new bool[LuckySpinData.MilestoneCount];

    /// <summary>The slots that have been won and replaced, in that order.</summary>
    public List<int> ReplaceList { get; } = [];

    private static LuckySpinData Table => GameManager.Instance.SpinData;

    private static int SecondsToMidnight =>
        (int)Math.Ceiling(TimeUtils.secondsPerDay - UnbiasedTime.Instance.Now.TimeOfDay.TotalSeconds);

    public bool CheckShow() =>
        GameManager.Instance.gameConfig is { IsLuckySpinView: true } config
        && config.LuckySpinShowLevel < baseProfile.GameLevel;

    /// <summary>
    /// Gives back the day's free spins and videos on a later day than the one they were counted for. The game asks at
    /// its start, when the wheel is shown and before a spin is counted, so that a game left open past midnight moves on.
    /// </summary>
    /// <returns>Whether a new day began.</returns>
    public bool MoveOnToToday()
    {
        if (!day.CountToday())
            return false;
        (spinCount, SpinCountInDay) = (0, 0);
        return true;
    }

    /// <summary>Spends the free spin.</summary>
    /// <returns>The slot drawn, or <see cref="NoSlot"/> during <see cref="LuckySpinState.CoolDown"/>.</returns>
    public int Spin()
    {
        MoveOnToToday();
        if (SpinState == LuckySpinState.CoolDown)
            return NoSlot;
        if (SpinState == LuckySpinState.VideoSpin)
        {
            SpinState = LuckySpinState.CoolDown;
            return SpinVideo();
        }
        SpinState = LuckySpinState.VideoSpin;
        var wait = Table.GetNextFreeSpinCoolDown(++spinCount);
        isNextDay = wait <= 0 || SecondsToMidnight < wait;
        StartCoolDown(isNextDay ? SecondsToMidnight : wait);
        if (!isFirstSpin)
            return SpinVideo();
        isFirstSpin = false;
        var first = GameManager.Instance.gameConfig.firstSpinResult;
        return IsSlot(first) ? pendingSlot = first : SpinVideo();
    }

    /// <summary>Draws a slot by the weights of the table in use.</summary>
    public int SpinVideo()
    {
        randomizer.ClearElementList();
        foreach (var (index, slot) in Table.itemDataList.Index())
            randomizer.AddOrUpdateValue(index, slot.rate);
        return pendingSlot = randomizer.GetRandom();
    }

    /// <summary>Hands over the prize of the last draw, once, and replaces its slot if it cannot be won again.</summary>
    /// <returns>The prize; null when none was waiting.</returns>
    public LuckySpinItemInfo? GrantPendingPrize()
    {
        (var slot, pendingSlot) = (pendingSlot, NoSlot);
        if (!IsSlot(slot))
            return null;
        var prize = GetItemInfos()[slot];
        prize.Grant();
        if (prize.IsUnique)
            AddReplaceListIndex(slot);
        return prize;
    }

    /// <summary>The wheel as it stands, with the slots already won replaced.</summary>
    public List<LuckySpinItemInfo> GetItemInfos() =>
        [
            .. Table.itemDataList.Select(
                (slot, index) =>
                    ReplaceList.Contains(index) && Table.rewardReplaceInfoDict.TryGetValue(index, out var replacement)
                        ? replacement.ToItemInfo()
                        : slot.ToItemInfo()
            ),
        ];

    public void AddReplaceListIndex(int index)
    {
        if (Table.rewardReplaceInfoDict.ContainsKey(index) && !ReplaceList.Contains(index))
            ReplaceList.Add(index);
    }

    public void AddSpinCount(int count)
    {
        MoveOnToToday();
        SpinCountInDay = int.CreateSaturating((long)SpinCountInDay + count);
    }

    /// <summary>Counts a spin bought with a video among the videos of the day on which the video began.</summary>
    public void CountVideoSpin(int paidOn)
    {
        MoveOnToToday();
        if (!CountedDay.HasEnded(paidOn))
            AddSpinCount(1);
    }

    public void AddTotalSpinCount(int count)
    {
        TotalSpinCount = int.CreateSaturating((long)TotalSpinCount + count);
        Log.Info($"<color=cyan>TotalSpinCount{TotalSpinCount}</color>");
    }

    private static bool IsSlot(int index) => index >= 0 && index < Table.itemDataList.Count;

    private void StartCoolDown(int seconds)
    {
        NextSpinCountDown.SetInfo(seconds, 0);
        GameManager.Instance.ProcessManager.LaunchProcess(NextSpinCountDown);
    }

    private void OnCoolDownFinished()
    {
        // A wait that ended at midnight starts the day's count of free spins again, and gives the videos back, for a
        // panel that is open to show. The calendar says whether it did: under a clock set back meanwhile the wait ended
        // before midnight, and the day goes on with its count.
        isNextDay = false;
        MoveOnToToday();
        SpinState = LuckySpinState.FreeSpin;
        CooldownFinishedCallback?.Invoke();
    }
}
