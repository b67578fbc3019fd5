/*
 * Turns a path of floor points into the straight stretches of an inner wall. Footprints yields one
 * stretch for each pair of neighbouring points, and PartsOf builds the model parts for one such
 * stretch in its own local space. Only the length is taken from the stretch, so its place and turn
 * must be applied by the caller.
 */
namespace Stowaway.Game;

/// <summary>An inner wall through points of the floor.</summary>
public sealed class SceneryWall : ContentRecord
{
    private const float LowHeight = 0.95f;
    private const float TallHeight = 2.1f;
    private const string Trim = "#FFF4DC";

    public required Vector2[] Path { get; init; }

    /// <summary>High enough to hide someone, so it is drawn by itself and can be faded.</summary>
    public bool Tall { get; init; }

    /// <summary>
    /// Pairs each point with the next, so 3 points give 2 stretches; the path is not closed back to
    /// its start.
    /// </summary>
    public IEnumerable<Footprint> Footprints => Path.Zip(Path.Skip(1), Footprint.OfWall);

    /// <summary>One straight stretch, around its own origin and along Z.</summary>
    internal List<ModelPart> PartsOf(Footprint stretch)
    {
        var (height, length) = (Tall ? TallHeight : LowHeight, stretch.Size.Y);
        // About one rivet for each 1.1 of length: a stretch of 4 gives 3 + 1 = 4. The floor of 2
        // matters for short stretches, because the step between rivets divides by rivets - 1.
        var rivets = Math.Max(2, (int)(length / 1.1f) + 1);
        // Rivets run from -span / 2 to span / 2, which leaves half a wall's thickness free at each
        // end.
        var span = length - Deck.WallThickness;
        return
        [
            new()
            {
                Shape = Shape.Box,
                At = new(0, height / 2 - 0.1f, 0),
                Size = new(Deck.WallThickness, height + 0.2f, length),
                Round = 0.16f,
                Color = MapDefinition.AccentSlot,
                Shade = 0.84f,
            },
            new()
            {
                Shape = Shape.Plate,
                At = new(0, height + 0.005f, 0),
                Size = new(Deck.WallThickness - 0.18f, 1, length - 0.18f),
                Color = MapDefinition.AccentSlot,
                Shade = 1.12f,
            },
            new()
            {
                Shape = Shape.Box,
                At = new(0, 0.05f, 0),
                Size = new(Deck.WallThickness + 0.1f, 0.1f, length + 0.1f),
                Color = MapDefinition.AccentSlot,
                Shade = 0.32f,
                Outline = false,
            },
            new()
            {
                Shape = Shape.Box,
                At = new(0, height - 0.38f, 0),
                Size = new(Deck.WallThickness + 0.02f, 0.13f, length - 0.34f),
                Color = Trim,
                Outline = false,
            },
            new()
            {
                Shape = Shape.Disc,
                At = new(0, height + 0.015f, -span / 2),
                Size = new(0.15f),
                Color = Trim,
                Repeat = rivets,
                Step = new(0, 0, span / (rivets - 1)),
            },
        ];
    }

    protected override void OnLoaded() =>
        Expect(Path.Length >= 2 && Path.All(Deck.Contains), "a path of two points or more on the deck");
}
