namespace Kelvorin.Desktop;

/// <summary>
/// Thins out a closed mesh by folding points onto their neighbours, for as long as no triangle strays further than a
/// given distance from where the surface was. Edges that belong to a single triangle, and the points on them, stay put.
/// </summary>
static class Simplifier
{
    /// <summary>A fold that would turn a triangle further than this, as a cosine, is not made.</summary>
    const float MostTurned = 0.5f;

    /// <summary>Returns the triangles that are left, as corners into the same points.</summary>
    public static int[] Simplify(Vector3[] points, ReadOnlySpan<int> corners, float tolerance)
    {
        int[] triangles = corners.ToArray();
        var around = new List<int>[points.Length];
        for (int i = 0; i < around.Length; i++)
            around[i] = [];
        var errors = new Quadric[points.Length];
        for (int t = 0; t < triangles.Length / 3; t++)
        {
            var plane = Quadric.Of(points[triangles[3 * t]], points[triangles[3 * t + 1]], points[triangles[3 * t + 2]]);
            for (int k = 0; k < 3; k++)
            {
                around[triangles[3 * t + k]].Add(t);
                errors[triangles[3 * t + k]] += plane;
            }
        }
        bool[] fixedPoints = FindEdges(triangles, points.Length);
        bool[] gone = new bool[triangles.Length / 3];
        double allowed = (double)tolerance * tolerance;

        for (bool folded = true; folded;)
        {
            folded = false;
            for (int from = 0; from < points.Length; from++)
            {
                if (fixedPoints[from] || around[from].Count == 0)
                    continue;
                int best = -1;
                double least = allowed;
                foreach (int to in Neighbours(from))
                {
                    double error = (errors[from] + errors[to]).At(points[to]);
                    if (error <= least && CanFold(from, to))
                        (best, least) = (to, error);
                }
                if (best < 0)
                    continue;
                Fold(from, best);
                folded = true;
            }
        }
        return [.. Enumerable.Range(0, gone.Length).Where(t => !gone[t]).SelectMany(t => triangles.AsSpan(3 * t, 3).ToArray())];

        IEnumerable<int> Neighbours(int point) =>
            around[point].SelectMany(t => triangles.AsSpan(3 * t, 3).ToArray()).Where(other => other != point).Distinct();

        // The two points may share only the two triangles on their edge, or the surface would pinch; and no triangle may flip.
        bool CanFold(int from, int to)
        {
            var shared = Neighbours(from).Intersect(Neighbours(to)).Count();
            if (shared != 2)
                return false;
            foreach (int t in around[from])
            {
                var (a, b, c) = (triangles[3 * t], triangles[3 * t + 1], triangles[3 * t + 2]);
                if (a == to || b == to || c == to)
                    continue;
                var before = Normal(points[a], points[b], points[c]);
                var after = Normal(points[a == from ? to : a], points[b == from ? to : b], points[c == from ? to : c]);
                if (after == Vector3.Zero || Vector3.Dot(before, after) < MostTurned)
                    return false;
            }
            return true;
        }

        void Fold(int from, int to)
        {
            foreach (int t in around[from].ToArray())
            {
                var corner = triangles.AsSpan(3 * t, 3);
                if (corner.Contains(to))
                {
                    gone[t] = true;
                    foreach (int point in corner)
                        around[point].Remove(t);
                    continue;
                }
                corner[corner.IndexOf(from)] = to;
                around[to].Add(t);
            }
            around[from].Clear();
            errors[to] += errors[from];
        }
    }

    static bool[] FindEdges(int[] triangles, int count)
    {
        var uses = new Dictionary<(int, int), int>();
        for (int i = 0; i < triangles.Length; i++)
        {
            int a = triangles[i], b = triangles[i % 3 == 2 ? i - 2 : i + 1];
            var edge = (Math.Min(a, b), Math.Max(a, b));
            uses[edge] = uses.GetValueOrDefault(edge) + 1;
        }
        bool[] onEdge = new bool[count];
        foreach (var ((a, b), times) in uses)
        {
            if (times != 2)
                onEdge[a] = onEdge[b] = true;
        }
        return onEdge;
    }

    static Vector3 Normal(Vector3 a, Vector3 b, Vector3 c)
    {
        var cross = Vector3.Cross(b - a, c - a);
        return cross.LengthSquared() < 1e-14f ? Vector3.Zero : Vector3.Normalize(cross);
    }

    /// <summary>The sum of the squared distances from a point to a set of planes, kept as a symmetric 4x4 matrix.</summary>
    readonly record struct Quadric(double XX, double XY, double XZ, double XW, double YY, double YZ, double YW, double ZZ, double ZW, double WW)
    {
        public static Quadric Of(Vector3 a, Vector3 b, Vector3 c)
        {
            var n = Normal(a, b, c);
            (double x, double y, double z, double w) = (n.X, n.Y, n.Z, -Vector3.Dot(n, a));
            return new(x * x, x * y, x * z, x * w, y * y, y * z, y * w, z * z, z * w, w * w);
        }

        public static Quadric operator +(Quadric p, Quadric q) => new(
            p.XX + q.XX, p.XY + q.XY, p.XZ + q.XZ, p.XW + q.XW, p.YY + q.YY, p.YZ + q.YZ, p.YW + q.YW, p.ZZ + q.ZZ, p.ZW + q.ZW, p.WW + q.WW);

        public double At(Vector3 point)
        {
            (double x, double y, double z) = (point.X, point.Y, point.Z);
            return XX * x * x + YY * y * y + ZZ * z * z + WW + 2 * (XY * x * y + XZ * x * z + XW * x + YZ * y * z + YW * y + ZW * z);
        }
    }
}
