/*
 * Answers where one can stand and how to walk there on a floor cut into triangles. The constructor
 * takes anticlockwise triangles from NavTriangulator, links those that share an edge and numbers
 * the connected islands; nothing changes after that. A path query snaps both ends to the mesh,
 * finds a chain of triangles with A*, lets Funnel pull the way tight through the edges crossed,
 * and then cuts needless corners. Heights are ignored: results lie at Y 0.
 */
namespace Stowaway.Engine;

/// <summary>The walkable floor as linked triangles.</summary>
public sealed class NavMesh
{
    private const float Tolerance = 1e-3f;
    private readonly List<Vector2[]> triangles;
    /// <summary>
    /// By triangle and side; -1 marks a side on the border of the walkable floor.
    /// </summary>
    private readonly int[,] neighbours;
    private readonly int[] islands;

    public NavMesh(NavSource source)
    {
        triangles = NavTriangulator.Triangulate(source);
        var edges = new Dictionary<(Vector2, Vector2), int>();
        for (var i = 0; i < triangles.Count * 3; i++)
            edges[Edge(i / 3, i % 3)] = i / 3;
        neighbours = new int[triangles.Count, 3];
        for (var i = 0; i < triangles.Count * 3; i++)
        {
            // Triangles all run anticlockwise, so two that share an edge run along it in opposite
            // directions, and the reversed edge finds the neighbour. The corners must match
            // exactly.
            var (from, to) = Edge(i / 3, i % 3);
            neighbours[i / 3, i % 3] = edges.GetValueOrDefault((to, from), -1);
        }
        islands = new int[triangles.Count];
        // Numbers start at 1 because 0 means not yet flooded here and any island in Locate.
        // Triangles already reached keep their number, so the numbers may have gaps.
        for (var i = 0; i < triangles.Count; i++)
            Flood(i, i + 1);
    }

    /// <summary>The walkable point nearest to a point.</summary>
    public Vector3 Nearest(Vector3 point) => Locate(point.XZ(), island: 0).Point.OnFloor();

    /// <summary>The corners of the way to the reachable point nearest to <paramref name="to"/>, that point last.</summary>
    public List<Vector3> FindPath(Vector3 from, Vector3 to)
    {
        // Without triangles Locate gives triangle 0, which has no entry in islands.
        if (triangles.Count == 0)
            return [from];
        var start = Locate(from.XZ(), island: 0);
        // Keeping the goal to the start's island ensures that the search in Portals reaches it.
        var goal = Locate(to.XZ(), islands[start.Triangle]);
        var corners = Funnel.Pull(
            Inside(start.Triangle, start.Point),
            Portals(start.Triangle, start.Point, goal.Triangle, goal.Point),
            goal.Point
        );
        // The chain of triangles is not always the shortest one, so drop the corners that can be cut.
        corners.Insert(0, start.Point);
        for (var i = 0; i + 2 < corners.Count; i++)
        {
            // The last corner in clear sight wins, even if ones before it are hidden; those
            // between are dropped.
            var furthest = corners.FindLastIndex(corner => IsClear(corners[i], corner));
            if (furthest > i + 1)
                corners.RemoveRange(i + 1, furthest - i - 1);
        }
        return [.. corners.Skip(1).Select(corner => corner.OnFloor())];
    }

    private static Vector2 NearestOnEdge((Vector2 From, Vector2 To) edge, Vector2 point)
    {
        var along = edge.To - edge.From;
        // The clamp keeps the result on the edge: from (0, 0) to (4, 0), the point (5, 1) gives a
        // share of 20 / 16, cut to 1, hence (4, 0). The minimum divisor makes an edge of no length
        // give its start instead of NaN.
        return edge.From
            + along * Math.Clamp(Vector2.Dot(point - edge.From, along) / Math.Max(along.LengthSquared(), 1e-12f), 0, 1);
    }

    private (Vector2 From, Vector2 To) Edge(int triangle, int side) =>
        (triangles[triangle][side], triangles[triangle][(side + 1) % 3]);

    /// <summary>A point nudged off its triangle's edges, from which no portal is seen edge-on.</summary>
    private Vector2 Inside(int triangle, Vector2 point) =>
        Vector2.Lerp(point, (triangles[triangle][0] + triangles[triangle][1] + triangles[triangle][2]) / 3, Tolerance);

    private void Flood(int triangle, int island)
    {
        if (triangle < 0 || islands[triangle] != 0)
            return;
        islands[triangle] = island;
        for (var side = 0; side < 3; side++)
            Flood(neighbours[triangle, side], island);
    }

    private bool IsClear(Vector2 from, Vector2 to)
    {
        // A line can also slip into an obstacle through a corner, so each stretch between corners is probed.
        List<Vector2> touched = [from, to];
        for (var i = 0; i < triangles.Count * 3; i++)
        {
            if (neighbours[i / 3, i % 3] >= 0)
                continue;
            var (a, b) = Edge(i / 3, i % 3);
            // Each segment must have the other's ends strictly on opposite sides, so merely
            // touching a border corner does not count as crossing; the probes below settle those
            // cases.
            if (Separates(from, to, a, b) && Separates(a, b, from, to))
                return false;
            if (Vector2.Distance(NearestOnEdge((from, to), a), a) < Tolerance)
                touched.Add(a);
        }
        // In order along the line, neighbouring points bound its stretches: from (0, 0) to (4, 0)
        // past a corner at (2, 0), the probes are (1, 0) and (3, 0). Locate moves a probe that
        // lies off the floor, which gives it away.
        touched.Sort((a, b) => Vector2.Distance(from, a).CompareTo(Vector2.Distance(from, b)));
        return touched
            .Zip(touched.Skip(1), (a, b) => (a + b) / 2)
            .All(probe => Vector2.Distance(Locate(probe, island: 0).Point, probe) < Tolerance);

        static bool Separates(Vector2 p, Vector2 q, Vector2 a, Vector2 b) =>
            Vector2.Cross(q - p, a - p) * Vector2.Cross(q - p, b - p) < 0;
    }

    private (int Triangle, Vector2 Point) Locate(Vector2 point, int island)
    {
        var (best, bestDistance) = ((0, point), float.MaxValue);
        for (var i = 0; i < triangles.Count; i++)
        {
            if (island != 0 && islands[i] != island)
                continue;
            var inside = true;
            for (var side = 0; side < 3; side++)
            {
                var edge = Edge(i, side);
                // Inside an anticlockwise triangle a point is left of all three sides. One exactly
                // on a side fails this, but its nearest edge point is then itself.
                inside &= Vector2.Cross(edge.To - edge.From, point - edge.From) > 0;
                var near = NearestOnEdge(edge, point);
                if (Vector2.DistanceSquared(near, point) is var distance && distance < bestDistance)
                    (best, bestDistance) = ((i, near), distance);
            }
            if (inside)
                return (i, point);
        }
        return best;
    }

    /// <summary>A* over the triangles; gives the edges crossed, each as (right, left) seen by the traveller.</summary>
    private List<(Vector2 Right, Vector2 Left)> Portals(int first, Vector2 start, int last, Vector2 goal)
    {
        var visits = new Dictionary<int, (int From, int Side, Vector2 Entry, float Cost)>
        {
            [first] = (-1, 0, start, 0),
        };
        var open = new PriorityQueue<int, float>([(first, 0)]);
        var closed = new HashSet<int>();
        while (open.TryDequeue(out var current, out _) && current != last)
        {
            // A triangle is queued again when a cheaper way to it turns up, so its later, stale
            // entries are skipped here.
            if (!closed.Add(current))
                continue;
            var here = visits[current];
            for (var side = 0; side < 3; side++)
            {
                var next = neighbours[current, side];
                if (next < 0 || closed.Contains(next))
                    continue;
                // The cost is measured between the nearest points of successive edges, so it only
                // approximates the length of the final way.
                var entry = NearestOnEdge(Edge(current, side), here.Entry);
                var cost = here.Cost + Vector2.Distance(here.Entry, entry);
                var estimate = cost + Vector2.Distance(entry, goal);
                if (
                    visits.TryGetValue(next, out var known)
                    && known.Cost + Vector2.Distance(known.Entry, goal) <= estimate
                )
                    continue;
                visits[next] = (current, side, entry, cost);
                open.Enqueue(next, estimate);
            }
        }
        var portals = new List<(Vector2, Vector2)>();
        // Followed back from the goal, so each edge goes in at the front. On leaving an
        // anticlockwise triangle, the start of the edge is on the right and its end on the left.
        for (var visit = visits[last]; visit.From >= 0; visit = visits[visit.From])
            portals.Insert(0, Edge(visit.From, visit.Side));
        return portals;
    }
}
