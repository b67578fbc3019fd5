/*
 * Builds the losing scene only when it starts, because the chosen bubble is not known before. The
 * imposter's act comes first, then the witness's reaction, then the loss, and the inherited
 * sequence plays them in turn. Subclasses change only how the witness is picked.
 */
namespace Stowaway.Game;

/// <summary>Plays out a wrong choice: the imposter acts, a crew member is alarmed, and the level is lost.</summary>
public class AutoLoseAction : MySequence
{
    private const float LookingDistance = 5;
    private const float ApproachDistance = 3;

    /// <summary>The imposter's act for a bubble with a symbol; null for a symbol that is no act.</summary>
    public static TreeTask? ActOf(Imposter imposter, EmojiType symbol, IEmojiOwner target) =>
        (symbol, target) switch
        {
            (EmojiType.Fix, Machine machine) => new FixMachine(imposter, machine, canFix: true),
            (EmojiType.Break, Machine machine) => new BreakMachine(imposter, machine),
            (EmojiType.Kill, Crew crew) => new KillCrewAction(imposter, crew),
            (EmojiType.Door, Door door) => new OpenCloseDoorAction(imposter, door),
            (EmojiType.Vent, Machine vent) => new JumpInVentAction(imposter, vent),
            _ => null,
        };

    public override void OnStart()
    {
        // A bubble must have been chosen by now, and the tree's imposter variable must hold an
        // Imposter, or the cast throws.
        var chosen = Chosen.Value!;
        var imposter = (Imposter)owner.Variables.Get<SharedAgent>(BehaviourTreeParameters.Imposter).Value!;
        // The list must be set before the base starts, since that starts its first action. A null
        // act is dropped, so the scene then opens with the reaction.
        SetActions([
            ActOf(imposter, chosen.CurEmoji, chosen.Owner),
            .. Reaction(PickWitness(chosen.Owner), chosen.Spot),
            new LoseLevelAction(),
        ]);
        base.OnStart();
    }

    public override void OnEnd()
    {
        // The base ends the action that is current, so the list may be cleared only afterwards;
        // cleared first, that action would never be ended.
        base.OnEnd();
        actions.Clear();
    }

    /// <summary>
    /// Draws a living crew member other than the target, or null if there is none. Shuffling first
    /// makes the first match a random one.
    /// </summary>
    protected virtual Agent? PickWitness(IEmojiOwner target)
    {
        var crewList = (GameController.Instance.levelController as LevelController)?.crewList ?? [];
        crewList.Shuffle();
        return crewList.Find(crew => !crew.IsDead && crew != target);
    }

    /// <summary>
    /// A witness within 5 of the spot only turns to it; one farther off, say at 8, is sent towards
    /// it with a stop distance of 3. Without a witness the loss follows the act directly.
    /// </summary>
    private static TreeTask[] Reaction(Agent? witness, SceneObject spot) =>
        witness is null
            ? []
            :
            [
                witness.IsTargetInStopDistance(spot, LookingDistance)
                    ? new OnlyLookAtAction(witness, spot)
                    : new CharMoveAction(witness, spot, ApproachDistance),
                new PlayEmotionAction(
                    witness,
                    Rng.Pick([CrewEmotionType.Angry, CrewEmotionType.Scare, CrewEmotionType.Panic])
                ),
            ];
}

/// <param name="reactCrew">The witness. While it is empty, one is drawn.</param>
public sealed class AutoLoseCrewOptionAction(SharedAgent reactCrew) : AutoLoseAction
{
    protected override Agent? PickWitness(IEmojiOwner target)
    {
        var witness = reactCrew.Value ?? base.PickWitness(target);
        // A missing witness is only logged: the null leaves out the reaction, and the level is
        // still lost.
        if (witness is null)
            Log.Error("No Reaction Crew found");
        return witness;
    }
}
