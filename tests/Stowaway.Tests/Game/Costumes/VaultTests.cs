/*
 * Plays the weapon vault: crafting with hammers and videos, the daily allowance of videos,
 * equipping, and the costume set that a weapon brings. Tests that visit the vault run OpenVault
 * after Start, tap through it, and read the outcome from the profile, the imposter or the texts on
 * screen.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public sealed class VaultTests : GameTest
{
    private const string OpenVault = "tap BottomPanel.OnWeaponClick\nuntil EquipmentCanvas\n";

    public VaultTests() => GameSettings["isDailyRewardView"] = "false";

    private static EquipType? Equipped => Profile.EquipmentProfile.GetEquipActive()?.equipType;

    [Fact]
    public void The_starting_hammers_and_one_video_craft_the_first_weapon_which_is_then_carried()
    {
        // The five starting hammers bring the first weapon close but leave it locked, so that the
        // video has the last blow.
        Start(level: 5).Run(OpenVault + string.Concat(Enumerable.Repeat("tap EquipmentCanvas.Craft 0\n", 5)));
        Assert.False(Profile.EquipmentProfile.equipTypeInfors[0].isUnlock);
        // A skipped video neither crafts nor uses up the allowance, which still reads 5.
        Game.Run("tap EquipmentCanvas.CraftVideo\nadvert skip\nwait 1");
        Assert.Contains("5 left today", Sight.Texts());
        Game.Run("tap EquipmentCanvas.CraftVideo\nadvert watch\ntap EquipmentCanvas.OnEquip\ntap EquipmentCanvas.Back");
        Assert.Equal(
            EquipType.Knife,
            GameController.Instance.levelController.GetImposter()!.imposerWeapon!.equip?.equipType
        );

        // Restart comes without a quit, so the autosave needs this time to store the weapon.
        Game.Wait(2);
        // A drag of 100 to the left does not turn the page, so the equipped knife is still shown.
        // The drag of 101 below, from 700 to 599, does turn it, and leaves the knife equipped.
        Restart().Run(OpenVault + "drag 700 1200 600 1200");
        Assert.True(Game.CanTap("EquipmentCanvas.OnUnEquip"));
        Game.Run("drag 700 1200 599 1200");
        Assert.Contains("4 left today", Sight.Texts());
        Assert.Equal(EquipType.Knife, Equipped);
    }

    [Fact]
    public void Crafting_moves_on_when_the_next_weapon_was_won_elsewhere()
    {
        Start(level: 5);
        // The knife is finished straight in the profile, not by crafting in the vault, so the
        // vault has to find that out itself.
        Profile.EquipmentProfile.UpgradeScore(EquipType.Knife, 10000);
        Game.Run(OpenVault + "tap ScrollViewEquip.OnNext\ntap EquipmentCanvas.Craft 0");
        Assert.InRange(Profile.EquipmentProfile.equipTypeInfors[(int)EquipType.Pistol].score, 17, 19);
        // There is no gold hammer to spend, so this tap leads to the shop and the count stays at
        // 0.
        Game.Run("tap EquipmentCanvas.Craft 1\nuntil ShopPanel");
        Assert.Equal(0, Profile.HammerProfile.GetCountHammer(HammerType.HammerGold));
    }

    /// <summary>
    /// The calendar day decides, not the hours passed: a stamp one second after midnight of the
    /// test's day keeps the 2, and one two seconds earlier refills to 5. The same day of another
    /// year, or text that is no date, refills too.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02 00:00:01", 2)]
    [InlineData("2026-03-01 23:59:59", 5)]
    [InlineData("2027-03-02 10:00:00", 5)]
    [InlineData("02/03/2026 junk", 5)]
    public void The_videos_refill_on_any_other_day(string stored, int expected)
    {
        (Saved["d_a_equip"], Saved["c_ads_c"]) = (stored, 2);
        Start(level: 5);
        Assert.Equal(expected, Prefs.GetInt("c_ads_c"));
    }

    [Fact]
    public void In_the_first_layout_a_weapon_brings_its_set_and_takes_it_away_again()
    {
        GameSettings["CostumeUIType"] = "1";
        Start(level: 5);
        Profile.EquipmentProfile.ChangedEquip(EquipType.Skarlen, true);
        // Taken once and read after both visits, so the vault must change this same outfit in
        // place.
        var outfit = GameController
            .Instance.levelController.GetImposter()!
            .Object.GetInChildren<ImporterDecorUI>()!
            .Outfit;
        // The vault is left from another page than the one it opened on, yet the set worn must be
        // that of the equipped weapon.
        Game.Run(OpenVault + "tap ScrollViewEquip.OnNext\ntap EquipmentCanvas.Back\nwait 1");
        Assert.Equal(
            (HatType.Skarlen, SkinType.SkarlenSuit, SkinType.SkarlenSuit),
            (outfit.Hat, outfit.Pieces, outfit.Colours)
        );
        Game.Run(OpenVault + "tap EquipmentCanvas.OnUnEquip\ntap EquipmentCanvas.Back\nwait 1");
        Assert.Equal((HatType.None, SkinType.None), (outfit.Hat, outfit.Pieces));
    }
}
