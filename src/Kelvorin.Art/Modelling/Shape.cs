namespace Kelvorin.Art;

/// <summary>Unpainted geometry. Every operation gives a new shape, so a shape can be used many times.</summary>
public sealed partial class Shape
{
    public readonly record struct Point(Vector3 Position, Vector3 Normal, Vector2 Uv = default);

    /// <summary>Drops triangles without area and turns the rest to face the way their normals do.</summary>
    public Shape(IEnumerable<Point> points, IReadOnlyList<int> corners)
    {
        Points = [.. points];
        var kept = new List<int>(corners.Count);
        for (int i = 0; i < corners.Count; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var face = FaceNormal(a, b, c);
            if (face.LengthSquared() < 1e-14f)
                continue;
            bool agrees = Vector3.Dot(face, Points[a].Normal + Points[b].Normal + Points[c].Normal) >= 0;
            kept.AddRange(agrees ? [a, b, c] : [a, c, b]);
        }
        Corners = kept;
    }

    public IReadOnlyList<Point> Points { get; }

    /// <summary>Three for each triangle.</summary>
    public IReadOnlyList<int> Corners { get; }

    public static Shape operator +(Shape a, Shape b) =>
        new([.. a.Points, .. b.Points], [.. a.Corners, .. b.Corners.Select(corner => corner + a.Points.Count)]);

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Shape Turned(float x, float y, float z) => Transformed(Matrix4x4.CreateFromQuaternion(Geometry.Euler(x, y, z)));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This shape and its mirror image across x = 0: both eyes, both ears.</summary>
    public Shape Paired() => this + Scaled(-1, 1, 1);

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        return new(Points.Select(p => p with
        {
            Position = Vector3.Transform(p.Position, matrix),
            Normal = Vector3.TransformNormal(p.Normal, forNormals).Unit(),
        }), Corners);
    }

    /// <summary>Moves every point and keeps its normal, which is close enough for gentle bends and lumps.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp) => new(Points.Select(p => p with { Position = warp(p.Position) }), Corners);

    /// <summary>Shades every triangle flat.</summary>
    public Shape Faceted() => new(
        Corners.Chunk(3).SelectMany(t => t.Select(corner => Points[corner] with { Normal = FaceNormal(t[0], t[1], t[2]).Unit() })),
        [.. Enumerable.Range(0, Corners.Count)]);

    /// <summary>Adds the back of every triangle, for sheets and flags.</summary>
    public Shape TwoSided() => this + new Shape(Points.Select(p => p with { Normal = -p.Normal }), Corners);

    Vector3 FaceNormal(int a, int b, int c) =>
        Vector3.Cross(Points[b].Position - Points[a].Position, Points[c].Position - Points[a].Position);
}
