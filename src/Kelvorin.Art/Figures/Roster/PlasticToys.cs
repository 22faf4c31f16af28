/*
 * Builds four toy soldiers that share a physique, gait and standing base. Soldier fills in the
 * common part of each design, and Moulded gives the toy its base, legs, shoes, torso and belt
 * before the individual methods add face, hat and weapon. Spiked is a helper for the mace alone.
 * The assembling methods are held in Designs and run when a mesh is built.
 */
using static Kelvorin.Art.Dye;
using static Kelvorin.Art.Forms;

namespace Kelvorin.Art;

/// <summary>Bright, glossy soldiers, each moulded in one piece with its base.</summary>
static class PlasticToys
{
    static readonly Dye Skin = 0xFFD2AC, Lemon = 0xFFD21F, Chrome = 0xE4ECF7, Lime = 0x6FDB2E, Mint = 0x4FE0C0;

    /// <summary>
    /// The with clause applies to the finished result of Framed, so MaceSoldier keeps its framing
    /// while its scale changes from 1 to 1.08, giving a height of about 2.38.
    /// </summary>
    public static readonly Design[] Designs =
    [
        Soldier("Hunter", FightingStyle.Gun, 2.05f, Hunter).WithMuzzle(0.5f, 1, 1.5f),
        Soldier("MaceSoldier", FightingStyle.Smash, 2.2f, MaceSoldier).Framed(1.3f, 2.35f, x: 0.32f) with { Scale = 1.08f },
        Soldier("CrossbowSoldier", FightingStyle.Crossbow, 2.15f, CrossbowSoldier).WithMuzzle(0.5f, 1, 1.2f),
        Soldier("TridentFighter", FightingStyle.Thrust, 2.35f, TridentFighter).Framed(1.35f, 2.45f, x: 0.2f),
    ];

    static Design Soldier(string name, FightingStyle style, float top, Action<Toy> assemble) =>
        new(name, new(Physique.Doll, Gait.Waddler, style), 1, top, Surface.Plastic, assemble);

    /// <summary>
    /// Legs and shoes go on the root joint with the base, not on the leg joints, so they move as
    /// one piece with it. The shoes start at y 0.09, the top of the base. The belt's 0.345 radius
    /// just clears the torso, about 0.33 there.
    /// </summary>
    static Toy Moulded(this Toy toy, Dye skin, Dye trim) => toy
        .Skull(skin).Sleeves(Team, trim)
        .On(Joint.Root, Shape.Lathe(12, (0, 0), (0.56f, 0), (0.53f, 0.09f), (0, 0.09f)).Scaled(0.92f, 1, 1.1f), Team)
        .On(Joint.Root, Tube(5, (0.14f, 0.5f, 0, 0.13f), (0.22f, 0.1f, 0.02f, 0.11f)).Paired(), Charcoal)
        .On(Joint.Root, Dome(0.15f, 90, 6, 2).Scaled(1, 1.1f, 1.5f).At(0.22f, 0.09f, 0.08f).Paired(), trim)
        .Body(Shape.Lathe(8, (0, 0.4f), (0.32f, 0.42f), (0.38f, 0.84f), (0.16f, 1.04f)), Team)
        .Body(Band(0.345f, 0.5f, 0.12f, 8, -0.015f), trim);

    /// <summary>
    /// The tail's cream end starts at the exact point and radius where the orange part stops, (0,
    /// 0.1, -1.75) and 0.36, so only the colour changes. The barrels are 0.075 in radius at x 0.07,
    /// which makes the pair touch in the middle.
    /// </summary>
    static void Hunter(Toy toy) => toy
        .Moulded(Skin, Lime).Eyes(12, brows: Leather).Nose(0xFF8F7A, 0.22f).Moustache(Cream)
        .Head(Dome(1.09f, 80).Scaled(1, 1.25f, 1).Turned(-20, 0, 0), Team)
        .Head(Shape.Lathe(10, (0, 0.36f), (1.3f, 0.26f), (1, 0.46f)).Scaled(1, 1, 1.2f).Turned(-24, 0, 0), Lime)
        .Crest(Tube(5, (0, 0.9f, -0.8f, 0.1f), (0, 0.8f, -1.4f, 0.32f), (0, 0.1f, -1.75f, 0.36f)), 0xF08A2C)
        .Crest(Tube(5, (0, 0.1f, -1.75f, 0.36f), (0, -0.6f, -1.8f, 0)), Cream)
        .Weapon(Fin(0.15f, (-0.45f, -0.2f), (-0.45f, 0.12f), (0.5f, 0.14f), (0.5f, -0.02f), (0, -0.02f)), 0xF08A2C)
        .Weapon(Shape.Cylinder(0.075f, 0.95f, 6).Forward().At(0.07f, 0.16f, 0.58f).Paired(), 0x66739E)
        .Weapon(Shape.Cone(0.07f, 0.42f, 6, 0.11f).Forward().At(0, 0.33f, 0.35f), Lemon);

    /// <summary>
    /// Ball and spikes share the centre y 0.92. The spikes begin 0.25 from it, inside the ball's
    /// 0.29 radius, so their bases are hidden.
    /// </summary>
    static void MaceSoldier(Toy toy) => toy
        .Moulded(Skin, Lemon).Eyes(26).GrittedTeeth().Nose(0xFF8F7A, 0.18f)
        .Head(Shape.Lathe(10, (1.08f, 0.36f), (0.98f, 1.2f), (0, 1.32f)).Turned(-12, 0, 0) + Dome(1.1f, 78, 10).Turned(-108, 0, 0), Team)
        .Head((Band(1.12f, 0.46f, 0.24f) + Spike(0.2f, 0.5f, 4).At(0, 1.2f, 0.72f).Around(6)).Turned(-12, 0, 0), Lemon)
        .Arms(Dome(0.24f, 90, 6, 2).Turned(0, 0, -25).At(0.38f, 0.88f, 0), Chrome)
        .Weapon(Pole(0.06f, -0.25f, 0.7f) + Ball(0.29f).At(0, 0.92f, 0), 0x8A4DE0)
        .Weapon(Spiked(Spike(0.11f, 0.22f, 4).At(0, 0.25f, 0)).At(0, 0.92f, 0), Chrome);

    /// <summary>
    /// Makes eleven spikes: one upright, five leaning 65 degrees and five leaning 120. The lower
    /// ring is turned 36 degrees, half the 72 degree spacing, to fall between those above. The
    /// underside stays bare for the handle. The spike must arrive already moved out from the
    /// centre, since the turns pivot there.
    /// </summary>
    static Shape Spiked(Shape spike) => spike + spike.Turned(65, 0, 0).Around(5) + spike.Turned(120, 36, 0).Around(5);

    /// <summary>
    /// The string's outer end at (0.68, 0.16, 0.42) lies by the bow arm's tip at (0.7, 0.16, 0.4),
    /// so bend both together. The bolt is built upright with its head at y 1, then laid forward as
    /// one piece.
    /// </summary>
    static void CrossbowSoldier(Toy toy) => toy
        .Moulded(0xD49562, Lemon).Eyes(14).Smile(0.2f).Nose(0xB5734A).Quiver()
        .Head(Dome(1.06f, 70).Scaled(1, 1.3f, 1).Turned(-24, 0, 0), Team)
        .Head(Shape.Lathe(12, (0, 0.5f), (1.5f, 0.28f), (0.95f, 0.6f)).Turned(-26, 0, 0)
            + Fin(0.14f, (0.6f, 1.05f), (-0.2f, 1.55f), (-0.95f, 1.25f), (-1.1f, 0.4f)), Chrome)
        .Weapon(Shape.Box(0.15f, 0.16f, 1.15f).At(0, 0.1f, 0.28f), 0xE84393)
        .Weapon(Tube(4, (0, 0.12f, 0.8f, 0.09f), (0.36f, 0.14f, 0.72f, 0.08f), (0.7f, 0.16f, 0.4f, 0.03f)).Paired(), Lemon)
        .Weapon(Tube(3, (0, 0.19f, 0.08f, 0.02f), (0.68f, 0.16f, 0.42f, 0.02f)).Paired(), Cream)
        .Weapon((Band(0.035f, 0.5f, 0.85f, 3) + Gem(0.11f, 0.17f).At(0, 1, 0)).Forward().At(0, 0.22f, 0), Chrome);

    /// <summary>
    /// Around(2) sets one outer prong at z 0.26 and its twin at -0.26, so the fork spreads front to
    /// back. The prongs start at y 1.12, below the pole's end at 1.2, which joins them to it.
    /// </summary>
    static void TridentFighter(Toy toy) => toy
        .Moulded(Mint, Lemon).Eyes(18, 1.05f).Fangs().Buckler(0.42f, Lemon).Weapon(Pole(0.05f, -0.55f, 1.2f), Lemon)
        .Head(Dome(1.1f, 85, 10).Turned(-34, 0, 0), Team)
        .Head(Fin(0.08f, (0, -0.3f), (-0.75f, -0.45f), (-0.55f, 0), (-0.85f, 0.5f), (0, 0.25f)).Turned(0, -50, 0).At(0.92f, 0, 0)
            .Paired(), Mint)
        .Crest(Fin(0.2f, (0.6f, 0.8f), (0.75f, 1.6f), (0.2f, 1.45f), (-0.1f, 1.95f), (-0.55f, 1.45f), (-1.15f, 1.65f), (-1.2f, 0.95f),
            (-1.75f, 0.7f), (-0.9f, 0.1f)), Lemon)
        .Weapon(Tube(4, (0, 1.12f, 0, 0.07f), (0, 1.2f, 0.22f, 0.065f), (0, 1.55f, 0.26f, 0.05f)).Around(2)
            + Band(0.05f, 1.4f, 0.6f, 4), Lemon)
        .Weapon(Gem(0.11f, 0.2f).At(0, 1.62f, 0.26f).Around(2) + Gem(0.12f, 0.22f).At(0, 1.8f, 0), Chrome);
}
