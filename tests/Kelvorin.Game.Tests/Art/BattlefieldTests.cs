/*
 * Checks each chapter's scenery against the widest views that the camera can have: no gap at the
 * edges, a bounded triangle count and a clear lane. Solids reduces a battlefield to world-space
 * boxes with triangle counts, and CornerRays gives the four edges of a view, on which both Hits
 * and Sees rest.
 */
using System.Numerics;
using Kelvorin.Art;

namespace Kelvorin.Game.Tests;

public class BattlefieldTests
{
    const int TriangleBudget = 12_000;

    public static TheoryData<int> Chapters => [.. Enumerable.Range(0, Battlefields.All.Count)];

    /// <summary>The widest window, zoomed right out, all along the camera's travel.</summary>
    static IEnumerable<Viewpoint> WidestViews =>
        from stop in Enumerable.Range(0, 69)
        from yaw in new[] { -8, 8 }
        select new Viewpoint(new(-8 + 4 * stop, 8.6f, -7.4f), Geometry.Euler(40, yaw, 0), 56, 21f / 9);

    [Theory, MemberData(nameof(Chapters))]
    public void NoViewShowsAnEdgeOfTheWorld(int chapter)
    {
        // Sheets are the boxes that are flat in Y or Z, such as level ground or an upright
        // backdrop. Each corner ray must end on one.
        var sheets = Solids(chapter).Select(solid => solid.Box).Where(box => box.Size.Y < 0.001f || box.Size.Z < 0.001f).ToArray();
        foreach (var view in WidestViews)
            Assert.All(CornerRays(view), ray => Assert.Contains(sheets, sheet => Hits(view.Eye, ray, sheet)));
    }

    [Theory, MemberData(nameof(Chapters))]
    public void EveryViewKeepsToTheTriangleBudget(int chapter)
    {
        var solids = Solids(chapter);
        int most = WidestViews.Max(view => solids.Where(solid => Sees(view, solid.Box)).Sum(solid => solid.Triangles));
        Assert.InRange(most, 1, TriangleBudget);
    }

    [Theory, MemberData(nameof(Chapters))]
    public void NothingStandsInTheLane(int chapter)
    {
        // Starting a hundredth above the ground keeps the ground itself from counting as an
        // obstacle.
        var lane = new Bounds(new(-100, Battlefields.GroundY + 0.01f, -0.5f), new(400, 10, 7.5f));
        Assert.DoesNotContain(Solids(chapter), solid => solid.Box.Overlaps(lane));
    }

    static (Bounds Box, int Triangles)[] Solids(int chapter) => [.. Battlefields.All[chapter].Pieces
        .Select(piece => (piece.Figure.Mesh.Bounds.Transformed(piece.World), piece.Figure.Mesh.TriangleCount))];

    /// <summary>Clockwise from the top left.</summary>
    static Vector3[] CornerRays(Viewpoint view)
    {
        // Half the view's height at distance 1: for 56 degrees, tan 28° is about 0.53.
        float reach = MathF.Tan(float.DegreesToRadians(view.FieldOfView / 2));
        var (up, right) = (view.Up * reach, view.Right * reach * view.Aspect);
        return [view.Forward + up - right, view.Forward + up + right, view.Forward - up + right, view.Forward - up - right];
    }

    static bool Hits(Vector3 eye, Vector3 ray, Bounds sheet)
    {
        // Dividing by component gives, for each axis, how far along the ray the centre's plane
        // lies; the sheet's thin axis picks the one that matters.
        var distances = (sheet.Centre - eye) / ray;
        var point = eye + ray * (sheet.Size.Y < sheet.Size.Z ? distances.Y : distances.Z);
        return Vector3.Distance(sheet.ClosestPoint(point), point) < 0.001f;
    }

    static bool Sees(Viewpoint view, Bounds box)
    {
        var rays = CornerRays(view);
        // Neighbouring rays span a side of the view, and their cross product in this order points
        // inwards. A box is out only if it lies wholly behind one side, so one near a corner may
        // count though unseen, which can only raise the total.
        return rays.Select((ray, i) => Vector3.Cross(rays[(i + 1) % 4], ray))
            .All(inward => Vector3.Dot(box.Centre - view.Eye, inward) + Vector3.Dot(box.Size / 2, Vector3.Abs(inward)) >= 0);
    }
}
