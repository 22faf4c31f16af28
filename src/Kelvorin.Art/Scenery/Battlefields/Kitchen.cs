/*
 * Builds the breakfast scene from code alone: each read of Diorama makes its figures anew and sets
 * them out by x and z. Each figure method hands Standing or Trinket a function that yields painted
 * shapes, where Lathe spins (radius, height) points about the y axis. Figures are modelled around
 * their own origin with y = 0 as the ground. Transforms apply left to right, so a Turned after an
 * At swings the shape about the origin.
 */
using static Kelvorin.Art.Diorama;
using static Kelvorin.Art.SceneryKit;
using static Kelvorin.Art.Shape;

namespace Kelvorin.Art;

/// <summary>A linen runner on a check tablecloth, laid for breakfast.</summary>
static class Kitchen
{
    const int Silver = 0xDCEBFA, China = 0xFFFDF6;

    public static Diorama Diorama
    {
        get
        {
            // Held in locals so that a piece laid twice, such as the milk at x = -19 and 28.5, is
            // one figure placed twice rather than two built alike.
            var (teapot, pancakes, egg, cheese, jam, milk) = (Teapot(), Pancakes(), FriedEgg(), Cheese(), JamJar(), MilkBottle());
            var (tealMug, yellowMug, apple, cupcake, doughnut) = (Mug(Teal), Mug(Butter), Apple(), Cupcake(), Doughnut());
            var (fork, spoon) = (Fork(), Spoon());
            return new("Kitchen", Color.Hex(0x9ED3CC))
            {
                Landmarks =
                [
                    Put(milk, -19, 18), Put(egg, -13.5f, 14.5f), Put(apple, -9, 19), Put(yellowMug, -5.5f, 13.6f, 160),
                    Put(teapot, 1, 16.5f, 10), Put(spoon, 1.5f, 11.3f, 82), Put(cupcake, 7.3f, 12.8f), Put(jam, 9.5f, 19),
                    Put(pancakes, 14, 14.5f), Put(fork, 21, 11.5f, -76), Put(tealMug, 21, 17, -15), Put(apple, 26, 13.5f, 80),
                    Put(milk, 28.5f, 19), Put(cheese, 32, 14.5f, -8), Put(doughnut, 38.5f, 12.8f), Put(jam, 40, 18.5f),
                    Put(egg, 46, 14.5f, 120), Put(fork, 50.5f, 14.5f, 8), Put(teapot, 56, 17.5f, 170), Put(spoon, 57, 11.4f, -97),
                    Put(tealMug, 62.5f, 13.8f, 20), Put(cupcake, 66, 18.5f), Put(pancakes, 70, 14, 60), Put(doughnut, 75.5f, 12.6f),
                ],
                Litter = [SugarLump(), Blueberry(), Strawberry(), Peas(), Sweet(Plum), Strawberry(), SugarLump(), Sweet(Teal)],
            };
        }
    }

    /// <summary>
    /// The china lip starts at (1.5, 2.9), where the coloured wall stops, so no gap shows. The
    /// spots sit at radius 1.51, just clear of the 1.5 wall, and the lower row turns 22.5 degrees,
    /// half the step of eight spots. The drink's 1.3 radius slightly overlaps the inner wall.
    /// </summary>
    static Figure Mug(int colour) => Standing("Mug", () =>
    [
        (Lathe(16, (1.25f, 0), (1.5f, 0.35f), (1.5f, 2.9f)) + Torus(0.75f, 0.22f, 10).Forward().At(1.8f, 1.6f, 0), Gloss(colour)),
        (Lathe(16, (1.5f, 2.9f), (1.42f, 3.04f), (1.3f, 2.95f), (1.28f, 2.5f)), Gloss(China)),
        (Spots(8, 0.24f, 1.51f, 2.1f) + Spots(8, 0.24f, 1.51f, 1.1f).Turned(0, 22.5f, 0), Gloss(China)),
        (Disc(1.3f, 16).At(0, 2.65f, 0), Gloss(Cocoa)),
    ]);

    /// <summary>
    /// The last argument of Spots follows the slope of the wall. From (2.4, 1.5) to (2.15, 2.35) it
    /// leans in by atan(0.25 / 0.85), about 16 degrees; below, it widens by about 14, hence -14.
    /// Reshape the body and both the tilts and the radii must follow.
    /// </summary>
    static Figure Teapot() => Standing("Teapot", () =>
    [
        (Lathe(16, (1.5f, 0), (2.2f, 0.7f), (2.4f, 1.5f), (2.15f, 2.35f), (1.3f, 3)) + Torus(1, 0.24f, 12).Forward().At(-2.5f, 1.7f, 0)
            + Rod(new(1.9f, 1, 0), new(3.1f, 1.9f, 0), 0.65f, 8, 0.4f) + Rod(new(2.95f, 1.7f, 0), new(3.65f, 2.9f, 0), 0.42f, 8, 0.26f),
            Gloss(Teal)),
        (Dome(1.35f, 0.55f, 16).At(0, 2.98f, 0) + Spots(8, 0.3f, 2.31f, 1.92f, 16) + Spots(8, 0.24f, 2.33f, 1.1f, -14).Turned(0, 22.5f, 0),
            Gloss(China)),
        (Sphere(0.34f, 8, 5).At(0, 3.75f, 0), Gloss(Butter)),
    ]);

    /// <summary>
    /// The blue rim begins and ends on points of the two china profiles, so the three surfaces
    /// close. The well is flat at height 0.2 out to radius 2.3, and food is stacked from there.
    /// </summary>
    static PaintedShape[] Plate() =>
    [
        (Lathe(20, (2, 0), (3.3f, 0.42f)) + Lathe(20, (2.95f, 0.46f), (2.3f, 0.2f), (0, 0.2f)), Gloss(China)),
        (Lathe(20, (3.3f, 0.42f), (3.25f, 0.52f), (2.95f, 0.46f)), Gloss(0x4E86C8)),
    ];

    /// <summary>
    /// Pancake i starts at 0.2 + i * 0.42, so the fourth spans 1.46 to 1.92. The syrup at 1.9 and
    /// the butter, whose underside is at 1.95, each sink a little into what lies below.
    /// </summary>
    static Figure Pancakes() => Standing("Pancakes", () =>
    [
        .. Plate(),
        (Many(4, i => Lathe(14, (1.9f, 0), (2.1f, 0.2f), (1.9f, 0.42f), (0, 0.46f)).At(i % 2 * 0.18f, 0.2f + i * 0.42f, i % 3 * 0.1f)),
            Matte(0xF2BC68)),
        (Puddle(1.5f, 0.1f).At(0.1f, 1.9f, 0), Gloss(0xA85A1C)),
        (RoundedBox(0.9f, 0.4f, 0.8f, 0.1f).Turned(0, 25, 0).At(0.1f, 2.15f, 0), Gloss(0xFFEA8F)),
    ]);

    /// <summary>
    /// The toast's top is at 0.55 + 0.25 = 0.8; the crumb lies at 0.81 and the egg white at 0.82 so
    /// that the flat faces don't coincide.
    /// </summary>
    static Figure FriedEgg() => Standing("FriedEgg", () =>
    [
        .. Plate(),
        (RoundedBox(3.7f, 0.5f, 3.5f, 0.22f).At(0, 0.55f, 0), Matte(0xB9722F)),
        (Floor(3.2f, 3).At(0, 0.81f, 0), Matte(0xF2C880)),
        (Puddle(1.35f, 0.18f).At(0, 0.82f, 0), Gloss(China)),
        (Dome(0.62f, 0.45f).At(0.15f, 0.95f, -0.1f), Gloss(0xFFB21E)),
    ]);

    /// <summary>
    /// Scales x and z by 0.9 to 1.1 in five waves around the centre, then restores Y so the top
    /// stays flat. A radius of 1.5 thus runs between 1.35 and 1.65. The 20 lathe steps give each
    /// wave four; far fewer would lose the lobes.
    /// </summary>
    static Shape Puddle(float radius, float height) => Lathe(20, (radius, 0), (radius * 0.88f, height), (0, height)).Warped(p =>
        (p * (1 + 0.1f * MathF.Sin(5 * MathF.Atan2(p.X, p.Z)))) with { Y = p.Y });

    /// <summary>
    /// The wedge climbs 1.9 over 4.6, which is the 22.45 degrees its top holes are turned by. They
    /// are laid out flat, tilted, then raised to 1.77, just over the slope's height of 1.75 at x =
    /// 0. The front holes lie at z = -1.41, just off the face at -1.4.
    /// </summary>
    static Figure Cheese() => Standing("Cheese", () =>
    [
        (RoundedBox(6.2f, 0.4f, 4.4f, 0.15f).At(0, 0.2f, 0), Wood(0xC98F52)),
        (Slab(2.8f, (-2.3f, 0.4f), (2.3f, 0.4f), (2.3f, 2.7f), (-2.3f, 0.8f)), Matte(0xFFD24A)),
        (Many(4, i => Disc(0.2f + i % 2 * 0.14f, 9).Backward().At(1.7f - i * 0.85f, i % 2 == 0 ? 1.9f - i * 0.3f : 0.9f, -1.41f)
            + Disc(0.42f - i * 0.05f, 9).At(1.6f - i * 1.05f, 0, i % 2 * 1.2f - 0.6f).Turned(0, 0, 22.45f).At(0, 1.77f, 0)),
            Matte(0xDD9A22)),
    ]);

    /// <summary>
    /// Label and spots stand 0.02 and 0.03 off the 1.45 wall. The label must stay between heights
    /// 0.3 and 2.3, where the wall is straight.
    /// </summary>
    static Figure JamJar() => Standing("JamJar", () =>
    [
        (Lathe(14, (1.25f, 0), (1.45f, 0.3f), (1.45f, 2.3f), (1.15f, 2.75f)), Gloss(0x8E2350)),
        (Hoop(1.47f, 0.7f, 2), Matte(Ivory)),
        (Spots(7, 0.36f, 1.48f, 1.35f), Matte(Cherry)),
        (Cylinder(1.3f, 0.45f, 14).At(0, 2.95f, 0), Metal(Butter)),
    ]);

    static Figure MilkBottle() => Standing("MilkBottle", () =>
    [
        (Lathe(14, (1.15f, 0), (1.35f, 0.3f), (1.35f, 2.8f), (0.7f, 4.2f), (0.7f, 4.8f)), Gloss(China)),
        (Hoop(1.37f, 1, 2.2f) + Cylinder(0.8f, 0.3f, 14).At(0, 4.9f, 0), Gloss(0x4E86C8)),
        (Spots(7, 0.3f, 1.38f, 1.6f), Gloss(China)),
    ]);

    static Figure Apple() => Standing("Apple", () =>
    [
        (Lathe(14, (0.5f, 0), (1.1f, 0.45f), (1.42f, 1.3f), (1.3f, 2), (0.85f, 2.45f), (0.35f, 2.45f), (0, 2.2f)), Gloss(0x9CCB3B)),
        (Rod(new(0, 2.2f, 0), new(0.15f, 3, 0), 0.08f, 5), Wood(Cocoa)),
        (Sphere(0.55f, 6, 4).Scaled(1, 0.15f, 0.55f).Turned(-20, 0, 25).At(0.62f, 2.9f, 0), Matte(0x3E9B57)),
    ]);

    /// <summary>
    /// The icing rings shrink to radii 0.88, 0.55 and 0.22. The last is smaller than its 0.36 tube,
    /// so it has no hole for the cherry to fall through.
    /// </summary>
    static Figure Cupcake() => Standing("Cupcake", () =>
    [
        (Lathe(16, (0.95f, 0), (1.35f, 1.2f)).Faceted(), Matte(Plum)),
        (Dome(1.45f, 0.6f, 12).At(0, 1.15f, 0), Matte(0xD99548)),
        (Many(3, i => Torus(0.88f - i * 0.33f, 0.36f, 12, 5).At(0, 1.65f + i * 0.4f, 0)), Matte(0xFFE3EC)),
        (Sphere(0.34f, 8, 5).At(0, 3, 0), Gloss(0xD0243C)),
    ]);

    /// <summary>
    /// Each colour makes six sprinkles 60 degrees apart, and the extra i * 20 interleaves the three
    /// colours into 18 sprinkles spaced 20 degrees apart.
    /// </summary>
    static Figure Doughnut() => Standing("Doughnut", () =>
    [
        (Torus(1.15f, 0.62f, 14, 6).At(0, 0.55f, 0), Matte(0xE2A255)),
        (Torus(1.15f, 0.56f, 14, 6).At(0, 0.74f, 0), Gloss(Cocoa)),
        .. new[] { Ivory, Butter, Rose }.Select((colour, i) =>
            (Floor(0.32f, 0.1f).Turned(0, i * 55, 0).At(0, 1.25f, 0.98f + i * 0.16f).Around(6).Turned(0, i * 20, 0), Matte(colour))),
    ]);

    /// <summary>
    /// Already raised by 0.2, so whatever joins it must be brought to that height separately.
    /// </summary>
    static Shape CutleryHandle() => Cutout(0.16f, (0, -3.5f), (0.35f, -3.35f), (0.45f, -2.8f), (0.16f, 0.2f), (0.18f, 1.3f)).At(0, 0.2f, 0);

    /// <summary>
    /// The lift of 0.2 covers just the head and tines, matching the handle's own. Four tines at
    /// 0.35 spacing reach 0.525 + 0.095 = 0.62, the half width of the head.
    /// </summary>
    static Figure Fork() => Standing("Fork", () =>
    [
        (CutleryHandle() + (Cutout(0.16f, (0.18f, 1), (0.62f, 1.5f), (0.62f, 2)) + Box(0.19f, 0.16f, 1.4f).InRow(4, 0.35f).At(0, 0, 2.7f))
            .At(0, 0.2f, 0), Metal(Silver)),
    ]);

    static Figure Spoon() => Standing("Spoon", () =>
        [(CutleryHandle() + Lathe(12, (0.5f, 0), (0.8f, 0.34f), (0.72f, 0.36f), (0.45f, 0.15f), (0, 0.08f)).Scaled(1, 1, 1.4f).At(0, 0,
            2.3f), Metal(Silver))]);

    static Figure SugarLump() => Trinket("SugarLump", () =>
        [(RoundedBox(0.6f, 0.45f, 0.5f, 0.06f).At(0, 0.22f, 0), Matte(China))], shadowRadius: 0.55f);

    static Figure Blueberry() => Trinket("Blueberry", () =>
        [(Sphere(0.28f).At(0, 0.25f, 0), Matte(0x5560B8)), (Star(0.11f, 0.04f).Forward().At(0, 0.52f, 0), Matte(Soot))], shadowRadius: 0.4f);

    static Figure Peas() => Trinket("Peas", () => [(Sphere(0.17f, 7, 5).At(0, 0.17f, 0.24f).Around(3), Gloss(Leaf))], shadowRadius: 0.5f);

    /// <summary>
    /// Modelled upright, then tipped onto its side as a whole. The array type is spelled out
    /// because a bare collection expression can't have Placed called on it.
    /// </summary>
    static Figure Strawberry() => Trinket("Strawberry", () => new PaintedShape[]
    {
        (Lathe(8, (0, -0.45f), (0.18f, -0.34f), (0.34f, 0.05f), (0.28f, 0.3f), (0, 0.36f)), Gloss(0xDD2F3E)),
        (Spots(8, 0.025f, 0.28f, -0.12f, -22) + Spots(8, 0.025f, 0.325f, 0.15f, 14), Matte(Butter)),
        (Star(0.36f, 0.06f).Forward().At(0, 0.36f, 0), Matte(Leaf)),
    }.Placed(shape => shape.Turned(70, 0, 0).At(0, 0.3f, 0)), shadowRadius: 0.55f);

    static Figure Sweet(int colour) => Trinket("Sweet", () =>
    [
        (Sphere(0.25f, 8, 5).Scaled(1, 0.9f, 1.4f).At(0, 0.22f, 0), Gloss(colour)),
        (Cone(0.24f, 0.36f, 6).Faceted().Backward().At(0, 0.22f, 0.46f).Around(2), Gloss(Ivory)),
    ], shadowRadius: 0.5f);
}
