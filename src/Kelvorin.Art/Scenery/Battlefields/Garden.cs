/*
 * Models the garden battlefield: its figures, and the table that places them along one stretch.
 * Reading the Diorama property makes the figures and lays them out; the diorama's Build then
 * repeats the stretch, bakes the shadows of runs and landmarks and strews the litter. The figure
 * methods combine simple shapes, each paired with its surface, and share helpers such as Petal,
 * Bloom, Stones and SandTower.
 */
using static Kelvorin.Art.Diorama;
using static Kelvorin.Art.SceneryKit;
using static Kelvorin.Art.Shape;

namespace Kelvorin.Art;

/// <summary>A sandpit in a timber frame, with the lawn and a picket fence behind.</summary>
static class Garden
{
    /// <summary>
    /// The frame parts the sand from the lawn: toys, snails and rocks stand at z 11.6 to 12.6,
    /// plants, pots and cans from 16.2 back.
    /// </summary>
    const float FrameZ = 15;
    /// <summary>
    /// Over a stretch of 98 units this gives a tuft every 3.5. The last stands at 73.5 and the next
    /// stretch begins at 77, so the spacing holds across the seam.
    /// </summary>
    const int Tufts = 28;
    const int Sand = 0xFADB9C, Terracotta = 0xD2703F, Grass = 0x58AE3E;

    public static Diorama Diorama
    {
        get
        {
            // Each figure is made once and placed several times with its own yaw and scale.
            var (castle, spade, can, toadstool, snail, ball) = (Sandcastle(), Spade(), WateringCan(), Toadstool(), Snail(), Playroom.Ball());
            var (daisy, pink, pot, rock, tuft) = (Flower(Ivory), Flower(Rose), Flowerpot(), Rock(), GrassTuft());
            // The name selects the drawings for lane, floor and wall, and its length seeds the
            // scatter of the litter. Keep landmarks between z 10 and 22, where the floor lies.
            // Pebbles and seashells are listed twice in the litter, so of the 26 pieces 7 are of
            // each, against 4 of each other kind.
            return new("Garden", Color.Hex(0x4F9A45))
            {
                Runs = [(Frame(), FrameZ)],
                Landmarks =
                [
                    Put(castle, -16, 12.4f), Put(pot, -11, 18.5f), Put(snail, -8, 11.6f, 10), Put(daisy, -6, 17),
                    Put(Bucket(Cherry), -2, 12.5f), Put(pink, 1.5f, 17.5f, 10, 0.9f), Put(spade, 3.8f, 11.6f, 72),
                    Put(toadstool, 5.5f, 17.6f), Put(toadstool, 7.7f, 16.6f, 40, 0.6f), Put(castle, 11.5f, 12.4f, -8),
                    Put(daisy, 15.5f, 17, -12), Put(can, 21, 18), Put(rock, 19, 11.8f), Put(ball, 26, 12.3f, 0, 0.8f),
                    Put(pink, 28.5f, 17.5f), Put(daisy, 31.5f, 17, 15, 0.8f), Put(snail, 33, 11.6f, 170), Put(pot, 37, 18.5f),
                    Put(Bucket(Teal), 41, 12.4f, 30), Put(toadstool, 45, 17.5f, 0, 1.15f), Put(castle, 48.5f, 12.3f, 12, 0.9f),
                    Put(daisy, 52, 17.2f), Put(spade, 56, 11.8f, -105), Put(can, 59, 18, 170), Put(rock, 62.5f, 12, 80),
                    Put(pink, 65, 17, -10), Put(Bucket(Plum), 68, 12.6f, -20), Put(toadstool, 71.5f, 17.5f), Put(daisy, 75.5f, 17.4f, 8),
                    .. Enumerable.Range(0, Tufts).Select(i =>
                        Put(tuft, Start + i * Length / Tufts, i % 3 == 0 ? 16.2f : 19 + i % 2 * 2, i * 77, 0.8f + i % 4 * 0.14f)),
                ],
                Litter = [Starfish(), Pebbles(), Seashell(), Ladybird(), FallenLeaf(), Pebbles(), Seashell()],
            };
        }
    }

    /// <summary>
    /// The beam is exactly a tile long, so neighbours meet end to end, while the shorter plank on
    /// top leaves a joint of 0.08. The discs lie 0.01 above the plank to stay visible.
    /// </summary>
    static Figure Frame() => Standing("SandpitFrame", () =>
    [
        (RoundedBox(TileWidth, 0.9f, 0.8f, 0.1f).At(0, 0.35f, 0), Matte(0xC98845)),
        (RoundedBox(TileWidth - 0.08f, 0.26f, 1.3f, 0.08f).At(0, 0.9f, 0), Matte(0xDB9F5C)),
        (Disc(0.11f, 6).InRow(2, TileWidth - 1).At(0, 1.04f, 0), Metal(Soot)),
    ]);

    /// <summary>
    /// The profile climbs the outside, crosses the rim and comes back down inside. The sand is
    /// slightly wider than the inner wall at its height, which leaves no gap.
    /// </summary>
    static Figure Bucket(int colour) => Standing("Bucket", () =>
    [
        (Lathe(16, (1.25f, 0), (1.68f, 2.7f), (1.85f, 2.72f), (1.85f, 3), (1.62f, 3), (1.55f, 2.4f)), Gloss(colour)),
        (Dome(1.58f, 0.6f, 12).At(0, 2.5f, 0), Matte(Sand)),
        (Many(8, i => Rod(HandleAt(i / 8f), HandleAt((i + 1) / 8f), 0.09f, 4)) + Star(0.6f, 0.14f).Turned(-9, 0, 0).At(0, 1.1f, -1.44f),
            Gloss(Butter)),
    ]);

    /// <summary>
    /// Half an ellipse that hangs down the side facing the lane: from (1.92, 2.75, 0) through (0,
    /// 2, -1.85) to (-1.92, 2.75, 0). The ends lie just outside the rim's radius of 1.85.
    /// </summary>
    static Vector3 HandleAt(float along) => new(1.92f * float.CosPi(along), 2.75f - 0.75f * float.SinPi(along), -1.85f * float.SinPi(along));

    static Figure Spade() => Standing("Spade", () =>
    [
        (Cutout(0.16f, (0.85f, 0.7f), (0.9f, 2.2f), (0.5f, 2.85f), (0, 3.05f)).At(0, 0.15f, 0)
            + Rod(new(0, 0.25f, -2), new(0, 0.22f, 1.5f), 0.2f, 8)
            + Torus(0.52f, 0.17f, 10).At(0, 0.25f, -2.5f), Gloss(Teal)),
    ]);

    /// <summary>
    /// The flag and its pole have fixed heights that fit the middle tower, so they must change with
    /// SandTower.
    /// </summary>
    static Figure Sandcastle() => Standing("Sandcastle", () =>
    [
        (Dome(2.3f, 0.45f, 12).Scaled(1.3f, 1, 0.85f) + SandTower() + SandTower().Scaled(0.68f).At(1.75f, 0, -0.2f).Paired(), Matte(Sand)),
        (Arch(0.6f, 1, 0.3f).Turned(6, 0, 0).At(0, 0.3f, -1.05f), Matte(0xA87B45)),
        (Hoop(0.04f, 2.5f, 3.9f, 4), Wood(Ivory)),
        (Slab(0.04f, (0, 3.3f), (0.95f, 3.6f), (0, 3.9f)), Matte(Plum)),
    ]);

    /// <summary>
    /// The profile ends at radius 0 to close the roof at 2.45. The battlements start at 2.4, sunk
    /// slightly into it.
    /// </summary>
    static Shape SandTower() =>
        Lathe(10, (1.25f, 0), (0.98f, 2), (1.1f, 2.1f), (1.1f, 2.45f), (0, 2.45f)) + Box(0.5f, 0.4f, 0.34f).At(0, 2.6f, 0.86f).Around(6);

    /// <summary>
    /// The can tapers, so each band has its own radius, a little over the wall's: 1.78 where the
    /// wall is about 1.77.
    /// </summary>
    static Figure WateringCan() => Standing("WateringCan", () =>
    [
        (Lathe(14, (1.8f, 0), (1.6f, 2.9f), (1, 3.15f)) + Torus(1.1f, 0.17f, 12, 4).Forward().At(1.9f, 1.8f, 0)
            + Rod(new(-1.4f, 0.7f, 0), new(-3.6f, 2.7f, 0), 0.4f, 8, 0.24f), Gloss(Butter)),
        (Rod(new(-3.5f, 2.6f, 0), new(-4, 3.05f, 0), 0.24f, 10, 0.7f) + Hoop(1.78f, 0.5f, 0.8f) + Hoop(1.68f, 2.1f, 2.4f), Gloss(Teal)),
        (Disc(1.02f, 14).At(0, 3.14f, 0), Matte(0x2C5870)),
    ]);

    static Figure Flower(int petals) => Standing("Flower", () => Bloom(petals));

    /// <summary>
    /// The flower's foot is at 1.6, below the soil at 1.95, so the stem grows out of it.
    /// </summary>
    static Figure Flowerpot() => Standing("Flowerpot", () =>
    [
        (Lathe(14, (1.1f, 0), (1.5f, 1.6f), (1.7f, 1.6f), (1.72f, 2.15f), (1.45f, 2.15f), (1.42f, 1.9f)), new(Terracotta, Surface.Clay)),
        (Disc(1.45f, 14).At(0, 1.95f, 0), Matte(0x54301C)),
        .. Bloom(Plum).Placed(bloom => bloom.Scaled(0.6f).At(0, 1.6f, 0)),
    ]);

    static PaintedShape[] Bloom(int petals)
    {
        // Petals and centre share this placing so that they stay together. The head is tilted
        // about its own middle first and then moved to the tip of the stem.
        static Shape Nodding(Shape head) => head.Turned(-55, 0, 0).At(0.2f, 2.9f, -0.3f);
        return
        [
            (Rod(default, new(0.2f, 2.85f, -0.15f), 0.1f, 5) + Petal(1.6f).Turned(-35, 100, 0).At(0, 0.8f, 0).Paired(), Matte(Grass)),
            (Nodding(Petal(1.25f).Turned(-8, 0, 0).Around(9)), Matte(petals)),
            (Nodding(Dome(0.42f, 0.34f, 8).At(0, 0.04f, 0)), Matte(0xFFB81F)),
        ];
    }

    /// <summary>
    /// The outline starts at the origin and is 1 long, so the scale is the length, and turned
    /// copies meet at their base.
    /// </summary>
    static Shape Petal(float length) => Polygon(
        default, new(-0.2f, 0, 0.55f), new(-0.19f, 0, 0.85f), new(0, 0, 1), new(0.19f, 0, 0.85f), new(0.2f, 0, 0.55f)).Scaled(length);

    /// <summary>
    /// Blades lean out with the square of their height, and are bent before they are copied around
    /// so that each leans its own way. The light ones are shorter, bend more and are turned 60
    /// degrees, into the gaps between the dark ones.
    /// </summary>
    static Figure GrassTuft() => Standing("GrassTuft", () =>
    [
        .. new[] { Grass, 0x86CC4C }.Select((colour, i) => (Lathe(3, (0.2f, 0), (0.22f, 1), (0, 2.5f - i * 0.7f))
            .Warped(p => p with { Z = p.Z + 0.2f + p.Y * p.Y * (0.12f + i * 0.2f) }).Around(3).Turned(0, i * 60, 0), Matte(colour))),
    ]);

    /// <summary>
    /// The spots' radii and heights follow the cap's curve, so they must change with the dome. The
    /// turn of 25.7 degrees is half of 360 / 7 and staggers the second ring.
    /// </summary>
    static Figure Toadstool() => Standing("Toadstool", () =>
    [
        (Lathe(10, (0.6f, 0), (0.62f, 0.6f), (0.42f, 1.7f)), Matte(Ivory)),
        (Dome(1.6f, 1.3f, 14).At(0, 1.6f, 0), Gloss(Cherry)),
        (Spots(7, 0.22f, 1.15f, 2.51f, 50) + Spots(7, 0.17f, 1.53f, 1.92f, 16).Turned(0, 25.7f, 0) + Spots(3, 0.2f, 0.45f, 2.83f, 78),
            Matte(Ivory)),
    ]);

    /// <summary>
    /// Stalks and eyes use the same x, 1.1 + i * 0.5, and must be moved together.
    /// </summary>
    static Figure Snail() => Standing("Snail", () =>
    [
        (Sphere(0.4f, 8, 5).Scaled(3.8f, 0.9f, 1).At(0, 0.25f, 0) + Sphere(0.4f, 8, 5).Scaled(1, 1.6f, 1).At(1.2f, 0.7f, 0)
            + Many(2, i => Rod(new(1.2f, 1.1f, 0), new(1.1f + i * 0.5f, 1.8f, 0), 0.05f, 4)), Matte(0xC9D27A)),
        (Many(2, i => Sphere(0.12f, 6, 3).At(1.1f + i * 0.5f, 1.85f, 0)), Gloss(Soot)),
        (Torus(0.6f, 0.4f, 12, 6).Forward().At(-0.2f, 1.25f, 0), Gloss(0xC4713A)),
        (Sphere(0.46f, 8, 5).Scaled(1, 1, 1.1f).At(-0.15f, 1.22f, 0), Gloss(0xF2B866)),
    ]);

    static Figure Rock() => Standing("Rock", () => [(Stones().Scaled(4), Matte(0xB0AAB8))]);

    /// <summary>
    /// Litter isn't among the pieces whose shadows are baked into the floor, so trinkets give a
    /// shadow radius of their own.
    /// </summary>
    static Figure Pebbles() => Trinket("Pebbles", () => [(Stones(), Matte(0xA8A3B4))], shadowRadius: 0.5f);

    static Shape Stones() => Dome(0.3f, 0.3f, 7).Scaled(1.2f, 1, 0.9f).Faceted() + Dome(0.16f, 0.15f, 6).Faceted().At(0.4f, 0, -0.2f);

    static Figure Starfish() => Trinket("Starfish", () =>
        [(Star(0.52f, 0.2f).Forward(), Matte(Rose)), (Disc(0.04f, 5).At(0, 0.11f, 0.22f).Around(5), Matte(Ivory))], shadowRadius: 0.5f);

    /// <summary>
    /// The ribs are pushed out before they are turned by -40 to 40 degrees, so they fan out from
    /// one hinge; the last move centres the shell.
    /// </summary>
    static Figure Seashell() => Trinket("Seashell", () =>
        [(Many(5, i => Dome(0.11f, 0.16f, 6).Scaled(1, 1, 3).At(0, 0, 0.3f).Turned(0, (i - 2) * 20, 0)).At(0, 0, -0.3f),
            Gloss(0xFFF0E6))], shadowRadius: 0.45f);

    static Figure Ladybird() => Trinket("Ladybird", () =>
    [
        (Dome(0.34f, 0.32f), Gloss(0xDD2F3E)),
        (Dome(0.18f, 0.2f, 7).At(0, 0, 0.33f) + Spots(5, 0.06f, 0.24f, 0.23f, 46) + Disc(0.06f).At(0, 0.325f, 0), Gloss(Soot)),
    ], shadowRadius: 0.48f);

    /// <summary>
    /// The leaf covers z -0.6 to 0.7 and the rib -0.85 to 0.55, so 0.25 of it sticks out as a
    /// stalk.
    /// </summary>
    static Figure FallenLeaf() => Trinket("FallenLeaf", () =>
        [(Petal(1.3f).Scaled(1.3f, 1, 1).At(0, 0.06f, -0.6f), Matte(Grass)),
            (Box(0.04f, 0.04f, 1.4f).At(0, 0.06f, -0.15f), Matte(0xB5DE7A))]);
}
