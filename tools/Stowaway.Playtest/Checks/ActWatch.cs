/*
 * Judges whether a chosen option is done within reach, and who could see it. Look has to be called
 * once for each frame. The first frame of the act fixes the spot through Begin, which also notes
 * the witnesses and replaces the Flaw; the first frame after the act closes it for good. Sightings
 * go on filling up before, during and after the act, for as long as the imposter is in one of the
 * listed poses. The results are complete only when the watching ends.
 */
namespace Stowaway.Playtest;

/// <summary>Follows the imposter through one chosen option, frame by frame, and notes who sees what.</summary>
internal sealed class ActWatch(LevelCast cast, LevelOption option)
{
    private const float Slack = 0.1f;

    /// <summary>
    /// The animator states that give the imposter away, with the symbol each belongs to.
    /// JumpOutVent has None: climbing out can be seen as work, but is not taken for the act of a
    /// vent option.
    /// </summary>
    private static readonly Dictionary<int, EmojiType> poses = new()
    {
        [Animator.Hash(AnimatorParameter.AtkName)] = EmojiType.Kill,
        [AnimatorParameter.AttackMachine] = EmojiType.Break,
        [AnimatorParameter.Fix] = EmojiType.Fix,
        [AnimatorParameter.Push] = EmojiType.Door,
        [AnimatorParameter.JumpInVent] = EmojiType.Vent,
        [AnimatorParameter.JumpOutVent] = EmojiType.None,
    };

    /// <summary>
    /// A victim is left out, as he may well see his own end. If the target is no crew member,
    /// nobody is left out.
    /// </summary>
    private readonly Crew[] others = [.. cast.All<Crew>().Where(crew => crew != cast[option.Target])];
    private Vector3? spot;
    private bool isOver;

    /// <summary>Who saw the spot as the act began.</summary>
    public List<string> Witnesses { get; } = [];

    /// <summary>Everything that was seen of the act and of the imposter at work, once for each watcher.</summary>
    public Dictionary<Crew, string> Sightings { get; } = [];

    /// <summary>Why the act could not be done properly; null if it was.</summary>
    public string? Flaw { get; private set; } = "the act never happens";

    public void Look()
    {
        var imposter = cast.Imposter.Object.Position;
        var isAtWork = poses.TryGetValue(cast.Imposter.animator.StateHash, out var pose);
        // A dying target counts as the act even when the imposter's pose does not match, so a kill
        // lasts until the dying is over.
        var isActing = (isAtWork && pose == option.Symbol) || cast[option.Target] is Crew { IsDying: true };
        if (isActing && spot is null)
            Begin(imposter);
        // Once set it stays set, so the same pose struck again later does not reopen the act.
        isOver |= !isActing && spot is not null;
        foreach (var crew in others)
        {
            if (crew.IsDead || Sightings.ContainsKey(crew))
                continue;
            // The spot cannot be null here, because Begin has run in this frame at the latest. The
            // first sighting of each watcher is kept and later ones are skipped above.
            if (isActing && !isOver && crew.fieldOfView.Sees(spot!.Value))
                Sightings[crew] = $"{Describe(crew)} sees the spot {spot.Value.XZ():0.0}";
            else if (isAtWork && crew.fieldOfView.Sees(imposter))
                Sightings[crew] =
                    $"{Describe(crew)} sees the imposter at {imposter.XZ():0.0} in his '{cast.Imposter.animator.StateName}'";
        }
    }

    public static string Describe(Crew crew) =>
        $"{crew.Object.Name} (at {crew.Object.Position.XZ():0.0}, facing {crew.Object.Yaw:0})";

    private void Begin(Vector3 imposter)
    {
        // A door is asked with the imposter's position for the trigger to use; for other targets
        // the spot of the option's bubble counts.
        var at = ((cast[option.Target] as Door)?.GetTriggerTransform(imposter) ?? cast.BubbleOf(option).Spot).Position;
        // How far from the spot the imposter may stand. For a vent it is 0, so only the slack of
        // 0.1 remains.
        var reach = option.Symbol switch
        {
            EmojiType.Kill => GameManager.Instance.equipmentData.GetAttackRange(),
            EmojiType.Vent => 0,
            _ => GameManager.Instance.gameConfig.attackRange,
        };
        spot = at;
        Witnesses.AddRange(
            others.Where(crew => !crew.IsDead && crew.fieldOfView.Sees(at)).Select(crew => crew.Object.Name)
        );
        // Only one flaw is kept, and a blocked line of sight goes before distance. Null takes the
        // place of the initial "never happens".
        Flaw =
            !Eyesight.IsClear(imposter, at)
                ? $"the imposter acts through a wall or a shut door, from {imposter.XZ():0.0}"
            : Vector3.Distance(imposter, at) > reach + Slack
                ? $"the imposter cannot get nearer than {imposter.XZ():0.0}"
            : null;
    }
}
