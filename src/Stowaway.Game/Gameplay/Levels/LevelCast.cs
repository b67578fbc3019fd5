/*
 * Builds the scene objects of a level and hands them to the level's controller and behaviour tree.
 * The constructor puts up the scenery, then the imposter, crew, machines, doors and vents, and
 * files each of these under its object's name, which is how the script finds them later. Meanwhile
 * it gathers the outlines that people must walk round. AddController comes after that, because
 * building the tree looks members up by name.
 */
namespace Stowaway.Game;

/// <summary>Everybody and everything of a normal level, built under its root and found by name.</summary>
public sealed class LevelCast
{
    private readonly SceneObject root;
    private readonly MapDefinition map;
    private readonly Dictionary<string, IEmojiOwner> members = [];
    /// <summary>
    /// Starts as a copy of the scenery's outlines; machines, door posts and door switches are added
    /// as they are built.
    /// </summary>
    private readonly List<Vector2[]> obstacles;

    internal LevelCast(NormalLevel level, SceneObject root)
    {
        (Level, this.root, map) = (level, root, MapDefinition.Get(level.Map));
        level.Scenery.Build(root, level.Map);
        obstacles = [.. level.Scenery.Outlines];
        Imposter = Enrol(AgentBuilder.AddImposter(Stand(NormalLevel.ImposterName, level.Imposter)));
        foreach (var (name, crew) in level.Crew)
            AddCrew(name, crew);
        foreach (var (name, machine) in level.Machines)
            AddMachine(name, machine);
        foreach (var (name, door) in level.Doors)
            AddDoor(name, door);
        foreach (var (name, vent) in level.Vents)
            Enrol(MachineBuilder.AddVent(Stand(name, vent), map));
    }

    public NormalLevel Level { get; }
    public Imposter Imposter { get; }

    public IEmojiOwner this[string name] => members[name];

    public T Get<T>(string name) => (T)members[name];

    public IEnumerable<T> All<T>() => members.Values.OfType<T>();

    /// <summary>
    /// A target without an agent is cast to Machine, doors and vents included, and a cast that
    /// fails throws.
    /// </summary>
    public Emoji BubbleOf(LevelOption option) =>
        this[option.Target].GetAgent()?.emoji ?? Get<Machine>(option.Target).emoji;

    internal SceneObject Mark(Vector2 point) => root.Child("Mark", point.OnFloor());

    internal void AddController()
    {
        // Build runs the name lookups at once, so a name missing from the cast fails here and not
        // in the middle of play.
        var tree = root.Add(new BehaviourTree { Root = new LevelScript(this).Build() });
        tree.Variables.Set(BehaviourTreeParameters.Imposter, (SharedAgent)Imposter);
        // Takes the right bubble of the first choice, whatever its act is, so the level needs at
        // least one choice.
        tree.Variables.Set(BehaviourTreeParameters.KillCrew, (SharedOption)BubbleOf(Level.Choices[0].Right));
        root.Add(
            new LevelController
            {
                Cast = this,
                mapId = Level.Map,
                vCamera = LevelCamera.AddTo(root),
                imposter = Imposter,
                crewList = [.. All<Crew>()],
                machineList = [.. All<Machine>()],
                Obstacles = obstacles,
            }
        );
    }

    private T Enrol<T>(T member)
        where T : IEmojiOwner
    {
        // A repeated name would replace the earlier member without an error; NormalLevel checks
        // that names are unique.
        members[member.Object.Name] = member;
        return member;
    }

    private SceneObject Stand(string name, Placed placed)
    {
        var body = root.Child(name, placed.At.OnFloor());
        // Face is read as a direction or number first, so "right" gives 90. Otherwise it is a
        // name, and the yaw points from this place to that one.
        body.Yaw = NormalLevel.YawOf(placed.Face) ?? Geometry.YawOf((PlaceOf(placed.Face) - placed.At).OnFloor());
        return body;
    }

    /// <summary>
    /// Reads places from the level's data, not from the members, so that somebody can face what is
    /// not built yet. A name found nowhere falls through to the imposter's place.
    /// </summary>
    private Vector2 PlaceOf(string name) =>
        Level.Doors.GetValueOrDefault(name)?.At
        ?? (
            Level.Crew.GetValueOrDefault(name)
            ?? Level.Machines.GetValueOrDefault(name)
            ?? Level.Vents.GetValueOrDefault(name)
            ?? Level.Imposter
        ).At;

    private void AddCrew(string name, PlacedCrew placed)
    {
        // The position in Colours is the CrewType: "green" gives 3.
        var crew = Enrol(AgentBuilder.AddCrew(Stand(name, placed), (CrewType)Array.IndexOf(NormalLevel.Colours, name)));
        if (placed.WalksAtOnce is { } stroll)
            crew.Object.Add(new PortraitBehaviour { point2 = Mark(stroll) });
        if (placed.WalksOnStart is { } errand)
            root.Add(new Level3Gameplay { crew3 = crew, point2 = Mark(errand) });
    }

    private void AddMachine(string name, PlacedMachine placed)
    {
        var body = Stand(name, placed);
        Enrol(MachineBuilder.AddMachine(body, placed.Model, map)).isActivate = !placed.Broken;
        obstacles.Add(NavSource.Rectangle(placed.At, MachineBuilder.MachineSize, body.Yaw));
    }

    private void AddDoor(string name, PlacedDoor placed)
    {
        var body = root.Child(name, placed.At.OnFloor());
        body.Yaw = placed.Yaw;
        var door = placed.Wings
            ? MachineBuilder.AddWingedDoor(body, placed.Switch.OnFloor(), placed.Switch2?.OnFloor(), map)
            : MachineBuilder.AddDoor(body, placed.Switch.OnFloor(), map);
        // For a door, active means shut; for a machine it means not broken.
        Enrol(door).isActivate = placed.Shut;
        foreach (var post in placed.Posts)
            Deck.AddBlocker(root, post);
        // Posts stop both sight and walking; switches stop walking only, as they get no blocker.
        obstacles.AddRange(placed.Posts.Concat(placed.Switches).Select(footprint => footprint.Outline));
    }
}
