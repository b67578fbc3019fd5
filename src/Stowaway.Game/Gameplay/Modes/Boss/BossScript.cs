/*
 * Builds the behaviour tree of a boss fight from the actors, traps and vents of an opened BossMap.
 * The tree waits for the level to start, then repeats a round: the two take their places, the
 * player picks an emoji, and the imposter springs the matching trap. A right pick traps the boss,
 * and a wrong one wakes him and loses the level. Tasks pass their results to each other through
 * shared variables.
 */
using Names = Stowaway.Game.BehaviourTreeParameters;

namespace Stowaway.Game;

/// <summary>The fight as a tree: round after round the boss walks to a trap, and the player must spring that one.</summary>
public static class BossScript
{
    /// <summary>
    /// Reads the map's actors and lists at once, so it must run after they are made; BossMap.Open
    /// calls it last for that reason.
    /// </summary>
    public static TreeTask For(BossMap map, VariableTable variables)
    {
        variables.Set(Names.Boss, (SharedAgent)map.boss);
        variables.Set(Names.Imposter, (SharedAgent)map.imposter);
        variables.Set(Names.TrapList, (SharedListTrap)map.trapList.ToList());
        variables.Set(Names.VentList, (SharedListVent)map.ventList);
        var (boss, imposter) = (variables.Get<SharedAgent>(Names.Boss), variables.Get<SharedAgent>(Names.Imposter));
        // Handed to the tasks as holders, not values: nothing is put in them here, and they are
        // read while the round runs.
        var (here, there) = (
            variables.Get<SharedVent>(Names.NearAgentVent),
            variables.Get<SharedVent>(Names.NearTrapVent)
        );
        var (stand, chosen) = (variables.Get<SharedTrap>(Names.BossStand), LevelTask.Chosen);

        // The boss's walk to a random trap and the imposter's jump into a nearby vent run side by
        // side, and the options are shown only after this step.
        var takePlaces = new ParallelTask(
            new SequenceTask(
                new GetRandomTrap(),
                new MoveToTrap(map.boss, stopDistance: 0),
                new OnlyLookAtAction(map.boss, map.vCamera.Object)
            ),
            new SequenceTask(new GetNearVentAction(imposter, new()), new JumpInVentAction2(imposter, here))
        );
        var caught = new SequenceTask(
            new WakeBossAction(map.boss, map.imposter),
            new PlayEmotionAction(map.boss, CrewEmotionType.Angry),
            new KillAgentAction(map.boss, map.imposter),
            new LoseLevelAction(),
            new AwaitRewind()
        );
        // One task serves both the early win check and the right-pick branch. That check comes
        // before the hit is counted, so it asks for 1 point or fewer: a right pick at 1 decides
        // the win, and at 2 the fight goes on.
        var trapped = new AgentBeTrappedAction(boss, stand);
        // A round fails after a rewind, and is then played again from its start with the same draws.
        var round = new SequenceTask(
            takePlaces,
            new ShowTrapOption(),
            new WaitForEvent(Names.OptionChosenEvent, chosen),
            new WinIsDecided(
                () =>
                    chosen.Value == stand.Value?.Bubble
                    && GameController.Instance.levelController is IBossFight { BossHp: <= 1 },
                trapped
            ),
            new HideOptionAction(),
            new GetNearVentAction(imposter, chosen),
            new TeleportVentAction(imposter, here, there),
            new AgentActivateTrapAction(imposter, chosen),
            new SelectorTask(
                new ConditionalEvaluator(new CompareOptionToTrap(chosen, stand), trapped),
                new ConditionalEvaluator(new InvertCompareOptionToTrap(chosen, stand), caught)
            )
        );
        // The repeater stops only when a round and the check after it both succeed. A failed
        // round, or a boss who is still alive, leads to another round, and the win step is reached
        // only past the repeater.
        return new SequenceTask(
            new WaitForEvent(Names.LevelStartEvent),
            new RepeaterTask(new SequenceTask(round, new IsBossDie()), until: TreeStatus.Success),
            new WinLevelAction()
        );
    }

    /// <summary>The wrong trap's noise wakes him, if he sleeps, and he turns on whoever sprang it.</summary>
    private sealed class WakeBossAction(Agent boss, Agent imposter) : AgentStep(boss)
    {
        public override void OnStart()
        {
            base.OnStart();
            Actor.SetSleep(false);
            Actor.LookAt(imposter.Object);
        }
    }
}
