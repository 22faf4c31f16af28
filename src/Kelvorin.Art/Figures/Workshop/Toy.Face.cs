/*
 * Builds the faces of toys from flat outlines laid on the skull and a few solid pieces such as
 * noses. Eye, Mark and Marks pass an outline through Decal, which bends it to the head point by
 * point with OnSkull and lifts it by its layer, so that overlapping features don't share a
 * surface. The results go through OnHead, which scales them to the physique's head. Eyes are
 * attached to their own joint, whereas brows, mouths and other marks belong to the head.
 */
namespace Kelvorin.Art;

// Features are painted on the head, x radians round from the nose and y radians up. Eyes sit wide, to show in profile.
sealed partial class Toy
{
    /// <summary>
    /// LayerGap is in head radii: layer 1 floats 0.014 above the skull and layer 4 floats 0.056.
    /// </summary>
    const float EyeX = 0.47f, LayerGap = 0.014f;

    /// <summary>
    /// Glow is left out of the shading in Shade, so the whites don't darken on their lower half.
    /// </summary>
    static readonly Dye EyeWhite = Dye.Glow(0xFFFDF5);

    /// <summary>Paper heads are six-sided drums with a crease down the nose; all others are round.</summary>
    public Toy Skull(Dye dye) => Head(material == Surface.Paper
        ? Shape.Lathe(6, (0, -1), (1.1f, -0.62f), (1.1f, 0.55f), (0, 1.05f))
        : Shape.Sphere(1, 12, 7), dye);

    /// <param name="frown">The slant of the brows in degrees: fierce above 0, anxious below.</param>
    public Toy Eyes(float frown = 0, float size = 1, Dye? brows = null) =>
        Eye(Oval(0.26f * size, 0.3f * size, 10), EyeX, 0, 1, EyeWhite)
            .Eye(Oval(0.165f * size, 0.21f * size, 8), EyeX - 0.03f, -0.01f, 2, Dye.Ink)
            .Eye(Oval(0.06f * size, 0.06f * size, 5), EyeX + 0.02f, 0.08f * size, 3, EyeWhite)
            .Brows(frown, 0.36f * size - frown * 0.004f, brows ?? Dye.Ink);

    /// <summary>
    /// Forces plastic whatever surface the dye names. The two small dots, 0.07 either side of the
    /// centre, share layer 4 because they don't overlap.
    /// </summary>
    public Toy ButtonEyes(Dye button) =>
        Eye(Oval(0.27f, 0.27f, 10), EyeX, 0, 2, button with { Surface = Surface.Plastic })
            .Eye(Oval(0.215f, 0.215f, 8), EyeX, 0, 3, Dye.Ink)
            .Eye(Oval(0.05f, 0.05f, 4), EyeX - 0.07f, 0.04f, 4, EyeWhite)
            .Eye(Oval(0.05f, 0.05f, 4), EyeX + 0.07f, 0.04f, 4, EyeWhite);

    public Toy GlowingEyes(Dye glow, float frown = 22) =>
        Eye(Oval(0.3f, 0.27f, 8), EyeX, 0, 1, Dye.Ink).Eye(Oval(0.21f, 0.18f, 8), EyeX, -0.01f, 2, glow).Brows(frown, 0.22f, Dye.Ink);

    /// <summary>Shut, and at peace.</summary>
    public Toy RestingEyes() =>
        Marks(Bar(0.25f, 0.075f, -22), EyeX - 0.1f, -0.02f, Dye.Ink).Marks(Bar(0.25f, 0.075f, 22), EyeX + 0.1f, -0.02f, Dye.Ink);

    /// <summary>
    /// Layer 4 keeps brows above the three layers of Eyes. At size 1 Eyes passes a height of 0.36
    /// less 0.004 per degree of frown, so a frown of 20 lowers them to 0.28.
    /// </summary>
    public Toy Brows(float frown, float y, Dye dye) => Marks(Bar(0.52f, 0.12f, frown), EyeX, y, dye, layer: 4);

    public Toy Cheeks() => Marks(Oval(0.17f, 0.12f, 7), 0.74f, -0.4f, Dye.Rose);

    public Toy Nose(Dye dye, float size = 0.16f) => Head(Shape.Sphere(size, 6, 3).Forward().At(0, -0.2f, 0.98f), dye);

    /// <summary>
    /// The width stretches the mouth sideways but not in height. It reaches down to -0.61, and the
    /// tongue, from -0.505 to -0.595 on layer 2, stays inside it.
    /// </summary>
    public Toy Smile(float width = 0.24f) =>
        Mark([new(-width, 0.05f), new(0, 0.02f), new(width, 0.05f), new(width * 0.65f, -0.11f), new(0, -0.17f), new(-width * 0.65f, -0.11f)],
            0, -0.44f, Dye.Ink).Mark(Oval(width * 0.45f, 0.045f, 6), 0, -0.55f, 0xFF6B7D, layer: 2);

    public Toy GrittedTeeth() => Mark(Oval(0.36f, 0.14f, 8), 0, -0.49f, Dye.Ink).Mark(Oval(0.29f, 0.08f, 8), 0, -0.48f, EyeWhite, layer: 2);

    /// <summary>
    /// Needs layer 3, since Smile already fills 1 and 2.
    /// </summary>
    public Toy Fangs() => Smile(0.4f).Marks([new(-0.08f, 0), new(0.08f, 0.01f), new(0, -0.2f)], 0.2f, -0.41f, EyeWhite, layer: 3);

    /// <summary>
    /// The hose starts at x 0, so the mirrored halves meet under the nose.
    /// </summary>
    public Toy Moustache(Dye dye) =>
        Head(Forms.Tube(4, (0, -0.34f, 0.97f, 0.07f), (0.3f, -0.42f, 0.92f, 0.15f), (0.72f, -0.22f, 0.8f, 0)).Paired(), dye);

    /// <summary>Stitches up the forehead and down either side of the head.</summary>
    public Toy Seams(Dye thread)
    {
        // One stitch is made at the front and then swung round the head. The first row sits at
        // -14, -27 and -40 degrees, where negative is up the forehead.
        var stitch = Decal(Bar(0.2f, 0.055f, 0), 0, 0, 1);
        Shape Row(int count, float from) => SceneryKit.Many(count, i => stitch.Turned(from - 13 * i, 0, 0));
        return Head(Row(3, -14) + Row(5, 30).Turned(0, 96, 0).Paired(), thread);
    }

    public Toy Mark(Vector2[] outline, float x, float y, Dye dye, int layer = 1) => Head(Decal(outline, x, y, layer), dye);

    public Toy Marks(Vector2[] outline, float x, float y, Dye dye, int layer = 1) => Head(Decal(outline, x, y, layer).Paired(), dye);

    public Vector2[] Oval(float x, float y, int sides)
    {
        // Twice the corners make the edge of a close-up smoother; the outline's size is unchanged.
        int count = isCloseUp ? 2 * sides : sides;
        return [.. Enumerable.Range(0, count).Select(i => new Vector2(x * float.SinPi(2f * i / count), y * float.CosPi(2f * i / count)))];
    }

    /// <summary>
    /// A positive slant raises the +x end. On the right brow that is the outer end, so the inner
    /// one dips towards the nose.
    /// </summary>
    public static Vector2[] Bar(float length, float thickness, float slant)
    {
        var along = new Vector2(float.CosPi(slant / 180), float.SinPi(slant / 180));
        var (half, up) = (along * length / 2, new Vector2(-along.Y, along.X) * thickness / 2);
        return [-half - up, half - up, half + up, up - half];
    }

    Toy Eye(Vector2[] outline, float x, float y, int layer, Dye dye) => OnHead(Joint.Eyes, Decal(outline, x, y, layer).Paired(), dye);

    Shape Decal(Vector2[] outline, float x, float y, int layer)
    {
        // The mean of the corners becomes the hub of a triangle fan, so an outline must be visible
        // in full from that point.
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        return new(outline.Append(middle).Select(p => OnSkull(p.X + x, p.Y + y, layer * LayerGap)),
            [.. Enumerable.Range(0, outline.Length).SelectMany(i => new[] { outline.Length, i, (i + 1) % outline.Length })]);
    }

    Shape.Point OnSkull(float x, float y, float lift)
    {
        // On paper x and y are plain distances. The drum's corner faces front at z 1.1, and its
        // sides fall back at 30 degrees, hence the tangent of a sixth of pi.
        if (material == Surface.Paper)
            return new(new(x, y, 1.1f + lift - MathF.Abs(x) * float.TanPi(1 / 6f)), Vector3.UnitZ);
        // Treats x as longitude and y as latitude: an eye at (0.47, 0) gets the normal (0.45, 0,
        // 0.89).
        var normal = new Vector3(MathF.Sin(x) * MathF.Cos(y), MathF.Sin(y), MathF.Cos(x) * MathF.Cos(y));
        return new(normal * (1 + lift), normal);
    }
}
