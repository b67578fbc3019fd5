namespace Stowaway.Engine;

/// <param name="Smooth">A Catmull-Rom curve instead of straight segments.</param>
/// <param name="FaceAlong">Turn about the upright axis to face the way of travel.</param>
/// <param name="Resolution">Subdivisions of each curved segment.</param>
public sealed record PathOptions(
    bool Smooth = true,
    bool Closed = false,
    bool Local = false,
    bool FaceAlong = false,
    int Resolution = 10
);

/// <summary>A path measured out so that it can be travelled at an even pace.</summary>
internal sealed class TweenPath
{
    private readonly List<Vector3> points = [];
    private readonly List<float> distances = [];

    public TweenPath(Vector3 start, IReadOnlyList<Vector3> waypoints, PathOptions options)
    {
        List<Vector3> knots = [start, .. waypoints.SkipWhile(p => Vector3.Distance(p, start) < 1e-4f)];
        Vector3 Knot(int i) =>
            knots[options.Closed ? (i + knots.Count) % knots.Count : Math.Clamp(i, 0, knots.Count - 1)];

        Append(start);
        var steps = options.Smooth ? options.Resolution : 1;
        for (var i = 0; i < Math.Max(1, options.Closed ? knots.Count : knots.Count - 1); i++)
        {
            for (var step = 1; step <= steps; step++)
                Append(Geometry.CatmullRom(Knot(i - 1), Knot(i), Knot(i + 1), Knot(i + 2), (float)step / steps));
        }
    }

    public (Vector3 Point, Vector3 Heading) At(float share)
    {
        var distance = share * distances[^1];
        var found = distances.BinarySearch(distance);
        var end = Math.Clamp(found < 0 ? ~found : found, 1, points.Count - 1);
        var length = distances[end] - distances[end - 1];
        var along = length > 0 ? (distance - distances[end - 1]) / length : 1;
        return (Vector3.Lerp(points[end - 1], points[end], along), points[end] - points[end - 1]);
    }

    private void Append(Vector3 point)
    {
        distances.Add(points.Count == 0 ? 0 : distances[^1] + Vector3.Distance(points[^1], point));
        points.Add(point);
    }
}
