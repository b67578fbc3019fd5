using Stowaway.Game;

namespace Stowaway.Tests;

public sealed class BonusLevelTests : GameTest
{
    private const int Arena = 8,
        Smash = 13;

    public BonusLevelTests() => GameSettings["isDailyRewardView"] = "false";

    private static KillingFreeLevelController Chase =>
        (KillingFreeLevelController)GameController.Instance.levelController;

    [Fact]
    public void The_best_reward_is_paid_once_even_when_a_draw_won_it_and_the_play_ends_once()
    {
        Start(level: Arena);
        OwnEverything();
        Game.Quit();
        Restart();
        Array.Fill(Chase.killingFreeData.rateReward, 100);
        Chase.killingFreeData.crewGoldList.RemoveAll(reward => reward.rewardType == RewardItemType.Hammer);
        Game.StartBattle();
        Game.Until(
            () =>
                Game.CanTap("BestRewardMissingPanel.OnClaim")
                || (Driver.Bubbles() is [var bubble, ..] && Tapped(bubble)),
            "the last kill"
        );
        Chase.TimeOut();
        Game.Run("tap BestRewardMissingPanel.OnClaim");
        Assert.Equal(5 + 10, Profile.HammerProfile.GetCountHammer());

        bool Tapped(Emoji bubble)
        {
            Game.TapPoint(Driver.PointOf(bubble));
            return false;
        }
    }

    [Fact]
    public void Leaving_the_arena_unplayed_returns_its_crew_to_their_pools()
    {
        Start(level: Arena);
        var crew = Chase.crews.ToList();
        GameController.Instance.RestartGame();
        Game.Frames(1);
        Assert.All(crew, member => Assert.True(member.IsAlive && !member.Object.ActiveSelf));
    }

    [Fact]
    public void A_skipped_video_does_not_count_as_a_smash()
    {
        const string smash = "tap HammerSmashingPanel.OnSmashClick\n";
        Start(level: Smash).Run($"{smash}{smash}advert skip\nwait 1.1\n{smash}advert watch\nwait 9");
        Assert.Contains("Super smash", Sight.Texts());
        Assert.Equal((150, 5 + 3), (Profile.Gold, Profile.HammerProfile.GetCountHammer()));
    }

    [Fact]
    public void The_third_slot_never_repeats_a_costume_of_the_first_two()
    {
        Start(level: Smash);
        OwnEverything();
        Profile.HatProfile.Records[(int)HatType.CaptainHat].IsUnlock = false;
        var hat = new RewardInfo { rewardType = RewardItemType.Hat, hatType = HatType.CaptainHat };
        Assert.Equal(
            RewardItemType.Hammer,
            new HammerSmashingData { freeReward = new(), videoReward1 = hat }
                .GetBestReward()
                .rewardType
        );
        Assert.Equal(
            HatType.CaptainHat,
            new HammerSmashingData { freeReward = new(), videoReward1 = new() }
                .GetBestReward()
                .hatType
        );
    }

    private static void OwnEverything()
    {
        foreach (var record in Costumes.Kinds.SelectMany(kind => Costumes.ProfileOf(kind).Records))
            record.IsUnlock = true;
    }
}
