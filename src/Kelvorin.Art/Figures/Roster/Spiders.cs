/*
 * Builds a crowned spider and a small one on the same rig, so their gait and bite are shared and
 * only shapes and scale differ. Legs spreads one modelled leg into mirrored pairs and shares them
 * between the two leg joints, while Pincers adds the mouthparts. Queen and Hatchling call both on
 * the Toy they are given. Crawler must stay above Designs, whose initialiser reads it.
 */
using static Kelvorin.Art.Dye;
using static Kelvorin.Art.Forms;

namespace Kelvorin.Art;

/// <summary>The clockwork spider queen and her brood.</summary>
static class Spiders
{
    static readonly Dye Plum = 0x7752B8, Night = 0x47357A, Venom = Glow(0xC8FF4A);

    /// <summary>
    /// The hip has x 0, so both leg joints turn about the middle of the body. Legs depends on this,
    /// since each joint carries legs on both sides.
    /// </summary>
    static readonly Rig Crawler = new(
        new()
        {
            Hip = new(0, 0.7f, 0),
            Shoulder = new(0.22f, 0.68f, 0.75f),
            Head = new(0, 1.05f, 0.66f),
            HeadRadius = 0.55f,
            Girth = 0.55f,
            Footprint = 1.5f,
        },
        Gait.Crawler, FightingStyle.Bite);

    public static readonly Design[] Designs =
    [
        new Design("BossSpider", Crawler, 2.3f, 2.2f, Surface.Plastic, Queen).Framed(1.2f, 2.7f, x: 0, z: 0.3f),
        new Design("BossMiniSpider", Crawler, 0.72f, 1.6f, Surface.Plastic, Hatchling).Framed(0.95f, 2.3f, x: 0, z: 0.3f),
    ];

    /// <summary>Every other leg steps together, so the body always stands on half of them.</summary>
    static Toy Legs(this Toy toy, Shape leg, Dye dye, params float[] bearings)
    {
        for (int i = 0; i < bearings.Length; i++)
        {
            // The leg is modelled pointing along z and turned about the vertical axis. A foot at z
            // 1.45 with bearing 62 lands near x 1.28, z 0.68, while bearings over 90 reach behind
            // the body.
            var placed = leg.Turned(0, bearings[i], 0);
            // Parity swaps the joints: legs 0 and 2 of one side move with legs 1 and 3 of the
            // other. Four bearings give eight legs, four to a joint, so the joint names don't tell
            // the side.
            var (near, far) = i % 2 == 0 ? (Joint.RightLeg, Joint.LeftLeg) : (Joint.LeftLeg, Joint.RightLeg);
            toy.On(near, placed, dye).On(far, placed.Mirrored(), dye);
        }
        return toy;
    }

    /// <summary>
    /// Starts by the rig's shoulder at (0.22, 0.68, 0.75), curves inward and closes to a point at
    /// radius 0. Move it along with the shoulder.
    /// </summary>
    static Toy Pincers(this Toy toy) =>
        toy.Arms(Tube(5, (0.24f, 0.7f, 0.75f, 0.08f), (0.32f, 0.52f, 1.02f, 0.085f), (0.14f, 0.34f, 1.16f, 0)), Cream);

    static void Queen(Toy toy)
    {
        // One array serves the three Legs calls, so thigh, shin and knee of a leg get the same
        // bearing and the same joint. Different orders would pull the legs apart in motion.
        float[] bearings = [62, 88, 114, 142];
        // Lets the abdomen and its trim be modelled upright round one axis, then leans them back
        // together by 62 degrees.
        Shape Abdomen(Shape part) => part.Turned(-62, 0, 0).At(0, 1.2f, -0.72f);
        // The winding key's two rings lie at z -0.78 and -0.42, evenly either side of the pole at
        // -0.6. The lower leg starts at radius 0.15 over the shin's 0.12 end, covering the joint,
        // and closes to a point at y 0.
        toy.Skull(Plum).GlowingEyes(Venom, 26).Fangs().Pincers()
            .Marks(toy.Oval(0.11f, 0.11f, 7), 0.22f, 0.52f, Venom).Marks(toy.Oval(0.12f, 0.12f, 7), 1.02f, 0.22f, Venom)
            .Crest((Band(0.55f, 0.98f, 0.36f, 10, -0.1f).TwoSided()
                + Spike(0.2f, 0.6f, 4).At(0, 1.12f, 0.56f).Around(6)).Turned(-10, 0, 0), Brass)
            .Body(Egg(0.46f, 0.34f, 0.55f, 10).At(0, 0.72f, 0), Night)
            .Body(Spike(0.13f, 0.5f, 4).At(0, 0.4f, 0).Turned(65, 0, 0).Around(10).Forward().At(0, 0.92f, 0.1f), TeamDark)
            .Tail(Abdomen(Egg(0.72f, 0.85f, 0.72f, 16)), Team)
            .Tail(Abdomen(Collar(0.7f, 0, 0.06f, 16) + Collar(0.58f, 0.46f, 0.06f, 16) + Spike(0.2f, 0.45f, 8).At(0, 0.78f, 0)), Night)
            .Tail(Abdomen(Spike(0.09f, 0.26f).Forward().At(0, 0.23f, 0.66f).Around(9)), Cream)
            .Tail(Pole(0.05f, 1.8f, 2.05f).At(0, 0, -0.6f)
                + Shape.Torus(0.15f, 0.055f, 10, 4).Turned(0, 0, 90).At(0, 2.1f, -0.78f).Repeated(2, z: 0.36f), Brass)
            .Legs(Tube(6, (0, 0.7f, 0.3f, 0.1f), (0, 1.05f, 0.98f, 0.08f))
                + Tube(6, (0, 1.05f, 0.98f, 0.08f), (0, 0.65f, 1.36f, 0.12f)), Plum, bearings)
            .Legs(Tube(6, (0, 0.68f, 1.34f, 0.15f), (0, 0.4f, 1.44f, 0.12f), (0, 0, 1.45f, 0)), Team, bearings)
            .Legs(Bead(0.14f).At(0, 1.05f, 0.98f), Brass, bearings);
    }

    /// <summary>
    /// Each leg is a single tube through four points, so one Legs call places all eight. Their tips
    /// reach y 0, where the figure stands.
    /// </summary>
    static void Hatchling(Toy toy) => toy
        .Skull(Plum).Eyes(22, 1.1f).Fangs().Pincers()
        .Body(Egg(0.36f, 0.28f, 0.45f, 6).At(0, 0.68f, 0), Night)
        .Tail(Egg(0.58f, 0.56f, 0.66f, 10).At(0, 1.02f, -0.5f), Team)
        .Tail(Collar(0.56f, 0, 0.05f).Forward().At(0, 1.02f, -0.55f), Cream)
        .Legs(Tube(4, (0, 0.66f, 0.25f, 0.09f), (0, 0.95f, 0.8f, 0.11f), (0, 0.5f, 1.12f, 0.1f), (0, 0, 1.18f, 0)), Night, 58, 85, 112, 140);
}
