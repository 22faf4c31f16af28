using static Kelvorin.Art.Dye;
using static Kelvorin.Art.Forms;

namespace Kelvorin.Art;

/// <summary>Fat, thumbed figures of terracotta and pastel clay.</summary>
static class ClayToys
{
    static readonly Dye Terracotta = 0xDB8452, Biscuit = 0xF2C08F, Pebble = 0xB4AFC4;

    static readonly Physique Plump = new() { Shoulder = new(0.42f, 0.88f, 0), Hand = new(0.66f, 0.66f, 0.28f), Hip = new(0.23f, 0.4f, 0) };

    public static readonly Design[] Designs =
    [
        new Design("Dogu", new(Plump with { HeadRadius = 0.52f }, Gait.Walker, FightingStyle.Cast), 1.2f, 2.3f, Surface.Clay, Dogu)
            .WithMuzzle(0.4f, 1.1f, 0.9f),
        new Design("StoneGolem", new(Physique.Brute, Gait.Stomper, FightingStyle.Punch), 1.55f, 2.05f, Surface.Clay, StoneGolem) { Footprint = 0.9f }
            .Framed(1.2f, 2.3f, x: 0.15f),
        new Design("Monk", new(Plump, Gait.Walker, FightingStyle.Cast), 1, 2.1f, Surface.Clay, Monk).WithMuzzle(0.4f, 1.2f, 1.1f),
    ];

    static Shape Thumbed(this Shape shape) => shape.Warped(p =>
        p + 0.022f * new Vector3(MathF.Sin(11 * p.Y + 7 * p.Z), MathF.Sin(9 * p.X + 8 * p.Z), MathF.Sin(10 * p.X + 12 * p.Y)));

    static void Dogu(Toy toy) => toy
        .Skull(Terracotta).Sleeves(Terracotta, Terracotta, 0.14f)
        .Head(Egg(0.46f, 0.37f, 0.22f).Turned(0, 30, 0).At(0.47f, 0.02f, 0.8f).Paired(), Biscuit)
        .Head(Tube(3, (0.14f, 0.02f, 1.06f, 0.03f), (0.57f, 0.02f, 0.98f, 0.07f), (0.89f, 0.02f, 0.64f, 0.03f)).Paired(), Ink)
        .Mark(Toy.Oval(0.13f, 0.11f, 7), 0, -0.55f, Ink)
        .Head(Shape.Lathe(8, (0.98f, 0.4f), (0.72f, 0.85f), (0.86f, 1.2f), (0, 1.1f)).Turned(-16, 0, 0), Team)
        .Crest(Tube(4, (0, 1.05f, 0.6f, 0.2f), (0, 1.5f, 0.82f, 0.17f), (0, 1.78f, 0.5f, 0)).Around(4).Turned(-16, 0, 0), Brass)
        .Body(Shape.Lathe(10, (0, 0.3f), (0.5f, 0.38f), (0.42f, 0.66f), (0.5f, 0.9f), (0.2f, 1.08f)).Thumbed(), Team)
        .Body(Collar(0.44f, 0.62f, 0.07f, 8), Biscuit)
        .Legs(Shape.Lathe(7, (0.13f, 0), (0.25f, 0.2f), (0.16f, 0.46f)).At(0.25f, 0, 0).Thumbed(), Terracotta)
        .Weapon(Shape.Lathe(6, (0, 0.14f), (0.22f, 0.28f), (0.2f, 0.48f), (0, 0.9f)), Glow(0xFFB02E))
        .Weapon(Spike(0.1f, 0.42f, 4).Turned(20, 0, 0).At(0, 0.26f, 0.15f).Around(3), Glow(0xFFF07A));

    static void StoneGolem(Toy toy) => toy
        .Skull(Pebble).Eyes(14, 0.9f, Pebble.Darker(0.5f))
        .Head(Boulder(0.85f, 0.4f, 0.7f, 3).At(0, -0.68f, 0.42f), Pebble.Darker(0.12f))
        .Head(Spike(0.13f, 0.34f, 4).At(0.42f, -0.48f, 0.95f).Paired(), Cream)
        .Head(Dome(1.07f, 58, 8, 2).Turned(-20, 0, 0), Leaf)
        .Crest(Pole(0.07f, 0.9f, 1.35f), Leaf).Crest(Dome(0.42f, 90, 7, 2).At(0, 1.3f, 0), Rose)
        .Body(Boulder(0.68f, 0.58f, 0.54f, 1, 9).At(0, 0.98f, -0.05f), Team)
        .Arms(Boulder(0.34f, 0.3f, 0.34f, 2).At(0.68f, 1.3f, 0), TeamDark)
        .Arms(Tube(5, (0.7f, 1.2f, 0, 0.2f), (0.84f, 0.75f, 0.3f, 0.2f)), Pebble.Darker(0.2f))
        .Fists(Boulder(0.34f, 0.36f, 0.38f, 5, 8).At(0.02f, -0.1f, 0.06f), Pebble)
        .Legs(Boulder(0.25f, 0.28f, 0.31f, 4).At(0.3f, 0.27f, 0.04f), Pebble);

    static void Monk(Toy toy) => toy
        .Skull(Biscuit).RestingEyes().Brows(-14, 0.3f, Cream).Cheeks().Smile(0.26f).Nose(Terracotta).Sleeves(Team, Biscuit, 0.13f)
        .Mark(Toy.Oval(0.08f, 0.08f, 6), 0, 0.36f, 0xE5483C)
        .Head(Egg(0.16f, 0.36f, 0.2f, 5).At(0.98f, -0.25f, 0).Paired(), Biscuit)
        .Head(Shape.Lathe(10, (0, 0.7f), (1.35f, 0.6f), (0, 1.45f)).Turned(-36, 0, 0), Team)
        .Body(Shape.Lathe(10, (0, 0.14f), (0.46f, 0.16f), (0.56f, 0.48f), (0.42f, 0.88f), (0.18f, 1.06f)).Thumbed(), Team)
        .Body(Shape.Sphere(0.1f, 5, 3).At(0, 0, 0.42f).Around(8).Turned(20, 0, 0).At(0, 0.97f, 0.05f), Leather)
        .Body(Band(0.575f, 0.46f, 0.14f), 0xFFC94D)
        .Legs(Outfitter.Shoe(0.15f).At(0.22f, 0, 0.2f), Biscuit)
        .Shaft(1, Walnut).Weapon(Shape.Torus(0.27f, 0.06f, 8, 3).Turned(90, 50, 0).At(0, 1.25f, 0), Brass)
        .Weapon(Gem(0.13f, 0.16f).At(0, 1.25f, 0), Glow(0xFFF3A0));
}
