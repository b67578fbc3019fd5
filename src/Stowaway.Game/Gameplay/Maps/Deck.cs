namespace Stowaway.Game;

/// <summary>The clear floor that every map shares, centred on the origin. Levels put their own scenery on it.</summary>
public static class Deck
{
    /// <summary>The layer of whatever blocks sight.</summary>
    public const int WallLayer = 1;
    public const int TapLayer = 8;
    public const float WallThickness = 0.55f;
    public static readonly Vector2 Size = new(12, 20);

    // Well above the walls that are drawn, so that they cut sight at any eye height.
    private const float BlockerHeight = 2.4f;

    public static NavSource Navigation(IEnumerable<Vector2[]> obstacles) =>
        new([NavSource.Rectangle(default, Size)], [.. obstacles]);

    public static bool Contains(Vector2 point) => Math.Abs(point.X) <= Size.X / 2 && Math.Abs(point.Y) <= Size.Y / 2;

    /// <summary>Moves a figure as a whole, unbent, until it lies on the deck with a margin to spare.</summary>
    public static Vector3[] Within(Vector3[] points, float margin)
    {
        if (points.Length == 0)
            return points;
        var half = Size / 2 - new Vector2(margin);
        var shift = new Vector3(
            Inside(points.Min(point => point.X), points.Max(point => point.X), half.X),
            0,
            Inside(points.Min(point => point.Z), points.Max(point => point.Z), half.Y)
        );
        return Array.ConvertAll(points, point => point + shift);

        // A figure wider than the room stays centred on it.
        static float Inside(float low, float high, float limit) =>
            high - low > 2 * limit ? -(low + high) / 2
            : low < -limit ? -limit - low
            : high > limit ? limit - high
            : 0;
    }

    /// <summary>Makes an unseen child that blocks sight over a footprint.</summary>
    public static SceneObject AddBlocker(SceneObject parent, Footprint footprint)
    {
        var blocker = parent.Child("Wall", footprint.Centre.OnFloor());
        (blocker.Layer, blocker.LocalRotation) = (WallLayer, Geometry.Euler(0, footprint.Yaw, 0));
        blocker.Add(
            new BoxCollider
            {
                Centre = new(0, BlockerHeight / 2 - 0.1f, 0),
                Size = new(footprint.Size.X, BlockerHeight, footprint.Size.Y),
            }
        );
        return blocker;
    }
}
