/*
 * Turns a level's walls and props into models, floor shades and sight blockers, and gives the
 * outlines that walkers must avoid. Build merges low walls and all props into one model, while
 * each stretch of tall wall has a model of its own. Both kinds are kept in this record, so
 * building again makes new scene objects but reuses the models.
 */
namespace Stowaway.Game;

/// <summary>The inner walls and props that a level puts on the deck. Keep the record: it holds their merged meshes.</summary>
public sealed class Scenery : ContentRecord
{
    private static readonly Vector2 shadeOffset = new(0.14f, -0.04f);
    private static readonly Color shadeColor = Palette.Ink.WithAlpha(0.13f);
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
        // Flat props are drawn here too, though they get no shade, blocker or outline.
        map.Show(merged ??= ModelOf([.. LowWalls(), .. Props.Select(prop => prop.Part)]), root);
        foreach (var prop in Props.Where(prop => prop.Kind.Blocks == PropBlocks.Sight))
            Deck.AddBlocker(root, prop.Footprint);
        // The shade is larger than the prop: a size of 1 by 2 gives 1.9 by 3.4.
        foreach (var prop in Props.Where(prop => prop.Kind.Blocks != PropBlocks.Nothing))
            AddShade(
                root,
                prop.Footprint,
                Picture.Get("kit/shadow"),
                Color.White.Faded(0.7f),
                prop.Kind.Size * 1.5f + new Vector2(0.4f)
            );
        foreach (var wall in Walls)
        {
            foreach (var stretch in wall.Footprints)
            {
                AddShade(root, stretch, Picture.White, shadeColor, stretch.Size + new Vector2(0.3f));
                var blocker = Deck.AddBlocker(root, stretch);
                // Low walls are already in the merged model, but they still need the shade and
                // blocker above.
                if (!wall.Tall)
                    continue;
                // Footprints compare by value, so stretches with equal centre, size and yaw share
                // a model.
                if (!tallWalls.TryGetValue(stretch, out var model))
                    tallWalls[stretch] = model = ModelOf(wall.PartsOf(stretch));
                // The model hangs on the blocker and takes its place and yaw, so its parts are not
                // moved as those of low walls are.
                map.Show(model, blocker);
            }
        }
        return root;
    }

    private static void AddShade(SceneObject root, Footprint under, Picture picture, Color color, Vector2 size)
    {
        // The offset is added before the yaw and is not turned by it, so shades fall the same way
        // under everything.
        var shade = root.Child("Shade", (under.Centre + shadeOffset).OnFloor() with { Y = 0.03f });
        shade.Yaw = under.Yaw;
        shade.Add(
            new Sprite(picture)
            {
                Color = color,
                Width = size.X,
                Height = size.Y,
                Facing = Facing.Floor,
                Layer = SpriteLayer.Ground,
            }
        );
    }

    /// <summary>
    /// The accent slot is only a placeholder colour: Show sets the map's accent on each renderer,
    /// so a kept model suits any map.
    /// </summary>
    private static Model ModelOf(List<ModelPart> parts) =>
        new("scenery", new() { Slots = { [MapDefinition.AccentSlot] = Color.White }, Parts = parts });

    private IEnumerable<ModelPart> LowWalls() =>
        from wall in Walls
        where !wall.Tall
        from stretch in wall.Footprints
        select new ModelPart
        {
            // The merged model sits at the scenery's root, so each stretch must carry its own
            // place and rotation.
            At = stretch.Centre.OnFloor(),
            Rotate = new(0, stretch.Yaw, 0),
            Parts = wall.PartsOf(stretch),
        };
}
