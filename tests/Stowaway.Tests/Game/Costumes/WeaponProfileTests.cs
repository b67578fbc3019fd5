/*
 * Checks how the weapon and hammer profiles change in play and how they load from stored text.
 * Begin sets up the collection, optionally from key=value pairs, and the tests then read Player's
 * profiles. Loading prefers the separate lists, falls back to the older JSON record, and otherwise
 * uses the starting values.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public class WeaponProfileTests : CollectionTest
{
    private static EquipmentProfile Weapons => Player.EquipmentProfile;

    [Fact]
    public void The_starting_hammers_leave_the_first_weapon_one_blow_short()
    {
        Begin();
        var failures = 0;
        // OnCraft calls the first callback when no hammer is left and the second when one was
        // spent; only the second adds to the knife's score.
        void Craft() =>
            Player.HammerProfile.OnCraft(
                0,
                () => failures++,
                () => Weapons.UpgradeScore(EquipType.Knife, Manager.hammerData.Score(HammerType.HammerNormal))
            );

        for (var i = 0; i < 6; i++)
            Craft();
        // Five hammers are given at the start, so the sixth of these blows fails, and the five
        // that landed have unlocked nothing.
        Assert.Equal((1, 0), (failures, Weapons.EquipEndActive()));

        Player.HammerProfile.UpgradeCount(HammerType.HammerNormal, 1);
        Craft();
        Assert.Equal(1, Weapons.EquipEndActive());
        // Reaching the score unlocks the knife but does not equip it.
        Assert.Null(Weapons.GetEquipActive());
    }

    [Fact]
    public void One_weapon_is_equipped_at_a_time_and_sets_the_attack()
    {
        Begin();
        Weapons.ChangedEquip(EquipType.Pistol, true);
        Weapons.ChangedEquip(EquipType.Bazoka, true);
        // Saving and loading shows that the pistol's flag was cleared in the store too, and not
        // just in memory.
        Weapons.Save();
        Weapons.Load();
        Assert.Equal((3f, 1.9f), (Manager.equipmentData.GetAttackRange(), Manager.equipmentData.GetTimeAttack()));

        Weapons.ChangedEquip(EquipType.Bazoka, false);
        // With nothing equipped, range and time fall back to the bare values 1.5 and 0.3.
        Assert.Equal((1.5f, 0.3f), (Manager.equipmentData.GetAttackRange(), Manager.equipmentData.GetTimeAttack()));
    }

    /// <summary>
    /// The lists are matched by position. In the first case type 3 gets score 40 and type 0 gets
    /// both flags, so the knife is active. In the second the first entry for type 3 wins, with
    /// score 7 and no equip flag, and its repeat with 8 is ignored. When the types are missing, the
    /// position serves as the type.
    /// </summary>
    [Theory]
    [InlineData("equip_t=3,0 Equip_s=40,100 Equip_use=0,1 Equip_un=0,1", 40, EquipType.Knife)]
    [InlineData("equip_t=0,x,3,3,15 Equip_s=?,9,7,8 Equip_use=0,1,0,1,1 Equip_un=1,1,1,1,1", 7, null)]
    [InlineData("equip_t=0,1,2,3 Equip_s=5", 0, null)]
    [InlineData("has_equip=[{'equipType':3,'score':300,'isEquip':true,'isUnlock':true}]", 300, EquipType.Bazoka)]
    [InlineData("has_equip=nonsense", 0, null)]
    // The types were cut off after the lists, and the older record is stale.
    [InlineData(
        "Equip_s=0,0,0,300 Equip_un=0,0,0,1 Equip_use=0,0,0,1 has_equip=[{'equipType':3,'score':9}]",
        300,
        EquipType.Bazoka
    )]
    public void Damaged_or_older_weapons_keep_all_that_can_be_read(string stored, int score, EquipType? active)
    {
        Begin(stored);

        // The list has its full length and order whatever was stored, because callers index it by
        // the number of the type.
        Assert.Equal(16, Weapons.equipTypeInfors.Count);
        Assert.Equal(Enumerable.Range(0, 15), Weapons.equipTypeInfors.Take(15).Select(w => (int)w.equipType));
        Assert.Equal(score, Weapons.equipTypeInfors[(int)EquipType.Bazoka].score);
        Assert.Equal(active, Weapons.GetEquipActive()?.equipType);
    }

    /// <summary>
    /// Stored flags win over scores, even when they say locked. Without them a weapon is unlocked
    /// from its needed score upwards: the knife has exactly that, the pistol one point less.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { false, false })]
    [InlineData(false, new[] { true, false })]
    public void Weapons_whose_flags_were_lost_are_unlocked_by_their_scores(bool hasFlags, bool[] unlocked)
    {
        Begin();
        var needed = Manager.equipmentData.GetEquipmentInfor;
        Prefs.SetString("Equip_s", $"{needed(EquipType.Knife).score},{needed(EquipType.Pistol).score - 1}");
        if (hasFlags)
            Prefs.SetString("Equip_un", "0,0");

        // The values were written after Begin, which had to come first to supply the needed
        // scores, so the profile must load again to see them.
        Weapons.Load();

        Assert.Equal(unlocked, Weapons.equipTypeInfors.Take(2).Select(weapon => weapon.isUnlock));
    }

    /// <summary>
    /// Counts follow their types by position. An unreadable, missing or negative count becomes 0,
    /// and the unknown type 7 is dropped. A JSON record that lists gold hammers alone leaves the
    /// normal ones at their starting 5, as does a broken record.
    /// </summary>
    [Theory]
    [InlineData("", 5, 0)]
    [InlineData("hammer_t=1,0 Hammer_c=2,0", 0, 2)]
    [InlineData("hammer_t=0,1,7 Hammer_c=x,3,9", 0, 3)]
    [InlineData("hammer_t=0,1 Hammer_c=8", 8, 0)]
    [InlineData("hammer_t=0,1 Hammer_c=-4,2", 0, 2)]
    [InlineData("h_hammer=[{'hammerType':1,'count':4}]", 5, 4)]
    [InlineData("h_hammer=[", 5, 0)]
    // The types were cut off after the counts, and the older record is stale.
    [InlineData("Hammer_c=8,4", 8, 4)]
    [InlineData("Hammer_c=8,4 h_hammer=[{'hammerType':1,'count':9}]", 8, 4)]
    public void Hammers_load_from_any_store(string stored, int normal, int gold)
    {
        Begin(stored);

        Assert.Equal([normal, gold], Player.HammerProfile.hammerInforProfiles.Select(hammers => hammers.count));
    }
}
