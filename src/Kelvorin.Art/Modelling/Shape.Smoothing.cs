namespace Kelvorin.Art;

public sealed partial class Shape
{
    /// <summary>Splits every triangle in four and bows its edges out to the curve that the normals suggest. Flat faces stay flat.</summary>
    public Shape Smoothed()
    {
        var triangles = Corners.Chunk(3).ToArray();

        // Faces that meet at a crease disagree about their common edge. Both follow the one that bows more, or a crack would open.
        var bows = new Dictionary<(int, int, int), Vector3>();
        foreach (var (a, b) in triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }))
        {
            var bow = Bow(Points[a], Points[b]);
            if (bow.LengthSquared() >= bows.GetValueOrDefault(EdgeKey(a, b)).LengthSquared())
                bows[EdgeKey(a, b)] = bow;
        }

        var points = Points.ToList();
        int Halve(int a, int b)
        {
            var (from, to) = (Points[a], Points[b]);
            var middle = (from.Position + to.Position) / 2 + bows[EdgeKey(a, b)];
            points.Add(new(middle, (from.Normal + to.Normal).Unit(), (from.Uv + to.Uv) / 2));
            return points.Count - 1;
        }

        var corners = new List<int>();
        foreach (int[] t in triangles)
        {
            var (ab, bc, ca) = (Halve(t[0], t[1]), Halve(t[1], t[2]), Halve(t[2], t[0]));
            corners.AddRange([t[0], ab, ca, ab, t[1], bc, ca, bc, t[2], ab, bc, ca]);
        }
        return new(points, corners);
    }

    /// <summary>From the middle of an edge to the middle of the cubic that leaves both ends square to their normals.</summary>
    static Vector3 Bow(Point from, Point to)
    {
        var edge = to.Position - from.Position;
        return (to.Normal * Vector3.Dot(edge, to.Normal) - from.Normal * Vector3.Dot(edge, from.Normal)) / 8;
    }

    /// <summary>An edge is known by where its middle lies, since a crease has its own points on either side.</summary>
    (int, int, int) EdgeKey(int a, int b)
    {
        var cell = (Points[a].Position + Points[b].Position) * 997;
        return ((int)MathF.Round(cell.X), (int)MathF.Round(cell.Y), (int)MathF.Round(cell.Z));
    }
}
