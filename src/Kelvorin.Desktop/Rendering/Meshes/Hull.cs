using System.Runtime.CompilerServices;

namespace Kelvorin.Desktop;

/// <summary>A figure's solid parts, welded and slightly swollen. Drawn inside out, it is the figure's outline.</summary>
sealed class Hull
{
    const float Thickness = 0.034f, ThicknessPerSize = 0.004f;

    /// <summary>How far the hull may stray from the figure's surface as it is thinned out, as a share of its thickness.</summary>
    const float Leeway = 0.7f;

    /// <param name="Bone">A float, as the shader takes it.</param>
    public readonly record struct Corner(Vector3 Position, float Bone, Vector3 Swelling = default);

    static readonly ConditionalWeakTable<Mesh, Hull> Made = [];

    /// <summary>Made once for each mesh, on whichever thread first asks.</summary>
    public static Hull Of(Mesh mesh) => Made.GetValue(mesh, whole => new(whole));

    Hull(Mesh mesh)
    {
        // Points that differ only in their normal or paint become one, or the hull would split along every crease.
        var numbers = new Dictionary<Corner, int>();
        int Weld(Vertex vertex)
        {
            var corner = new Corner(Vector3.Round(vertex.Position * 1024) / 1024, vertex.Bone);
            return numbers.TryAdd(corner, numbers.Count) ? numbers.Count - 1 : numbers[corner];
        }
        int[] welded = Array.ConvertAll(mesh.Vertices, Weld);

        // A sheet with two sides has no inside: its hull would only blot it out.
        int[] sealedIndices = [.. mesh.Indices.Select(index => welded[index]).Chunk(3)
            .GroupBy(triangle => (triangle.Min(), triangle.Max(), triangle.Sum()))
            .Where(sides => sides.Count() == 1)
            .SelectMany(sides => sides.First())];
        float thickness = Thickness + ThicknessPerSize * mesh.Bounds.Size.Y;

        // Only the hull's rim ever shows, as a line a pixel or two wide, so it needs far fewer triangles than the figure.
        var points = new Vector3[numbers.Count];
        foreach (var (corner, number) in numbers)
            points[number] = corner.Position;
        Indices = Simplifier.Simplify(points, sealedIndices, Leeway * thickness);

        var outwards = new Vector3[numbers.Count];
        foreach (var (number, normal) in welded.Zip(mesh.Vertices, (number, vertex) => (number, vertex.Normal)).Distinct())
            outwards[number] += normal;

        Corners = new Corner[numbers.Count];
        foreach (var (corner, number) in numbers)
            Corners[number] = corner with { Swelling = outwards[number].Unit() * thickness };
    }

    public Corner[] Corners { get; }
    public int[] Indices { get; }
}
