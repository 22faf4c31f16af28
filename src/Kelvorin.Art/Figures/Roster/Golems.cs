/*
 * Builds a large rock golem and its small companion from faceted boulders and crystals. Rock and
 * Crystal make the flat-sided pieces, Cluster groups crystals, and Boss and Chip place them on the
 * toy's joints. Both methods wait in Designs until a mesh is built.
 */
using static Kelvorin.Art.Dye;
using static Kelvorin.Art.Forms;

namespace Kelvorin.Art;

/// <summary>The golem of dark rock with a fire inside, and the chips off it that come to its aid.</summary>
static class Golems
{
    static readonly Dye Ash = 0xB5ADD0, Basalt = 0x8E86AB, Slate = 0x5F577D, Ember = Glow(0xFFD23E);

    /// <summary>
    /// Scale sets the two far apart: the tops of 2.3 and 1.85 become heights of 5.75 and about
    /// 1.57.
    /// </summary>
    public static readonly Design[] Designs =
    [
        new Design("BossGolem", new(Physique.Brute, Gait.Stomper, FightingStyle.Punch), 2.5f, 2.3f, Surface.Clay, Boss)
            .Framed(1.3f, 2.75f, x: -0.08f),
        new Design("BossMiniGolem", new(Physique.Ball, Gait.Walker, FightingStyle.Punch), 0.85f, 1.85f, Surface.Clay, Chip)
            .Framed(1, 2.35f, x: -0.1f),
    ];

    static Shape Rock(float x, float y, float z, int seed, int sides = 8) => Boulder(x, y, z, seed, sides).Faceted();

    /// <summary>
    /// Widest at 68 percent of its height: Crystal(0.3, 1.2) runs from radius 0.21 at the base to
    /// 0.3 at 0.816 and a point at 1.2. The profile has no closing point at the base, so sink that
    /// end into another piece.
    /// </summary>
    static Shape Crystal(float radius, float height) => Shape.Lathe(5, (radius * 0.7f, 0), (radius, height * 0.68f), (0, height)).Faceted();

    /// <summary>
    /// The crystals spring from the origin, so a later turn pivots on the root and At plants it.
    /// Size scales thickness and height alike.
    /// </summary>
    static Shape Cluster(float size) => (Crystal(0.3f, 1.2f) + Crystal(0.22f, 0.8f).Turned(38, 0, 0).Around(3)).Scaled(size);

    /// <summary>
    /// The knuckles start at x -0.15 and step by 0.19 to 0.04 and 0.23, centred on the fist at
    /// 0.04.
    /// </summary>
    static void Boss(Toy toy) => toy
        .Skull(Ash).GlowingEyes(Ember).Mark(toy.Oval(0.5f, 0.18f, 8), 0, -0.42f, Ember)
        .Head(Rock(0.5f, 0.13f, 0.18f, 2, 6).Turned(0, 25, 20).At(0.46f, 0.38f, 0.8f).Paired()
            + Rock(0.95f, 0.38f, 0.78f, 3).At(0, -0.85f, 0.4f), Slate)
        .Head(Spike(0.15f, 0.5f, 4).At(0.58f, -0.66f, 0.92f).Paired() + Spike(0.1f, 0.26f, 4).At(0.2f, -0.64f, 1.05f).Paired(), Cream)
        .Head((Band(0.8f, 0.8f, 0.34f, 8, -0.08f).TwoSided() + Spike(0.24f, 0.7f, 4).At(0, 0.92f, 0.74f).Around(6)).Turned(-12, 0, 0), Brass)
        .Body(Rock(0.74f, 0.56f, 0.56f, 1, 12).At(0, 1.08f, -0.08f), Basalt)
        .Body(Rock(0.46f, 0.3f, 0.38f, 6).At(0, 0.56f, 0), Slate)
        .Body(Collar(0.47f, 0.6f, 0.09f) + Shape.Slab(0.06f, (-0.2f, 0.6f), (0.2f, 0.6f), (0.16f, 0.26f), (0, 0.16f), (-0.16f, 0.26f))
            .At(0, 0, 0.46f), Team)
        .Body(Gem(0.17f, 0.21f).At(0, 0.98f, 0.46f), Ember)
        .Body(Cluster(0.75f).Turned(-42, 0, 0).At(0, 1.35f, -0.35f) + Cluster(0.45f).Turned(-80, 0, 0).At(0, 0.95f, -0.52f), Team)
        .Arms(Rock(0.38f, 0.33f, 0.38f, 2, 9).At(0.72f, 1.36f, 0), Team)
        .Arms(Cluster(0.36f).Turned(-25, 0, -20).At(0.8f, 1.58f, -0.1f), Brass)
        .Arms(Rock(0.22f, 0.34f, 0.22f, 7).Turned(-30, 0, 12).At(0.82f, 1, 0.14f), Slate)
        .Fists(Rock(0.36f, 0.38f, 0.4f, 5, 10).At(0.04f, -0.14f, 0.08f), Basalt)
        .Fists(Collar(0.28f, 0.16f, 0.08f, 8).Turned(-25, 0, 8), Team)
        .Fists(Rock(0.11f, 0.13f, 0.13f, 8, 5).At(-0.15f, -0.28f, 0.4f).Repeated(3, x: 0.19f), Slate)
        .Legs(Rock(0.22f, 0.26f, 0.22f, 9).At(0.3f, 0.36f, 0), Slate)
        .Legs(Rock(0.27f, 0.17f, 0.36f, 4).At(0.33f, 0.16f, 0.08f), Basalt);

    /// <summary>
    /// A faceted sphere of radius 1 takes the place of the Skull call, so the dome at 1.16 still
    /// clears it. There is no Body piece: the head serves as the trunk.
    /// </summary>
    static void Chip(Toy toy) => toy
        .Head(Shape.Sphere(1, 10, 6).Faceted(), Ash).Eyes(26).Fangs()
        .Head(Dome(1.16f, 66, 7, 2).Turned(-28, 0, 0).Faceted(), Team)
        .Crest(Cluster(0.8f).Turned(-20, 0, 0).At(0, 0.85f, -0.3f), Brass)
        .Fists(Rock(0.27f, 0.27f, 0.3f, 5, 7), Team)
        .Legs(Rock(0.22f, 0.18f, 0.28f, 4, 6).At(0.28f, 0.17f, 0.04f), Slate);
}
