/*
 * Builds four cloth figures, three of them on a common stuffed body. Plush fixes the physique and
 * material those three share, and Stuffed then lays down skull, eyes, seams, sleeves, torso and
 * feet before each method adds its own head, tail and weapon. LivingSeed has a ball physique, so
 * it goes round both helpers and builds its parts directly. The assembling methods are stored in
 * Designs and run only when a mesh is asked for.
 */
using static Kelvorin.Art.Dye;
using static Kelvorin.Art.Forms;

namespace Kelvorin.Art;

/// <summary>Stuffed toys with seams, patches and button eyes.</summary>
static class ClothToys
{
    static readonly Dye Fox = 0xFFB84D, Fleece = 0xFFF6EE, Teddy = 0xD9A066, Hessian = 0xF2D9A2;

    /// <summary>
    /// One stitch, shared by the stuffed toys and ringed round the belly by Stuffed. The torso is
    /// about 0.42 wide in radius at y 0.52, so z 0.445 keeps the stitch just proud of it. Turning
    /// by 100 rather than 90 degrees tips it slightly downward to follow the belly, which widens
    /// upward there.
    /// </summary>
    static readonly Shape Stitch = Shape.Floor(0.11f, 0.035f).Turned(100, 0, 0).At(0, 0.52f, 0.445f);

    /// <summary>
    /// WithMuzzle and WithLoad each replace the whole socket list, so a design keeps only the later
    /// of the two. WithAbilities given one motion leaves the second ability as the rig had it. The
    /// three plush designs keep the default framing: for a top of 2.25 it centres on y 1.32 and
    /// spans 2.25.
    /// </summary>
    public static readonly Design[] Designs =
    [
        Plush("Wildfriend", Gait.Walker, FightingStyle.Bow, 1.2f, 2.25f, Wildfriend)
            .WithMuzzle(0, 1, 0.9f).WithAbilities(FightingStyle.Bow.Special),
        Plush("Merchant", Gait.Walker, FightingStyle.Smash, 0.95f, 2.2f, Merchant).WithLoad(),
        Plush("Bunny", Gait.Hopper, FightingStyle.Slash, 0.82f, 2.6f, Bunny),
        new Design("LivingSeed", new(Physique.Ball, Gait.Hopper, FightingStyle.Cast), 0.8f, 2.15f, Surface.Cloth, LivingSeed)
            .WithMuzzle(0.5f, 1.1f, 1).WithAbilities(Feats.Channel).Framed(1.1f, 2.4f, x: 0.22f),
    ];

    static Design Plush(string name, Gait gait, FightingStyle style, float scale, float top, Action<Toy> assemble) =>
        new(name, new(Physique.Doll with { HeadRadius = 0.5f }, gait, style), scale, top, Surface.Cloth, assemble);

    /// <summary>
    /// The patch is pushed out to z 0.385 and then turned 20 degrees about the body, ending near x
    /// 0.13, z 0.36. The torso's radius at that height is about 0.387, so half the patch's
    /// thickness shows. Changing the torso profile means moving both patch and stitches.
    /// </summary>
    static Toy Stuffed(this Toy toy, Dye fur, Dye button) => toy
        .Skull(fur).ButtonEyes(button).Seams(fur.Darker(0.45f)).Sleeves(Team, fur, 0.115f)
        .Body(Shape.Lathe(9, (0, 0.26f), (0.36f, 0.33f), (0.44f, 0.58f), (0.32f, 0.92f), (0.14f, 1.04f)), Team)
        .Body(Shape.Box(0.18f, 0.18f, 0.05f).Turned(-16, 0, 18).At(0, 0.73f, 0.385f).Turned(0, 20, 0), 0xFFD95A)
        .Body(Stitch.Around(14), Fleece)
        .Legs(Egg(0.16f, 0.2f, 0.24f, 6).At(0.2f, 0.19f, 0.06f), fur);

    /// <summary>
    /// Length is the muzzle's half depth, so its tip lies at z 0.8 + length and the nose is centred
    /// 0.04 behind that. With 0.5 the tip is at 1.3 and the nose at 1.26, and the nose stays on the
    /// end whatever the length.
    /// </summary>
    static Toy Snout(this Toy toy, float length) => toy
        .Head(Egg(0.42f, 0.3f, length, 6).At(0, -0.4f, 0.8f), Fleece)
        .Head(Shape.Sphere(0.15f, 5, 3).At(0, -0.27f, 0.76f + length), Ink);

    /// <summary>
    /// Tube points are x, y, z and radius. The pale tail tip starts inside the darker tube and
    /// swells to 0.3 where that one ends at 0.26, hiding its open end, then closes at radius 0.
    /// </summary>
    static void Wildfriend(Toy toy) => toy
        .Stuffed(Fox, Leaf).Snout(0.5f).Brows(14, 0.38f, Leather).Bow(1.05f, Leaf).Cape(TeamDark)
        .Head(Dome(1.1f, 86, 10).Turned(-52, 0, 0), Team)
        .Crest(Spike(0.46f, 1.05f, 5).Scaled(1, 1, 0.7f).Turned(-6, 0, -22).At(0.55f, 0.72f, -0.05f).Paired(), Fox)
        .Crest(Spike(0.26f, 0.72f, 3).Scaled(1, 1, 0.5f).Turned(-12, 0, -22).At(0.58f, 0.82f, 0.17f).Paired(), Fleece)
        .Head(Spike(0.3f, 0.55f, 4).Turned(0, 0, -108).At(0.8f, -0.42f, 0.25f).Paired(), Fleece)
        .Tail(Tube(6, (0, 0.4f, -0.3f, 0.08f), (0, 0.42f, -0.78f, 0.24f), (0, 0.78f, -1.05f, 0.26f)), Fox)
        .Tail(Tube(6, (0, 0.6f, -0.92f, 0.1f), (0, 0.8f, -1.05f, 0.3f), (0, 1.3f, -1.18f, 0)), Fleece);

    /// <summary>
    /// The hat's rim, radius 0.72 at height 0.66, falls just inside the unit skull, so no gap
    /// shows. Its 12 degree tilt carries the crown's centre to about y 1.49, z -0.32, which is why
    /// the tassel starts near z -0.3.
    /// </summary>
    static void Merchant(Toy toy) => toy
        .Stuffed(Teddy, Brass).Snout(0.34f).Cheeks()
        .Head(Egg(0.36f, 0.36f, 0.2f, 6).Turned(0, 25, 0).At(0.82f, 0.68f, 0).Paired(), Teddy.Darker(0.12f))
        .Head(Shape.Lathe(9, (0.72f, 0.66f), (0.56f, 1.5f), (0, 1.52f)).Turned(-12, 0, 0), Team)
        .Crest(Tube(4, (0, 1.52f, -0.3f, 0.05f), (0, 1.5f, -0.95f, 0.06f), (0, 0.85f, -1.15f, 0.17f)), 0xFFD95A)
        .Body(Egg(0.46f, 0.48f, 0.38f).At(0, 0.82f, -0.62f), Hessian)
        .Body(Shape.Cylinder(0.17f, 0.95f, 6).Turned(0, 0, 90).At(0, 1.36f, -0.72f), Team)
        .Body(Shape.Box(0.05f, 0.24f, 0.24f).Turned(15, 0, 0).At(0.44f, 0.8f, -0.62f).Paired(), 0xE8607A)
        .Weapon(Pole(0.045f, -0.2f, 0.6f) + Egg(0.2f, 0.27f, 0.08f, 6).Turned(0, 80, 0).At(0, 0.78f, 0), Steel);

    static void Bunny(Toy toy)
    {
        // Places outer and inner ear alike, so they stay nested. Lifting by 0.8 first puts the
        // pivot near the ear's root; turning before that would spin it about its middle. The inner
        // ear arrives already 0.12 forward so that it shows through the front.
        Shape Ears(Shape ear) => ear.At(0, 0.8f, 0).Turned(-8, 35, -12).At(0.36f, 0.72f, -0.1f).Paired();
        toy.Stuffed(Fleece, Rose).Cheeks().Nose(Rose, 0.13f).Smile().Brows(18, 0.36f, Charcoal)
            .Mark(Toy.Bar(0.2f, 0.17f, 0), 0, -0.5f, Glow(0xFFFFFF), layer: 3)
            .Crest(Ears(Egg(0.34f, 0.92f, 0.17f, 6)), Fleece).Crest(Ears(Gem(0.2f, 0.68f).Scaled(1, 1, 0.4f).At(0, 0, 0.12f)), Rose)
            .Head(Dome(1.08f, 68, 10).Turned(-34, 0, 0), Team)
            .Head(Blade(0.45f, 0.9f, 0.5f).Turned(-110, 20, 0).At(0, 0.1f, -0.95f).Paired(), Team)
            .Body(Bead(0.19f).At(0, 0.45f, -0.48f), Fleece)
            .Weapon(Shape.Lathe(7, (0, 0.12f), (0.22f, 0.22f), (0.19f, 0.65f), (0, 1.4f)), 0xFF8A1F)
            .Weapon(Spike(0.09f, 0.5f, 3).Turned(25, 0, 0).At(0, -0.4f, -0.2f).Around(3), Leaf);
    }

    /// <summary>
    /// The two leaves are paired about the stem's own axis, then turned and lifted together to its
    /// tip; pairing last would mirror them across the whole head instead. The flower's petals and
    /// bead share the centre y 0.88 and must move together.
    /// </summary>
    static void LivingSeed(Toy toy) => toy
        .Skull(Hessian).ButtonEyes(Leaf).Seams(Leather).Cheeks().Smile().Boots(Leather, Leather, 0.11f).Sleeves(Leaf, Leaf, 0.09f)
        .Head(Dome(1.1f, 74).Turned(-24, 0, 0) + Dome(1.08f, 50, 10, 2).Turned(195, 0, 0), Team)
        .Head(Collar(1.05f, 0.32f, 0.13f, 12).Turned(-24, 0, 0), TeamDark)
        .Crest(Tube(4, (0, 0.95f, -0.3f, 0.1f), (0, 1.5f, -0.25f, 0.07f)), Leaf)
        .Crest(Egg(0.5f, 0.09f, 0.3f, 6).At(0.48f, 0, 0).Turned(0, 0, 30).Paired().Turned(0, 40, 0).At(0, 1.48f, -0.25f), Leaf)
        .Weapon(Pole(0.04f, -0.3f, 0.8f), Leaf)
        .Weapon(Gem(0.15f, 0.05f).Scaled(1, 1, 1.3f).At(0, 0, 0.23f).Around(6).Turned(0, 0, 65).At(0, 0.88f, 0), Rose)
        .Weapon(Bead(0.13f).At(0, 0.88f, 0), Glow(0xFFF07A));
}
