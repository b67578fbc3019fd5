/*
 * Walks the portals with a wedge seen from the last corner, the apex, and narrows its sides until
 * one would cross the other, which fixes a new corner to walk on from.
 */
namespace Stowaway.Engine;

/// <summary>Pulls a string tight through a row of portals.</summary>
internal static class Funnel
{
    /// <summary>The corners after the start, the goal last.</summary>
    public static List<Vector2> Pull(Vector2 start, List<(Vector2 Right, Vector2 Left)> portals, Vector2 goal)
    {
        // The goal as a portal of no width forces any last bend; the caller's list keeps it.
        portals.Add((goal, goal));
        var corners = new List<Vector2>();
        var (apex, left, right, leftAt, rightAt) = (start, start, start, -1, -1);
        for (var i = 0; i < portals.Count; i++)
        {
            var portal = portals[i];
            // A portal that hinges on the apex narrows nothing.
            if (portal.Left == apex || portal.Right == apex)
                continue;
            // Turn is positive when its second point lies anticlockwise of its first around the
            // apex. A right side that narrows past the left means that the way bends at the left
            // corner.
            if (Turn(right, portal.Right) >= 0 && Turn(left, portal.Right) > 0)
            {
                i = Bend(left, leftAt);
                continue;
            }
            if (Turn(left, portal.Left) <= 0 && Turn(right, portal.Left) < 0)
            {
                i = Bend(right, rightAt);
                continue;
            }
            if (Turn(right, portal.Right) >= 0)
                (right, rightAt) = (portal.Right, i);
            if (Turn(left, portal.Left) <= 0)
                (left, leftAt) = (portal.Left, i);
        }
        corners.Add(goal);
        return corners;

        float Turn(Vector2 from, Vector2 to) => Vector2.Cross(from - apex, to - apex);

        int Bend(Vector2 corner, int at)
        {
            // With both sides on the new apex Turn gives 0, so the next portal clear of it sets
            // both. The loop's increment resumes just after the corner's portal.
            corners.Add(apex = left = right = corner);
            return at;
        }
    }
}
