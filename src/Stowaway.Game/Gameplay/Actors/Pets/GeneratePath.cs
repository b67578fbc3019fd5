/*
 * Turns a fixed list of floor points into child markers when attached. GetPath returns their world
 * positions at the time of the call, as a fresh array that does not follow the imposter later.
 */
namespace Stowaway.Game;

/// <summary>A figure of eight through markers that move with the imposter.</summary>
public sealed class GeneratePath : Component
{
    /// <summary>
    /// Listed in the order of travel; Pet.Loop starts at the first point and closes the path from
    /// the last back to it.
    /// </summary>
    private static readonly Vector2[] waypoints =
    [
        new(0, -1.3f),
        new(1.7f, -1),
        new(2.1f, 0.7f),
        new(1.1f, 0.6f),
        new(0, -0.9f),
        new(-1.1f, 0.6f),
        new(-2.1f, 0.7f),
        new(-1.7f, -1),
    ];
    private SceneObject[] PathTrans = [];

    public void GenPath() => PathTrans = Array.ConvertAll(waypoints, point => Object.Child("Dot", point.OnFloor()));

    public Vector3[] GetPath() => Array.ConvertAll(PathTrans, marker => marker.Position);

    protected override void OnAttach() => GenPath();
}
