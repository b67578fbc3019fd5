/*
 * Holds the data of a level and checks it on loading, so that the cast and script can look names
 * up without checks of their own. OnLoaded tests the map number, the choices and the set of names
 * first, then follows each reference in placements, acts and choices to the group it must belong
 * to. Build then makes a LevelCast and adds its controller.
 */
using System.Globalization;

namespace Stowaway.Game;

/// <summary>A normal level's file. docs/adding-a-level.md describes it.</summary>
[ContentFile("levels/normal/*.yaml")]
public sealed class NormalLevel : LevelTemplate
{
    public const string ImposterName = "imposter";

    /// <summary>Crew members are named by their colour, in the order of <see cref="CrewType"/>.</summary>
    internal static readonly string[] Colours =
    [
        "black",
        "blue",
        "brown",
        "green",
        "orange",
        "pink",
        "purple",
        "white",
        "yellow",
    ];

    /// <summary>
    /// The order matters: YawOf multiplies the index by 45, clockwise from "up", so "down" at index
    /// 4 is 180.
    /// </summary>
    private static readonly string[] directions =
    [
        "up",
        "up-right",
        "right",
        "down-right",
        "down",
        "down-left",
        "left",
        "up-left",
    ];

    public required int Map { get; init; }
    public Scenery Scenery { get; init; } = new();
    public required Placed Imposter { get; init; }
    public required Dictionary<string, PlacedCrew> Crew { get; init; }
    public Dictionary<string, PlacedMachine> Machines { get; init; } = [];
    public Dictionary<string, PlacedDoor> Doors { get; init; } = [];
    public Dictionary<string, Placed> Vents { get; init; } = [];

    /// <summary>Plays before the first choice.</summary>
    public LevelAct[] Start { get; init; } = [];
    public required LevelChoice[] Choices { get; init; }

    public override LevelType levelType => LevelType.Normal;

    private IEnumerable<string> Agents => Crew.Keys.Prepend(ImposterName);
    /// <summary>
    /// Repeats are kept, so that OnLoaded can find them by comparing counts.
    /// </summary>
    private IEnumerable<string> Names => [.. Agents, .. Machines.Keys, .. Doors.Keys, .. Vents.Keys];

    /// <summary>The yaw that a direction or a number stands for; null for anything else.</summary>
    internal static float? YawOf(string face) =>
        Array.IndexOf(directions, face) is >= 0 and var index ? index * 45
        : float.TryParse(face, CultureInfo.InvariantCulture, out var degrees) ? degrees
        : null;

    protected override void Build(SceneObject root) => new LevelCast(this, root).AddController();

    protected override void OnLoaded()
    {
        // Map numbers start at 1, since MapDefinition.Get subtracts one to index the list.
        Expect(Map >= 1 && Map <= MapDefinition.All.Count, $"a map from 1 to {MapDefinition.All.Count}");
        Expect(Choices.Length > 0, "at least one choice");
        Expect(Names.Distinct().Count() == Names.Count(), "each name to be given once");
        // Facing tries YawOf before names, so something called "left" or "90" could not be faced.
        Expect(Names.All(name => YawOf(name) is null), "no name that is also a direction");
        // LevelCast turns the colour's index into a CrewType, and an unknown colour would give -1.
        foreach (var (name, member) in Crew)
            Refer(member, name, Colours);
        // Doors are left out because they have a numeric yaw and no Face.
        foreach (var placed in (Placed[])[Imposter, .. Crew.Values, .. Machines.Values, .. Vents.Values])
            ReferToFacing(placed, placed.Face);
        foreach (var act in Start.Concat(Choices.SelectMany(choice => choice.Before.Concat(choice.Then))))
            CheckNames(act);
        foreach (var choice in Choices)
            CheckNames(choice);
    }

    private static void Refer(ContentRecord user, string? name, IEnumerable<string> known)
    {
        // Null passes, as it means that an optional field was not given. The error comes from the
        // source of the record that uses the name.
        if (name is not null && !known.Contains(name))
            throw user.Source.Error($"expected one of [{string.Join(", ", known)}], not '{name}'");
    }

    private void ReferToFacing(ContentRecord user, string? face)
    {
        // Directions never reach Refer, as YawOf has already accepted them; they are listed for
        // the error message.
        if (face is not null && YawOf(face) is null)
            Refer(user, face, [.. Names, .. directions]);
    }

    private void CheckNames(LevelAct act)
    {
        Refer(act, act.Who, Agents);
        Refer(act, act.Visit, Names);
        Refer(act, act.Break, Machines.Keys);
        Refer(act, act.Fix, Machines.Keys);
        Refer(act, act.Door, Doors.Keys);
        ReferToFacing(act, act.Face);
    }

    private void CheckNames(LevelChoice choice)
    {
        foreach (var name in choice.Patrols.Keys)
            Refer(choice, name, Crew.Keys);
        foreach (var option in choice.Options)
        {
            Refer(option, option.Kill, Crew.Keys);
            // The victim cannot be the witness: with kill "green", a seenBy of "green" is refused.
            // Without a kill the filter keeps the whole crew.
            Refer(option, option.SeenBy, Crew.Keys.Where(name => name != option.Kill));
            // An option has just one act, so at most one of the two is set.
            Refer(option, option.Break ?? option.Fix, Machines.Keys);
            Refer(option, option.Door, Doors.Keys);
            Refer(option, option.Vent, Vents.Keys);
            Refer(option, option.To, Vents.Keys);
        }
    }
}
