namespace Stowaway.Game;

/// <summary>The three rewards of one play of the hammer-smash scene. None of them is a costume that the player owns.</summary>
public sealed class HammerSmashingData
{
    private const int HammersForACostume = 5;

    private readonly UnownedPrize[] slots;

    public HammerSmashingData() => slots = [new(ReplaceFree), new(ReplaceVideo), new(DrawBest)];

    public required RewardInfo freeReward
    {
        get => slots[0].Current;
        set => slots[0].Current = value;
    }

    public required RewardInfo videoReward1
    {
        get => slots[1].Current;
        set => slots[1].Current = value;
    }

    public RewardInfo videoReward2 => slots[2].Current;

    public RewardInfo GetBestReward() => slots[2].Draw();

    /// <summary>The reward of a slot, from 0, which is drawn again when it is shown and paid if it has been won.</summary>
    public UnownedPrize Slot(int slot) => slots[slot];

    /// <summary>Swaps a costume that is owned, or already on offer, for another of its kind or a later kind, or for hammers.</summary>
    public static RewardInfo CheckReward(RewardInfo reward, params RewardInfo[] checkDuplicateList)
    {
        if (
            reward.GetCostume() is not { } costume
            || !(Costumes.RecordOf(costume).IsUnlock || IsRewardDuplicated(costume, checkDuplicateList))
        )
            return reward;
        return Costumes
                .Kinds.Where(kind => kind >= costume.Kind)
                .Select(kind => BestReward.ForSale(kind, checkDuplicateList))
                .OfType<RewardInfo>()
                .FirstOrDefault()
            ?? new() { rewardType = RewardItemType.Hammer, hammerCount = HammersForACostume };
    }

    private RewardInfo ReplaceFree() => CheckReward(freeReward, videoReward1, videoReward2);

    private RewardInfo ReplaceVideo() => CheckReward(videoReward1, freeReward, videoReward2);

    private RewardInfo DrawBest() => BestReward.Draw(freeReward, videoReward1);

    private static bool IsRewardDuplicated(DecorInfo costume, RewardInfo[] others) =>
        others.Any(other => other.GetCostume() == costume);
}
