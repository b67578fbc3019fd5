namespace Stowaway.Game;

/// <summary>A killing-free level: a timed chase in which every kill pays.</summary>
[ContentFile("levels/killing-free/*.yaml")]
public sealed class KillingFreeData : LevelTemplate
{
    private const int GoldForHammers = 150;

    /// <summary>Seconds of play, and the seconds more that a video buys.</summary>
    public required int timePlay { get; init; }
    public required int timeAds { get; init; }
    public required int crewCount { get; init; }

    /// <summary>How many of the crew carry a bubble at a time.</summary>
    public required int crewCanKillCount { get; init; }
    public required int speedCrew { get; init; }
    public required List<RewardInfo> crewGoldList { get; init; }

    /// <summary>Percent chances of the best reward with one, and with two, of the crew left.</summary>
    public required int[] rateReward { get; init; }

    /// <summary>Keep it outside the chase: beyond x ±4, or z -7 to 6.</summary>
    public Scenery Scenery { get; init; } = new();

    private readonly UnownedPrize best = new(() => BestReward.Draw());

    /// <summary>The best reward as drawn for this play.</summary>
    public RewardInfo bestRewardType => best.Current;
    public override LevelType levelType => LevelType.KillingFree;

    public RewardInfo GetBestReward() => best.Draw();

    /// <summary>The best reward to show: drawn again if it has been won since the level was built.</summary>
    public RewardInfo RenewBestReward()
    {
        best.Renew();
        return best.Current;
    }

    /// <summary>The best reward to pay, drawn again first if it has been won meanwhile.</summary>
    public RewardInfo PayBestReward() => best.Pay();

    public bool RateBestReward(int crewdie) =>
        (crewCount - crewdie) switch
        {
            > 2 => false,
            < 1 => true,
            var left => Rng.Range(0, 100) < rateReward[left - 1],
        };

    /// <summary>The most gold that one kill can pay.</summary>
    public RewardInfo MostGold() =>
        new()
        {
            rewardType = RewardItemType.Gold,
            gold = crewGoldList
                .Where(reward => reward.rewardType == RewardItemType.Gold)
                .Select(reward => reward.gold)
                .DefaultIfEmpty(0)
                .Max(),
        };

    public RewardInfo GoldRandom()
    {
        var drawn = Rng.Pick(crewGoldList);
        return drawn.rewardType == RewardItemType.Hammer && !GameManager.Instance.gameConfig.isWeaponVaultView
            ? new() { rewardType = RewardItemType.Gold, gold = GoldForHammers }
            : drawn;
    }

    protected override void Build(SceneObject root)
    {
        Scenery.Build(root, mapId: 1);
        var body = root.Child("Imposter");
        body.Yaw = 180;
        Vector3[] limits = [new(0, 0, -7), new(0, 0, 6), new(-4, 0, 0), new(4, 0, 0)];
        root.Add(
            new KillingFreeLevelController
            {
                killingFreeData = this,
                vCamera = LevelCamera.AddTo(root),
                imposter = AgentBuilder.AddImposter(body),
                border = Array.ConvertAll(limits, limit => root.Child("Border", limit)),
            }
        );
    }

    protected override void OnLoaded() =>
        Expect(
            timePlay > 0
                && timeAds > 0
                && crewCount > 0
                && crewCanKillCount > 0
                && crewGoldList.Count > 0
                && rateReward.Length == 2,
            "times and counts above 0, some rewards and two rates"
        );
}
