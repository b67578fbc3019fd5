/*
 * Checks how costume profiles are saved, loaded and repaired, using the real tables without
 * screens. Begin writes the given texts to the store before it places the GameManager, so the
 * profiles read them as they would on a start. The tests then look at the records through Player
 * or at the raw texts through Prefs.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public class CostumeProfileTests : CollectionTest
{
    [Fact]
    public void A_first_save_ends_with_none_and_loads_back_without_it()
    {
        Begin();
        var skins = Player.SkinProfile;
        skins.SetUnlock(1);
        skins.Wear(1);
        skins.decorSkinInfo[(int)SkinType.CatSuit].VideoCount = 2;

        skins.Save();
        skins.Load();

        // The saved list closes with 99, the id for none, but loading must not turn that into a
        // 26th record. The video count is written twice: in the list by position and under a key
        // of its own.
        Assert.Equal(string.Join(',', Enumerable.Range(0, 25)) + ",99", Prefs.GetString("skin_l"));
        Assert.StartsWith("0,1,0,", Prefs.GetString("skin_unlock_l"));
        Assert.Equal("2", Prefs.GetString("skin_v_c_l").Split(',')[16]);
        Assert.Equal(2, Prefs.GetInt("SKINCatSuit"));
        Assert.Equal(25, skins.Records.Count);
        Assert.Equal(SkinType.Captain, skins.GetSkinUsed());
    }

    /// <summary>
    /// Flags belong to ids by position. Unknown or unreadable ids keep their place, so 6 takes the
    /// fifth flags, but a repeated id is dropped first: 0,0,1,2 becomes 0,1,2, and flags 0,1,0 give
    /// hat 1. Missing or unreadable flags count as 0. An id of 258 must not wrap round to 2.
    /// Without hat_l the positions themselves are the ids, and hat_info is used only when the lists
    /// give nothing.
    /// </summary>
    [Theory]
    [InlineData("hat_l=0,1,2 hat_unlock_l=1,0,1 hat_used_l=0,0,1", "0,2", 2)]
    [InlineData("hat_l=5,0,3 hat_unlock_l=1,0,1 hat_used_l=1", "3,5", 5)]
    [InlineData("hat_l=0,1,2,3 hat_unlock_l=0,1", "1", 99)]
    [InlineData("hat_l=4 hat_unlock_l=1,1,1,1 hat_used_l=0,1", "4", 99)]
    [InlineData("hat_l=0,0,1,2 hat_unlock_l=0,1,0,1", "1", 99)]
    [InlineData("hat_l=77,-1,99,258,6 hat_unlock_l=1,1,1,1,1 hat_used_l=1,1,1,1,0", "6", 99)]
    [InlineData("hat_l=x,,2,3 hat_unlock_l=1,1,y,1 hat_used_l=0,z,0,1", "3", 3)]
    [InlineData("hat_l=junk hat_info=[{'HatType':7,'IsUnlock':true}]", "7", 99)]
    [InlineData("hat_info=[{'HatType':'Egg','IsUnlock':true,'IsUsed':true},4,null,{'HatType':60},{}]", "2", 2)]
    [InlineData("hat_info=[{'HatType':2,", "", 99)]
    [InlineData("hat_unlock_l=0,1,1 hat_used_l=0,0,1 hat_info=[{'HatType':7,'IsUnlock':true}]", "1,2", 2)]
    [InlineData("hat_info={'HatType':2}", "", 99)]
    public void A_damaged_or_older_store_keeps_all_that_can_be_read(string stored, string owned, int worn)
    {
        Begin(stored);

        var hats = Player.HatProfile.Records;
        // Whatever the store held, the records start with ids 0 to 33 in order, so a position
        // there is also an id.
        Assert.Equal(Enumerable.Range(0, 34), hats.Take(34).Select(hat => hat.Id));
        Assert.Equal(owned, string.Join(',', hats.Where(hat => hat.IsUnlock).Select(hat => hat.Id)));
        Assert.Equal((HatType)worn, Player.HatProfile.GetHatUsed());
    }

    [Fact]
    public void Video_counts_of_an_older_store_are_taken_over()
    {
        Begin("pet_info=[{'PetType':1,'HatVideoCount':2}]");

        Assert.Equal(2, Prefs.GetInt("PETRobot"));
    }

    [Theory]
    [InlineData(1, SkinType.None, HatType.EarCat)]
    [InlineData(2, SkinType.SkarlenSuit, HatType.EarCat)]
    public void The_first_layout_takes_off_only_what_belongs_to_a_weapon(int layout, SkinType skin, HatType hat)
    {
        // Two skins and two hats are marked as worn, though a profile reports one of each at most.
        // Only the skin differs between the layouts.
        Begin("skin_l=2,12 skin_used_l=1,1 hat_l=19,20 hat_used_l=1,1", layout: layout);

        Assert.Equal((skin, hat), (Player.SkinProfile.GetSkinUsed(), Player.HatProfile.GetHatUsed()));
    }

    [Fact]
    public void Owning_all_that_is_for_sale_counts_on_a_first_run_too()
    {
        Begin();
        var announced = new List<PetType>();
        EventManager.Instance.AddListener<UnlockPetEvent>(e => announced.Add(e.PetType));
        var forSale = Manager.PetData.PetInfoList.FindAll(row => row.BuyType == BuyType.Normal);

        // Checking before each unlock, the last included, shows that the answer turns true with
        // the final pet and not sooner.
        foreach (var row in forSale)
        {
            Assert.False(Player.PetProfile.CheckUnlockAll());
            Player.PetProfile.SetUnlock(row.Id);
        }

        Assert.True(Player.PetProfile.CheckUnlockAll());
        Assert.Equal(forSale.Select(row => row.PetType), announced);
    }
}
