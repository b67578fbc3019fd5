/*
 * Checks how the check-in picks its costume prizes and how it reads a damaged day. ChoosePrizes
 * returns the prizes by day, counted from zero, and OwnEvery takes kinds away from the choice.
 */
using Stowaway.Game;
using static Stowaway.Game.RewardItemType;

namespace Stowaway.Tests;

public sealed class DailyRewardRulesTests : RewardRulesTest
{
    /// <summary>
    /// Kinds move up when one is used up: with every pet owned, the third day offers a hat and the
    /// fifth a suit.
    /// </summary>
    [Theory]
    [InlineData(new DecorType[0], RewardItemType.Pet, Hat)]
    [InlineData(new[] { DecorType.Pet }, Hat, Skin)]
    [InlineData(new[] { DecorType.Pet, DecorType.Hat }, Skin, Hammer)]
    [InlineData(new[] { DecorType.Pet, DecorType.Hat, DecorType.Skin }, Hammer, Hammer)]
    public void CostumeDaysOfferWhatThePlayerLacksAndNeverOneKindTwice(
        DecorType[] owned,
        RewardItemType third,
        RewardItemType fifth
    )
    {
        Begin(level: 20);
        OwnEvery(owned);

        var prizes = Manager.dailyRewardData.ChoosePrizes();

        Assert.Equal((third, fifth), (prizes[2].rewardType, prizes[4].rewardType));
        Assert.All(prizes, prize => Assert.False(prize.GetCostume() is { } row && Costumes.RecordOf(row).IsUnlock));
    }

    /// <summary>
    /// Both values lie just outside the range of 0 to 4.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void ADamagedDayStartsTheCheckInAgain(int stored)
    {
        Prefs.SetInt("d_r_c_d", stored);
        Begin();
        Assert.Equal(0, Player.DailyRewardProfile.ClaimDayReward);
    }
}
