namespace Stowaway.Engine;

/// <summary>What a navigation mesh is made from. Outlines are (x, z) points of the floor.</summary>
public sealed record NavSource(
    IReadOnlyList<Vector2[]> Floors,
    IReadOnlyList<Vector2[]> Obstacles,
    float Clearance = 0.45f
)
{
    public static Vector2[] Rectangle(Vector2 centre, Vector2 size, float yaw = 0)
    {
        var along = Geometry.FromYaw(yaw).XZ() * size.Y / 2;
        var across = Geometry.FromYaw(yaw + 90).XZ() * size.X / 2;
        return [centre - across - along, centre + across - along, centre + across + along, centre - across + along];
    }
}
