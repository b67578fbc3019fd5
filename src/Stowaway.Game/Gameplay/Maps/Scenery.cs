namespace Stowaway.Game;

/// <summary>The inner walls and props that a level puts on the deck. Keep the record: it holds their merged meshes.</summary>
public sealed class Scenery : ContentRecord
{
    private readonly Dictionary<Footprint, Model> tallWalls = [];
    private Model? merged;

    public SceneryWall[] Walls { get; init; } = [];
    public SceneryProp[] Props { get; init; } = [];

    /// <summary>What nobody can walk through.</summary>
    public IEnumerable<Vector2[]> Outlines =>
        Walls
            .SelectMany(wall => wall.Footprints)
            .Concat(Props.Where(prop => prop.Kind.Blocks != PropBlocks.Nothing).Select(prop => prop.Footprint))
            .Select(footprint => footprint.Outline);

    /// <summary>Puts it all under a level, in the accent of the map with that number.</summary>
    public SceneObject Build(SceneObject level, int mapId)
    {
        var (root, map) = (level.Child("Scenery"), MapDefinition.Get(mapId));
        map.Show(merged ??= ModelOf([.. LowWalls(), .. Props.Select(prop => prop.Part)]), root);
        foreach (var prop in Props.Where(prop => prop.Kind.Blocks == PropBlocks.Sight))
            Deck.AddBlocker(root, prop.Footprint);
        foreach (var wall in Walls)
        {
            foreach (var stretch in wall.Footprints)
            {
                var blocker = Deck.AddBlocker(root, stretch);
                if (!wall.Tall)
                    continue;
                if (!tallWalls.TryGetValue(stretch, out var model))
                    tallWalls[stretch] = model = ModelOf(wall.PartsOf(stretch));
                map.Show(model, blocker);
            }
        }
        return root;
    }

    private static Model ModelOf(List<ModelPart> parts) =>
        new("scenery", new() { Slots = { [MapDefinition.AccentSlot] = Color.White }, Parts = parts });

    private IEnumerable<ModelPart> LowWalls() =>
        from wall in Walls
        where !wall.Tall
        from stretch in wall.Footprints
        select new ModelPart
        {
            At = stretch.Centre.OnFloor(),
            Rotate = new(0, stretch.Yaw, 0),
            Parts = wall.PartsOf(stretch),
        };
}
