/*
 * Builds three paper figures from few-sided lathes, gems, spikes and folded panels, so the creases
 * stay visible. Each method starts with skull and face, takes its arms from PaperArms, then adds
 * clothing, wings and weapon. Designs ties these methods to their rigs, and they run later on a
 * fresh Toy. Winged is read while Designs is initialised and so must be declared above it.
 */
using static Kelvorin.Art.Dye;
using static Kelvorin.Art.Forms;

namespace Kelvorin.Art;

/// <summary>Origami: nothing but flat facets and sharp creases.</summary>
static class PaperToys
{
    static readonly Dye Moss = 0x8ED64A, Frost = 0xEDFBFF, Honey = 0xFFD12E, Tissue = 0xFFFFFF;

    /// <summary>
    /// Shared by the two flyers. Their wings and torsos are placed by hand in the same space, so
    /// changing these joints moves the arms through PaperArms but not those shapes.
    /// </summary>
    static readonly Physique Winged = new() { Head = new(0, 1.3f, 0.08f), HeadRadius = 0.44f, Shoulder = new(0.24f, 0.8f, 0) };

    public static readonly Design[] Designs =
    [
        new Design("Goblin", new(Physique.Doll, Gait.Walker, FightingStyle.Slash), 0.82f, 2.3f, Surface.Paper, Goblin)
            .Framed(1.35f, 2.35f, x: 0.2f),
        new Design("Elemental", new(Winged, Gait.Flyer, FightingStyle.Cast), 1, 2.25f, Surface.Paper, Elemental)
            .WithMuzzle(0.3f, 1, 0.8f).Framed(1.2f, 2.6f, x: 0),
        new Design("QueenBee", new(Winged, Gait.Flyer, FightingStyle.Cast), 1.05f, 2.1f, Surface.Paper, QueenBee)
            .WithMuzzle(0.3f, 1, 0.9f).Framed(1.2f, 2.3f),
    ];

    /// <summary>
    /// Reads the joints from the toy's physique, so one helper fits both Doll and Winged.
    /// </summary>
    static Toy PaperArms(this Toy toy, Dye dye)
    {
        var (from, to) = (toy.Physique.Shoulder, toy.Physique.Hand);
        // The arm starts 0.1 inside the shoulder to bury its open end in the torso: for Winged
        // that is x 0.14 rather than 0.24. It tapers from 0.14 to 0.07 at the hand. The hand gem
        // needs no offset because hands are modelled around their own joint.
        return toy.Arms(Tube(3, (from.X - 0.1f, from.Y, from.Z, 0.14f), (to.X, to.Y, to.Z, 0.07f)), dye).Hands(Gem(0.16f, 0.15f), dye);
    }

    /// <summary>
    /// The blade's warp adds 0.45 * y * (1 - y) to z: nothing at y 0 and 1, 0.1125 at the middle,
    /// and about -0.08 at y 1.15, so it bows and then flicks back at the tip. It must come before
    /// At, because the curve is measured from the blade's base.
    /// </summary>
    static void Goblin(Toy toy) => toy
        .Skull(Moss).Eyes(24).Fangs().PaperArms(Moss)
        .Head(Spike(0.2f, 0.7f, 3).Turned(100, 0, 0).At(0, -0.15f, 0.95f), Moss.Darker(0.1f))
        .Head(Gem(0.5f, 1.05f).Scaled(1, 1, 0.4f).Turned(0, 24, -66).At(1.15f, 0.15f, -0.15f).Paired(), Moss)
        .Head(Shape.Lathe(4, (1.3f, 0.55f), (0, 2)).Scaled(0.95f, 1, 1.1f).Turned(-14, 0, 0), Team)
        .Head(Shape.Lathe(4, (1.2f, 0.48f), (1.5f, 0.85f)).TwoSided().Scaled(0.95f, 1, 1.15f).Turned(-14, 0, 0), TeamDark)
        .Body(Shape.Lathe(6, (0, 0.36f), (0.46f, 0.3f), (0.3f, 0.62f), (0.38f, 0.88f), (0, 1.1f)), Team)
        .Body(Band(0.34f, 0.6f, 0.12f, 6), Cream)
        .Legs(Tube(3, (0.17f, 0.45f, 0, 0.13f), (0.19f, 0.05f, 0, 0.08f))
            + Spike(0.15f, 0.5f, 3).Turned(85, 0, 0).At(0.19f, 0.12f, -0.1f), Moss)
        .Weapon(Pole(0.06f, -0.2f, 0.25f), Charcoal)
        .Weapon(Blade(0.5f, 1.15f, 0.6f).Warped(p => p with { Z = p.Z + 0.45f * p.Y * (1 - p.Y) }).At(0, 0.18f, 0), Tissue)
        .Weapon(Gem(0.2f, 0.07f).At(0, 0.2f, 0), Honey);

    /// <summary>
    /// The glowing wing panel reuses three corners of the larger one, (0.55, 1.05, -0.8), (1, 1.85,
    /// -0.95) and (0.9, 1, -1.35), so the two meet along shared edges. Move a shared corner in both
    /// lists or the wing splits.
    /// </summary>
    static void Elemental(Toy toy) => toy
        .Skull(Frost).Eyes(16, brows: TeamDark).Smile(0.16f).PaperArms(Frost)
        .Crest(Gem(0.4f, 0.9f).Turned(-14, 0, 0).At(0, 1.3f, -0.05f) + Gem(0.3f, 0.7f).Turned(-20, 0, -36).At(0.7f, 1, -0.15f).Paired()
            + Gem(0.42f, 0.85f).Turned(-62, 0, 0).At(0, 0.8f, -0.9f), Team)
        .Body(Shape.Lathe(5, (0, 0), (0.2f, 0.4f), (0.42f, 0.78f), (0, 1)), Team)
        .Body(Spike(0.15f, 0.4f, 3).Turned(105, 0, 0).At(0, 0.9f, 0.2f).Around(7), Tissue)
        .Tail(Gem(0.1f, 0.2f).At(0, 0.3f, -0.38f).Repeated(2, 0.1f, -0.1f, -0.28f), Frost)
        .Wings(Folded((0.1f, 0.8f, -0.2f), (0.45f, 1.45f, -0.45f), (1, 1.85f, -0.95f), (0.55f, 1.05f, -0.8f), (0.9f, 1, -1.35f),
            (0.3f, 0.65f, -0.8f)), Team)
        .Wings(Folded((0.55f, 1.05f, -0.8f), (1, 1.85f, -0.95f), (1.1f, 1.4f, -1.35f), (0.9f, 1, -1.35f)), Glow(0xDDF6FF))
        .Weapon(Gem(0.08f, 0.34f).Forward().Around(3).Turned(0, 0, 90).At(0, 0.48f, 0.1f), Glow(0x7DEBFF));

    static void QueenBee(Toy toy)
    {
        // Cuts one long abdomen into bands that can be dyed separately. The common turn and offset
        // keep the slices on one axis, which points back and down: a profile height of 1.35 lands
        // near y 0, z -1.24.
        Shape Segment(params (float, float)[] profile) => Shape.Lathe(6, profile).Turned(-122, 0, 0).At(0, 0.72f, -0.1f);
        // Each abdomen slice begins with the radius and height that ended the one before, such as
        // (0.42, 0.3), so the colours change without a gap. The antenna gems sit on the tube's
        // last point, and pairing tube and gem together keeps them joined on both sides. The two
        // wing panels share the edge from (0.1, 0.85, -0.25) to (0.95, 1.4, -1.15).
        toy.Skull(Honey).Eyes(8, 1.1f).Smile(0.18f).Marks(toy.Oval(0.13f, 0.09f, 5), 0.76f, -0.42f, Rose).PaperArms(Charcoal)
            .Head(Shape.Lathe(6, (1.3f, -0.75f), (1.2f, 0.6f), (0, 1.15f)).At(0, 0, -0.3f), Team)
            .Head((Band(0.6f, 1, 0.35f, 6, -0.08f).TwoSided()
                + Spike(0.26f, 0.55f, 3).At(0, 1.15f, 0.56f).Around(6)).Turned(-10, 0, 0), Brass)
            .Crest((Tube(3, (0.5f, 0.7f, 0.5f, 0.06f), (0.85f, 1.35f, 0.7f, 0.05f), (1.1f, 1.45f, 1.1f, 0.05f))
                + Gem(0.18f, 0.18f).At(1.1f, 1.45f, 1.1f)).Paired(), Charcoal)
            .Body(Shape.Lathe(6, (0, 0.4f), (0.34f, 0.62f), (0.28f, 0.88f), (0, 1)), Team)
            .Body(Spike(0.16f, 0.34f, 3).Turned(85, 0, 0).At(0, 0.9f, 0.18f).Around(8), Tissue)
            .Tail(Segment((0.15f, 0), (0.42f, 0.3f)) + Segment((0.47f, 0.5f), (0.4f, 0.72f)), Team)
            .Tail(Segment((0.42f, 0.3f), (0.47f, 0.5f)) + Segment((0.4f, 0.72f), (0.12f, 0.98f)), Honey)
            .Tail(Segment((0.12f, 0.98f), (0, 1.35f)), Charcoal)
            .Legs(Tube(3, (0.15f, 0.5f, 0.1f, 0.07f), (0.2f, 0.28f, 0.22f, 0.06f), (0.18f, 0.05f, 0.08f, 0)), Charcoal)
            .Wings(Folded((0.1f, 0.85f, -0.25f), (0.4f, 1.55f, -0.5f), (0.85f, 1.85f, -0.95f), (0.95f, 1.4f, -1.15f)), Glow(0xEAF7FF))
            .Wings(Folded((0.1f, 0.85f, -0.25f), (0.95f, 1.4f, -1.15f), (0.5f, 1, -0.8f), (0.85f, 1, -1.2f),
                (0.5f, 0.8f, -0.95f)), Glow(0xC4DDF2))
            .Weapon(Pole(0.04f, -0.25f, 0.7f), Brass).Weapon(Gem(0.19f, 0.26f).At(0, 0.88f, 0), Glow(0xB6FF4A));
    }
}
