/*
 * Builds the toy scene: each read of Diorama makes the figures, lays the track as a run at TrackZ
 * and places toys around it. Engine and wagons share Chassis, whose wheels are sized for the rails
 * in Track, so those heights and TrackZ have to change together. Faces, book spines and block
 * letters point toward -z. Paired mirrors a shape in x, so many parts are given for one side.
 */
using static Kelvorin.Art.Diorama;
using static Kelvorin.Art.SceneryKit;
using static Kelvorin.Art.Shape;

namespace Kelvorin.Art;

/// <summary>A rug on the floorboards, with a railway along it and the rest of the toy box behind.</summary>
static class Playroom
{
    /// <summary>
    /// TrackZ places both the rails and everything that rides on them.
    /// </summary>
    const float TrackZ = 11.3f, BlockSize = 2.1f;
    /// <summary>
    /// Number of equal columns in the "BlockFaces" texture that Blocks names; Block divides by it
    /// to find a letter's column.
    /// </summary>
    const int BlockFaces = 8;

    public static Diorama Diorama
    {
        get
        {
            var (books, rings, drum, teddy, ball, top) = (Books(), StackingRings(), Drum(), Teddy(), Ball(), SpinningTop());
            // Each pair is a block's x and its level in the stack. Centres 2.4 apart leave 0.3
            // between blocks 2.1 wide.
            var (pyramid, word, single) = (Blocks(0, (-1.2f, 0), (1.2f, 0), (0, 1)), Blocks(3, (-2.4f, 0), (0, 0), (2.4f, 0)),
                Blocks(6, (0, 0)));
            // Logs and Marbles are passed as methods, for Wagon to call when it assembles its
            // shapes. The coupling bars are 4.2 long, so vehicles placed at most 4.2 apart, such
            // as 11.4 and 15.6, meet.
            var (engine, logs, marbles) = (Engine(), Wagon(Teal, Logs), Wagon(Butter, Marbles));
            return new("Playroom", Color.Hex(0x7FB8B4))
            {
                Runs = [(Track(), TrackZ)],
                Landmarks =
                [
                    Put(ball, -18, 16), Put(books, -12, 16.5f, 14), Put(rings, -6, 15), Put(pyramid, -0.3f, 15, -8),
                    Put(teddy, 6.5f, 16.5f, 12), Put(drum, 13.5f, 17.5f), Put(ball, 20, 17.5f, 70), Put(logs, 7.6f, TrackZ),
                    Put(marbles, 11.4f, TrackZ), Put(engine, 15.6f, TrackZ), Put(word, 25.5f, 14.4f, 6), Put(books, 32.5f, 17, -18),
                    Put(top, 37.5f, 14.5f), Put(rings, 42, 17.5f, 0, 1.1f), Put(single, 45.5f, 14.2f, -25), Put(drum, 50, 18, 20, 1.1f),
                    Put(pyramid, 57, 16.5f, 12), Put(teddy, 63.5f, 16, -15), Put(engine, 52, TrackZ, 180), Put(marbles, 56.2f, TrackZ),
                    Put(top, 68.5f, 14.2f, 140), Put(word, 73.5f, 18, -12),
                ],
                Litter = [Crayon(Plum), Button(Rose), Die(), Crayon(Butter), Marble(Teal), Button(Ivory), Crayon(Cherry), Marble(Plum)],
            };
        }
    }

    /// <summary>
    /// Six slices of a sphere, one per colour, each a grid covering 60 degrees from pole to pole.
    /// The centre is raised by the radius, 1.9, to rest the ball on the ground.
    /// </summary>
    public static Figure Ball() => Standing("Ball", () =>
    [
        .. new[] { Cherry, Ivory, Butter, Ivory, Teal, Ivory }.Select((colour, i) => (Grid(3, 10, (u, v) =>
        {
            // A unit vector, so it serves as the normal and, times 1.9, as the position. (i + u) /
            // 3 counts half turns: slice 0 at u = 1 and slice 1 at u = 0 both give 60 degrees, so
            // neighbours share an edge.
            var normal = new Vector3(float.SinPi(v) * float.SinPi((i + u) / 3), float.CosPi(v), float.SinPi(v) * float.CosPi((i + u) / 3));
            return new(normal * 1.9f, normal);
        }).Turned(-50, 25, 0).At(0, 1.9f, 0), Gloss(colour))),
    ]);

    /// <summary>
    /// Level 0 puts the centre at 1.05 and level 1 at 3.15. Odd and even blocks turn by 8 and -7
    /// degrees so that a row looks hand-laid.
    /// </summary>
    static Figure Blocks(int firstLetter, params (float X, float Level)[] places) => Standing("Blocks", () =>
    [
        .. places.Select((place, i) =>
            (Block(firstLetter + i).Turned(0, i % 2 * 15 - 7, 0).At(place.X, (place.Level + 0.5f) * BlockSize, 0), Matte(0xFFF1D6))),
    ], "BlockFaces");

    static Shape Block(int letter)
    {
        // Narrower than the block, to keep the letter off the rounded edges.
        const float width = BlockSize - 0.24f;
        // A quad 0.01 in front of the -z side, with v = 0 at its top. The index wraps at
        // BlockFaces: 9 becomes column 1, which covers 0.125 to 0.25 of the texture's width.
        Shape Face(int index) => Grid(1, 1, (u, v) => new(
            new((u - 0.5f) * width, (0.5f - v) * width, -BlockSize / 2 - 0.01f), -Vector3.UnitZ,
                new((index % BlockFaces + u) / BlockFaces, v)));
        // Letters go on the front, the two sides and, through Forward, the top. The offsets 3 and
        // 5 give front and sides three different letters.
        return RoundedBox(BlockSize, BlockSize, BlockSize, 0.12f)
            + Face(letter) + Face(letter + 3).Turned(0, 90, 0) + Face(letter + 5).Turned(0, -90, 0) + Face(6 + letter % 2).Forward();
    }

    /// <summary>
    /// A book is 0.9 high, hence the steps 0.9 and 1.8. The lowest is enlarged in x and z alone so
    /// the second still rests on it, and the 168 degree turn shows the second's pages instead of
    /// its spine.
    /// </summary>
    static Figure Books() => Standing("Books", () =>
    [
        .. Book(Teal).Placed(book => book.Scaled(1.1f, 1, 1.1f)),
        .. Book(Cherry).Placed(book => book.Turned(0, 168, 0).At(0.2f, 0.9f, 0)),
        .. Book(Plum).Placed(book => book.Scaled(0.88f).Turned(0, 14, 0).At(-0.1f, 1.8f, 0)),
    ]);

    /// <summary>
    /// The pages run from 0.12 to 0.78, biting 0.01 into both covers, and stop short of their
    /// edges. The spine's trim stands 0.03 proud of it.
    /// </summary>
    static PaintedShape[] Book(int cover) =>
    [
        (Box(5, 0.13f, 3.6f).At(0, 0.065f, 0) + Box(5, 0.13f, 3.6f).At(0, 0.835f, 0) + RoundedBox(5, 0.9f, 0.4f, 0.15f).At(0, 0.45f, -1.7f),
            Matte(cover)),
        (Box(4.75f, 0.66f, 3.3f).At(0, 0.45f, 0), Matte(Ivory)),
        (Box(0.18f, 0.7f, 0.1f).InRow(2, 3.6f).At(0, 0.45f, -1.88f) + Box(2, 0.3f, 0.1f).At(0, 0.45f, -1.88f)
            + Star(1.1f, 0.04f).Forward().At(0, 0.91f, 0), Matte(Butter)),
    ];

    /// <summary>
    /// Rings rise by 0.74, less than their 0.92 thickness, so they nest without gaps.
    /// </summary>
    static Figure StackingRings() => Standing("StackingRings", () =>
    [
        .. new[] { Plum, Teal, Leaf, Butter }.Select((colour, i) =>
            (Torus(1.35f - i * 0.26f, 0.46f, 14, 6).At(0, 0.42f + i * 0.74f, 0), Gloss(colour))),
        (Sphere(0.58f).At(0, 3.45f, 0), Gloss(Cherry)),
    ]);

    /// <summary>
    /// A cord climbs from angle 0 to about 22.5 degrees, half of the 45 between copies. Mirrored
    /// and repeated eight times, the ends meet in an unbroken zigzag.
    /// </summary>
    static Figure Drum() => Standing("Drum", () =>
    [
        (Hoop(1.9f, 0, 2.2f, 16), Gloss(Cherry)),
        (Many(2, i => Lathe(16, (2.05f, 0), (2.05f, 0.36f), (1.8f, 0.36f)).At(0, i * 2, 0)), Gloss(Butter)),
        (Disc(1.85f, 16).At(0, 2.3f, 0) + Rod(new(0, 0.3f, 1.95f), new(0.75f, 2.05f, 1.8f), 0.06f, 3).Paired().Around(8), Matte(Ivory)),
        ((Rod(new(1.6f, 2.45f, -1.2f), new(-0.6f, 2.55f, 0.6f), 0.09f, 5) + Sphere(0.26f, 7, 4).At(-0.6f, 2.55f, 0.6f)).Paired(),
            Wood(0xC98F52)),
    ]);

    /// <summary>
    /// Each colour band starts on the previous band's last point. The tip is at the origin, so
    /// tilting the whole top leaves it on the ground.
    /// </summary>
    static Figure SpinningTop() => Standing("SpinningTop", () => new PaintedShape[]
    {
        (Lathe(14, (0, 0), (0.5f, 0.6f), (1.45f, 1.15f)), Gloss(Plum)),
        (Lathe(14, (1.45f, 1.15f), (1.55f, 1.35f), (1.4f, 1.58f)), Gloss(Butter)),
        (Lathe(14, (1.4f, 1.58f), (0.9f, 1.9f)), Gloss(Teal)),
        (Lathe(14, (0.9f, 1.9f), (0, 2.1f)), Gloss(Ivory)),
        (Lathe(8, (0.14f, 2), (0.14f, 2.7f), (0.32f, 2.9f), (0.25f, 3.15f), (0, 3.2f)), Gloss(Cherry)),
    }.Placed(shape => shape.Turned(-12, 0, -34)));

    /// <summary>
    /// Ears, legs, arms, paws and eyes are given for +x and mirrored. Body, head, muzzle and nose
    /// lie on the centre line and stay outside Paired, which would double them.
    /// </summary>
    static Figure Teddy() => Standing("Teddy", () =>
    [
        (Sphere(1.3f).At(0, 1.15f, 0) + Sphere(1.15f, 12, 7).Scaled(1.1f, 0.95f, 1).At(0, 2.95f, -0.2f)
            + (Sphere(0.44f, 7, 4).At(0.98f, 3.8f, -0.1f) + Sphere(0.55f, 7, 5).Scaled(1, 1, 1.9f).Turned(0, -25, 0).At(1.05f, 0.55f, -1.2f)
                + Sphere(0.42f, 7, 5).Scaled(1, 2, 1).Turned(25, 0, 35).At(1.4f, 1.55f, -0.4f)).Paired(), Plush(0xB9783B)),
        (Dome(0.52f, 0.4f).Backward().At(0, 2.75f, -1.2f) + Dome(0.75f, 0.25f).Backward().At(0, 1.15f, -1.1f)
            + (Disc(0.24f).Backward().At(1, 3.86f, -0.52f) + Dome(0.36f, 0.15f, 7).Backward().At(1.42f, 0.6f, -2.08f)).Paired(),
            Plush(0xF5D9A8)),
        (Sphere(0.13f, 6, 3).At(0.46f, 3.25f, -1.22f).Paired() + Sphere(0.18f, 6, 3).At(0, 2.92f, -1.58f), Gloss(Soot)),
        (Slab(0.25f, (0, 0), (0.7f, -0.32f), (0.7f, 0.32f)).Paired().At(0, 1.95f, -1.2f), Plush(Cherry)),
    ]);

    /// <summary>
    /// Exactly TileWidth long. Ten sleepers a tenth of it apart leave half a step at each end, so
    /// the spacing carries on across a join. The rail tops are at 0.28.
    /// </summary>
    static Figure Track() => Standing("Track", () =>
    [
        ((Floor(0.5f, 2.1f) + Floor(0.5f, 0.12f).Backward().At(0, -0.06f, -1.05f)).InRow(10, TileWidth / 10).At(0, 0.12f, 0),
            Matte(0x96602F)),
        (Many(2, i => Box(TileWidth, 0.16f, 0.2f).At(0, 0.2f, i * 1.4f - 0.7f)), Matte(0x6F84A8)),
    ]);

    /// <summary>
    /// Points along +x, so a turn of 180 makes it lead a train toward -x. The boiler runs 0.1 into
    /// the cab, and the chimney starts at 2.3, under the boiler's top of 2.42, to leave no gap.
    /// </summary>
    static Figure Engine() => Standing("Engine", () =>
    [
        .. Chassis(),
        (Cylinder(0.72f, 2.2f, 12).Turned(0, 0, 90).At(0.7f, 1.7f, 0), Gloss(0x3E9B57)),
        (RoundedBox(1.4f, 1.8f, 1.55f, 0.1f).At(-1, 1.9f, 0), Gloss(Cherry)),
        (Box(0.75f, 0.65f, 1.6f).At(-1, 2.2f, 0), Matte(0xCDEFF2)),
        (RoundedBox(1.8f, 0.25f, 1.85f, 0.1f).At(-1, 2.9f, 0)
            + Lathe(8, (0.24f, 2.3f), (0.26f, 2.8f), (0.46f, 3.15f), (0, 3.15f)).At(1.25f, 0, 0),
            Matte(Soot)),
        (Dome(0.3f, 0.4f, 8).At(0.3f, 2.35f, 0) + Hoop(0.75f, -0.1f, 0.1f, 12).Turned(0, 0, 90).InRow(2, 1).At(1.25f, 1.7f, 0),
            Metal(Butter)),
    ]);

    /// <summary>
    /// The tub's top is at 1.8. Cargo is given in the wagon's own coordinates and has to rise above
    /// that height to be seen.
    /// </summary>
    static Figure Wagon(int colour, Func<PaintedShape[]> cargo) =>
        Standing("Wagon", () => [.. Chassis(), (RoundedBox(3, 0.8f, 1.55f, 0.1f).At(0, 1.4f, 0), Gloss(colour)), .. cargo()]);

    /// <summary>
    /// Heights 2, 2.5, 2 put the middle log in the groove between the outer two.
    /// </summary>
    static PaintedShape[] Logs() => [(Many(3, i =>
        Cylinder(0.34f, 2.7f, 7).Turned(0, 0, 90).At(0, 2 + i % 2 * 0.5f, (i - 1) * 0.36f)), Wood(Beech))];

    static PaintedShape[] Marbles() =>
        [.. new[] { Rose, Plum, Teal }.Select((colour, i) => (Sphere(0.5f, 8, 5).At((i - 1) * 0.92f, 2.05f, 0), Gloss(colour)))];

    /// <summary>
    /// The wheels' undersides are at 0.78 - 0.52 = 0.26, slightly inside the rail tops at 0.28, and
    /// their 1.8 width spans both rails. The ivory hubs are longer, so they show at each side.
    /// </summary>
    static PaintedShape[] Chassis() =>
    [
        (Box(3.5f, 0.35f, 1.3f).At(0, 0.85f, 0) + Box(4.2f, 0.15f, 0.2f).At(0, 0.8f, 0), Matte(Soot)),
        (Cylinder(0.52f, 1.8f).Forward().InRow(2, 2).At(0, 0.78f, 0), Gloss(Cherry)),
        (Cylinder(0.18f, 1.95f, 6).Forward().InRow(2, 2).At(0, 0.78f, 0), Matte(Ivory)),
    ];

    /// <summary>
    /// Modelled point up, laid along z, then raised by its 0.15 radius. The gaps between the three
    /// paper hoops leave the wax showing as stripes.
    /// </summary>
    static Figure Crayon(int colour) => Trinket("Crayon", () => new PaintedShape[]
    {
        (Lathe(8, (0, -0.9f), (0.15f, -0.9f), (0.15f, 0.6f), (0.04f, 0.98f), (0, 0.98f)), Gloss(colour)),
        (Hoop(0.16f, -0.7f, -0.55f, 8) + Hoop(0.16f, -0.45f, 0.15f, 8) + Hoop(0.16f, 0.25f, 0.4f, 8), new(Color.Hex(colour).Lighter(0.55f))),
    }.Placed(shape => shape.Forward().At(0, 0.15f, 0)));

    static Figure Button(int colour) => Trinket("Button", () =>
    [
        (Lathe(12, (0.42f, 0), (0.42f, 0.12f), (0.33f, 0.13f), (0.3f, 0.07f), (0, 0.07f)), Gloss(colour)),
        (Disc(0.05f, 6).At(0, 0.08f, 0.13f).Around(4), Matte(Soot)),
    ], shadowRadius: 0.55f);

    /// <summary>
    /// The top shows five pips, four around one, at 0.555 over a face at 0.55. Spots adds a single
    /// pip to each of the four sides.
    /// </summary>
    static Figure Die() => Trinket("Die", () =>
    [
        (RoundedBox(0.55f, 0.55f, 0.55f, 0.07f).At(0, 0.275f, 0), Gloss(Ivory)),
        (Disc(0.05f, 6).At(0.13f, 0.555f, 0.13f).Around(4) + Disc(0.05f, 6).At(0, 0.555f, 0) + Spots(4, 0.07f, 0.28f, 0.275f), Matte(Soot)),
    ], shadowRadius: 0.55f);

    static Figure Marble(int colour) => Trinket("Marble", () => [(Sphere(0.27f).At(0, 0.27f, 0), Gloss(colour))], shadowRadius: 0.38f);
}
