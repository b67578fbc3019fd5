/*
 * Checks the costume and weapon tables and the searches that pick from them: the spacing of
 * levels, names in both languages, refusal of malformed tables, and which costume comes next, is
 * given as a prize or is won on the slot machine. Tests that read Manager or Player call Begin
 * first; the one on bad tables only alters text and parses it.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public class CostumeTableTests : CollectionTest
{
    private static IEnumerable<DecorInfo> AllRows => Costumes.Kinds.SelectMany(kind => Costumes.TableOf(kind).Rows);

    [Fact]
    public void A_costume_comes_every_two_or_three_levels_and_the_first_needs_no_video()
    {
        Begin();
        // Sorting by level lets the Zip below pair each row with the one after it, so the range 2
        // to 3 also rules out two bought costumes of different kinds sharing a level.
        var rows = AllRows.Where(row => row.BuyType == BuyType.Normal).OrderBy(row => row.LevelUnlock).ToList();

        Assert.All(
            rows.Zip(rows.Skip(1)),
            pair => Assert.InRange(pair.Second.LevelUnlock - pair.First.LevelUnlock, 2, 3)
        );
        Assert.InRange(rows[^1].LevelUnlock, 85, 95);
        Assert.True(rows[0].LevelUnlock < 5 && rows[0].GoldUnlock <= 4 * Manager.gameConfig.GoldRewardGameOver);
    }

    [Fact]
    public void Every_costume_and_weapon_has_a_name_in_both_languages()
    {
        Begin();
        var keys = AllRows
            .Select(row => row.NameKey)
            .Concat(Manager.equipmentData.equipmentInfors.Select(row => row.NameKey));

        // Intersect keeps the keys found in both languages, so a key missing from either one is
        // left over by Except and named in the failure.
        Assert.Empty(keys.Except(Texts.Table(Language.En).Keys.Intersect(Texts.Table(Language.Zh).Keys)));
    }

    [Theory]
    [InlineData("goldUnlock: 200, videoUnlockNum: 2", "goldUnlock: 200, videoUnlockNum: 3", "a price above 200")]
    [InlineData("hatType: Egg", "hatType: Plunger", "one row for each HatType")]
    [InlineData("buyType: Spin", "buyType: Spin, isFree: true", "neither free nor bound")]
    public void A_bad_table_is_refused(string good, string bad, string complaint)
    {
        // Replace leaves the text alone when it finds no match. The table would then parse and
        // Assert.Throws would fail, so each good fragment has to match the YAML file exactly.
        var table = Content.ReadText("tables/hats/standard.yaml").Replace(good, bad);

        Assert.Contains(complaint, Assert.Throws<ContentException>(() => Content.Parse<HatData>(table)).Message);
    }

    [Fact]
    public void The_next_costume_is_at_or_above_the_level_and_a_prize_strictly_below()
    {
        Begin(level: 7);
        var hats = Manager.HatData;

        // The hard hat unlocks at 7, the player's own level, so it already counts as next but not
        // yet as a prize.
        Assert.Equal(new(7, HatType.HardHat), hats.GetHatMinLevelInfo());
        Assert.Equal(3, hats.GetLevelMin(7));
        Assert.Equal(HatType.CaptainHat, hats.GetUnlockButNotBuyHat());

        // With both hats owned, the search upwards passes on to the egg, and nothing unowned is
        // left below level 7.
        Player.HatProfile.SetUnlock((int)HatType.CaptainHat);
        Player.HatProfile.SetUnlock((int)HatType.HardHat);
        Assert.Equal(HatType.Egg, hats.GetHatMinLevelInfo().HatType);
        Assert.Equal(HatType.None, hats.GetUnlockButNotBuyHat());
    }

    [Fact]
    public void A_prize_is_a_hat_then_a_suit_then_a_pet_from_either_end_then_hammers()
    {
        Begin(level: 20);
        (RewardItemType, PetType) Prize(bool noHats, bool noSkins, bool noPets)
        {
            var prize = new RewardTypeInfo();
            prize.GetReward(noHats, noSkins, noPets);
            return (prize.rewardItemType, prize.petType);
        }

        Assert.Equal((RewardItemType.Hat, PetType.None), Prize(false, false, false));
        Assert.Equal((RewardItemType.Skin, PetType.None), Prize(true, false, false));
        Assert.Equal((RewardItemType.Pet, PetType.Robot), Prize(true, true, false));
        // The same arguments give another pet the second time, although the RewardTypeInfo is new,
        // so the order of these two lines matters.
        Assert.Equal((RewardItemType.Pet, PetType.MiniCew), Prize(true, true, false));
        Assert.Equal((RewardItemType.Hammer, PetType.None), Prize(true, true, true));
    }

    [Fact]
    public void The_slot_machine_gives_each_of_its_costumes_once()
    {
        Begin();
        var won = new List<PetType>();

        // Unlocking the pet takes it out of the next draw; without that the loop would not reach
        // None.
        for (PetType pet; (pet = Manager.PetData.GetPetSlotMachine()) != PetType.None; won.Add(pet))
            Player.PetProfile.SetUnlock((int)pet);

        Assert.Equal([PetType.Lan, PetType.Cat, PetType.Cupid, PetType.Morrik], won.Order());
    }
}
