namespace Stowaway.Engine;

/// <summary>Pulls a string tight through a row of portals.</summary>
internal static class Funnel
{
    /// <summary>The corners after the start, the goal last.</summary>
    public static List<Vector2> Pull(Vector2 start, List<(Vector2 Right, Vector2 Left)> portals, Vector2 goal)
    {
        portals.Add((goal, goal));
        var corners = new List<Vector2>();
        var (apex, left, right, leftAt, rightAt) = (start, start, start, -1, -1);
        for (var i = 0; i < portals.Count; i++)
        {
            var portal = portals[i];
            // Standing on a portal, one sees it edge-on and it narrows nothing.
            if (
                i < portals.Count - 1
                && Math.Abs(Turn(portal.Right, portal.Left)) < 1e-5f
                && Vector2.Dot(portal.Right - apex, portal.Left - apex) <= 0
            )
                continue;
            if (right != apex && left != apex && Turn(left, portal.Right) > 0)
            {
                i = Bend(left, leftAt);
                continue;
            }
            if (right != apex && left != apex && Turn(right, portal.Left) < 0)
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
            corners.Add(apex = left = right = corner);
            return at;
        }
    }
}
