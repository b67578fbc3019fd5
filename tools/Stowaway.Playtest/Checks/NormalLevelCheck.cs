/*
 * Plays one level three times, each in a newly opened game: unarmed, with the longest reach, and
 * with that reach after a walk. Play drives the level and hands each choice to PlayEveryBranch or
 * WanderAndChoose. Each tap on a bubble goes through Choose, which watches the act frame by frame
 * until it is played out. Findings go to LevelCheck, whose Manner tells the plays apart, and a
 * PlaytestException thrown on the way ends the level's check.
 */
namespace Stowaway.Playtest;

/// <summary>Proves a normal level: every branch unarmed and with the longest reach, then the right ones from afar.</summary>
internal sealed class NormalLevelCheck(LevelCheck check, int number, NormalLevel level)
{
    private const double LongestAct = 60;
    private const double PatrolWatch = 20;

    private static readonly Vector3[] corners = [new(5, 0, 8), new(-5, 0, -7), new(-5, 0, 8), new(5, 0, -7)];

    /// <summary>
    /// Play sets this and the controller anew for each game; CheckTheDeadLieStill runs earlier and
    /// touches neither.
    /// </summary>
    private Driver game = null!;
    private LevelController controller = null!;

    private LevelCast Cast => controller.Cast;
    private static BattleState State => GameController.Instance.battleState;

    public void Run()
    {
        CheckTheDeadLieStill();
        Play(EquipType.None, "", PlayEveryBranch);
        // Reads the equipment table of the game that the first Play opened, so it cannot move
        // above that line.
        var weapon = GameManager.Instance.equipmentData.equipmentInfors.MaxBy(row => row.attackrange)!.equipType;
        Play(weapon, $"with the {weapon}", PlayEveryBranch);
        Play(weapon, $"with the {weapon}, after wandering", WanderAndChoose);
    }

    private void Play(EquipType weapon, string manner, Action<LevelChoice, int> playChoice)
    {
        check.Manner = manner;
        game = check.Open(number, level, weapon);
        game.StartBattle();
        controller = (LevelController)GameController.Instance.levelController;
        // Each choice must leave the level at the next one, or AwaitBubbles waits in vain.
        foreach (var (index, choice) in level.Choices.Index())
        {
            AwaitBubbles(choice);
            playChoice(choice, index);
        }
        if (State != BattleState.Win)
            check.Report("the right choices do not win");
        if (controller.remainCrew != 0)
            check.Report($"the crew counter ends at {controller.remainCrew}");
    }

    private void PlayEveryBranch(LevelChoice choice, int index)
    {
        var reading = new ChoiceReading(check, Cast, choice);
        // Taken before any option is played, as the state that each rewind must restore.
        var before = Snapshot();
        reading.CheckOptions();
        // By then the bubbles have grown, and the camera is back from the last kill.
        game.Wait(0.7);
        reading.CheckNobodyIsHidden();
        // Only the unarmed play has an empty manner, so pictures and the long watch over patrols
        // are made once per level.
        if (check.Manner == "")
        {
            check.Shoot(game, $"{level.Name}-{index + 1}");
            WatchWhileThePlayerThinks(choice, reading);
        }
        // The wrong options come first because each is rewound; the right one moves the level on
        // and must come last.
        foreach (var option in choice.Wrong)
            LoseAndRewind(choice, option, before);
        GameController.Instance.IsHint.Value = true;
        if (Driver.Bubbles() is not [{ isTrueOption: true }])
            check.Report("with the hint on, more than the right bubble shows", choice);
        foreach (var sighting in ChooseRight(choice, index).Sightings.Values)
            check.Report($"right '{choice.Right}': {sighting}", choice.Right);
    }

    /// <summary>
    /// Looks at least once, even without patrols. With them it looks every 6 frames for up to 20
    /// seconds, and stops early once the right spot is seen.
    /// </summary>
    private void WatchWhileThePlayerThinks(LevelChoice choice, ChoiceReading reading)
    {
        var end = Time.Now + (choice.Patrols.Count > 0 ? PatrolWatch : 0);
        do
        {
            foreach (var problem in BubbleLayout.Problems())
                check.Report(problem, choice);
            game.Frames(6);
        } while (reading.CheckRightSpot() && Time.Now < end);
    }

    /// <summary>
    /// Plays a wrong option to its defeat, rewinds, and waits for the bubbles before comparing, as
    /// the level must be back at the choice by then.
    /// </summary>
    private void LoseAndRewind(LevelChoice choice, LevelOption option, LevelSnapshot before)
    {
        var counter = controller.remainCrew;
        var watch = Choose(option, () => State == BattleState.Lose);
        if (!watch.Witnesses.Contains(option.SeenBy!))
            check.Report(
                $"wrong '{option}' is not seen by {option.SeenBy}, but by [{string.Join(", ", watch.Witnesses)}]",
                option
            );
        game.Rewind();
        AwaitBubbles(choice);
        foreach (var difference in before.Differences(Snapshot()))
            check.Report($"after '{option}' is rewound, {difference}", option);
        if (controller.remainCrew != counter)
            check.Report($"wrong '{option}' changes the crew counter", option);
    }

    private void WanderAndChoose(LevelChoice choice, int index)
    {
        game.Wait(0.7);
        // Level number and choice index pick the corner, so it varies but repeats from run to run:
        // level 7 at index 2 gives 9 % 4 = 1, the second corner.
        var point = Camera.Main.WorldToScreen(corners[(number + index) % corners.Length]);
        if (InputController.Pick(point, out var hit) && hit.Collider.Object.Tag == "")
            game.TapPoint(point);
        // Gives the walk time to begin, as IsWalking could still be false just after the tap.
        game.Wait(1);
        game.TryUntil(() => !Cast.Imposter.IsWalking);
        ChooseRight(choice, index);
    }

    /// <summary>
    /// The act is over when the battle ends or the next choice is offered. The half second keeps a
    /// look right after the tap from counting. After the last choice next is null, and only the end
    /// of the battle counts.
    /// </summary>
    private ActWatch ChooseRight(LevelChoice choice, int index)
    {
        var next = level.Choices.ElementAtOrDefault(index + 1);
        var tapped = Time.Now;
        return Choose(
            choice.Right,
            () => State != BattleState.InBattle || (next is not null && Time.Now > tapped + 0.5 && IsOffered(next))
        );
    }

    private ActWatch Choose(LevelOption option, Func<bool> isPlayedOut)
    {
        var watch = new ActWatch(Cast, option);
        game.TapBubble(Cast.BubbleOf(option));
        game.Frames(1);
        // Hooked in for this act alone and taken out below, so that a rewind or a later wait is
        // not watched.
        game.EachFrame = watch.Look;
        game.Until(isPlayedOut, $"'{option}' to play out", LongestAct);
        game.EachFrame = null;
        check.Branches++;
        if (watch.Flaw is not null)
            check.Report($"'{option}': {watch.Flaw}", option);
        return watch;
    }

    private bool IsOffered(LevelChoice choice) => Cast.BubbleOf(choice.Right).IsTappable;

    private void AwaitBubbles(LevelChoice choice) =>
        game.Until(() => IsOffered(choice), $"the bubble '{choice.Right}'", LongestAct);

    private LevelSnapshot Snapshot() => new(Cast.All<IEmojiOwner>());

    private void CheckTheDeadLieStill()
    {
        HashSet<string?> dead = [];
        foreach (var choice in level.Choices)
        {
            // The list must be made before the victim is added. So a victim may still act or
            // patrol before its own death, but is reported if it acts in Then of that choice or in
            // any later one.
            var actors = choice.Before.Select(act => act.Who).Concat(choice.Patrols.Keys).Where(dead.Contains).ToList();
            dead.Add(choice.Right.Kill);
            foreach (var name in actors.Concat(choice.Then.Select(act => act.Who).Where(dead.Contains)))
                check.Report($"{name} is dead, but has a part to play", choice);
        }
    }
}
