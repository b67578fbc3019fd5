/*
 * Tests a choice against the live scene before any of its bubbles is tapped, and passes what it
 * finds to LevelCheck.Report, which drops repeats. NormalLevelCheck calls CheckOptions once when
 * the bubbles appear, CheckNobodyIsHidden after a short wait, and CheckRightSpot again and again
 * while patrols walk. The two cone tests share SpotsOf, which gives the places an option is done
 * from, and Around, which widens each place by a margin.
 */
namespace Stowaway.Playtest;

/// <summary>Checks that a choice's answer can be read from the screen as it stands.</summary>
internal sealed class ChoiceReading(LevelCheck check, LevelCast cast, LevelChoice choice)
{
    /// <summary>How far the right spot must lie outside every cone, and a wrong one inside its witness's.</summary>
    private const float RightMargin = 0.45f;
    private const float WrongMargin = 0.25f;

    /// <summary>
    /// Evaluated anew at each use, so crew killed by earlier choices drop out.
    /// </summary>
    private IEnumerable<Crew> Living => cast.All<Crew>().Where(crew => !crew.IsDead);

    /// <summary>As the bubbles appear, with every patrol at its post.</summary>
    public void CheckOptions()
    {
        foreach (var option in choice.Options)
        {
            if (Misfit(option) is { } misfit)
                check.Report($"'{option}' is offered, but {misfit}", option);
        }
        foreach (var option in choice.Wrong)
        {
            var witness = cast.Get<Crew>(option.SeenBy!);
            // A spot fails if the witness is dead or misses even one of the nine points around it.
            foreach (
                var spot in SpotsOf(option)
                    .Where(spot => witness.IsDead || !Around(spot, WrongMargin).All(witness.fieldOfView.Sees))
            )
            {
                // The order matters: the spot has failed already, so if a living witness sees its
                // centre, only a point 0.25 away can have been missed.
                var how =
                    witness.IsDead ? "is dead"
                    : witness.fieldOfView.Sees(spot) ? "has it only on the edge of the cone"
                    : "does not see it";
                check.Report(
                    $"wrong '{option}' at {spot.XZ():0.0}: its witness {ActWatch.Describe(witness)} {how}",
                    option
                );
            }
        }
        foreach (var agent in Living.Append<Agent>(cast.Imposter))
        {
            // The nearest point of the navigation mesh is the agent's own place when it stands on
            // walkable ground, so a gap above 0.05 means that it stands off the mesh.
            if (Vector3.Distance(Navigation.Mesh!.Nearest(agent.Object.Position), agent.Object.Position) > 0.05f)
                check.Report(
                    $"{agent.Object.Name} stands in or too near a wall or a prop, at {agent.Object.Position.XZ():0.0}",
                    choice
                );
        }
        // Applies only where the two trigger transforms differ; a door that has the same one in
        // both fields passes.
        if (cast[choice.Right.Target] is DoorMap2 { isActivate: false } door && door.triggerTrans != door.triggerTrans2)
            check.Report(
                "a door with two switches is shut, from whichever side the imposter has wandered to",
                choice.Right
            );
    }

    /// <returns>Whether the right spot is clear of every cone.</returns>
    public bool CheckRightSpot()
    {
        // The target of the right option is left out, since the victim may well see the one who
        // comes for it.
        foreach (var crew in Living.Where(crew => crew != cast[choice.Right.Target]))
        {
            // One point of the nine inside a cone is enough. A spot just outside still fails if a
            // point 0.45 from it is seen. The first finding returns false, which also ends the
            // caller's watch.
            foreach (
                var spot in SpotsOf(choice.Right).Where(spot => Around(spot, RightMargin).Any(crew.fieldOfView.Sees))
            )
            {
                var how = crew.fieldOfView.Sees(spot) ? "sees it" : "has the edge of the cone too near it";
                check.Report(
                    $"right '{choice.Right}' at {spot.XZ():0.0}: {ActWatch.Describe(crew)} {how}",
                    choice.Right
                );
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Takes a point 0.6 above the position of each living crew member and each option's spot, and
    /// reports it if it falls within a bubble's area. A bubble's own spot is passed over.
    /// </summary>
    public void CheckNobodyIsHidden()
    {
        foreach (var bubble in choice.Options.Select(cast.BubbleOf))
        {
            var figures = Living
                .Select(crew => crew.Object)
                .Concat(choice.Options.Select(option => cast.BubbleOf(option).Spot));
            foreach (var figure in figures.Where(figure => figure != bubble.Spot))
            {
                if (
                    BubbleLayout
                        .AreaOf(bubble)
                        .Contains(Camera.Main.WorldToScreen(figure.Position + Vector3.UnitY * 0.6f))
                )
                    check.Report(
                        $"the bubble of {bubble.Owner.Object.Name} hides {figure.GetInParent<IEmojiOwner>()!.Object.Name}",
                        choice
                    );
            }
        }
    }

    /// <summary>
    /// Gives nine points: eight offset by the margin at yaws 0, 45 and so on to 315, then the spot
    /// itself.
    /// </summary>
    private static IEnumerable<Vector3> Around(Vector3 spot, float margin) =>
        Enumerable.Range(0, 8).Select(i => spot + Geometry.FromYaw(i * 45) * margin).Append(spot);

    /// <summary>
    /// A DoorMap2 can be worked from either of its triggers, so both places must pass; any other
    /// target has the one spot of its bubble.
    /// </summary>
    private Vector3[] SpotsOf(LevelOption option) =>
        cast[option.Target] is DoorMap2 door
            ? [door.triggerTrans.Position, door.triggerTrans2.Position]
            : [cast.BubbleOf(option).Spot.Position];

    private string? Misfit(LevelOption option) =>
        (option.Symbol, cast[option.Target]) switch
        {
            (EmojiType.Kill, Crew { IsDead: true }) => "it is dead already",
            (EmojiType.Break, Machine { isActivate: false }) => "it is broken already",
            (EmojiType.Fix, Machine { isActivate: true }) => "it is not broken",
            _ => null,
        };
}
