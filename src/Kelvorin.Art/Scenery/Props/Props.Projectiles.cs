/*
 * Models the things that are shot or thrown. Projectile takes shapes built tip up along y and
 * turns them with Forward so the tip leads along +z; PaperDart is drawn along z already and goes
 * straight to Trinket. Team paint and the Steel colour come from the rest of Props.
 */
using static Kelvorin.Art.SceneryKit;
using static Kelvorin.Art.Shape;

namespace Kelvorin.Art;

// Projectiles lie around the origin and fly along +z.
public static partial class Props
{
    /// <summary>A toy arrow with a rubber sucker.</summary>
    public static Figure Arrow { get; } = Projectile("Arrow", () =>
    [
        (Cylinder(0.05f, 1.2f, 5), Wood(Cocoa)),
        (Lathe(8, (0.05f, 0.42f), (0.09f, 0.56f), (0.2f, 0.68f), (0, 0.64f)), Gloss(Cherry)),
        (Fletching(0.22f, -0.65f), Livery),
    ]);

    /// <summary>
    /// The head starts at 0.34, inside the shaft's end at 0.45, so they stay joined.
    /// </summary>
    public static Figure Bolt { get; } = Projectile("Bolt", () =>
    [
        (Cylinder(0.08f, 0.9f, 5), Wood(Cocoa)),
        (Cone(0.2f, 0.42f, 4).Faceted().At(0, 0.55f, 0), Metal(Steel)),
        (Fletching(0.27f, -0.52f), Livery),
    ]);

    /// <summary>
    /// The band's radius of 0.215 just clears the cork, which tapers from 0.21.
    /// </summary>
    public static Figure Cork { get; } = Projectile("Cork", () =>
        [(Cone(0.21f, 0.48f, 8, 0.16f), Matte(0xB97B42)), (Hoop(0.215f, -0.2f, -0.06f, 8), Livery)]);

    /// <summary>
    /// The cone is turned over so its point trails, and its wide end is hidden in the ball.
    /// </summary>
    public static Figure MagicOrb { get; } = Projectile("MagicOrb", () =>
    [
        (Sphere(0.28f, 8, 6) + Cone(0.24f, 0.7f, 8).Turned(180, 0, 0).At(0, -0.48f, 0), new(0xB866FF, Surface.Glow)),
        (Torus(0.4f, 0.04f, 10, 3).Turned(25, 0, 20), new(0xFFF0A8, Surface.Glow)),
    ]);

    public static Figure Stinger { get; } = Projectile("Stinger", () =>
        [(Cone(0.14f, 0.65f, 6).At(0, 0.2f, 0), Gloss(Soot)), (Sphere(0.18f, 6, 4).At(0, -0.18f, 0), Gloss(Butter))]);

    /// <summary>
    /// One wing and one side of the keel, mirrored. TwoSided is needed because flat polygons are
    /// seen from above and below.
    /// </summary>
    public static Figure PaperDart { get; } = Trinket("PaperDart", () =>
    [
        (Polygon(new(0, 0, 0.6f), new(0.42f, 0.1f, -0.45f), new(0.14f, 0.04f, -0.4f)).Paired().TwoSided(), new(Ivory, Surface.Paper)),
        (Polygon(new(0, 0, 0.6f), new(0.14f, 0.04f, -0.4f), new(0, -0.2f, -0.4f)).Paired().TwoSided(), Paint.Team(Surface.Paper)),
    ]);

    public static Figure Seed { get; } = Projectile("Seed", () =>
    [
        (Lathe(8, (0, -0.3f), (0.17f, -0.22f), (0.21f, -0.02f), (0.13f, 0.2f), (0, 0.38f)), Gloss(Cocoa)),
        (Fletching(0.2f, -0.55f), Matte(Leaf)),
    ]);

    /// <summary>
    /// Stretched along y, which Forward turns into the direction of flight.
    /// </summary>
    public static Figure Pebble { get; } = Projectile("Pebble", () =>
        [(Sphere(0.27f, 6, 4).Scaled(1, 1.2f, 0.85f).Faceted(), Matte(0x858599))]);

    /// <param name="upright">Modelled with the tip up, as the lathe turns it.</param>
    static Figure Projectile(string name, Func<PaintedShape[]> upright) => Trinket(name, () => upright().Placed(shape => shape.Forward()));

    /// <summary>
    /// One swept fin, repeated at four quarter turns. It spans tail to tail + 0.45, so the arrow's
    /// -0.65 ends 0.05 behind its 1.2 long shaft.
    /// </summary>
    static Shape Fletching(float width, float tail) =>
        Polygon(new(0, 0.08f, 0), new(width, 0, 0), new(width, 0.24f, 0), new(0, 0.45f, 0)).TwoSided().Around(4).At(0, tail, 0);
}
