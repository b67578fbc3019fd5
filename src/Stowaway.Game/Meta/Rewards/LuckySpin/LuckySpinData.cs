namespace Stowaway.Game;

[ContentFile("tables/spins/*.yaml")]
public sealed class LuckySpinData : ContentRecord
{
    public const int MilestoneCount = 3;

    /// <summary>Entry k is the cool-down, in seconds, after the (k+1)-th free spin of a day.</summary>
    public required List<int> nextFreeSpinTimeList { get; set; }

    /// <summary>The slots, clockwise.</summary>
    public required List<LuckySpinItemData> itemDataList { get; set; }

    /// <summary>What each costume or weapon slot pays once it has been won.</summary>
    public required Dictionary<int, LuckySinClickRewardInfo> rewardReplaceInfoDict { get; set; }

    /// <summary>The milestones.</summary>
    public required List<LuckySinClickRewardInfo> rewardList { get; set; }

    /// <returns>0 when the day's cool-downs are used up.</returns>
    public int GetNextFreeSpinCoolDown(int spinCount) =>
        nextFreeSpinTimeList.ElementAtOrDefault(Math.Max(spinCount, 1) - 1);

    public int GetMaxVideoCount() => rewardList[^1].ClickCount;

    protected override void OnLoaded()
    {
        ExpectEach(nameof(itemDataList), itemDataList, slot => slot.rate >= 0, "a rate of 0 or more");
        Expect(itemDataList.Any(slot => slot.rate > 0), "a rate above 0 in at least one slot");
        foreach (var (index, slot) in itemDataList.Index())
        {
            if (slot.ToItemInfo().IsUnique && !rewardReplaceInfoDict.ContainsKey(index))
                throw SourceOf(nameof(itemDataList), index).Error($"expected a replacement for slot {index}");
        }
        Expect(
            rewardList is [var first, var second, var third]
                && 0 < first.ClickCount
                && first.ClickCount < second.ClickCount
                && second.ClickCount < third.ClickCount,
            $"{MilestoneCount} milestones with rising counts"
        );
    }
}
