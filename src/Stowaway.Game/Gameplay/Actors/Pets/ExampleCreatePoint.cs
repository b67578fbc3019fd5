/*
 * Builds its markers once, when attached, as children of its object. GetPath reads their world
 * positions at each call, so the points it returns fit where the imposter stands at that moment
 * and do not follow him afterwards.
 */
namespace Stowaway.Game;

/// <summary>An ellipse of markers that move with the imposter.</summary>
public sealed class ExampleCreatePoint : Component
{
    private SceneObject[] CirclePath = [];

    public int segments { get; init; } = 20;
    public float xradius { get; init; } = 2.5f;
    public float zradius { get; init; } = 2.5f;

    /// <summary>
    /// With 20 segments there are 21 markers, 18 degrees apart; the last, at 20 + 360 degrees,
    /// falls on the first and closes the ring.
    /// </summary>
    public void CreatePoints() =>
        CirclePath = [
            .. Enumerable
                .Range(0, segments + 1)
                .Select(k =>
                    Object.Child("Dot", Geometry.FromYaw(20 + k * 360f / segments) * new Vector3(xradius, 0, zradius))
                ),
        ];

    public Vector3[] GetPath() => Array.ConvertAll(CirclePath, marker => marker.Position);

    protected override void OnAttach() => CreatePoints();
}
