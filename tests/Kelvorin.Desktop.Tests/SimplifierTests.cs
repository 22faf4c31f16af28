/*
 * Checks that the mesh simplifier removes triangles without opening a closed surface, eating into
 * a rim or flattening a curve. Face cuts a square into small triangles with loose corners, and
 * Welded turns these into the shared points and indices that Simplify takes. The result is again
 * three indices a triangle into the same points, so the tests look up positions in the array they
 * passed in.
 */
namespace Kelvorin.Desktop.Tests;

public sealed class SimplifierTests
{
    const int Cells = 8;

    [Fact]
    public void AFinelyCutBoxFoldsDownToFewTrianglesAndStaysClosedAndOnItsFaces()
    {
        var (points, corners) = Welded(Enumerable.Range(0, 6).SelectMany(Face));
        int[] left = Simplifier.Simplify(points, corners, 0.001f);

        // The box starts with 6 * 64 * 2 = 768 triangles, so at most 76 may stay. 12 is the least
        // a box can have, two for each face.
        Assert.InRange(left.Length / 3, 12, corners.Length / 3 / 10);
        Assert.All(left, corner => Assert.Equal(1, MathF.Max(MathF.Abs(points[corner].X), MathF.Max(MathF.Abs(points[corner].Y), MathF.Abs(points[corner].Z))), 4));
        var edges = left.Chunk(3).SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToList();
        // In a closed mesh with one winding, the neighbour runs along a shared edge the other way,
        // so each edge must also occur reversed.
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
    }

    [Fact]
    public void AnOpenSheetKeepsItsRimAndACurvedOneKeepsItsShape()
    {
        var (points, corners) = Welded(Face(0).Select(corner => corner with { X = 0.2f * corner.Y * corner.Y }));
        int[] left = Simplifier.Simplify(points, corners, 0.001f);

        var rim = Enumerable.Range(0, points.Length).Where(i => MathF.Abs(points[i].Y) == 1 || MathF.Abs(points[i].Z) == 1);
        // The first argument is the larger set: each rim point must still be in use.
        Assert.Subset(left.ToHashSet(), rim.ToHashSet());
        Assert.True(left.Length < corners.Length, "The sheet is straight along z, so some points fold away.");
        // A flat sheet from rim to rim would miss the curve by up to 0.2, far beyond the 0.001
        // allowed, so points between must stay.
        Assert.Contains(left, corner => MathF.Abs(points[corner].Y) < 1 && points[corner].Y != 0);
    }

    /// <summary>A square face of the box from -1 to 1, cut into cells, as three corners for each triangle.</summary>
    static IEnumerable<Vector3> Face(int side)
    {
        var turn = side switch
        {
            < 4 => Matrix4x4.CreateRotationY(side * MathF.PI / 2),
            4 => Matrix4x4.CreateRotationZ(MathF.PI / 2),
            _ => Matrix4x4.CreateRotationZ(-MathF.PI / 2),
        };
        Vector3 At(int y, int z) => Vector3.Transform(new(1, 2f * y / Cells - 1, 2f * z / Cells - 1), turn);
        for (int y = 0; y < Cells; y++)
        {
            for (int z = 0; z < Cells; z++)
            {
                // Two triangles share the diagonal from (y, z) to (y + 1, z + 1) and wind the same
                // way. The turns are pure rotations and keep that winding.
                foreach (var corner in new[] { At(y, z), At(y + 1, z), At(y + 1, z + 1), At(y, z), At(y + 1, z + 1), At(y, z + 1) })
                    yield return corner;
            }
        }
    }

    static (Vector3[] Points, int[] Corners) Welded(IEnumerable<Vector3> corners)
    {
        // Rounding to thousandths makes corners equal that two faces reach through different
        // rotations; otherwise the box would have seams. Cells are 0.25 wide, so different corners
        // stay apart.
        var numbers = new Dictionary<Vector3, int>();
        int[] welded = [.. corners.Select(corner => Vector3.Round(corner * 1000) / 1000)
            .Select(corner => numbers.TryAdd(corner, numbers.Count) ? numbers.Count - 1 : numbers[corner])];
        return (numbers.OrderBy(pair => pair.Value).Select(pair => pair.Key).ToArray(), welded);
    }
}
