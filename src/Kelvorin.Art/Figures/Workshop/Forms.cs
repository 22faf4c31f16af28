namespace Kelvorin.Art;

/// <summary>The shapes that toys are put together from, each as cheap in triangles as still looks round.</summary>
static class Forms
{
    /// <summary>36 triangles.</summary>
    public static Shape Bead(float radius) => Shape.Sphere(radius, 6, 4);

    /// <summary>64 triangles.</summary>
    public static Shape Ball(float radius) => Shape.Sphere(radius, 8, 5);

    public static Shape Egg(float x, float y, float z, int sides = 8) => Shape.Sphere(1, sides, sides / 2 + 1).Scaled(x, y, z);

    /// <summary>The top of a sphere, down to that many degrees from its pole.</summary>
    public static Shape Dome(float radius, float degrees = 90, int sides = 12, int rings = 3) => Shape.Lathe(sides,
        [.. Enumerable.Range(0, rings + 1).Select(i => degrees / 180 * (rings - i) / rings)
            .Select(angle => (radius * MathF.Abs(float.SinPi(angle)), radius * float.CosPi(angle)))]);

    /// <summary>An open hoop: a belt, a hatband, a stripe.</summary>
    public static Shape Band(float radius, float y, float height, int sides = 10, float taper = 0) =>
        Shape.Lathe(sides, (radius, y - height / 2), (radius - taper, y + height / 2));

    /// <summary>A plump hoop with a ridge around it.</summary>
    public static Shape Collar(float radius, float y, float thickness, int sides = 10) => Shape.Lathe(
        sides, (radius - thickness, y - thickness), (radius + thickness * 0.6f, y - thickness * 0.5f),
        (radius + thickness * 0.6f, y + thickness * 0.5f), (radius - thickness, y + thickness));

    /// <summary>An open cone that stands on the origin.</summary>
    public static Shape Spike(float radius, float height, int sides = 5) => Shape.Lathe(sides, (radius, 0), (0, height));

    /// <summary>A cut stone of eight faces.</summary>
    public static Shape Gem(float radius, float height) => Shape.Lathe(4, (0, -height), (radius, 0), (0, height)).Faceted();

    /// <summary>A pointed blade or leaf that stands on the origin with its edges fore and aft.</summary>
    /// <param name="belly">How far up it is widest, from 0 to 1.</param>
    public static Shape Blade(float width, float length, float belly = 0.75f) =>
        Shape.Lathe(4, (0, 0), (width * 0.38f, 0.001f), (width / 2, length * belly), (0, length)).Scaled(0.3f, 1, 1).Faceted();

    /// <summary>An outline as seen from the side, given a thickness across the toy.</summary>
    public static Shape Fin(float thickness, params (float Z, float Y)[] outline) => Shape.Slab(thickness, outline).Turned(0, -90, 0);

    /// <summary>An upright rod between two heights.</summary>
    public static Shape Pole(float radius, float from, float to) => Shape.Rod(new(0, from, 0), new(0, to, 0), radius, 5);

    /// <summary>An open hose through the points; a radius of 0 closes an end.</summary>
    public static Shape Tube(int sides, params (float X, float Y, float Z, float Radius)[] path)
    {
        var spine = path.Select(p => new Vector3(p.X, p.Y, p.Z)).ToArray();
        var rings = new (Vector3 Across, Vector3 Up)[path.Length];
        var across = new Vector3(1, 0.013f, 0.007f);
        for (int i = 0; i < path.Length; i++)
        {
            var along = (spine[Math.Min(i + 1, path.Length - 1)] - spine[Math.Max(i - 1, 0)]).Unit();
            across = (across - along * Vector3.Dot(across, along)).Unit();
            rings[i] = (across, Vector3.Cross(along, across));
        }
        return Shape.Grid(sides, path.Length - 1, (u, v) =>
        {
            int i = (int)MathF.Round(v * (path.Length - 1));
            var outward = rings[i].Across * float.CosPi(2 * u) + rings[i].Up * float.SinPi(2 * u);
            return new(spine[i] + outward * path[i].Radius, outward);
        });
    }

    /// <summary>A sheet of paper creased into a fan of triangles about its first point.</summary>
    public static Shape Folded(params (float X, float Y, float Z)[] fan)
    {
        var points = fan.Select(p => new Vector3(p.X, p.Y, p.Z)).ToArray();
        return SceneryKit.Many(points.Length - 2, i => Shape.Polygon(points[0], points[i + 1], points[i + 2])).TwoSided();
    }

    /// <summary>A rough-hewn lump, different for each seed.</summary>
    public static Shape Boulder(float x, float y, float z, int seed, int sides = 7) => Shape.Sphere(1, sides, sides / 2 + 1)
        .Warped(p => p * (1.04f + 0.09f * MathF.Sin(seed + 4.1f * p.X + 2.3f * p.Y) * MathF.Cos(seed * 2 + 3.7f * p.Z)))
        .Turned(seed * 17, seed * 41, 0).Scaled(x, y, z);

    /// <summary>Copies in a row, each one step further on.</summary>
    public static Shape Repeated(this Shape shape, int count, float x = 0, float y = 0, float z = 0) =>
        SceneryKit.Many(count, i => shape.At(x * i, y * i, z * i));

    public static Shape Mirrored(this Shape shape) => shape.Scaled(-1, 1, 1);
}
