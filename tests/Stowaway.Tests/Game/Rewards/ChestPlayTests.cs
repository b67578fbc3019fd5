/*
 * Plays the chest room from its home button to the way out, with keys, videos and prizes as a
 * player meets them. Keys are put into the save before Start, and a won level adds the one that is
 * missing. EnterRoom then waits for the panel and returns the gold held at that moment, the base
 * for the sums that follow. Restarts show what had reached the save when the game went away.
 */
using Stowaway.Game;

namespace Stowaway.Tests;

public sealed class ChestPlayTests : RewardPlayTest
{
    private const string Chest = "ChestRewardItem.OnChestRewardClick";
    private const string Leave = "OpenChestPanel.OnNoThanks";

    private static int Keys => Profile.ChestRewardProfile.KeyNumber;
    private static int ChestGold => Manager.gameConfig.chestGoldRecived;

    [Fact]
    public void TheChestTipGoesByItselfAfterAWhile()
    {
        // The tip is still up after 4 seconds and must be gone at 5.5.
        Start(Level).Run("tap ChestUIHome.OnChestClick\nwait 4");
        AssertShows(Texts.Get("CHEST_TIP"));
        Game.Wait(1.5);
        Assert.DoesNotContain(Texts.Get("CHEST_TIP"), Sight.Texts());
    }

    [Fact]
    public void TheThirdKeyOpensTheRoomWhereOneChestIsFreeAndTheRestCostVideos()
    {
        // One saved key and one win make two, which still brings the tip. The win inside EnterRoom
        // makes the third.
        Saved["chest_r_k"] = 1;
        Start(Level);
        WinAndMoveOn();
        Game.Run("tap ChestUIHome.OnChestClick");
        AssertShows(Texts.Get("CHEST_TIP"));
        Assert.Equal(2, Keys);

        var gold = EnterRoom();
        Assert.False(Game.CanTap(Leave));
        Game.Tap(Chest, 1);
        AssertGold(gold + ChestGold);
        // The first chest takes all three keys at once, so the later ones have to be paid for with
        // videos.
        Assert.Equal(0, Keys);

        Game.Run($"tap {Chest} 0\nadvert skip\nwait 1.5");
        Assert.Equal(gold + ChestGold, Profile.Gold);
        foreach (var chest in new[] { 0, 2, 2 })
            Game.Run($"tap {Chest} {chest}\nadvert watch\nwait 1.5");
        // Four chests have paid by now: the free one and three by video. One of them held the hat,
        // which leaves three amounts of gold.
        AssertGold(gold + 3 * ChestGold);
        Assert.Single(Profile.HatProfile.Records, hat => hat.IsUnlock);
        Assert.Equal(3, OnDisk().GetInt("box_mfzs", 0));
        // The suit trial has been waiting beneath the room.
        Game.Run($"tap {Leave}\ntap SuitPanel.FreeBut");
    }

    [Fact]
    public void KeysOutlastAnUnusedRoomAndAChestPaysEvenIfTheGameClosesAsItOpens()
    {
        Saved["chest_r_k"] = 3;
        Start(Level);
        EnterRoom();
        Game.Quit();
        Restart();
        // The win before the room added no fourth key to the three saved.
        Assert.Equal(3, Keys);

        var gold = EnterRoom();
        // The quit follows the tap directly, so the prize and the spent keys must be saved
        // together, without waiting for the lid.
        Game.Run($"tap {Chest}\nquit");
        Restart();
        Assert.Equal((0, gold + ChestGold), (Keys, Profile.Gold));
    }

    [Fact]
    public void WithoutVideosOnlyOneChestOpens()
    {
        Saved["chest_r_k"] = 2;
        HostSettings["rewarded"] = "none";
        Start(Level);
        EnterRoom();
        Game.Run($"tap {Chest}\nwait 2");

        Assert.False(Game.CanTap(Chest));
        Game.Tap(Leave);
    }

    [Fact]
    public void PanelsThatOpenTogetherAreUsedInTurnAndIntroduceThemselvesOnlyOnce()
    {
        // All three features are set to appear at the level being played, so that they compete
        // with the chest room after one win.
        foreach (var setting in (string[])["LuckySpinShowLevel", "dailyRewardLevelShow", "slotMachineLevelShow"])
            GameSettings[setting] = $"{Level}";
        foreach (var flag in (string[])["d_r_d_claim", "d_r_s_f", "l_s_o_f", "s_m_show_first"])
            Saved.Remove(flag);
        Saved["chest_r_k"] = 2;
        Start(Level);
        EnterRoom();
        // The order of the taps is the order in which the panels come forward; a panel out of turn
        // would leave the next tap without its button.
        Game.Run(
            $"""
            tap {Chest}
            tap {Leave}
            tap SlotMachinePanel.OnClose
            tap DailyRewardPanel.OnClaimClick
            tap RecivedPanel.OnNoThanks
            tap LuckySpinUIPanel.OnSpinFreeClick
            tap RecivedPanel.OnClaimClick
            tap LuckySpinUIPanel.CloseUIElement
            wait 1.5
            """
        );

        Restart();
        WinAndMoveOn();
        Game.Wait(4);
        Assert.Empty(Sight.Panels().Intersect(["SlotMachinePanel", "DailyRewardPanel", "LuckySpinUIPanel"]));
    }

    private int EnterRoom()
    {
        // The win comes before the gold is read, so the level's own reward stays out of the chest
        // sums.
        WinAndMoveOn();
        Game.UntilPanel("OpenChestPanel");
        return Profile.Gold;
    }
}
