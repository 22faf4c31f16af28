/*
 * Defines a roster of wooden toys, each pairing its figures and style with a method that puts the
 * toy's parts on. Peg fills in what the walking dolls share, while the ball-shaped and brute
 * designs call the constructor themselves. The assembling methods are handed over as delegates and
 * not called here; given a Toy, each chains calls that add painted shapes to its mesh and return
 * the same Toy. Head parts are measured in head radii and held parts from the hand, while other
 * parts stand in the toy's own space.
 */
using static Kelvorin.Art.Dye;
using static Kelvorin.Art.Forms;

namespace Kelvorin.Art;

/// <summary>Turned peg dolls with dowel limbs.</summary>
static class WoodenToys
{
    /// <summary>
    /// Hex numbers convert to dyes without a surface, so these parts take the toy's own wood.
    /// </summary>
    static readonly Dye Beech = 0xFFDAA8, Straw = 0xFFD966, Tin = 0xA9B6D6;

    /// <summary>
    /// Must stay above Designs: static fields are initialised in textual order, and the table reads
    /// this one twice, the second time as a copy that differs in name, scale and footprint.
    /// </summary>
    static readonly Design Archer = Peg("Bowman", FightingStyle.Bow, 1, 2.2f, Bowman)
        .WithMuzzle(0, 1, 0.9f).WithAbilities(FightingStyle.Bow.Special);

    public static readonly Design[] Designs =
    [
        Peg("TinSoldier", FightingStyle.Gun, 1.15f, 2.7f, TinSoldier).WithMuzzle(0.5f, 1.1f, 1.5f).WithAbilities(second: Feats.Rally),
        Archer,
        Archer with { Name = "Escort", Scale = 0.72f, Footprint = 0 },
        Peg("Villager", FightingStyle.Smash, 0.95f, 2.1f, Villager).WithLoad(),
        Peg("ShortSwordman", FightingStyle.Slash, 1, 2.2f, ShortSwordman),
        Peg("Spearman", FightingStyle.Thrust, 1, 2.35f, Spearman).WithAbilities(Feats.ShieldUp, Feats.ShieldUp),
        Peg("Mage", FightingStyle.Cast, 1, 2.55f, Mage).WithMuzzle(0.4f, 1.3f, 1.1f),
        new Design("Egglet", new(Physique.Ball, Gait.Hopper, FightingStyle.Bite), 0.7f, 1.85f, Surface.Wood, Egglet)
            .Framed(0.98f, 2.1f, x: 0),
        new Design("Hugeguy", new(Physique.Brute, Gait.Stomper, FightingStyle.Smash), 1.5f, 2.15f, Surface.Wood, Hugeguy)
            .WithAbilities(Feats.Quake, Feats.Whirl).Framed(1.35f, 2.6f, x: 0.45f),
    ];

    /// <summary>
    /// Fixes the physique, gait and surface, so a design that needs another build, such as Egglet,
    /// has to bypass it.
    /// </summary>
    static Design Peg(string name, FightingStyle style, float scale, float top, Action<Toy> assemble) =>
        new(name, new(Physique.Doll, Gait.Walker, style), scale, top, Surface.Wood, assemble);

    /// <summary>
    /// The belt runs from y 0.525 to 0.635 while its radius narrows from 0.39 to 0.365. That keeps
    /// it about 0.016 outside the tapering torso, so refit it if the torso's profile changes.
    /// </summary>
    static Toy Turned(this Toy toy, Dye belt, Dye boots) => toy
        .Skull(Beech).Sleeves(Team, Beech).Boots(Beech, boots)
        .Body(Shape.Lathe(10, (0, 0.34f), (0.42f, 0.34f), (0.35f, 0.62f), (0.33f, 0.88f), (0.16f, 1.04f)), Team)
        .Body(Band(0.39f, 0.58f, 0.11f, taper: 0.025f), belt);

    /// <summary>
    /// A negative turn about x carries the top towards the back of the head. Small angles tilt a
    /// hat; around 90 a dome's pole points backwards, so it covers the back of the skull and leaves
    /// the face bare. Pieces of one hat need the same angle to stay together.
    /// </summary>
    static Shape TippedBack(this Shape hat, float degrees = 20) => hat.Turned(-degrees, 0, 0);

    /// <summary>
    /// The last weapon profile runs inwards from the barrel's rim (radius 0.22 at 1.15) to the axis
    /// at 1.05, so its normals face out of the mouth and it shows as a dark hollow.
    /// </summary>
    static void TinSoldier(Toy toy) => toy
        .Turned(Cream, Charcoal).Eyes(10).Cheeks().Nose(Rose).Moustache(Charcoal)
        .Head(Shape.Lathe(10, (0.98f, 0.42f), (1.04f, 1.85f), (0, 1.95f)).TippedBack(12), Team)
        .Head((Band(1.03f, 0.56f, 0.24f) + Band(1.07f, 1.76f, 0.2f)
            + Gem(0.3f, 0.38f).Scaled(1, 1, 0.4f).At(0, 1.16f, 1)).TippedBack(12), Brass)
        .Head(Dome(1.07f, 72, 10).TippedBack(96), Charcoal)
        .Crest(Egg(0.24f, 0.52f, 0.24f, 6).At(0, 2.3f, 0.3f), Cream)
        .Arms(Dome(0.19f, 90, 6, 2).At(0.38f, 0.93f, 0), Brass)
        .Body(Tube(4, (0, 0.72f, -0.3f, 0.05f), (0, 0.72f, -0.6f, 0.05f))
            + Fin(0.06f, (-0.56f, 0.72f), (-0.66f, 1.02f), (-0.9f, 0.96f), (-0.76f, 0.72f), (-0.9f, 0.48f), (-0.66f, 0.42f)), Brass)
        .Weapon(Fin(0.13f, (-0.42f, -0.16f), (-0.42f, 0.12f), (0.6f, 0.14f), (0.6f, 0.02f), (0, -0.02f)), Walnut)
        .Weapon(Shape.Lathe(7, (0.08f, 0), (0.085f, 0.85f), (0.22f, 1.15f)).Forward().At(0, 0.15f, 0), Brass)
        .Weapon(Shape.Lathe(7, (0.22f, 1.15f), (0, 1.05f)).Forward().At(0, 0.15f, 0), Ink);

    /// <summary>
    /// The hat is a hose whose open end lies at y 0.3. The collar spans 0.21 to 0.51 at the same
    /// tilt and covers that edge, and the final radius of 0 closes the tip.
    /// </summary>
    static void Bowman(Toy toy) => toy
        .Turned(Leather, Leather).Eyes(8).Cheeks().Nose(Beech.Darker(0.08f)).Smile(0.2f).Bow(1, 0xFFB04D).Quiver()
        .Head(Dome(1.07f, 74, 10).TippedBack(92), 0xC8642B)
        .Head(Tube(10, (0, 0.3f, 0, 1.08f), (0, 0.9f, 0, 0.82f), (0, 1.45f, -0.3f, 0.36f), (0, 1.7f, -1, 0)).TippedBack(24), Team)
        .Head(Collar(1.08f, 0.36f, 0.15f).TippedBack(24), Leaf)
        .Crest(Blade(0.55f, 1.5f, 0.55f).Turned(-28, 0, -10).At(0.85f, 0.6f, -0.2f), 0xFFD93B);

    /// <summary>
    /// The brim's profile starts on the axis, which closes it from below. The crown is open
    /// underneath but starts at y 0.72, under the brim's inner edge at 0.76, so no gap shows.
    /// </summary>
    static void Villager(Toy toy) => toy
        .Turned(Straw, Leather).Eyes(-8, brows: Leather).Cheeks().Nose(Rose, 0.2f).Smile(0.3f)
        .Head(Dome(1.07f, 72, 10).TippedBack(94), Leather)
        .Head(Shape.Lathe(12, (0, 0.6f), (1.55f, 0.52f), (0.86f, 0.76f)).TippedBack(27), Straw)
        .Head(Shape.Lathe(12, (0.9f, 0.72f), (0.74f, 1.26f), (0, 1.42f)).TippedBack(27), Team)
        .Body(Collar(0.27f, 1, 0.08f, 8), Cream)
        .Weapon(Pole(0.05f, -0.35f, 0.95f), Timber)
        .Weapon(Tube(4, (0, 0.74f, -0.36f, 0), (0, 0.9f, -0.12f, 0.1f), (0, 0.9f, 0.16f, 0.1f), (0, 0.68f, 0.46f, 0)), Steel);

    /// <summary>
    /// The dome's rim lies at 1.1 × cos 88°, about y 0.04, and the collar spans -0.03 to 0.23, so
    /// it wraps the open edge. Its 12 sides match the dome's default, which lines up their corners.
    /// </summary>
    static void ShortSwordman(Toy toy) => toy
        .Turned(Leather, Leather).Eyes(16).Cheeks().Nose(Beech.Darker(0.08f)).Smile().Buckler(0.38f, Brass).Plume(1, Straw)
        .Head(Dome(1.1f, 88).TippedBack(35), Team)
        .Head(Collar(1.1f, 0.1f, 0.13f, 12).TippedBack(35), Tin)
        .Weapon(Blade(0.4f, 1.15f).At(0, 0.16f, 0), Steel)
        .Weapon(Shape.Box(0.13f, 0.1f, 0.5f).At(0, 0.16f, 0) + Gem(0.09f, 0.09f).At(0, -0.19f, 0), Brass);

    static void Spearman(Toy toy)
    {
        // Rim, face and boss all go through this one placement, so the shield stays in one piece
        // when its pose is changed.
        Shape Held(Shape part) => part.Turned(0, -42, 0).At(-0.06f, 0.05f, 0.14f);
        // Used twice below. The steel copy is wider but only 0.056 thick, the team copy narrower
        // but 0.096 thick, so the face stands 0.02 proud of the rim on both sides instead of lying
        // in the same plane.
        var kite = Shape.Slab(0.08f, (-0.36f, 0.46f), (0, 0.56f), (0.36f, 0.46f), (0.33f, -0.15f), (0, -0.62f), (-0.33f, -0.15f));
        toy.Turned(Charcoal, Iron).Eyes(14).Nose(Beech.Darker(0.1f), 0.19f).Moustache(0xB5541F).Shaft(1.3f, Timber)
            .Head(Shape.Lathe(10, (1.08f, 0.3f), (0.9f, 0.9f), (0.36f, 1.42f), (0, 1.62f)).TippedBack(16), Team)
            .Head((Collar(1.08f, 0.36f, 0.15f) + Spike(0.22f, 0.8f).At(0, 1.45f, 0)).TippedBack(16), Brass)
            .Head(Dome(1.12f, 76, 10).TippedBack(106), Tin)
            .Weapon(Blade(0.42f, 0.7f, 0.3f).At(0, 1.27f, 0), Steel)
            .Weapon(Shape.Lathe(6, (0, 1), (0.17f, 1.02f), (0.06f, 1.28f)), Team)
            .Offhand(Held(kite.Scaled(1.14f, 1.1f, 0.7f)), Steel)
            .Offhand(Held(kite.Scaled(1, 1, 1.2f)), Team)
            .Offhand(Held(Gem(0.17f, 0.27f).Scaled(1, 1, 0.6f).At(0, 0.05f, 0.03f)), Brass);
    }

    /// <summary>
    /// Does without Turned because the robe, which reaches down to y 0.1, stands in for torso and
    /// trousers; the legs get shoes alone. The staff's gem spans 1.06 to 1.66, so its lower tip
    /// sinks into the brass cup, whose floor is at 1.1.
    /// </summary>
    static void Mage(Toy toy) => toy
        .Skull(Beech).Eyes(-6, brows: Cream).Nose(Rose, 0.21f).Moustache(Cream).Sleeves(Team, Beech, 0.12f).Shaft(1.05f, Walnut)
        .Legs(Outfitter.Shoe(0.14f).At(0.18f, 0, 0.24f), Leather)
        .Body(Shape.Lathe(10, (0, 0.1f), (0.5f, 0.1f), (0.36f, 0.6f), (0.3f, 0.9f), (0.16f, 1.04f)), Team)
        .Body(Band(0.51f, 0.17f, 0.13f, taper: 0.035f), Brass)
        .Head(Tube(6, (0, -0.45f, 0.42f, 0.62f), (0, -1, 0.72f, 0.5f), (0, -1.75f, 1.05f, 0)) + Dome(1.07f, 72, 10).TippedBack(98), Cream)
        .Head(Shape.Lathe(10, (0, 0.55f), (1.5f, 0.5f), (0.8f, 0.72f)).TippedBack(24), TeamDark)
        .Head(Tube(8, (0, 0.6f, -0.26f, 0.9f), (0, 1.45f, -0.6f, 0.52f), (0, 2.2f, -0.95f, 0.26f), (0, 2.25f, -1.7f, 0)), Team)
        .Head(Band(0.9f, 0.84f, 0.24f, 8, 0.1f).TippedBack(22), Brass)
        .Weapon(Shape.Lathe(6, (0.05f, 0.92f), (0.19f, 1.12f), (0, 1.1f)), Brass)
        .Weapon(Gem(0.22f, 0.3f).At(0, 1.36f, 0), Glow(0x8CF5FF));

    /// <summary>
    /// The two halves of the shell have ten teeth each, 36 degrees apart. The lower ones are turned
    /// by 18 first, half a step, so they point up between the upper ones, which a turn of 165
    /// points down.
    /// </summary>
    static void Egglet(Toy toy) => toy
        .Skull(0xFFDE59).Eyes(14, 1.1f).Cheeks().Boots(0xFF9A2E, 0xFF9A2E, 0.12f)
        .Head(Spike(0.24f, 0.45f, 4).Forward().Scaled(1.3f, 0.8f, 1).At(0, -0.28f, 0.88f), 0xFF8A1F)
        .Head(Dome(1.08f, 52, 10, 2).Turned(180, 0, 0), Team)
        .Head(Spike(0.28f, 0.3f, 4).Scaled(1, 1, 0.2f).Turned(30, 0, 0).At(0, -0.68f, 0.82f).Turned(0, 18, 0).Around(10), Team)
        .Head((Shape.Lathe(10, (0.92f, 0.55f), (0.76f, 1.05f), (0.42f, 1.42f), (0, 1.55f))
            + Spike(0.29f, 0.3f, 4).Scaled(1, 1, 0.2f).Turned(165, 0, 0).At(0, 0.58f, 0.88f).Around(10)).TippedBack(22), Team)
        .Arms(Egg(0.1f, 0.2f, 0.3f, 6).Turned(20, -20, 20).At(0.68f, 0.7f, -0.05f), Team);

    /// <summary>
    /// The belt's negative taper widens it upwards, from 0.52 to 0.575, to follow the swelling
    /// belly. The hammer's bands are repeated along y before Forward lays them down, which puts
    /// them at 0.24 either side of the middle of its head.
    /// </summary>
    static void Hugeguy(Toy toy) => toy
        .Skull(Beech).Eyes(20, brows: Leather).Nose(Rose, 0.24f).Sleeves(Beech, Beech, 0.19f).Boots(Charcoal, Leather, 0.16f)
        .Body(Shape.Lathe(10, (0, 0.34f), (0.46f, 0.36f), (0.62f, 0.85f), (0.56f, 1.28f), (0, 1.48f)), Team)
        .Body(Band(0.52f, 0.52f, 0.16f, taper: -0.055f), Leather)
        .Arms(Dome(0.3f, 90, 7, 2).Turned(0, 0, -25).At(0.64f, 1.24f, 0), TeamDark)
        .Head(Tube(6, (0, -0.4f, 0.35f, 0.78f), (0, -0.95f, 0.85f, 0.66f), (0, -1.75f, 1.3f, 0)), 0xFFC94D)
        .Head(Dome(1.1f, 76, 10).TippedBack(22), Team)
        .Head(Collar(1.06f, 0.3f, 0.12f).TippedBack(22), Tin)
        .Head(Tube(5, (0.8f, 0.6f, -0.1f, 0.28f), (1.5f, 0.85f, 0, 0.22f), (1.6f, 1.65f, 0.15f, 0)).Paired(), Cream)
        .Weapon(Pole(0.07f, -0.3f, 0.8f), Walnut)
        .Weapon(Shape.Cylinder(0.3f, 0.76f, 8).Forward().At(0, 0.98f, 0), Timber)
        .Weapon(Band(0.32f, -0.24f, 0.14f, 8).Repeated(2, y: 0.48f).Forward().At(0, 0.98f, 0), Team);
}
