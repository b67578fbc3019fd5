using Tamsel.Core.Runtime.WeightedRandomization;

namespace Stowaway.Game;

/// <summary>One visit to the chest room: its top prize, and the odds that shift with every opening.</summary>
public sealed class ChestVisit
{
    private const int Certain = 100;
    private const int SecondChestChance = 30;

    private readonly WeightedRandomizer<RewardType> randomizer = new(2);
    private readonly UnownedPrize topPrize = new(DrawTopPrize);

    public ChestVisit() => topPrize.Draw();

    /// <summary>A hat or a suit that the player could buy, or gold hammers when there is none.</summary>
    public RewardInfo TopPrize => topPrize.Current;

    public int openChestCount { get; private set; }

    /// <summary>Spends the keys and pays one chest at once, so that closing the game mid-animation loses nothing.</summary>
    public RewardType Open()
    {
        var player = GameManager.Instance.PlayerProfile;
        // Won elsewhere meanwhile, it is drawn again; won here, it is spent.
        topPrize.Renew();
        var costume = TopPrize.GetCostume();
        var chance = TopPrizeChance(costume);
        randomizer.AddOrUpdateValue(RewardType.Gold, Certain - chance);
        randomizer.AddOrUpdateValue(costume is null ? RewardType.Hammer : RewardType.Custome, chance);
        var outcome = randomizer.GetRandom();

        player.ChestRewardProfile.ResetKey();
        openChestCount++;
        if (outcome == RewardType.Gold)
            player.AddGoldNoEvent(GameManager.Instance.gameConfig.chestGoldRecived);
        else if (costume is null)
            player.HammerProfile.UpgradeCount(TopPrize.hammerType, TopPrize.hammerCount);
        else
        {
            topPrize.Pay();
            Costumes.ProfileOf(costume.Kind).SetUnlock(costume.Id);
        }
        return outcome;
    }

    private static RewardInfo DrawTopPrize()
    {
        var choice = new RewardTypeInfo();
        choice.GetReward(skipPets: true);
        return new()
        {
            rewardType = choice.rewardItemType,
            hatType = choice.hatType,
            skinType = choice.skinType,
            hammerType = HammerType.HammerGold,
            hammerCount = GameManager.Instance.gameConfig.chestHammerRecived,
        };
    }

    private int TopPrizeChance(DecorInfo? costume) =>
        openChestCount switch
        {
            _ when costume is not null && Costumes.RecordOf(costume).IsUnlock => 0,
            1 when costume is not null => SecondChestChance,
            >= 2 => Certain,
            _ => 0,
        };
}
