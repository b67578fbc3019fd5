namespace Stowaway.Game;

// Rewards are written to the profile the moment they are won; the result only lists them.
public sealed partial class KillingFreeLevelController
{
    /// <summary>What was won: the last costume, all the gold, all the hammers.</summary>
    private RewardInfo? reward1,
        reward2,
        reward3;
    private bool isBestReward;

    /// <summary>Kills whose reward is still on its way.</summary>
    private readonly List<Crew> unpaid = [];

    private RewardInfo[] rewards => [.. new[] { reward1, reward2, reward3 }.OfType<RewardInfo>()];

    public void RewardNormal(Crew crew) => ReciveReward(killingFreeData.GoldRandom(), crew);

    /// <summary>
    /// Pays a kill: its reward, its count towards the missions and the level's played mark, in one step, so that no save
    /// holds one without the others.
    /// </summary>
    /// <param name="crew">Where the reward is seen to drop, if anywhere.</param>
    public void ReciveReward(RewardInfo reward, Crew? crew)
    {
        Grant(reward, crew);
        GameManager.Instance.PlayerProfile.DailyMissionProfile.CountWithReward(DailyMissionType.KillCrew);
        MarkPlayed();
        // A blow that was begun in time may fall after the result is up.
        if (hasEnded)
            Ui.bestRewardMissingPanel.ListRewards(rewards);
    }

    /// <summary>
    /// Played once it has paid, or once its play is over: a level left before either is offered again, and one left
    /// after cannot be played twice.
    /// </summary>
    private static void MarkPlayed()
    {
        var player = GameManager.Instance.PlayerProfile;
        player.BonusLevelProfile.AddBonusLevel(player.GameLevel);
    }

    private void Grant(RewardInfo reward, Crew? crew)
    {
        var player = GameManager.Instance.PlayerProfile;
        if (reward.rewardType == RewardItemType.Gold)
        {
            player.AddGoldNoEvent(reward.gold);
            (reward2 ??= new() { rewardType = RewardItemType.Gold }).gold += reward.gold;
            if (crew is null)
                player.RaiseGoldEvent();
            else
                Counter.EfGold(crew.Object.Position, reward.gold);
            return;
        }
        if (reward.GetCostume() is { } costume)
        {
            reward1 = reward;
            Costumes.ProfileOf(costume.Kind).SetUnlock(costume.Id);
        }
        else if (reward.rewardType == RewardItemType.Hammer)
        {
            (reward3 ??= new() { rewardType = RewardItemType.Hammer, hammerType = reward.hammerType }).hammerCount +=
                reward.hammerCount;
            player.HammerProfile.UpgradeCount(reward.hammerType, reward.hammerCount);
            Ui.BottomPanel.SetActiveNotiWeapon(true);
        }
        if (crew is not null && reward.GetRewardSprite() is not null)
            GameManager.Instance.pooler.InstantiateRewardDrop(crew.Object.Position).SetInfor(reward);
    }

    private IEnumerator<Wait> PayForKill(Crew crew)
    {
        unpaid.Add(crew);
        // Once the result is up, a claim may end the level at any moment.
        if (!hasEnded)
        {
            yield return WaitUtils.Wait0p5Sec;
            RewindStep();
        }
        Pay(crew);
    }

    /// <summary>Pays the kills whose reward is still on its way, so that the result lists them.</summary>
    private void PayTheRest()
    {
        foreach (var crew in unpaid.ToList())
            Pay(crew);
    }

    private void Pay(Crew crew)
    {
        if (!unpaid.Remove(crew))
            return;
        // Once all are dead, the last kill has settled the best reward.
        if (!isBestReward && crewdiecount < crews.Count && killingFreeData.RateBestReward(crewdiecount))
        {
            isBestReward = true;
            ReciveReward(killingFreeData.PayBestReward(), crew);
        }
        else
        {
            RewardNormal(crew);
        }
    }
}
