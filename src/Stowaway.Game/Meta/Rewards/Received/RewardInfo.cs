namespace Stowaway.Game;

/// <summary>A reward of any kind. Only the fields of its <see cref="rewardType"/> count.</summary>
public sealed class RewardInfo
{
    public RewardItemType rewardType { get; set; }
    public HatType hatType { get; set; } = HatType.None;
    public SkinType skinType { get; set; } = SkinType.None;
    public PetType petType { get; set; } = PetType.None;
    public int gold { get; set; }
    public HammerType hammerType { get; set; }
    public int hammerCount { get; set; }

    /// <summary>The table row of a costume reward.</summary>
    public DecorInfo? GetCostume() =>
        rewardType switch
        {
            RewardItemType.Hat => GameManager.Instance.HatData.Find((int)hatType),
            RewardItemType.Skin => GameManager.Instance.SkinData.Find((int)skinType),
            RewardItemType.Pet => GameManager.Instance.PetData.Find((int)petType),
            _ => null,
        };

    public Picture? GetRewardSprite() =>
        rewardType switch
        {
            RewardItemType.Gold => GameManager.Instance.spriteCollection.goldRewardSprite,
            RewardItemType.Hammer => GameManager.Instance.spriteCollection.hammers[(int)hammerType],
            _ => GetCostume()?.sprite,
        };

    /// <summary>The amount of gold or hammers; -1 for a reward that has no amount.</summary>
    public int GetRewardCount() =>
        rewardType switch
        {
            RewardItemType.Gold => gold,
            RewardItemType.Hammer => hammerCount,
            _ => -1,
        };
}
