namespace Stowaway.Game;

/// <summary>A hammer-smash level. Its third reward is always the best that can be drawn.</summary>
[ContentFile("levels/hammer-smash/*.yaml")]
public sealed class HammerSmashLevel : LevelTemplate
{
    public required RewardInfo FreeReward { get; init; }
    public required RewardInfo VideoReward { get; init; }

    public override LevelType levelType => LevelType.HammerSmashing;

    protected override void Build(SceneObject root) =>
        root.Add(
            new HammerSmashLevelController
            {
                hammerSmashingData = new() { freeReward = FreeReward, videoReward1 = VideoReward },
            }
        );
}
