global using PaintedShape = (Kelvorin.Art.Shape Shape, Kelvorin.Art.Paint Paint);

namespace Kelvorin.Art;

/// <summary>The paints and shapes that props and battlefields share.</summary>
static class SceneryKit
{
    public const int Cherry = 0xE2504C, Butter = 0xFFCB45, Leaf = 0x62B548, Teal = 0x35B5AC, Plum = 0x9563C9, Rose = 0xF78FB0;
    public const int Ivory = 0xFFF6E2, Beech = 0xE9BE82, Cocoa = 0x74452A, Soot = 0x39304A;

    const float DuskHeight = 1.1f;

    static readonly Color GroundDusk = new(0.84f, 0.78f, 0.8f);

    public static Paint Wood(int rgb) => new(rgb, Surface.Wood);

    public static Paint Gloss(int rgb) => new(rgb, Surface.Plastic);

    public static Paint Matte(int rgb) => new(rgb);

    public static Paint Plush(int rgb) => new(rgb, Surface.Cloth);

    public static Paint Metal(int rgb) => new(rgb, Surface.Metal);

    /// <summary>Something small or airborne, evenly painted.</summary>
    public static Figure Trinket(string name, Func<PaintedShape[]> parts, float shadowRadius = 0) =>
        new(name, () => new MeshBuilder().AddAll(parts()).Build()) { ShadowRadius = shadowRadius };

    /// <summary>Something large, which darkens towards the ground that it stands on.</summary>
    public static Figure Standing(string name, Func<PaintedShape[]> parts, string? texture = null) =>
        new(name, () => new MeshBuilder().AddAll(parts(), Grounded).Build(texture is null ? null : Texture(texture)));

    public static Sprite Texture(string name) => SvgLibrary.Get($"Scenery/{name}");

    public static Color Grounded(Shape.Point point) => Color.Lerp(GroundDusk, Color.White, Math.Clamp(point.Position.Y / DuskHeight, 0, 1));

    public static MeshBuilder AddAll(this MeshBuilder mesh, PaintedShape[] parts, Func<Shape.Point, Color>? shade = null) =>
        parts.Aggregate(mesh, (built, part) => built.Add(part.Shape, part.Paint, shade: shade));

    public static PaintedShape[] Placed(this PaintedShape[] parts, Func<Shape, Shape> place) =>
        [.. parts.Select(part => (place(part.Shape), part.Paint))];

    public static Shape Many(int count, Func<int, Shape> shape) => Enumerable.Range(0, count).Select(shape).Aggregate((a, b) => a + b);

    /// <summary>Copies spread evenly about the y axis.</summary>
    public static Shape Around(this Shape shape, int count) => Many(count, i => shape.Turned(0, 360f * i / count, 0));

    /// <summary>Copies in a line along x, centred on the origin.</summary>
    public static Shape InRow(this Shape shape, int count, float gap) => Many(count, i => shape.At((i - (count - 1) / 2f) * gap, 0, 0));

    /// <summary>Lays an upright shape down so that its top points along +z.</summary>
    public static Shape Forward(this Shape shape) => shape.Turned(90, 0, 0);

    /// <summary>Lays an upright shape down so that its top points at the camera.</summary>
    public static Shape Backward(this Shape shape) => shape.Turned(-90, 0, 0);

    public static Shape Disc(float radius, int sides = 8) => Shape.Lathe(sides, (radius, 0), (0, 0));

    public static Shape Dome(float radius, float height, int sides = 10) =>
        Shape.Lathe(sides, (radius, 0), (radius * 0.88f, height * 0.5f), (radius * 0.52f, height * 0.87f), (0, height));

    public static Shape Hoop(float radius, float from, float to, int sides = 14) => Shape.Lathe(sides, (radius, from), (radius, to));

    public static Shape Star(float radius, float thickness) => Shape.Slab(thickness, [.. Enumerable.Range(0, 10).Select(i =>
    {
        float reach = i % 2 == 0 ? radius : radius * 0.48f;
        return (float.SinPi(i / 5f) * reach, float.CosPi(i / 5f) * reach);
    })]);

    /// <summary>A round-topped door or window that stands on y = 0.</summary>
    public static Shape Arch(float width, float height, float thickness) => Shape.Slab(thickness, [
        (-width / 2, 0), (width / 2, 0),
        .. Enumerable.Range(0, 6).Select(i => (float.CosPi(i / 5f) * width / 2, height + (float.SinPi(i / 5f) - 1) * width / 2))]);

    /// <summary>A level plate that is the same on both sides of x = 0, such as a blade or a handle.</summary>
    public static Shape Cutout(float thickness, params (float X, float Z)[] rightHalf) =>
        Shape.Slab(thickness, [.. rightHalf, .. rightHalf.Where(p => p.X > 0).Reverse().Select(p => (-p.X, p.Z))]).Forward();

    /// <summary>Dots on a surface of revolution, each leaning back from upright by <paramref name="lean"/> degrees.</summary>
    public static Shape Spots(int count, float size, float radius, float y, float lean = 0) =>
        Disc(size, 7).Turned(90 - lean, 0, 0).At(0, y, radius).Around(count);
}
