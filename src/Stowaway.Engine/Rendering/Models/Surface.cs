namespace Stowaway.Engine;

/// <summary>Triangles whose coincident corners are welded, which lets normals be worked out from the faces.</summary>
internal sealed class Surface
{
    private const float CreaseCosine = 0.45f;
    private readonly Dictionary<(int, int, int), int> welded = [];

    public List<Vector3> Points { get; } = [];
    public List<int> Corners { get; } = [];

    /// <summary>Each corner's normal, smoothed except over creases, and the vertex that it makes with its point.</summary>
    public List<(int Point, Vector3 Normal)> Vertices { get; } = [];
    public List<int> VertexCorners { get; } = [];

    /// <summary>Each point's normal, smoothed over every face.</summary>
    public Vector3[] ShellNormals { get; private set; } = [];

    public void Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-14f)
            Corners.AddRange(Weld(a), Weld(b), Weld(c));
    }

    /// <summary>Joins each ring to the next; all have the same number of points.</summary>
    public void Loft(IReadOnlyList<Vector3[]> rings)
    {
        for (var r = 1; r < rings.Count; r++)
        {
            var (below, above) = (rings[r - 1], rings[r]);
            for (int i = 0, before = above.Length - 1; i < above.Length; before = i++)
            {
                Triangle(below[before], below[i], above[i]);
                Triangle(below[before], above[i], above[before]);
            }
        }
    }

    /// <summary>Lofts convex rings and closes both ends.</summary>
    public void LoftClosed(List<Vector3[]> rings)
    {
        rings.Insert(0, Array.ConvertAll(rings[0], _ => rings[0][0]));
        rings.Add(Array.ConvertAll(rings[^1], _ => rings[^1][0]));
        Loft(rings);
    }

    /// <summary>Turns a closed surface right side out and works out its normals.</summary>
    public Surface Finish()
    {
        var volume = 0f;
        for (var i = 0; i < Corners.Count; i += 3)
            volume += Vector3.Dot(Points[Corners[i]], FaceNormal(i));
        if (volume < -1e-9f)
            Corners.Reverse();

        var faces = Points.ConvertAll(_ => new List<(Vector3 Normal, float Angle, float Area)>(6));
        for (var i = 0; i < Corners.Count; i++)
        {
            var (first, point) = (i - i % 3, Points[Corners[i]]);
            var angle = Geometry.AngleBetween(
                Points[Corners[first + (i + 1) % 3]] - point,
                Points[Corners[first + (i + 2) % 3]] - point
            );
            var normal = FaceNormal(first);
            faces[Corners[i]].Add((Vector3.Normalize(normal), angle, normal.Length()));
        }
        ShellNormals =
        [
            .. faces.Select(around =>
                around.Aggregate(Vector3.Zero, (sum, f) => sum + f.Normal * f.Angle).Normalised()
            ),
        ];

        var known = new Dictionary<(int, Vector3), int>();
        for (var i = 0; i < Corners.Count; i++)
        {
            var (own, sum) = (Vector3.Normalize(FaceNormal(i - i % 3)), Vector3.Zero);
            // Weighing by area keeps the big faces of a rounded box flat.
            foreach (var face in faces[Corners[i]])
                sum += Vector3.Dot(face.Normal, own) > CreaseCosine ? face.Normal * face.Angle * face.Area : default;
            var vertex = (Corners[i], (sum * 1e4f).Normalised());
            if (known.TryAdd(vertex, Vertices.Count))
                Vertices.Add(vertex);
            VertexCorners.Add(known[vertex]);
        }
        return this;
    }

    private Vector3 FaceNormal(int first) =>
        Vector3.Cross(
            Points[Corners[first + 1]] - Points[Corners[first]],
            Points[Corners[first + 2]] - Points[Corners[first]]
        );

    private int Weld(Vector3 point)
    {
        var cell = Vector3.Round(point * 8192);
        var key = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        if (welded.TryAdd(key, Points.Count))
            Points.Add(point);
        return welded[key];
    }
}
