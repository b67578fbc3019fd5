namespace Stowaway.Game;

/// <summary>A rectangle of floor.</summary>
/// <param name="Size">Across and along the way that it faces.</param>
public readonly record struct Footprint(Vector2 Centre, Vector2 Size, float Yaw = 0)
{
    public Vector2[] Outline => NavSource.Rectangle(Centre, Size, Yaw);

    /// <summary>The floor under a wall, which reaches half its thickness beyond both points.</summary>
    public static Footprint OfWall(Vector2 from, Vector2 to) =>
        new(
            (from + to) / 2,
            new(Deck.WallThickness, Vector2.Distance(from, to) + Deck.WallThickness),
            Geometry.YawOf((to - from).OnFloor())
        );
}
