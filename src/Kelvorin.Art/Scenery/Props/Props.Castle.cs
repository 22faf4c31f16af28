/*
 * Makes the player-coloured castle, with four waving flags, and the ruin that shares its
 * foundation and roofs. BuildCastle merges the fixed masonry and then adds two pieces of cloth per
 * tower, each tied to a bone. The Towers array drives the masonry, the flags, the bones and the
 * animation, and HoistBone keeps their numbering in step. Towers must stay declared above the
 * figures, because static initialisers run in text order and Castle reads it at once.
 */
using static Kelvorin.Art.SceneryKit;
using static Kelvorin.Art.Shape;

namespace Kelvorin.Art;

public static partial class Props
{
    /// <summary>
    /// FortMiddle is a z, the centre of walls, keep and foundation. The others are heights, except
    /// WallReach, which is half the fort's width.
    /// </summary>
    const float FortMiddle = -3.1f, WallHeight = 2.1f, WallReach = 2.55f, KeepHeight = 3.5f;
    const float FrontTowerHeight = 2.6f, RearTowerHeight = 3.1f, FlagAboveTower = 2.05f;

    static readonly Paint Stone = Matte(0xFFF4DC), DarkStone = Matte(0xD3BBA2), Deck = Matte(0xC98F52), Brass = Gloss(0xFFD23C);
    /// <summary>
    /// Team paint, also used by the cannon and several projectiles, so a change here shows on those
    /// too.
    /// </summary>
    static readonly Paint Livery = Paint.Team(Surface.Plastic), DarkLivery = Paint.Team(Surface.Matte, 0.88f);

    /// <summary>The middle of each tower's top.</summary>
    static readonly Vector3[] Towers =
    [
        new(-WallReach, FrontTowerHeight, -1), new(WallReach, FrontTowerHeight, -1),
        new(-WallReach, RearTowerHeight, -5.2f), new(WallReach, RearTowerHeight, -5.2f),
    ];

    /// <summary>The gate is at the origin and the fort lies behind it. The cannon stands at the socket "Cannon" when it is up.</summary>
    public static Figure Castle { get; } = new("Castle", BuildCastle)
    {
        Height = 5.6f,
        Bones = [new("Fort", -1, default), .. Towers.SelectMany(FlagBones)],
        Clips = [new("idle", 1.6f, true, WaveFlags)],
        Sockets = new Dictionary<string, Vector3>
        {
            ["Cannon"] = new(0, KeepHeight + 0.2f, FortMiddle),
            ["HealthBar"] = new(0, 5.6f, -1.5f),
        },
    };

    /// <summary>
    /// Stone rubble takes even indices 0 to 20 and the coloured pieces 1, 5, 9, 13 and 17, so no
    /// two share a place. Roofs are modelled at the origin, which lets them be tipped over before
    /// being dropped into the fort.
    /// </summary>
    public static Figure CastleRuin { get; } = Standing("CastleRuin", () =>
    [
        .. Foundation(),
        (Many(4, i => Stump(i).At(Towers[i].Flat())), Stone),
        (Many(4, i => Disc(0.8f).At(Towers[i] with { Y = 0.5f })) + Floor(2 * WallReach, 4.4f).At(0, 0.26f, FortMiddle), Matte(0x75626A)),
        (Slab(0.6f, (-2, 0), (2, 0), (2, 1.4f), (1.2f, 1.4f), (1.2f, 0.9f), (0.2f, 0.9f), (0.2f, 0.45f), (-1, 0.45f), (-1, 0.8f), (-2, 0.8f))
            .Turned(0, 90, 0).At(WallReach, 0, FortMiddle).Paired(), Stone),
        (Many(11, i => Rubble(i * 2)), Stone),
        (Many(5, i => Rubble(i * 4 + 1)), DarkLivery),
        .. Roof().Placed(roof => roof.Turned(62, 40, 0).At(1.1f, 1.1f, -2)),
        .. Roof().Placed(roof => roof.Turned(-24, 70, 0).At(-1, 0.9f, -4)),
        (Arch(1.7f, 2, 0.15f).Turned(84, 18, 0).At(-0.4f, 0.12f, -0.9f), Deck),
        (Rod(new(-1.2f, 0, -1.8f), new(-1.6f, 2.9f, -1.5f), 0.06f), Wood(Cocoa)),
        (Slab(0.05f, (0, 0), (1.1f, -0.25f), (1, 0.45f), (0, 0.7f)).Turned(0, 90, 0).At(-1.55f, 2.1f, -1.55f), Matte(Ivory)),
    ]);

    /// <summary>What is left of a tower: a ring of stones, broken off at different heights.</summary>
    static Shape Stump(int tower) => Many(8, i =>
    {
        // Falls from the tallest stone to the lowest and back around the ring, with odd stones 0.2
        // higher. Tower 0 gives 2.02 at i = 0 and 0.7 at i = 4; tower * 3 moves the peak so the
        // stumps differ.
        float height = 0.7f + 0.33f * Math.Abs((i + tower * 3) % 8 - 4) + i % 2 * 0.2f;
        return Box(0.7f, height, 0.3f).At(0, height / 2, 0.7f).Turned(0, i * 45, 0);
    });

    /// <summary>
    /// Tumbles a stone about itself, moves it outward, then swings it 137.5 degrees per index,
    /// which scatters the stones in a spiral. Index 0 lies 0.4 out at height 0.95 and index 20 lies
    /// 3.4 out at 0.35, forming a heap. The result depends on i alone, so the ruin looks the same
    /// each time.
    /// </summary>
    static Shape Rubble(int i) => RoundedBox(0.95f, 0.55f, 0.6f, 0.07f).Turned(i * 23 % 40, i * 67, i * 13 % 30)
        .At(0, 0.95f - i * 0.03f, 0.4f + i * 0.15f).Turned(0, i * 137.5f, 0).At(0, 0, FortMiddle);

    static Mesh BuildCastle()
    {
        var mesh = new MeshBuilder().AddAll([.. Foundation(), .. Walls(), .. Gatehouse(), .. Keep(), .. Towers.SelectMany(Tower)], Grounded);
        // The cloth is cut in two so it can bend. The halves overlap between 0.52 and 0.55, which
        // keeps the joint closed as they turn.
        var hoist = Slab(0.05f, (0, -0.3f), (0.55f, -0.25f), (0.55f, 0.25f), (0, 0.3f));
        var fly = Slab(0.05f, (0.52f, -0.25f), (1.15f, -0.24f), (0.88f, 0), (1.15f, 0.24f), (0.52f, 0.25f));
        foreach (var (i, tower) in Towers.Index())
        {
            // The turn of 90 degrees points the cloth toward -z, the direction in which FlagBones
            // sets the second joint.
            mesh.Add(hoist.Turned(0, 90, 0).At(FlagOf(tower)), Livery, HoistBone(i));
            mesh.Add(fly.Turned(0, 90, 0).At(FlagOf(tower)), Livery, HoistBone(i) + 1);
        }
        return mesh.Build();
    }

    /// <summary>
    /// The middle of the flag's edge at the pole. With the cloth 0.3 up and down it covers 1.75 to
    /// 2.35 above the tower, within the pole's 1.4 to 2.4.
    /// </summary>
    static Vector3 FlagOf(Vector3 tower) => tower + new Vector3(0, FlagAboveTower, 0);

    /// <summary>
    /// Bone 0 is the fort, followed by a hoist and a fly for each tower: tower 2 has 5 and 6. The
    /// order in Castle's Bones must match.
    /// </summary>
    static int HoistBone(int tower) => 1 + 2 * tower;

    /// <summary>
    /// The fly hangs from the hoist and so follows its swing. Its joint is 0.54 along the cloth,
    /// inside the overlap of the halves.
    /// </summary>
    static Bone[] FlagBones(Vector3 tower, int i) =>
        [new($"Hoist{i}", 0, FlagOf(tower)), new($"Fly{i}", HoistBone(i), FlagOf(tower) - new Vector3(0, 0, 0.54f))];

    static void WaveFlags(Pose pose, float progress)
    {
        for (int i = 0; i < Towers.Length; i++)
        {
            // Progress from 0 to 1 adds 2, a full period of SinPi, so the loop closes without a
            // jump. The 0.55 per tower keeps the flags out of step.
            float phase = 2 * progress + 0.55f * i;
            pose[HoistBone(i)].Turn.Y = 16 * float.SinPi(phase);
            // Swings twice as far, a quarter period late, so the wave runs along the cloth. For
            // tower 0 at progress 0.25 the hoist is at 16 and the fly at 0; at 0.5 they are at 0
            // and 32.
            pose[HoistBone(i) + 1].Turn.Y = 32 * float.SinPi(phase - 0.5f);
        }
    }

    /// <summary>
    /// The green layer is smaller and ends higher, at 0.24, leaving a brown border.
    /// </summary>
    static PaintedShape[] Foundation() =>
    [
        (RoundedBox(7.5f, 0.3f, 6.6f, 0.1f).At(0, 0.02f, FortMiddle), Matte(Cocoa)),
        (RoundedBox(7.3f, 0.3f, 6.4f, 0.1f).At(0, 0.09f, FortMiddle), Matte(0x6CC04A)),
    ];

    /// <summary>
    /// The trim is modelled once, facing +z at the origin, then turned onto both sides and the back
    /// at z = -5.4. The front gets none, as the gatehouse stands there.
    /// </summary>
    static PaintedShape[] Walls()
    {
        var brick = Box(0.5f, 0.24f, 0.1f);
        PaintedShape[] wall =
        [
            (Box(3.6f, 0.26f, 0.5f).At(0, WallHeight - 0.05f, -0.12f), DarkLivery),
            (RoundedBox(0.56f, 0.55f, 0.44f, 0.06f).InRow(3, 0.88f).At(0, WallHeight + 0.3f, -0.12f), Stone),
            (brick.At(0.95f, 0.55f, 0) + brick.At(-0.9f, 0.85f, 0) + brick.At(1, 1.4f, 0) + brick.At(-0.7f, 0.45f, 0), DarkStone),
            (Slab(0.08f, (-0.55f, 2), (-0.55f, 0.85f), (0, 0.45f), (0.55f, 0.85f), (0.55f, 2)).At(0, 0, 0.14f), Livery),
            (Star(0.38f, 0.08f).At(0, 1.3f, 0.2f), Brass),
        ];
        return
        [
            (Box(2 * WallReach, WallHeight, 4.6f).At(0, WallHeight / 2, FortMiddle), Stone),
            (Floor(0.52f, 4.2f).InRow(8, 0.57f).At(0, WallHeight + 0.02f, FortMiddle), Deck),
            .. wall.Placed(shape => shape.Turned(0, 90, 0).At(WallReach, 0, FortMiddle).Paired() + shape.Turned(0, 180, 0).At(0, 0, -5.4f)),
        ];
    }

    /// <summary>
    /// Arch, dark opening and bars are set at z = -0.12, -0.09 and 0.03, each in front of the last
    /// so that none is buried. The bridge tilts 7 degrees, lowering its outer end.
    /// </summary>
    static PaintedShape[] Gatehouse() =>
    [
        (RoundedBox(2.9f, 2.8f, 1.1f, 0.08f).At(0, 1.4f, -0.7f), Stone),
        (RoundedBox(3.1f, 0.28f, 1.3f, 0.06f).At(0, 2.75f, -0.7f), DarkLivery),
        (RoundedBox(0.62f, 0.5f, 0.44f, 0.06f).InRow(3, 1.15f).At(0, 3.1f, -0.32f), Stone),
        (Arch(2.3f, 2.45f, 0.2f).At(0, 0, -0.12f), DarkStone),
        (Arch(1.75f, 2.15f, 0.2f).At(0, 0, -0.09f), Matte(Soot)),
        (Box(0.08f, 1, 0.06f).InRow(4, 0.36f).At(0, 1.5f, 0.03f), Matte(0xA9A6C0)),
        (Many(2, i => Box(1.7f - i * 0.3f, 0.08f, 0.06f).At(0, 1.3f + i * 0.42f, 0.03f)), Matte(0xA9A6C0)),
        (Box(0.42f, 0.1f, 1.4f).InRow(4, 0.45f).Turned(7, 0, 0).At(0, 0.12f, 0.6f), Deck),
        (Rod(new(0.95f, 1.9f, 0), new(0.85f, 0.1f, 1.15f), 0.035f, 4).Paired(), Metal(Soot)),
    ];

    /// <summary>
    /// Built around the origin because Around circles the y axis, then moved to FortMiddle. Scaled
    /// follows the planks' turn, so it lengthens them along z.
    /// </summary>
    static PaintedShape[] Keep()
    {
        PaintedShape[] keep =
        [
            (Hoop(1.3f, WallHeight, KeepHeight - 0.4f), Stone),
            (Lathe(14, (1.3f, KeepHeight - 0.55f), (1.55f, KeepHeight - 0.3f), (1.55f, KeepHeight), (1.1f, KeepHeight)), DarkLivery),
            (Disc(1.12f, 14).At(0, KeepHeight - 0.01f, 0), Wood(Cocoa)),
            (Floor(0.92f, 0.4f).Turned(0, 90, 0).Scaled(1, 1, 1.6f).InRow(4, 0.43f).At(0, KeepHeight + 0.01f, 0), Deck),
            (RoundedBox(0.62f, 0.4f, 0.32f, 0.06f).At(0, KeepHeight + 0.16f, 1.36f).Around(8), Stone),
        ];
        return keep.Placed(shape => shape.At(0, 0, FortMiddle));
    }

    static PaintedShape[] Tower(Vector3 top)
    {
        // Details are modelled facing +z; this turns them to +x or -x, away from the fort.
        float outward = MathF.Sign(top.X) * 90;
        // Stones climb from 0.8 to 0.4 below the top. i * 113 % 270 scatters them, and the added
        // 45 keeps their centres at least 45 degrees from the window. Heights already include
        // top.Y, which is why the tower is finally moved by the flattened position.
        PaintedShape[] tower =
        [
            (Lathe(12, (1, 0.2f), (0.98f, 0.6f), (0.84f, 0.68f)), DarkStone),
            (Lathe(12, (0.86f, 0.6f), (0.82f, 1.2f), (0.8f, top.Y)), Stone),
            (Many(9, i => Brick(0.8f + i * (top.Y - 1.2f) / 8).Turned(0, outward + 45 + i * 113 % 270, 0)), DarkStone),
            (Arch(0.36f, 0.7f, 0.12f).At(0, top.Y - 1.45f, 0.8f).Turned(0, outward, 0), Matte(Soot)),
            (Box(0.54f, 0.1f, 0.24f).At(0, top.Y - 1.48f, 0.82f).Turned(0, outward, 0), DarkStone),
            .. Roof().Placed(roof => roof.At(0, top.Y, 0)),
            (Hoop(0.04f, top.Y + 1.4f, top.Y + 2.4f, 5), Wood(Cocoa)),
            (Sphere(0.1f, 6, 4).At(0, top.Y + 2.44f, 0), Brass),
        ];
        return tower.Placed(shape => shape.At(top.Flat()));
    }

    /// <summary>A stone that stands proud of a tower's wall.</summary>
    static Shape Brick(float y) => Box(0.42f, 0.2f, 0.12f).At(0, y, 0.8f);

    /// <summary>
    /// The origin is the tower's top. The dark band spans 0.48 to 1.02, overlapping both ends of
    /// the gap between the coloured cones.
    /// </summary>
    static PaintedShape[] Roof() =>
    [
        (Lathe(12, (0, -0.14f), (1.04f, -0.14f), (1.08f, 0.02f), (0.9f, 0.06f)), Wood(Ivory)),
        (Lathe(12, (1.02f, 0.03f), (0.62f, 0.55f)) + Lathe(12, (0.43f, 0.97f), (0, 1.65f)), Paint.Team(Surface.Matte)),
        (Lathe(12, (0.72f, 0.48f), (0.34f, 1.02f)), DarkLivery),
    ];
}
