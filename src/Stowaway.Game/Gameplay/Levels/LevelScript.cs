/*
 * Builds the whole behaviour tree of a level before play starts: wait for the start event, play
 * the opening acts, then offer each choice in turn until it succeeds, and win. Offer joins the
 * bubbles, the patrols and the two outcomes of a choice, and uses Play for its acts and ActOn for
 * the right option. Names are resolved against the cast while the tree is built, but the chosen
 * bubble, the witness and the yaw to turn to are read only when their task runs.
 */
using static Stowaway.Game.BehaviourTreeParameters;

namespace Stowaway.Game;

/// <summary>Turns a level's choices and acts into its behaviour tree.</summary>
internal sealed class LevelScript(LevelCast cast)
{
    private const float VisitingDistance = 1.7f;

    private readonly SharedOption chosen = LevelTask.Chosen;

    public TreeTask Build() =>
        new SequenceTask([
            new WaitForEvent(LevelStartEvent),
            new Settle(cast),
            Play(cast.Level.Start),
            .. cast.Level.Choices.Select(choice => new RepeaterTask(Offer(choice), until: TreeStatus.Success)),
            new WinLevelAction(),
        ]);

    /// <summary>Succeeds after the right bubble and its acts; fails after a wrong one and a rewind.</summary>
    private SequenceTask Offer(LevelChoice choice)
    {
        var isLast = choice == cast.Level.Choices[^1];
        // The witness is an empty holder here. The wrong branch fills it once the tapped bubble is
        // known, just before the losing action that reads it.
        var (right, witness) = (cast.BubbleOf(choice.Right), new SharedAgent());
        Patrol[] patrols = [.. choice.Patrols.Select(round => new Patrol(cast.Get<Crew>(round.Key), round.Value))];
        // Keyed by bubble, which works because LevelChoice demands a different target for each
        // option and a SeenBy on each wrong one.
        var witnesses = choice.Wrong.ToDictionary(cast.BubbleOf, option => cast.Get<Agent>(option.SeenBy!));
        var playOut = new SequenceTask(
            Play(choice.Before),
            ActOn(choice.Right),
            new Settle(cast),
            Play(choice.Then),
            new Settle(cast)
        );
        // Patrols must begin before the parallel task, whose start stops the walk that Begin set
        // going. That task then brings the crew back to their posts before either branch acts. The
        // same playOut serves WinIsDecided and the right branch.
        return new(
            new ShowManyOptionAction([
                .. choice.Options.Select(o => ((SharedOption)cast.BubbleOf(o), (ShareEmojiType)o.Symbol)),
            ]),
            new Do(() => Array.ForEach(patrols, patrol => patrol.Begin())),
            new WaitForEvent(OptionChosenEvent, chosen),
            new WinIsDecided(() => isLast && chosen.Value == right, playOut),
            new HideOptionAction(),
            new ParallelTask(patrols),
            new SelectorTask(
                new ConditionalEvaluator(new CompareSharedOption(chosen, right), playOut),
                new ConditionalEvaluator(
                    new InvertCompareOption(chosen, right),
                    new SequenceTask(
                        new Do(() => witness.Value = witnesses[chosen.Value!]),
                        new AutoLoseCrewOptionAction(witness),
                        new AwaitRewind()
                    )
                )
            )
        );
    }

    private TreeTask ActOn(LevelOption option)
    {
        var act = AutoLoseAction.ActOf(cast.Imposter, option.Symbol, cast[option.Target])!;
        // With 'to', the imposter is moved between vents after the act, waits 0.35 seconds and
        // jumps out; without it the sequence ends at the act.
        return option.To is null
            ? act
            : new SequenceTask(
                act,
                new TeleportVentAction(cast.Imposter, cast.Get<Vent>(option.Target), cast.Get<Vent>(option.To)),
                new Pause(0.35f),
                AgentStep.JumpOut(cast.Imposter)
            );
    }

    private SequenceTask Play(LevelAct[] acts)
    {
        List<List<TreeTask>> beats = [];
        foreach (var act in acts)
        {
            // Acts A, B (meanwhile) and C give the beats [A, B] and [C]: A and B run side by side,
            // and C comes in the next beat. A first act marked meanwhile still opens a beat, as
            // there is none to join.
            if (!act.Meanwhile || beats.Count == 0)
                beats.Add([]);
            beats[^1].Add(new SequenceTask([.. StepsOf(act, cast.Get<Agent>(act.Who))]));
        }
        return new([.. beats.Select(beat => new ParallelTask([.. beat]))]);
    }

    private IEnumerable<TreeTask> StepsOf(LevelAct act, Agent who)
    {
        if (act.Emote is { } emotion)
            yield return new SequenceTask(new PlayEmotionAction(who, emotion), new Do(who.CalmDown));
        // The mark is created while the tree is built, not when the walk starts.
        if (act.Go is { } point)
            yield return new CharMoveAction(who, cast.Mark(point), stopDistance: -1);
        if (act.Visit is { } host)
            yield return new SequenceTask(
                new CharMoveAction(who, cast[host].Object, VisitingDistance),
                Face(who, host)
            );
        // Settling lets the machine finish changing before a later step of the same act, such as a
        // fix.
        if (act.Break is { } working)
            yield return new SequenceTask(new BreakMachine(who, cast.Get<Machine>(working)), new Settle(cast));
        if (act.Fix is { } broken)
            yield return new FixMachine(who, cast.Get<Machine>(broken), canFix: true);
        if (act.Door is { } door)
            yield return new OpenCloseDoorAction(who, cast.Get<Door>(door));
        if (act.Face is { } face)
            yield return Face(who, face);
        if (act.Wait > 0)
            yield return new Pause(act.Wait);
    }

    /// <summary>
    /// The yaw is a function so that positions are read as the turn starts, after any walk before
    /// it.
    /// </summary>
    private Turn Face(Agent who, string face) =>
        new(who, () => NormalLevel.YawOf(face) ?? Geometry.YawOf(cast[face].Object.Position - who.Object.Position));
}
