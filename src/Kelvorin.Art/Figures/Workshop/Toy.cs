namespace Kelvorin.Art;

/// <summary>
/// A toy on the workbench. Parts of the head are given around a head of radius 1, things held around the hand that
/// holds them, and everything else where it stands. Limbs are given for the right side and mirrored.
/// </summary>
/// <param name="isCloseUp">Spends four times the triangles, for portraits and showcases.</param>
sealed partial class Toy(Physique physique, Surface material, float scale, bool isCloseUp)
{
    readonly MeshBuilder mesh = new();

    public Physique Physique => physique;

    public Toy Body(Shape shape, Dye dye) => On(Joint.Body, shape, dye);

    public Toy Tail(Shape shape, Dye dye) => On(Joint.Tail, shape, dye);

    public Toy Head(Shape shape, Dye dye) => OnHead(Joint.Head, shape, dye);

    public Toy Crest(Shape shape, Dye dye) => OnHead(Joint.Crest, shape, dye);

    public Toy Weapon(Shape shape, Dye dye) => On(Joint.Weapon, shape.At(physique.Hand), dye);

    public Toy Offhand(Shape shape, Dye dye) => On(Joint.Offhand, shape.At(physique.LeftHand), dye);

    /// <summary>Fists that are weapons themselves, and turn at the wrist.</summary>
    public Toy Fists(Shape shape, Dye dye) => Weapon(shape, dye).Offhand(shape.Mirrored(), dye);

    public Toy Hands(Shape shape, Dye dye) => Arms(shape.At(physique.Hand), dye);

    public Toy Arms(Shape shape, Dye dye) => On(Joint.RightArm, shape, dye).On(Joint.LeftArm, shape.Mirrored(), dye);

    public Toy Legs(Shape shape, Dye dye) => On(Joint.RightLeg, shape, dye).On(Joint.LeftLeg, shape.Mirrored(), dye);

    public Toy Wings(Shape shape, Dye dye) => On(Joint.RightWing, shape, dye).On(Joint.LeftWing, shape.Mirrored(), dye);

    public Toy On(Joint joint, Shape shape, Dye dye)
    {
        var surface = dye.Surface ?? material;
        var finished = material == Surface.Paper ? shape.Faceted() : isCloseUp ? shape.Smoothed() : shape;
        mesh.Add(finished.Scaled(scale), new(dye.Color, surface, dye.TakesTeamColor), (int)joint, point => Shade(point, surface));
        return this;
    }

    public Mesh Build() => mesh.Build();

    Toy OnHead(Joint joint, Shape shape, Dye dye) => On(joint, shape.Scaled(physique.HeadRadius).At(physique.Head), dye);

    /// <summary>Undersides are a little darker and cooler, clay is mottled, and paper changes tone from one fold to the next.</summary>
    static Color Shade(Shape.Point point, Surface surface)
    {
        if (surface == Surface.Glow)
            return Color.White;
        float dark = 0.06f * MathF.Max(0, -point.Normal.Y);
        if (surface == Surface.Paper && MathF.Sin(7 * point.Normal.X + 5 * point.Normal.Y + 3 * point.Normal.Z) < 0)
            dark += 0.08f;
        if (surface == Surface.Clay)
            dark += 0.04f + 0.04f * MathF.Sin(13 * point.Position.X + 9 * point.Position.Y) * MathF.Sin(11 * point.Position.Z);
        return new(1 - dark, 1 - dark, 1 - dark * 0.7f);
    }
}
