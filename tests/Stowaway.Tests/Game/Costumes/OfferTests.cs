/*
 * Plays the costume trial and the special offer through their panels and checks what the player
 * owns and wears afterwards. The trial tests get to the offer through ReachTrial, then accept or
 * decline it by taps and compare the profile with its state before. SuitPanel.equipType names the
 * weapon on trial and is None once the trial is over.
 */
using Stowaway.Game;
using Vessik;

namespace Stowaway.Tests;

public sealed class OfferTests : GameTest
{
    /// <summary>
    /// Both views are switched off here, before any Start, so that neither comes between the
    /// scripted taps.
    /// </summary>
    public OfferTests() => GameSettings["isDailyRewardView"] = GameSettings["isChestRewardView"] = "false";

    /// <summary>
    /// A snapshot of the weapons' unlock and equip flags, then of each costume kind's used id and
    /// number of unlocked records. Being a string, it keeps the old state while the profile changes
    /// and compares by value.
    /// </summary>
    private static string Belongings =>
        string.Join(
            ' ',
            Profile
                .EquipmentProfile.equipTypeInfors.Take(EquipmentProfile.WeaponCount)
                .Select(w => (w.isUnlock, w.isEquip))
        )
        + string.Join(
            ' ',
            Costumes.Kinds.Select(kind =>
                (Costumes.ProfileOf(kind).UsedId, Costumes.ProfileOf(kind).Records.Count(r => r.IsUnlock))
            )
        );

    private static Outfit Outfit =>
        GameController.Instance.levelController.GetImposter()!.Object.GetInChildren<ImporterDecorUI>()!.Outfit;

    private static (HatType, SkinType) Worn => (Outfit.Hat, Outfit.Colours);

    /// <summary>
    /// The endings are a win, a vote with its ejection, a retry whose video is skipped, and no
    /// ending at all, which the test turns into a restart.
    /// </summary>
    [Theory]
    [InlineData("win\ntap GameOverPanel.NextLevel\nwait 3")]
    [InlineData("choose wrong\ntap VotingCanvas.TapToContinue\ntap EjectingCanvas.TapToContinue")]
    [InlineData("tap MainPanelUI.OnClickRetry\nadvert skip")]
    [InlineData("wait 3")]
    public void However_a_trial_ends_the_player_has_and_wears_what_he_did_before(string ending)
    {
        Start(level: 5);
        Profile.EquipmentProfile.ChangedEquip(EquipType.Katana, true);
        Profile.HatProfile.SetUnlock((int)HatType.Egg);
        Profile.HatProfile.Wear((int)HatType.Egg);
        var before = Belongings;
        ReachTrial();
        // The first trial is free and has to be taken; only a later one can be closed.
        Assert.False(Game.CanTap("SuitPanel.CloseBut"));
        Game.Run("tap SuitPanel.FreeBut\nwait 1");
        Assert.Equal(SuitPanel.equipType, Profile.EquipmentProfile.GetEquipActive()!.equipType);
        Assert.Equal((SuitPanel.hatType, SuitPanel.skinType), Worn);

        Game.Run(ending);
        // Nothing in this script has ended the trial, so the loan must be gone after loading the
        // saved game.
        if (ending == "wait 3")
            Restart();
        Assert.Equal((before, EquipType.None), (Belongings, SuitPanel.equipType));
        Game.GoHome();
        Assert.Equal((HatType.Egg, SkinType.None), Worn);
    }

    [Fact]
    public void The_lent_costume_outlasts_an_attack_that_hides_him_but_not_the_level()
    {
        // Stored before Start so that the trial finds it; the Pain set expected below depends on
        // this value.
        Saved["EQUIPTYPE"] = "0";
        Start(level: 1);
        ReachTrial();
        // The four seconds let the attack hide him and bring him back, after which he must be
        // dressed in the lent set again.
        Game.Run("tap SuitPanel.FreeBut\nchoose right\nwait 4");
        Assert.Equal((HatType.Pain, SkinType.PainSuit), Worn);
        Assert.False(Outfit.HasGoggles);
        Game.Run("tap MainPanelUI.OnClickRetry\nadvert skip");
        Assert.Equal((HatType.None, SkinType.None), Worn);
    }

    [Fact]
    public void A_debug_jump_to_another_level_ends_the_trial()
    {
        Start(level: 5);
        var before = Belongings;
        ReachTrial();
        Game.Run("tap SuitPanel.FreeBut\nwait 1");
        // Called directly, this passes by the panels through which the other endings go, so the
        // jump has to end the loan itself.
        LevelJump.To(3, isRetry: true);
        Assert.Equal((before, false), (Belongings, GameManagerData.Inst.IsLending));
    }

    [Fact]
    public void A_lent_weapon_that_the_player_owned_stays_his()
    {
        Start(level: 5);
        ReachTrial();
        var lent = Profile.EquipmentProfile.equipTypeInfors[(int)SuitPanel.equipType];
        // Set once the trial has already picked the weapon. Returning the loan must then take the
        // weapon out of his hand but leave it unlocked.
        lent.isUnlock = true;
        Game.Run("tap SuitPanel.FreeBut\ntap MainPanelUI.OnClickRetry\nadvert skip");
        Assert.Equal((true, false), (lent.isUnlock, lent.isEquip));
    }

    /// <summary>
    /// The stored list holds a word and the number 77 beside the 3, and the trial still settles on
    /// Brondel. A skipped video lends nothing, so closing the panel leaves the battle unstarted and
    /// no weapon on trial.
    /// </summary>
    [Fact]
    public void Later_trials_cost_a_video_and_may_be_declined()
    {
        (Saved["SUITPANELNAME"], Saved["EQUIPTYPE"]) = (1, "x,3,77");
        Start(level: 5);
        ReachTrial();
        Assert.Equal(EquipType.Brondel, SuitPanel.equipType);
        Game.Run("tap SuitPanel.VideoBut\nadvert skip\ntap SuitPanel.CloseBut");
        Assert.Equal(
            (BattleState.PreBattle, EquipType.None),
            (GameController.Instance.battleState, SuitPanel.equipType)
        );
    }

    /// <summary>
    /// In layout 2 the hat of the chosen weapon is also put on in the profile; in layout 1 the
    /// profile's hat stays None.
    /// </summary>
    [Theory]
    [InlineData(1, HatType.None)]
    [InlineData(2, HatType.Skarlen)]
    public void The_special_offer_opens_once_by_itself_and_gives_one_weapon_for_three_videos(int layout, HatType worn)
    {
        const string video = "tap SpecialOfferPanel.BuyVideo\nadvert watch\nwait 1.1\n";
        GameSettings["CostumeUIType"] = $"{layout}";
        // The panel needs no tap to open this first time. Two videos are watched before the
        // restart and the third after it, so the count must survive in the saved game, and the
        // second visit goes through the home button.
        Start(level: 7).Run(video + video);
        Restart().Run("wait 2\ntap SpecialOfferHome.OnClick\n" + video);
        // The second choice replaces the first, so a single weapon is given.
        Game.Run(
            "tap SpecialOfferItem.OnChoose 0\ntap SpecialOfferItem.OnChoose 2\ntap SpecialOfferPanel.YesChoose\nwait 2"
        );
        Restart();
        Assert.Equal(
            (EquipType.Skarlen, worn),
            (Profile.EquipmentProfile.GetEquipActive()?.equipType, Profile.HatProfile.GetHatUsed())
        );
        Assert.False(Profile.EquipmentProfile.equipTypeInfors[(int)EquipType.Pain].isUnlock);
        Assert.False(Game.CanTap("SpecialOfferHome.OnClick"));
    }

    /// <summary>
    /// The trial is offered on the way to the next level, so one level has to be won first.
    /// </summary>
    private void ReachTrial() =>
        Game.Run("tap MainPanelUI.TapToPlay\nwin\ntap GameOverPanel.NextLevel\nuntil SuitPanel\nwait 1");
}
