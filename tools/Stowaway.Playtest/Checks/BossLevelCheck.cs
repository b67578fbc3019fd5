/*
 * Fights the boss twice, bare-handed and with the weapon of the longest reach, until each trap has
 * been used both rightly and wrongly. In each round AwaitChoice checks the offer, LoseAndRewind
 * tries the wrong traps not yet tried, and then Hit takes a hit point or Retry starts the fight
 * afresh. The set of played pairs steers this and outlasts a retry, but not the change of weapon.
 * Oddities are reported and play goes on; a wait that runs out or too many rounds end the check.
 */
namespace Stowaway.Playtest;

/// <summary>Proves a boss level: every trap right, and wrong with a rewind, unarmed and with the longest reach.</summary>
internal sealed class BossLevelCheck(LevelCheck check, int number, BossLevel level)
{
    private const double LongestAct = 40;
    private const int MostRounds = 100;

    /// <summary>Longer than the boss takes to fume and calm down, which must not wipe a bubble.</summary>
    private const double Pondering = 4.5;

    private readonly HashSet<(TrapType Trap, bool IsRight)> played = [];
    private Driver game = null!;

    private static GameController Controller => GameController.Instance;
    private static BossMap Arena => Controller.bossMap;
    private static int Hp => ((IBossFight)Controller.levelController).BossHp;
    /// <summary>
    /// The trap the boss stands at, which is the right one to choose. It is read afresh each time
    /// and changes as the fight goes on, so keep a copy where the old one is needed.
    /// </summary>
    private static Trap Stand => Arena.behaviorTree.Variables.Get<SharedTrap>(BehaviourTreeParameters.BossStand).Value!;
    /// <summary>
    /// FindAll builds a new list, so an offer kept in a variable stays as it was and can be
    /// compared with a later one.
    /// </summary>
    private static List<Trap> Offered => Arena.trapList.FindAll(trap => trap.Bubble.IsTappable);

    public void Run()
    {
        Play(EquipType.None, "");
        var weapon = GameManager.Instance.equipmentData.equipmentInfors.MaxBy(row => row.attackrange)!.equipType;
        Play(weapon, $"with the {weapon}");
    }

    private void Play(EquipType weapon, string manner)
    {
        check.Manner = manner;
        played.Clear();
        game = check.Open(number, level, weapon);
        game.StartBattle();
        for (var round = 0; Controller.battleState != BattleState.Win; round++)
        {
            // Chance may hold a trap back again and again, so this bound keeps the retries from
            // going on without end.
            if (round == MostRounds)
                throw new PlaytestException("some traps are never offered");
            AwaitChoice();
            if (round == 0 && manner == "")
                check.Shoot(game, level.Name);
            // Add returns false for a pair already in the set, so each wrong trap is lost to once
            // per weapon, even if it is offered again.
            foreach (var trap in Offered.Where(trap => trap != Stand && played.Add((trap.trapType, false))))
                LoseAndRewind(trap);
            // The traps are drawn by chance, so the last hit waits until all of them have come up.
            if (Hp == 1 && played.Union([(Stand.trapType, true)]).Count() < 2 * Arena.trapList.Count)
                Retry();
            else
                Hit();
        }
        if (Hp != 0 || !Arena.boss.IsDead)
            check.Report($"the level is won with the boss at {Hp} hit points");
    }

    private void AwaitChoice()
    {
        game.Until(() => Offered.Count > 0, "the traps to be offered", LongestAct);
        var offered = Offered;
        game.Wait(Pondering);
        // The offer must be the same after the pause, hold the right trap and leave at least one
        // wrong one to choose.
        if (!offered.SequenceEqual(Offered) || !offered.Contains(Stand) || offered.Count < 2)
            check.Report($"with the boss at {Stand.trapType}, the offer is [{Names(Offered)}]");
        // The crane strikes from its own distance, the other traps where they stand. With a
        // distance of 3, the boss may be anywhere from 2.6 to 3.4 away.
        var reach = Stand is CraneHammerTrap crane ? crane.trapDistance : 0;
        if (Math.Abs(Vector3.Distance(Arena.boss.Object.Position, Stand.trapGo.Position) - reach) > 0.4f)
            check.Report($"the boss cannot reach {Stand.trapType}");
        foreach (var problem in BubbleLayout.Problems())
            check.Report(problem);
    }

    private void LoseAndRewind(Trap wrong)
    {
        var before = Situation();
        game.TapBubble(wrong.Bubble);
        game.Until(() => Controller.battleState == BattleState.Lose, $"wrong {wrong.trapType} to lose", LongestAct);
        game.Rewind();
        // Waits until the traps are on offer again, as the situation can be compared only at the
        // same point of the round.
        AwaitChoice();
        check.Branches++;
        if (Situation() != before)
            check.Report($"after wrong {wrong.trapType} is rewound, '{before}' has become '{Situation()}'");
    }

    private void Hit()
    {
        // Both are kept because the boss moves on and loses hit points before the checks below.
        var (trap, hp) = (Stand, Hp);
        // With the hint on, only the right trap may still be offered.
        Controller.IsHint.Value = true;
        if (!Offered.SequenceEqual([trap]))
            check.Report($"with the hint on and the boss at {trap.trapType}, the offer is [{Names(Offered)}]");
        game.TapBubble(trap.Bubble);
        game.Until(() => Hp < hp, $"right {trap.trapType} to hit", LongestAct);
        // Waits for the next offer or the win before counting, so a second hit that comes late is
        // noticed too: from 3 to 1 is reported as 2.
        game.Until(() => Offered.Count > 0 || Controller.battleState == BattleState.Win, "the next round", LongestAct);
        if (Hp != hp - 1)
            check.Report($"right {trap.trapType} takes {hp - Hp} hit points");
        // A right trap used again after a retry adds no new branch.
        if (played.Add((trap.trapType, true)))
            check.Branches++;
    }

    /// <summary>
    /// Brings back all hit points while the played pairs are kept, so the new fight only has to
    /// fill the gaps.
    /// </summary>
    private void Retry()
    {
        game.Tap("MainPanelUI.OnClickRetry");
        game.StartBattle();
        if (Hp != level.BossHp)
            check.Report($"a retry starts with {Hp} hit points");
    }

    private static string Names(List<Trap> traps) => string.Join(", ", traps.Select(trap => trap.trapType));

    /// <summary>
    /// Put into words so that two moments can be compared as strings and a difference can be read
    /// in the report.
    /// </summary>
    private static string Situation() =>
        $"{Hp} hit points at {Stand.trapType}, asleep {Arena.boss.animator.GetBool(AnimatorParameter.Sleep)}, "
        + $"offer [{Names(Offered)}], imposter dead {Arena.imposter.IsDead}";
}
