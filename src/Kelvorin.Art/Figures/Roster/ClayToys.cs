/*
 * Builds three clay figures from chained shape calls, each piece given a dye and a place on the
 * toy. Designs pairs a rig, scale and framing with an assembling method, and that method runs only
 * when Design.BuildMesh hands it a fresh Toy, so loading the class builds no mesh. Thumbed dents
 * chosen pieces to look hand-pressed, and Goggles places the layers of one figure's eyes. Static
 * initialisers run from top to bottom, so Plump must stay above Designs, which reads it.
 */
using static Kelvorin.Art.Dye;
using static Kelvorin.Art.Forms;

namespace Kelvorin.Art;

/// <summary>Fat, thumbed figures of terracotta and pastel clay.</summary>
static class ClayToys
{
    static readonly Dye Terracotta = 0xE3A06E, Biscuit = 0xFFD9AE, Pebble = 0xCFC8DC;

    /// <summary>
    /// The legs below are modelled at x 0.22 to 0.25 to sit under the hip at 0.23, so moving the
    /// hip means moving them too.
    /// </summary>
    static readonly Physique Plump = new() { Shoulder = new(0.42f, 0.88f, 0), Hand = new(0.66f, 0.66f, 0.28f), Hip = new(0.23f, 0.4f, 0) };

    /// <summary>
    /// Sizes here are before scaling: Dogu's muzzle at (0.4, 1.1, 0.9) with scale 1.2 becomes a
    /// socket at (0.48, 1.32, 1.08), and its height 2.3 becomes 2.76.
    /// </summary>
    public static readonly Design[] Designs =
    [
        new Design("Dogu", new(Plump with { HeadRadius = 0.52f }, Gait.Walker, FightingStyle.Cast), 1.2f, 2.3f, Surface.Clay, Dogu)
            .WithMuzzle(0.4f, 1.1f, 0.9f).Framed(1.35f, 2.35f, x: 0.15f),
        new Design("StoneGolem", new(Physique.Brute, Gait.Stomper, FightingStyle.Punch), 1.5f, 2.15f, Surface.Clay, StoneGolem)
            .Framed(1.25f, 2.6f, x: -0.08f),
        new Design("Monk", new(Plump, Gait.Walker, FightingStyle.Cast), 1, 2.1f, Surface.Clay, Monk).WithMuzzle(0.4f, 1.2f, 1.1f)
            .Framed(1.3f, 2.3f, x: 0.18f),
    ];

    /// <summary>
    /// Shifts each coordinate by at most 0.022, using sines of the other two. At (0, 0.5, 0) the
    /// shift is about (-0.016, 0, -0.006). It depends on position alone, so points that coincide
    /// stay together, and calling it before or after At gives different dents.
    /// </summary>
    static Shape Thumbed(this Shape shape) => shape.Warped(p =>
        p + 0.022f * new Vector3(MathF.Sin(11 * p.Y + 7 * p.Z), MathF.Sin(9 * p.X + 8 * p.Z), MathF.Sin(10 * p.X + 12 * p.Y)));

    /// <summary>
    /// Takes a lens modelled upright, faces it forward and flattens it. Turning comes after the
    /// move to z 0.93, so the lens swings round the head to about x 0.47, z 0.81 before it is
    /// paired.
    /// </summary>
    static Shape Goggles(Shape lens) => lens.Forward().Scaled(0.5f, 0.42f, 0.4f).At(0, 0, 0.93f).Turned(0, 30, 0).Paired();

    /// <summary>
    /// The three Goggles layers share one placement and differ only in profile. The ink disc starts
    /// at radius 0.76, height 0.26, just under the cream rim's inner edge at 0.74, 0.3, which hides
    /// the join; the glowing slit at 0.32 clears the disc's peak of 0.3.
    /// </summary>
    static void Dogu(Toy toy) => toy
        .Skull(Terracotta).Sleeves(Terracotta, Terracotta, 0.14f)
        .Head(Goggles(Shape.Lathe(10, (1, -0.3f), (0.96f, 0.3f), (0.74f, 0.3f))), Cream)
        .Head(Goggles(Shape.Lathe(10, (0.76f, 0.26f), (0, 0.3f))), Ink)
        .Head(Goggles(Gem(0.7f, 0.1f).Scaled(1, 1, 0.36f).At(0, 0.32f, 0)), Glow(0xFFE25A))
        .Mark(toy.Oval(0.13f, 0.11f, 7), 0, -0.55f, Ink)
        .Head(Shape.Lathe(8, (0.98f, 0.4f), (0.72f, 0.85f), (0.86f, 1.2f), (0, 1.1f)).Turned(-16, 0, 0), Team)
        .Crest(Tube(4, (0, 1, 0.55f, 0.26f), (0, 1.4f, 0.78f, 0.22f), (0, 1.85f, 0.62f, 0)).Around(5).Turned(-16, 0, 0), Brass)
        .Body(Shape.Lathe(10, (0, 0.3f), (0.5f, 0.38f), (0.42f, 0.66f), (0.5f, 0.9f), (0.2f, 1.08f)).Thumbed(), Team)
        .Body(Collar(0.44f, 0.62f, 0.07f, 8) + Shape.Sphere(0.07f, 5, 3).At(0, 0.84f, 0.47f).Around(6), Cream)
        .Legs(Shape.Lathe(7, (0.13f, 0), (0.25f, 0.2f), (0.16f, 0.46f)).At(0.25f, 0, 0).Thumbed(), Terracotta)
        .Weapon(Shape.Lathe(6, (0, 0.14f), (0.22f, 0.28f), (0.2f, 0.48f), (0, 0.9f)), Glow(0xFFB02E))
        .Weapon(Spike(0.1f, 0.42f, 4).Turned(20, 0, 0).At(0, 0.26f, 0.15f).Around(3), Glow(0xFFF07A));

    /// <summary>
    /// Fists are modelled around the hand, while arms use whole-figure coordinates. The three
    /// knuckles sit at x -0.15, 0 and 0.15, then repeat the fist's own turn and offset, so change
    /// both places together.
    /// </summary>
    static void StoneGolem(Toy toy) => toy
        .Skull(Pebble).Eyes(16, brows: Charcoal)
        .Head(Shape.RoundedBox(1.5f, 0.6f, 1.2f, 0.2f).At(0, -0.72f, 0.5f), Pebble.Darker(0.14f))
        .Head(Spike(0.15f, 0.36f, 4).At(0.48f, -0.46f, 0.96f).Paired(), Cream)
        .Head(Dome(1.1f, 56, 8, 2).Turned(-24, 0, 0).Thumbed(), Leaf)
        .Crest(Band(0.13f, 1.15f, 0.4f, 5).At(0, 0, -0.3f), Cream).Crest(Dome(0.42f, 90, 7, 2).At(0, 1.26f, -0.3f), Rose)
        .Body(Shape.RoundedBox(1.14f, 0.66f, 0.86f, 0.2f).At(0, 1.12f, -0.04f).Thumbed(), Pebble)
        .Body(Shape.RoundedBox(0.92f, 0.5f, 0.76f, 0.15f).At(0, 0.6f, 0).Thumbed()
            + Gem(0.2f, 0.2f).Scaled(1, 1, 0.4f).At(0, 1.02f, 0.38f), Team)
        .Body(Boulder(0.42f, 0.36f, 0.3f, 3).At(0, 1.28f, -0.42f), Team)
        .Arms(Shape.RoundedBox(0.56f, 0.44f, 0.62f, 0.15f).Turned(0, 0, -22).At(0.72f, 1.34f, 0).Thumbed(), Team)
        .Arms(Tube(5, (0.72f, 1.2f, 0, 0.18f), (0.84f, 0.75f, 0.3f, 0.18f)), Pebble.Darker(0.3f))
        .Fists(Shape.RoundedBox(0.5f, 0.54f, 0.56f, 0.13f).Turned(-25, 0, 0).At(0.02f, -0.1f, 0.06f).Thumbed(), Pebble)
        .Fists(Shape.Box(0.12f, 0.14f, 0.22f).At(-0.15f, -0.28f, 0.14f).Repeated(3, x: 0.15f).Turned(-25, 0, 0)
            .At(0.02f, -0.1f, 0.06f), Terracotta)
        .Legs(Shape.RoundedBox(0.4f, 0.42f, 0.54f, 0.12f).At(0.29f, 0.21f, 0.05f), Pebble.Darker(0.14f));

    /// <summary>
    /// The beads are ringed first, then tilted and lifted; tilting earlier would lean each bead
    /// instead of the necklace. Twelve on a 0.42 radius lie about 0.22 apart, just clear of their
    /// 0.2 width. The staff's ring and gem share the centre y 1.25.
    /// </summary>
    static void Monk(Toy toy) => toy
        .Skull(Biscuit).RestingEyes().Brows(-14, 0.3f, Cream).Cheeks().Smile(0.26f).Nose(Terracotta).Sleeves(Team, Biscuit, 0.13f)
        .Mark(toy.Oval(0.08f, 0.08f, 6), 0, 0.36f, 0xE5483C)
        .Head(Egg(0.16f, 0.36f, 0.2f, 5).At(0.98f, -0.25f, 0).Paired(), Biscuit)
        .Head(Shape.Lathe(10, (0, 0.7f), (1.35f, 0.6f), (0, 1.45f)).Turned(-36, 0, 0), Team)
        .Body(Shape.Lathe(10, (0, 0.14f), (0.46f, 0.16f), (0.56f, 0.48f), (0.42f, 0.88f), (0.18f, 1.06f)).Thumbed(), Team)
        .Body(Shape.Sphere(0.1f, 5, 3).At(0, 0, 0.42f).Around(12).Turned(20, 0, 0).At(0, 0.97f, 0.05f), Leather)
        .Body(Collar(0.56f, 0.46f, 0.07f), 0xFFC94D)
        .Legs(Outfitter.Shoe(0.15f).At(0.22f, 0, 0.2f), Biscuit)
        .Shaft(1, Walnut).Weapon(Shape.Torus(0.27f, 0.06f, 8, 3).Turned(90, 80, 0).At(0, 1.25f, 0), Brass)
        .Weapon(Gem(0.13f, 0.16f).At(0, 1.25f, 0), Glow(0xFFF3A0));
}
