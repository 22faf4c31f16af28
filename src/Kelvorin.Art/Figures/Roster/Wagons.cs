/*
 * Builds two wheeled war machines on a common rig and chassis. Chassis lays the bed and calls
 * Wheels for each layer of the wheels, and Banner adds the flag; CappedRam and SiegeTower then
 * build their upper works, a swinging beam and a face. Deck ties the tower's top to the sockets on
 * it. Cart must stay above Designs, which reads it during initialisation.
 */
using static Kelvorin.Art.Dye;
using static Kelvorin.Art.Forms;

namespace Kelvorin.Art;

/// <summary>The pull-along war machines: the enemy's battering ram and the player's siege tower.</summary>
static class Wagons
{
    /// <summary>
    /// Height of the tower's walking surface before scaling. The planks are 0.04 thick and centred
    /// 0.02 lower, so their top is exactly here; at scale 1.9 the sockets come to about 3.27.
    /// </summary>
    const float Deck = 1.72f;

    static readonly Dye Pine = 0xEBC184;

    /// <summary>
    /// Wheels takes the axle height and spacing from Hip: y 0.36 equals the wheel radius, so the
    /// tyres touch the ground, and z 0.56 sets one axle ahead and the other as far behind.
    /// </summary>
    static readonly Rig Cart = new(
        new()
        {
            HasAxles = true,
            Hip = new(0, 0.36f, 0.56f),
            Shoulder = new(0, 1.6f, 0),
            Head = new(0, 1, 1.24f),
            HeadRadius = 0.45f,
            Girth = 1.2f,
            Footprint = 1.45f,
        },
        Gait.Wheeled, FightingStyle.Ram);

    /// <summary>
    /// Framed copies the record, so the three escort sockets survive it. A later WithMuzzle or
    /// WithLoad would replace them.
    /// </summary>
    public static readonly Design[] Designs =
    [
        new Design("BossCappedRam", Cart, 2.3f, 2.25f, Surface.Wood, CappedRam).Framed(1.25f, 2.8f, x: 0, z: 0.25f),
        new Design("SiegeModel", Cart, 1.9f, 2.1f, Surface.Wood, SiegeTower)
        {
            Sockets = [("Escort0", new(0, Deck, 0.36f)), ("Escort1", new(0.34f, Deck, -0.24f)), ("Escort2", new(-0.34f, Deck, -0.24f))],
        }.Framed(1.3f, 3, x: 0, z: 0.3f),
    ];

    static Toy Wheels(this Toy toy, Shape wheel, Dye dye)
    {
        var axle = toy.Physique.Hip;
        // Wheels are modelled lying flat with their outer face up. The turn of -90 degrees points
        // that face along x, outward, before the pair is made.
        var pair = wheel.Turned(0, 0, -90).At(0.7f, axle.Y, 0).Paired();
        // Each leg joint carries an axle, not a side: the front pair rides on RightLeg and the
        // rear on LeftLeg.
        return toy.On(Joint.RightLeg, pair.At(0, 0, axle.Z), dye).On(Joint.LeftLeg, pair.At(0, 0, -axle.Z), dye);
    }

    /// <summary>
    /// The wheel layers rely on matching numbers. The pine disc starts at the tyre's inner edge,
    /// radius 0.27 and height 0.1, and three bars 0.54 long cross the centre to make six spokes.
    /// </summary>
    static Toy Chassis(this Toy toy, Dye tyres) => toy
        .Body(Shape.RoundedBox(1.24f, 0.24f, 1.9f, 0.05f).At(0, 0.44f, 0), Walnut)
        .Wheels(Shape.Lathe(14, (0, -0.08f), (0.36f, -0.08f), (0.36f, 0.08f), (0.27f, 0.1f)), tyres)
        .Wheels(Shape.Lathe(14, (0.27f, 0.1f), (0, 0.06f)), Pine)
        .Wheels(Shape.Box(0.07f, 0.06f, 0.54f).At(0, 0.09f, 0).Around(3), Team)
        .Wheels(Dome(0.1f, 90, 6, 2).At(0, 0.1f, 0), Brass);

    /// <summary>
    /// Top is the height of the bead, and the flag hangs from it by negative offsets. Both callers
    /// pass more than their design's Top, so the banner doesn't count towards the figure's height.
    /// </summary>
    static Toy Banner(this Toy toy, float top) => toy
        .Tail(Pole(0.025f, 1.5f, top).At(0, 0, -0.62f) + Bead(0.055f).At(0, top, -0.62f), Brass)
        .Tail(Fin(0.02f, (0, -0.05f), (-0.6f, -0.1f), (-0.44f, -0.23f), (-0.6f, -0.38f), (0, -0.4f)).At(0, top, -0.62f), Team);

    static void CappedRam(Toy toy)
    {
        // Treats the ridge as the origin and x as the distance down the slope, then mirrors the
        // piece to the other side. The 42 degrees follow the gable, which drops 0.52 over 0.56, so
        // change them together.
        Shape Roof(Shape part) => part.Turned(0, 0, -42).At(0, 1.88f, -0.08f).Paired();
        // Eleven points trace a spiral of nearly one turn: its radius shrinks from 0.85 to 0.4
        // while x moves out from 0.55 to 1.55. Thickness falls from 0.42 through about 0.3 at i 5
        // to 0 at i 10. The divisor must match the last index, since a larger i would take the
        // root of a negative number and give NaN; 10f avoids integer division.
        var horn = Tube(7, [.. Enumerable.Range(0, 11).Select(i => (
            0.55f + 0.1f * i, 0.25f + (0.85f - 0.045f * i) * MathF.Cos(0.62f * i - 0.7f),
            -0.25f - (0.85f - 0.045f * i) * MathF.Sin(0.62f * i - 0.7f), 0.42f * MathF.Sqrt(1 - i / 10f)))]);
        // The log and its collars sit on the beam joint, so they can swing while the frame stays
        // still. Posts, tiles and studs are spaced evenly about z -0.08, the middle of the roof; a
        // change in count or step needs a new starting z.
        toy.Chassis(Iron).Banner(2.5f)
            .Body(Shape.Box(0.14f, 0.9f, 0.14f).At(0.5f, 0.95f, -0.76f).Repeated(3, z: 0.68f).Paired(), Walnut)
            .Body(Shape.Slab(1.5f, (-0.56f, 1.3f), (0.56f, 1.3f), (0, 1.82f)).At(0, 0, -0.08f)
                + Shape.Box(1, 0.3f, 1.5f).At(0, 0.7f, -0.08f), Timber)
            .Body(Roof(Shape.RoundedBox(0.56f, 0.09f, 0.42f, 0.03f).At(0.25f, 0.03f, -0.645f).Repeated(4, z: 0.43f)), Team)
            .Body(Roof(Shape.RoundedBox(0.52f, 0.09f, 0.58f, 0.03f).At(0.72f, -0.03f, -0.59f).Repeated(3, z: 0.59f)), TeamDark)
            .Body(Shape.Cylinder(0.1f, 1.85f, 6).Forward().At(0, 1.92f, -0.08f), Iron)
            .Body(Spike(0.09f, 0.32f).At(0, 1.98f, -0.3f).Repeated(4, z: 0.33f)
                + Roof(Spike(0.07f, 0.2f).At(0.74f, 0, -0.59f).Repeated(3, z: 0.59f)), Steel)
            .On(Joint.Beam, Shape.Cylinder(0.25f, 2.1f, 10).Forward().At(0, 0.98f, 0.05f), Pine)
            .On(Joint.Beam, Collar(0.29f, 0.78f, 0.08f).Forward().At(0, 0.98f, 0), Team)
            .Skull(Steel).GlowingEyes(Glow(0xFFE14A), 26).Head(horn.Paired(), Brass)
            .Head(Egg(0.56f, 0.44f, 0.6f, 10).At(0, -0.55f, 0.78f) + Dome(1.07f, 52, 10, 2).Turned(-4, 0, 0), Iron)
            .Head(Bead(0.1f).At(0.22f, -0.42f, 1.28f).Paired(), Ink)
            .Head(Shape.Torus(0.24f, 0.06f, 10, 4).Turned(75, 0, 0).At(0, -0.78f, 1.36f), Brass);
    }

    /// <summary>
    /// The battlements are placed from Deck and centred on z -0.02 like the platform. For the mane,
    /// ten eggs are ringed about the vertical axis at radius 1, then Forward tips the ring to face
    /// front and At sets it 0.3 behind the head's centre.
    /// </summary>
    static void SiegeTower(Toy toy) => toy
        .Chassis(Walnut).Banner(2.75f)
        .Body(Shape.RoundedBox(1.08f, 1.1f, 1.24f, 0.05f).At(0, 1.08f, -0.06f)
            + Shape.Box(1.3f, 0.04f, 1.4f).At(0, Deck - 0.02f, -0.02f), Pine)
        .Body(Shape.RoundedBox(0.16f, 1.1f, 0.16f, 0.03f).At(0.51f, 1.08f, -0.65f).Repeated(2, z: 1.18f).Paired(), Timber)
        .Body(Shape.RoundedBox(1.44f, 0.24f, 1.54f, 0.05f).At(0, Deck - 0.14f, -0.02f)
            + Shape.RoundedBox(0.14f, 0.26f, 0.3f, 0.03f).At(0.65f, Deck + 0.06f, -0.63f).Repeated(3, z: 0.61f).Paired()
            + Shape.RoundedBox(0.32f, 0.26f, 0.14f, 0.03f).At(0, Deck + 0.06f, -0.72f).Repeated(2, z: 1.4f), Team)
        .Body(Fin(0.04f, (-0.32f, 1.48f), (0.32f, 1.48f), (0.32f, 0.95f), (0, 0.72f), (-0.32f, 0.95f)).At(0.56f, 0, -0.06f).Paired(), Team)
        .Body(Gem(0.17f, 0.22f).Scaled(0.3f, 1, 1).At(0.58f, 1.15f, -0.06f).Paired(), Brass)
        .Body(Shape.Slab(0.05f, (-0.26f, 0.56f), (0.26f, 0.56f), (0.26f, 1.1f), (0, 1.3f), (-0.26f, 1.1f)).At(0, 0, -0.68f), Walnut)
        .On(Joint.Beam, Shape.Cylinder(0.22f, 0.9f, 10).Forward().At(0, 0.95f, 0.7f), Timber)
        .Skull(0xFFCB52).Eyes(16, brows: Leather).Smile(0.28f)
        .Head(Egg(0.24f, 0.17f, 0.2f, 6).At(0, -0.24f, 0.98f), Leather)
        .Head(Egg(0.42f, 0.42f, 0.42f, 7).At(0, 0, 1).Around(10).Forward().At(0, 0, -0.3f), 0xD9722B);
}
