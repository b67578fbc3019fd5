namespace Stowaway.Game;

/// <summary>The three rewards of one play of the hammer-smash scene.</summary>
public sealed class HammerSmashingData
{
    public required RewardInfo freeReward { get; set; }
    public required RewardInfo videoReward1 { get; set; }
    public RewardInfo videoReward2 { get; private set; } = new();

    public RewardInfo GetBestReward() => videoReward2 = BestReward.Draw(freeReward, videoReward1);
}
