using static Stowaway.Game.PrefKeyParameter;

namespace Stowaway.Game;

public sealed partial class LuckySpinProfile
{
    internal const string CountedDayKey = "l_s_counted_day";

    /// <summary>The day whose free spins and videos are counted.</summary>
    private readonly CountedDay day = new(CountedDayKey);

    private readonly int[] ClaimListInt = new int[LuckySpinData.MilestoneCount];

    public override void Save()
    {
        Prefs.SetInt(SPIN_STATE, (int)SpinState);
        Prefs.SetFlag(IS_COMPLETE_SPIN_TUT, IsCompleteTut);
        Prefs.SetFlag(LUCKY_SPIN_OPEN_FIRST, IsShowFirst);
        Prefs.SetFlag(IS_FIRST_SPIN, isFirstSpin);
        Prefs.SetInt(SPIN_COUNT, spinCount);
        var isRunning = NextSpinCountDown.State == ProcessState.STARTED;
        Prefs.SetInt(NEXT_FREE_SPIN_COUNT_DOWN, isRunning ? NextSpinCountDown.Current : 0);
        Prefs.SetInt(SPIN_COUNT_IN_DAY, SpinCountInDay);
        Prefs.SetInt(TOTAL_SPIN_COUNT, TotalSpinCount);
        Prefs.SetInt(SPIN_PENDING_SLOT, pendingSlot);
        for (var i = 0; i < ClaimList.Length; i++)
            ClaimListInt[i] = ClaimList[i] ? 1 : 0;
        PrefsExtension.SetListInt(CLAIM_SPIN_COUNT_LIST_INT, ClaimListInt);
        PrefsExtension.SetListInt(SPIN_REPLACE_LIST_INT, ReplaceList);
        day.Save();
    }

    public override void Load()
    {
        IsCompleteTut = Prefs.GetFlag(IS_COMPLETE_SPIN_TUT);
        IsShowFirst = Prefs.GetFlag(LUCKY_SPIN_OPEN_FIRST);
        isFirstSpin = Prefs.GetFlag(IS_FIRST_SPIN, fallback: true);
        TotalSpinCount = Math.Max(0, Prefs.GetInt(TOTAL_SPIN_COUNT));
        pendingSlot = Prefs.GetInt(SPIN_PENDING_SLOT, NoSlot);
        day.Load(before: baseProfile.LastOnlineDay);
        // The free spin's waits are measured from the last save, and never run past the midnight after it.
        if (!MoveOnToToday())
            ResumeToday();

        var claimed =
            PrefsExtension.GetListInt(CLAIM_SPIN_COUNT_LIST_INT, standIn: 0)?.ConvertAll(flag => flag == 1)
            ?? LegacyList.Read<bool>(CLAIM_SPIN_COUNT_LIST);
        for (var i = 0; i < ClaimList.Length; i++)
            ClaimList[i] = claimed.ElementAtOrDefault(i);
        var replaced = PrefsExtension.GetListInt(SPIN_REPLACE_LIST_INT) ?? LegacyList.Read<int>(SPIN_REPLACE_LIST);
        replaced.ForEach(AddReplaceListIndex);
    }

    /// <summary>Takes up today's free spins and cool-down where the last run left them.</summary>
    private void ResumeToday()
    {
        SpinCountInDay = Math.Max(0, Prefs.GetInt(SPIN_COUNT_IN_DAY));
        var isSpent = Prefs.GetInt(SPIN_STATE) == (int)LuckySpinState.VideoSpin;
        SpinState = isSpent ? LuckySpinState.VideoSpin : LuckySpinState.FreeSpin;
        spinCount = Math.Clamp(Prefs.GetInt(SPIN_COUNT), 0, int.MaxValue - 1);

        // Neither a clock that was set back nor a damaged count may stretch the wait beyond midnight.
        var now = TimeUtils.ConvertToTimeInSecondLong(UnbiasedTime.Instance.Now);
        var elapsed = Math.Max(0, now - baseProfile.LastOnlineTimeInSecs);
        var left = Math.Max(0, Prefs.GetInt(NEXT_FREE_SPIN_COUNT_DOWN) - elapsed);
        // A wait that reaches midnight ends the day, as it did before the restart. The saved count and the clock
        // are whole seconds, so a wait that ended at midnight may now look one second short of it.
        isNextDay = left > 0 && left >= SecondsToMidnight - 1;
        StartCoolDown(isNextDay ? SecondsToMidnight : (int)left);
    }
}
