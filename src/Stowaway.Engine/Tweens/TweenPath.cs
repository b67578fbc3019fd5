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
    private readonly Vector3[] points;
    private readonly float[] distances;

    public TweenPath(Vector3 start, IReadOnlyList<Vector3> waypoints, PathOptions options)
    {
        List<Vector3> knots = [start];
        for (var i = 0; i < waypoints.Count; i++)
        {
            if (knots.Count > 1 || Vector3.Distance(waypoints[i], start) >= 1e-4f)
                knots.Add(waypoints[i]);
        }
        Vector3 Knot(int i) =>
            knots[options.Closed ? (i + knots.Count) % knots.Count : Math.Clamp(i, 0, knots.Count - 1)];

        var steps = options.Smooth ? options.Resolution : 1;
        points = new Vector3[1 + steps * Math.Max(1, options.Closed ? knots.Count : knots.Count - 1)];
        distances = new float[points.Length];
        points[0] = start;
        for (var n = 1; n < points.Length; n++)
        {
            var (i, share) = ((n - 1) / steps, ((n - 1) % steps + 1f) / steps);
            points[n] = Geometry.CatmullRom(Knot(i - 1), Knot(i), Knot(i + 1), Knot(i + 2), share);
            distances[n] = distances[n - 1] + Vector3.Distance(points[n - 1], points[n]);
        }
    }

    public (Vector3 Point, Vector3 Heading) At(float share)
    {
        var (distance, end) = (share * distances[^1], 1);
        while (end < points.Length - 1 && distances[end] < distance)
            end++;
        var length = distances[end] - distances[end - 1];
        var along = length > 0 ? (distance - distances[end - 1]) / length : 1;
        return (Vector3.Lerp(points[end - 1], points[end], along), points[end] - points[end - 1]);
    }
}
