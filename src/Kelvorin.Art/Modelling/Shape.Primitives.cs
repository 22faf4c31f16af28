/*
 * Makes the basic solids and sheets that other shapes are composed of. Curved ones come down to
 * Lattice, which joins a grid of points into triangles: Grid feeds it fractions from 0 to 1, and
 * Lathe feeds it a profile spun about the y axis. Cylinders, cones and rods are lathed in turn.
 * Slab takes another path, cutting its outline into triangles with ClipEars and walling the edges
 * with Polygon. Normals are worked out along with the points, and a sharp edge is made by
 * repeating a point with a different normal.
 */
namespace Kelvorin.Art;

// Unless it says otherwise, a primitive lies around the origin with its axis along y.
public sealed partial class Shape
{
    /// <summary>
    /// Cosine of about 52 degrees. Lathe smooths a bend gentler than that and keeps a sharper one
    /// as an edge.
    /// </summary>
    const float CreaseCosine = 0.62f;

    /// <summary>A flat, convex, one-sided face whose front is where cross(b - a, c - a) points.</summary>
    public static Shape Polygon(params Vector3[] outline)
    {
        // Taken from the first three corners, so they must not lie on one line.
        var normal = Vector3.Cross(outline[1] - outline[0], outline[2] - outline[0]).Unit();
        return new(outline.Select(p => new Point(p, normal)),
            [.. Enumerable.Range(1, outline.Length - 2).SelectMany(i => new[] { 0, i, i + 1 })]);
    }

    /// <summary>A level rectangle that faces up; a texture's top lies at its far (+z) edge.</summary>
    public static Shape Floor(float width, float depth, float repeatsX = 1, float repeatsZ = 1) => Grid(1, 1, (u, v) =>
        new(new((u - 0.5f) * width, 0, (0.5f - v) * depth), Vector3.UnitY, new(u * repeatsX, v * repeatsZ)));

    /// <summary>A sheet of columns by rows quads, given its point for u and v from 0 to 1.</summary>
    public static Shape Grid(int columns, int rows, Func<float, float, Point> pointAt) => Lattice(
        columns, rows, (column, row) => pointAt((float)column / columns, (float)row / rows));

    /// <summary>12 triangles.</summary>
    public static Shape Box(float x, float y, float z) =>
        Slab(z, (-x / 2, -y / 2), (x / 2, -y / 2), (x / 2, y / 2), (-x / 2, y / 2));

    /// <summary>A box with softened edges: 44 triangles.</summary>
    public static Shape RoundedBox(float x, float y, float z, float bevel)
    {
        // What is left of the half size inside the bevel; a bevel over half the shortest side
        // would turn it negative.
        var inner = new Vector3(x, y, z) / 2 - new Vector3(bevel);
        (float Side, float Rise)[] rings = [(0, -1), (1, -1), (1, 1), (0, 1)];
        (float X, float Z, bool AlongX)[] columns =
            [(1, -1, true), (1, 1, true), (1, 1, false), (-1, 1, false), (-1, 1, true), (-1, -1, true), (-1, -1, false), (1, -1, false)];
        // At the top and bottom rings the two columns of a corner coincide, so 8 of the lattice's
        // 48 triangles have no area. The other 40 and the lids' 4 make up the 44.
        Point At(int column, int ring)
        {
            var (side, rise) = rings[ring];
            // Lattice also asks for column 8, which wraps to column 0 and closes the loop.
            var corner = columns[column % 8];
            var normal = side == 0 ? new(0, rise, 0) : corner.AlongX ? new(corner.X, 0, 0) : new Vector3(0, 0, corner.Z);
            return new(inner * new Vector3(corner.X, rise, corner.Z) + normal * bevel, normal);
        }
        Shape Lid(int ring) => new([At(0, ring), At(2, ring), At(4, ring), At(6, ring)], [0, 1, 2, 0, 2, 3]);
        return Lattice(8, 3, At) + Lid(0) + Lid(3);
    }

    /// <summary>2 × sides × (rings - 1) triangles.</summary>
    public static Shape Sphere(float radius, int sides = 10, int rings = 6) => Grid(sides, rings, (u, v) =>
    {
        // v runs from the bottom pole to the top one, and both end rows shrink to a point.
        var normal = Spun(new(float.SinPi(v), -float.CosPi(v)), u);
        return new(normal * radius, normal, new(u, 1 - v));
    });

    public static Shape Cylinder(float radius, float height, int sides = 10) => Cone(radius, height, sides, radius);

    public static Shape Cone(float radius, float height, int sides = 10, float topRadius = 0) =>
        Lathe(sides, (0, -height / 2), (radius, -height / 2), (topRadius, height / 2), (0, height / 2));

    public static Shape Torus(float radius, float thickness, int sides = 12, int rings = 5) => Grid(sides, rings, (u, v) =>
    {
        var outward = new Vector2(float.CosPi(2 * v), float.SinPi(2 * v));
        return new(Spun(new Vector2(radius, 0) + outward * thickness, u), Spun(outward, u));
    });

    /// <summary>Turns a profile, listed from the bottom up, about the y axis. Sharp corners stay sharp.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile)
    {
        // A repeated point would give a segment of no length, whose normal is not a number; a Cone
        // with a top radius of 0 produces one. Since Distinct drops later repeats too, a profile
        // can't close on its own start. At least two distinct points are needed.
        var line = profile.Select(p => new Vector2(p.Radius, p.Y)).Distinct().ToArray();
        // The normal lies to the right of the direction of travel: going up faces outwards, going
        // out from the axis faces down.
        var normals = line.Zip(line.Skip(1), (a, b) => Vector2.Normalize(new(b.Y - a.Y, a.X - b.X))).ToArray();
        var rings = new List<(Vector2 Point, Vector2 Normal)>();
        for (int i = 0; i < line.Length; i++)
        {
            // Clamping gives each end of the profile its one segment twice, so ends are never
            // split. A cylinder's rim has a dot product of 0 and becomes two rings; a default Dome
            // bends 30 degrees per ring, cosine 0.87, and stays smooth.
            var (below, above) = (normals[Math.Max(i - 1, 0)], normals[Math.Min(i, normals.Length - 1)]);
            rings.AddRange(Vector2.Dot(below, above) > CreaseCosine
                ? [(line[i], Vector2.Normalize(below + above))]
                : [(line[i], below), (line[i], above)]);
        }
        return Lattice(sides, rings.Count - 1, (column, ring) =>
            new(Spun(rings[ring].Point, (float)column / sides), Spun(rings[ring].Normal, (float)column / sides)));
    }

    /// <summary>A capped rod from one point to another.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 6, float? endRadius = null) =>
        Cone(radius, Vector3.Distance(from, to), sides, endRadius ?? radius).Turned(90, 0, 0)
            .Transformed(Matrix4x4.CreateFromQuaternion(Geometry.Facing(to - from))).At((from + to) / 2);

    /// <summary>An outline in the x-y plane, which may be concave, given a thickness along z.</summary>
    public static Shape Slab(float thickness, params (float X, float Y)[] outline)
    {
        var ring = outline.Select(p => new Vector2(p.X, p.Y)).ToList();
        // The sum is twice the signed area, negative when the outline runs clockwise. ClipEars and
        // the outward side of the walls both depend on a counter-clockwise ring.
        if (ring.Select((p, i) => Cross(p, ring[(i + 1) % ring.Count])).Sum() < 0)
            ring.Reverse();

        float z = thickness / 2;
        // Both faces list their points in ring order, so one set of indices serves them.
        var triangles = ClipEars(ring);
        Shape Face(float side) => new(ring.Select(p => new Point(p.WithZ(side * z), new(0, 0, side))), triangles);
        return ring.Select((p, i) => (From: p, To: ring[(i + 1) % ring.Count])).Aggregate(Face(1) + Face(-1), (slab, edge) =>
            slab + Polygon(edge.From.WithZ(-z), edge.To.WithZ(-z), edge.To.WithZ(z), edge.From.WithZ(z)));
    }

    static Shape Lattice(int columns, int rows, Func<int, int, Point> pointAt)
    {
        // One point more than there are columns, so a closed shape has a seam with two sets of
        // points. With 3 columns the stride is 4, and cell 4 starts at point 5, giving triangles
        // 5, 6, 10 and 5, 10, 9.
        int stride = columns + 1;
        return new(
            Enumerable.Range(0, stride * (rows + 1)).Select(i => pointAt(i % stride, i / stride)),
            [.. Enumerable.Range(0, columns * rows).Select(cell => cell / columns * stride + cell % columns)
                .SelectMany(i => new[] { i, i + 1, i + stride + 1, i, i + stride + 1, i + stride })]);
    }

    /// <summary>
    /// Cuts off one corner at a time and needs a counter-clockwise ring. Each cut gives one
    /// triangle, so n corners yield n - 2.
    /// </summary>
    static List<int> ClipEars(List<Vector2> ring)
    {
        var left = Enumerable.Range(0, ring.Count).ToList();
        var triangles = new List<int>();
        int[] EarAt(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];
        bool LeftOf(int a, int b, int point) => Cross(ring[b] - ring[a], ring[point] - ring[a]) >= 0;
        // A corner can go if it doesn't bend inwards and no other remaining corner lies in its
        // triangle or on the triangle's border.
        bool IsEar(int[] t) => LeftOf(t[0], t[1], t[2])
            && !left.Except(t).Any(p => LeftOf(t[0], t[1], p) && LeftOf(t[1], t[2], p) && LeftOf(t[2], t[0], p));

        while (left.Count >= 3)
        {
            // When no corner qualifies this falls back to 0, so a corner still goes each round and
            // the loop ends.
            int tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(EarAt(i)));
            triangles.AddRange(EarAt(tip));
            left.RemoveAt(tip);
        }
        return triangles;
    }

    /// <summary>
    /// Angles are in whole turns from +z: a quarter turn points to +x.
    /// </summary>
    static Vector3 Spun(Vector2 profile, float turns) =>
        new(profile.X * float.SinPi(2 * turns), profile.Y, profile.X * float.CosPi(2 * turns));

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
