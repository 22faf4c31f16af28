using static Kelvorin.Art.Forms;

namespace Kelvorin.Art;

/// <summary>Limbs, clothes and arms that several toys share.</summary>
static class Outfitter
{
    public static Toy Sleeves(this Toy toy, Dye sleeve, Dye hand, float thickness = 0.11f)
    {
        var (from, to) = (toy.Physique.Shoulder, toy.Physique.Hand);
        var arm = Tube(6, (from.X - thickness, from.Y + thickness / 2, from.Z, thickness / 2), (from.X, from.Y, from.Z, thickness * 1.2f),
            (to.X, to.Y, to.Z, thickness * 0.9f));
        return toy.Arms(arm, sleeve).Hands(Bead(thickness * 1.3f), hand);
    }

    public static Toy Boots(this Toy toy, Dye leg, Dye boot, float thickness = 0.1f)
    {
        var hip = toy.Physique.Hip;
        return toy.Legs(Tube(6, (hip.X, hip.Y + 0.06f, 0, thickness), (hip.X, 0.08f, 0, thickness)), leg)
            .Legs(Shoe(thickness * 1.55f).At(hip.X + 0.01f, 0, 0.06f), boot);
    }

    public static Shape Shoe(float width) =>
        Shape.Lathe(7, (0, 0), (width, 0), (width * 0.85f, width * 0.8f), (0, width * 1.2f)).Scaled(1, 1, 1.45f);

    public static Toy Cape(this Toy toy, Dye dye) => toy.Tail(Shape.Grid(5, 2, (u, v) =>
    {
        var outward = new Vector3(float.SinPi((u - 0.5f) * 0.85f), 0, -float.CosPi((u - 0.5f) * 0.85f));
        return new(outward * (0.3f + 0.3f * MathF.Sqrt(v))
            + new Vector3(0, 1.04f - 0.76f * v, -0.12f * v), (outward + Vector3.UnitY / 2).Unit());
    }).TwoSided(), dye);

    /// <summary>A round shield, turned a little outward so that it shows from the side as well as the front.</summary>
    public static Toy Buckler(this Toy toy, float radius, Dye rim)
    {
        Shape Held(Shape part) => part.Scaled(radius).Forward().Turned(0, -38, 0).At(-0.06f, 0.04f, 0.12f);
        return toy.Offhand(Held(Shape.Lathe(10, (0.82f, 0.1f), (0, 0.26f)) + Shape.Lathe(10, (0, -0.06f), (1, -0.05f))), Dye.Team)
            .Offhand(Held(Shape.Lathe(10, (1, -0.05f), (0.98f, 0.12f), (0.8f, 0.12f)) + Dome(0.27f, 90, 6, 2).At(0, 0.18f, 0)), rim);
    }

    /// <summary>A strung bow in the left hand, with an arrow on it.</summary>
    public static Toy Bow(this Toy toy, float size, Dye limbs)
    {
        var limb = Tube(4, (0, 0, 0.06f, 0.07f), (0, 0.36f, 0, 0.09f), (0, 0.68f, -0.28f, 0.055f), (0, 0.86f, -0.22f, 0));
        Shape Nocked(Shape part) => part.Forward().Scaled(size).At(toy.Physique.LeftHand + new Vector3(0.07f, 0.07f, 0));
        return toy.Offhand((limb + limb.Scaled(1, -1, 1)).Scaled(size), limbs)
            .Offhand(Tube(3, (0, -0.68f, -0.29f, 0.018f), (0, 0.68f, -0.29f, 0.018f)).Scaled(size), Dye.Cream)
            .On(Joint.Arrow, Nocked(Band(0.028f, 0.05f, 0.7f, 3)), Dye.Cream)
            .On(Joint.Arrow, Nocked(Gem(0.09f, 0.14f).At(0, 0.48f, 0)), Dye.Steel);
    }

    public static Toy Quiver(this Toy toy)
    {
        Shape Slung(Shape part) => part.Turned(-28, 0, -12).At(0.06f, 0.76f, -0.44f);
        return toy.Body(Slung(Shape.Cone(0.11f, 0.56f, 6, 0.15f)), Dye.Leather)
            .Body(Slung(Gem(0.07f, 0.17f).At(0, 0.42f, 0.08f).Around(3)), Dye.Cream);
    }

    /// <summary>A long shaft in the right hand, whose head goes on at the height given.</summary>
    public static Toy Shaft(this Toy toy, float top, Dye dye) => toy.Weapon(Pole(0.05f, -0.55f, top), dye);

    /// <summary>A feather that sweeps back from the point where it is planted on the head.</summary>
    public static Toy Plume(this Toy toy, float y, Dye dye) => toy.Crest(
        Tube(5, (0, 0, 0, 0.08f), (0, 0.42f, -0.08f, 0.27f), (0, 0.56f, -0.6f, 0.33f), (0, 0.1f, -1.3f, 0)).At(0, y, -0.2f), dye);
}
