/*
 * Plays a bonus level to each of its ends and compares what the player owns before and after.
 * RunArena and RunSmash name the endings, and Branch opens a fresh game for each, plays it, goes
 * home and checks that the campaign has not moved. Problems go to the LevelCheck through Expect,
 * which does not throw, so the remaining checks still run.
 */
namespace Stowaway.Playtest;

/// <summary>Plays every ending of a bonus level, and checks what each pays.</summary>
internal sealed class BonusLevelCheck(LevelCheck check, int number, LevelTemplate level)
{
    private const string Panel = nameof(BestRewardMissingPanel);
    private Driver game = null!;

    private static PlayerProfile Player => GameManager.Instance.PlayerProfile;

    /// <summary>Grows with every reward of any kind.</summary>
    private static int Wealth =>
        Player.Gold
        + Player.HammerProfile.GetCountHammer()
        + Costumes.Kinds.Sum(kind => Costumes.ProfileOf(kind).Records.Count(record => record.IsUnlock));

    public void RunArena(KillingFreeData arena)
    {
        Branch(
            "all killed",
            () =>
            {
                game.StartBattle();
                KillAll(arena);
            }
        );
        Branch(
            "time-out",
            () =>
            {
                // The wealth is taken when the time is up but before the panel is answered, so a
                // payment made by either tap would show.
                var before = RunOutOfTime(arena);
                game.Run($"tap {Panel}.OnNoThank\ntap {Panel}.OnClaim");
                Expect(Wealth == before, "it paid although nobody was caught");
            }
        );
        Branch(
            "extra time",
            () =>
            {
                // One kill in the time bought with the advert is enough for a result to claim. The
                // wait for it may last a second longer than that time.
                RunOutOfTime(arena);
                game.Run($"tap {Panel}.OnADS\nadvert watch\nchoose wrong");
                game.Until(() => game.CanTap($"{Panel}.OnClaim"), "the result", arena.timeAds + 1);
                game.Tap($"{Panel}.OnClaim");
            }
        );
    }

    public void RunSmash()
    {
        foreach (var smashes in (int[])[1, 2, 3])
            Branch($"{smashes} smashes", () => Smash(smashes));
    }

    private void Smash(int times)
    {
        var data = ((HammerSmashLevelController)GameController.Instance.levelController).hammerSmashingData;
        RewardInfo[] rewards = [data.freeReward, data.videoReward1, data.videoReward2];
        // Each reward raises Wealth by at least one, since a costume counts as one record whatever
        // its count says. From 500, with 100 gold and a costume of count 0, 601 is expected.
        var expected = Wealth + rewards[..times].Sum(reward => Math.Max(1, reward.GetRewardCount()));
        for (var i = 0; i < times; i++)
        {
            game.Tap("HammerSmashingPanel.OnSmashClick");
            // The first smash is free, and each later one is paid for with an advert.
            if (i > 0)
                game.Advert();
            // A costume is shown in a panel of its own, which has to be closed before the next
            // tap.
            if (rewards[i].GetCostume() is not null)
                game.Tap("RecivedPanel.OnClaimClick");
        }
        // After the third smash nothing is left to decline, so the level goes on without this tap.
        if (times < rewards.Length)
            game.Tap("HammerSmashingPanel.OnContinueClick");
        game.Until(() => GameController.Instance.battleState == BattleState.Win, "the win");
        Expect(Wealth == expected, "it did not pay exactly the rewards on show");
    }

    private void KillAll(KillingFreeData arena)
    {
        // Wrong is the answer that kills here, so it is given once for each crew member, with half
        // a second between.
        for (var i = 0; i < arena.crewCount; i++)
        {
            game.Choose(Answer.Wrong);
            game.Wait(0.5);
        }
        game.Tap($"{Panel}.OnClaim");
        // Holds at once if the best reward is no costume; otherwise its record must be unlocked by
        // now.
        Expect(
            arena.bestRewardType.GetCostume() is not { } best || Costumes.RecordOf(best).IsUnlock,
            "the best reward was not paid"
        );
    }

    private int RunOutOfTime(KillingFreeData arena)
    {
        game.StartBattle();
        // Three seconds beyond the playing time let the panel come up before the caller taps it.
        game.Wait(arena.timePlay + 3);
        return Wealth;
    }

    private void Branch(string manner, Action play)
    {
        (check.Manner, game) = (manner, check.Open(number, level));
        check.Branches++;
        // Levels 2, 6, 10 and so on leave a remainder of 2 and offer the suit trial, so a bonus
        // must not fall on them.
        Expect(number % 4 != 2, "it is played at a level that offers the suit trial");
        play();
        game.GoHome();
        // A bonus must not use up a level: the number stays the same, and the level now loaded is
        // an ordinary one.
        Expect(
            Player.GameLevel == number
                && !LevelItemInfo.IsBonus(GameController.Instance.levelController.GetLevelType()),
            "the campaign did not go on where it was"
        );
    }

    private void Expect(bool holds, string problem)
    {
        if (!holds)
            check.Report(problem);
    }
}
