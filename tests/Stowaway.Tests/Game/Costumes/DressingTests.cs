/*
 * Checks what the imposter and the figure in the special offer wear when a weapon, a worn hat, a
 * suit and the costume settings meet. Each test writes GameSettings before Start, then changes the
 * profile or calls the code that dresses the figure, and reads the resulting Outfit.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public sealed class DressingTests : GameTest
{
    private static ModelRenderer Body => GameController.Instance.levelController.GetImposter()!.renderer;
    /// <summary>
    /// Looked up at each read, so that after RestartGame it gives the outfit of the present
    /// imposter.
    /// </summary>
    private static Outfit Outfit => Body.Object.Require<ImporterDecorUI>().Outfit;

    /// <summary>
    /// In layout 1 the weapon fills an empty hat slot and brings its suit, but a hat already worn
    /// stays. In layout 2 it adds nothing. The goggles go whenever the hat shown is Pain, whether
    /// the weapon or the player put it on.
    /// </summary>
    [Theory]
    [InlineData(1, HatType.None, HatType.Pain, SkinType.PainSuit, false)]
    [InlineData(1, HatType.CaptainHat, HatType.CaptainHat, SkinType.PainSuit, true)]
    [InlineData(2, HatType.None, HatType.None, SkinType.None, true)]
    [InlineData(2, HatType.Pain, HatType.Pain, SkinType.None, false)]
    public void A_weapon_dresses_what_is_bare_in_the_first_layout_and_the_beret_hides_the_goggles(
        int layout,
        HatType worn,
        HatType hat,
        SkinType suit,
        bool goggles
    )
    {
        GameSettings["CostumeUIType"] = $"{layout}";
        Start();
        Profile.EquipmentProfile.ChangedEquip(EquipType.Pain, true);
        if (worn != HatType.None)
        {
            Profile.HatProfile.SetUnlock((int)worn);
            Profile.HatProfile.Wear((int)worn);
        }
        // The weapon and hat were changed after Start, so the level is begun again to dress the
        // imposter from the profile.
        GameController.Instance.RestartGame();
        Game.Wait(1);
        Assert.Equal((hat, suit, suit, goggles), (Outfit.Hat, Outfit.Pieces, Outfit.Colours, Outfit.HasGoggles));
    }

    /// <summary>
    /// Celvane has no linked hat and leaves the head bare. Brondel keeps the goggles unless the
    /// outfit is customized, while Pain hides them even without that.
    /// </summary>
    [Theory]
    [InlineData(EquipType.Celvane, false, HatType.None, true)]
    [InlineData(EquipType.Brondel, false, HatType.Brondel, true)]
    [InlineData(EquipType.Pain, false, HatType.Pain, false)]
    [InlineData(EquipType.Brondel, true, HatType.Brondel, false)]
    public void The_showcase_wears_only_the_linked_hats_and_leaves_the_goggles_to_the_mask(
        EquipType weapon,
        bool customized,
        HatType hat,
        bool goggles
    )
    {
        GameSettings["isOutfitCustomized"] = $"{customized}";
        Start();
        var shown = GameController.Instance.specialOfferScene.Object.GetInChildren<SpecialOfferReposterItem>()!;
        // Cleared first, so that the cases expecting goggles prove that SetInto turns them on.
        shown.Outfit.HasGoggles = false;

        shown.SetInto(weapon, isWait: false);

        Assert.Equal((hat, goggles), (shown.Outfit.Hat, shown.Outfit.HasGoggles));
    }

    /// <summary>
    /// Both layouts show the suit's colours and hide the satchel; only the second adds its pieces.
    /// </summary>
    [Theory]
    [InlineData(1, SkinType.None)]
    [InlineData(2, SkinType.SantaSuit)]
    public void Santas_sack_replaces_the_satchel_until_the_suit_comes_off(int layout, SkinType pieces)
    {
        GameSettings["CostumeUIType"] = $"{layout}";
        Start();
        CostumeSignals.RaiseUsed(DecorType.Skin, (int)SkinType.SantaSuit, isPreview: true);
        Assert.Equal((SkinType.SantaSuit, pieces, false), Worn());
        CostumeSignals.RaiseRemoved(DecorType.Skin);
        Assert.Equal((SkinType.None, SkinType.None, true), Worn());

        static (SkinType, SkinType, bool) Worn() => (Outfit.Colours, Outfit.Pieces, Body.Bone("satchel").ActiveSelf);
    }
}
