/*
 * Checks the rules of the keys and of a chest visit without playing the game. Begin sets up a
 * profile, after which a ChestVisit draws its top prize and hands out one reward with each Open.
 * The tests unlock costumes by hand to steer that draw, and compare the order of the rewards with
 * what the profile received.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public sealed class ChestRulesTests : RewardRulesTest
{
    [Fact]
    public void KeysCountOnlyWhileTheFeatureShows()
    {
        // A negative count in the save has to load as zero, or the three keys added below would
        // not be enough.
        Prefs.SetInt("chest_r_k", -4);
        Begin();
        var keys = Player.ChestRewardProfile;
        // At exactly this level a key is refused; one level later it counts. Two keys are then too
        // few and three suffice.
        Player.GameLevel = Manager.gameConfig.chestRewardLevelShow;
        keys.AddKey(1);
        Assert.Equal(0, keys.KeyNumber);

        Player.GameLevel++;
        keys.AddKey(2);
        Assert.False(keys.CheckEnoughtKey());
        keys.AddKey(1);
        Assert.True(keys.CheckEnoughtKey());
        Manager.gameConfig.isChestRewardView = false;
        Assert.False(keys.CheckEnoughtKey());
    }

    [Fact]
    public void TheCostumeComesFromTheSecondOrThirdChestAndNeverAgain()
    {
        const int Visits = 400;
        Begin(level: 20);
        var early = 0;
        for (var i = 0; i < Visits; i++)
        {
            Player.Gold = 0;
            var visit = new ChestVisit();
            var prize = Costumes.RecordOf(visit.TopPrize.GetCostume()!);
            // ToList makes all five openings happen here. Left lazy, they would be repeated by
            // each later look at the list.
            var outcomes = Enumerable.Range(0, 5).Select(_ => visit.Open()).ToList();

            // The index counts from zero, so 1 and 2 are the second and third chest.
            Assert.InRange(outcomes.IndexOf(RewardType.Custome), 1, 2);
            Assert.Equal(4 * Manager.gameConfig.chestGoldRecived, Player.Gold);
            Assert.True(prize.IsUnlock);
            early += outcomes[1] == RewardType.Custome ? 1 : 0;
            // Locking the prize again gives the next visit the same stock to draw from.
            prize.IsUnlock = false;
        }
        // The band is centred on 0.30. Over 400 visits the standard deviation there is about
        // 0.023, so chance has some three deviations of room on either side.
        Assert.InRange(early / (float)Visits, 0.23f, 0.37f);
    }

    [Fact]
    public void ATopPrizeWonElsewhereBeforeTheRoomPaysItIsDrawnAgain()
    {
        Begin(level: 20);
        var visit = new ChestVisit();
        var first = visit.TopPrize.GetCostume()!;
        // Bought, say, between the drawing and the paying.
        Costumes.RecordOf(first).IsUnlock = true;

        // Three openings are enough, since the costume comes by the third chest.
        var outcomes = Enumerable.Range(0, 3).Select(_ => visit.Open()).ToList();
        Assert.Single(outcomes, outcome => outcome == RewardType.Custome);
        var paid = visit.TopPrize.GetCostume()!;
        Assert.NotEqual(first, paid);
        Assert.True(Costumes.RecordOf(paid).IsUnlock);
    }

    [Fact]
    public void TheTopPrizeFallsBackOnASuitAndThenOnGoldHammers()
    {
        Begin(level: 20);
        OwnEvery(DecorType.Hat);
        Assert.Equal(RewardItemType.Skin, new ChestVisit().TopPrize.rewardType);

        OwnEvery(DecorType.Skin);
        var visit = new ChestVisit();
        // With no costume left to win, the first two chests give gold and the next two hammers.
        Assert.Equal(
            [RewardType.Gold, RewardType.Gold, RewardType.Hammer, RewardType.Hammer],
            Enumerable.Range(0, 4).Select(_ => visit.Open())
        );
        Assert.Equal(
            2 * Manager.gameConfig.chestHammerRecived,
            Player.HammerProfile.GetCountHammer(HammerType.HammerGold)
        );
    }
}
