/*
 * Holds the cannon, its shell, food, coins and gems, and lists them with the castle and
 * projectiles in All. The cannon is two figures so the barrel can move apart from its base: the
 * base stands at the castle's "Cannon" socket, the barrel's origin goes at "Barrel", and "Muzzle"
 * marks the firing end. The static properties build each figure object once, so repeated reads of
 * All return the same ones from here.
 */
using static Kelvorin.Art.SceneryKit;
using static Kelvorin.Art.Shape;

namespace Kelvorin.Art;

/// <summary>Everything in a battle that is neither a unit nor the battlefield itself.</summary>
public static partial class Props
{
    const int Iron = 0x4A4763, Steel = 0xDDE6F0;

    /// <summary>These, and the pieces that fly when something breaks.</summary>
    public static IReadOnlyList<Figure> All =>
    [
        CannonBase, CannonBarrel, Shell, FoodPile, FoodLoad, Coin, Gem, Castle, CastleRuin,
        Arrow, Bolt, Cork, MagicOrb, Stinger, PaperDart, Seed, Pebble, Specks.Block, Specks.Plank, Specks.Pebble,
    ];

    /// <summary>The barrel's origin goes at the socket "Barrel".</summary>
    public static Figure CannonBase { get; } = new("CannonBase", () => new MeshBuilder().AddAll(Carriage()).Build())
    {
        // The socket lies between the side plates, whose tops are at 1.1.
        Height = 1.5f,
        Sockets = new Dictionary<string, Vector3> { ["Barrel"] = new(0, 0.95f, 0) },
    };

    public static Figure CannonBarrel { get; } = new("CannonBarrel", () => new MeshBuilder().AddAll(Barrel()).Build())
    {
        // Just past the barrel's end at 1.55.
        Sockets = new Dictionary<string, Vector3> { ["Muzzle"] = new(0, 0, 1.6f) },
    };

    /// <summary>
    /// The band is 0.005 larger than the ball so that it shows, and Forward wraps it around the z
    /// axis.
    /// </summary>
    public static Figure Shell { get; } = Trinket("Shell", () =>
        [(Sphere(0.36f), Gloss(Iron)), (Hoop(0.365f, -0.07f, 0.07f, 10).Forward(), Metal(Butter))]);

    /// <summary>
    /// White dish and teal rim meet at (0.7, 0.11). Three biscuits lean around the centre and two
    /// more rise above them, each turned differently.
    /// </summary>
    public static Figure FoodPile { get; } = Trinket("FoodPile", () =>
    [
        (Lathe(14, (0.7f, 0.11f), (0.5f, 0.04f), (0, 0.04f)), Matte(0xFFFDF6)),
        (Lathe(14, (0.6f, 0), (0.8f, 0.12f), (0.7f, 0.11f)), Matte(Teal)),
        .. Biscuit(0xC9803A).Placed(one => one.Turned(-10, 0, 0).At(0, 0.15f, 0.27f).Around(3)),
        .. Biscuit(0xDE9C4A).Placed(one => one.Turned(8, 40, 0).At(0.08f, 0.36f, 0)),
        .. Biscuit(0xF5BE68).Placed(one => one.Turned(-12, 100, 6).At(-0.06f, 0.55f, 0)),
    ], shadowRadius: 1);

    public static Figure FoodLoad { get; } = Trinket("FoodLoad", () => Biscuit(0xE5A24E));

    /// <summary>Stands on its edge, around the origin.</summary>
    public static Figure Coin { get; } = Trinket("Coin", () =>
        [(Cylinder(0.36f, 0.1f, 12).Forward(), Gloss(0xFFB81F)), (Star(0.24f, 0.15f), Gloss(0xFFE98A))]);

    /// <summary>
    /// Six lathe steps with Faceted give flat, cut sides.
    /// </summary>
    public static Figure Gem { get; } = Trinket("Gem", () =>
        [(Lathe(6, (0, -0.36f), (0.38f, 0.1f), (0.22f, 0.3f), (0, 0.3f)).Faceted(), Gloss(0xE05CFF))]);

    /// <summary>
    /// Six chips at 0.105, just over the top at 0.1. Each is 0.04 further out and 137 degrees on,
    /// which scatters them without randomness.
    /// </summary>
    static PaintedShape[] Biscuit(int crust) =>
    [
        (Lathe(10, (0, -0.1f), (0.4f, -0.06f), (0.35f, 0.08f), (0, 0.1f)), Matte(crust)),
        (Many(6, i => Disc(0.05f + i % 2 * 0.02f, 5).At(0, 0.105f, 0.07f + i * 0.04f).Turned(0, i * 137, 0)), Matte(0x54301C)),
    ];

    /// <summary>
    /// Side plates reach x = 0.62, wheels span 0.64 to 0.8 and the axle ends at 0.875, so each
    /// shows outside the one before. Wheels and axle share the height 0.68.
    /// </summary>
    static PaintedShape[] Carriage() =>
    [
        (Cylinder(0.95f, 0.3f, 12).At(0, 0.1f, 0), Matte(Cocoa)),
        (Slab(0.2f, (-0.7f, 0.2f), (0.7f, 0.2f), (0.25f, 1.1f), (-0.25f, 1.1f)).Turned(0, 90, 0).At(0.52f, 0, 0).Paired(), Livery),
        (Cylinder(0.46f, 0.16f).Turned(0, 0, 90).At(0.72f, 0.68f, 0).Paired(), Matte(Beech)),
        (Cylinder(0.15f, 1.75f, 6).Turned(0, 0, 90).At(0, 0.68f, 0), Brass),
    ];

    /// <summary>
    /// Profiles run from breech to muzzle along y, and Forward lays them along z; the knob at -0.88
    /// is placed in z directly. The dark disc sits 0.01 inside the lip and is slightly wider than
    /// its 0.3 opening, so it fills the bore.
    /// </summary>
    static PaintedShape[] Barrel() =>
    [
        (Lathe(12, (0, -0.8f), (0.34f, -0.68f), (0.5f, -0.3f), (0.46f, 0.3f), (0.35f, 1.3f)).Forward(), Gloss(Iron)),
        (Lathe(12, (0.35f, 1.22f), (0.48f, 1.32f), (0.48f, 1.55f), (0.3f, 1.55f)).Forward() + Sphere(0.15f, 6, 4).At(0, 0, -0.88f), Brass),
        (Hoop(0.48f, 0.2f, 0.5f, 12).Forward(), Livery),
        (Disc(0.31f, 12).At(0, 1.54f, 0).Forward(), Matte(0x15101F)),
    ];
}
