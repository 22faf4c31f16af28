/*
 * Turns a trigger into an upright box, sphere or cylinder in world space and tests two of them for
 * overlap. Of takes size and direction from the object's matrix; Overlaps compares heights first
 * and then reduces the rest to circles and rectangles on the ground. Shapes that just touch count
 * as overlapping.
 */
namespace Kelvorin.Engine;

/// <summary>A trigger's shape in the world. All shapes are upright, so two overlap when their heights and their ground plans do.</summary>
/// <param name="Side">The direction of a box's own x axis on the ground.</param>
readonly record struct Volume(TriggerShape Shape, Vector3 Centre, Vector3 Half, Vector2 Side)
{
    public Bounds Bounds
    {
        get
        {
            var (cos, sin) = (MathF.Abs(Side.X), MathF.Abs(Side.Y));
            // A box of half size 3 by 1 with its side along z reaches 1 in x and 3 in z.
            var reach = new Vector3(cos * Half.X + sin * Half.Z, Half.Y, sin * Half.X + cos * Half.Z);
            return new(Centre - reach, Centre + reach);
        }
    }

    Vector2 Ground => new(Centre.X, Centre.Z);
    Vector2 Ahead => new(-Side.Y, Side.X);

    public static Volume Of(Trigger trigger)
    {
        ref readonly var m = ref trigger.Object.WorldMatrix;
        var centre = Vector3.Transform(trigger.Centre, m);
        // The length of each matrix row is the scale along that axis of the object.
        var half = trigger.Size / 2 * new Vector3(
            new Vector3(m.M11, m.M12, m.M13).Length(), new Vector3(m.M21, m.M22, m.M23).Length(), new Vector3(m.M31, m.M32, m.M33).Length());
        if (trigger.Shape == TriggerShape.Box)
        {
            var side = new Vector2(m.M11, m.M13);
            // An x axis that points straight up or down leaves no direction on the ground.
            return new(TriggerShape.Box, centre, half, side == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(side));
        }

        // Round shapes stay round under uneven scaling by taking the larger half; Bounds and
        // TouchesCircle rely on X and Z being equal.
        float radius = MathF.Max(half.X, half.Z);
        return new(trigger.Shape, centre, new(radius, trigger.Shape == TriggerShape.Sphere ? radius : half.Y, radius), Vector2.UnitX);
    }

    public bool Overlaps(in Volume other)
    {
        float rise = MathF.Abs(Centre.Y - other.Centre.Y);
        if (rise > Half.Y + other.Half.Y)
            return false;
        // The order matters: spheres are dealt with before cylinders, whose radius is the same at
        // every height. A sphere of radius 5 whose centre is 6 above that of a box of half height
        // 2 is 4 above its top, so its slice there has radius 3.
        return (Shape, other.Shape) switch
        {
            (TriggerShape.Sphere, TriggerShape.Sphere) => Vector3.Distance(Centre, other.Centre) <= Half.X + other.Half.X,
            (TriggerShape.Sphere, _) => other.TouchesCircle(Ground, RadiusAt(rise - other.Half.Y)),
            (_, TriggerShape.Sphere) => TouchesCircle(other.Ground, other.RadiusAt(rise - Half.Y)),
            (TriggerShape.Cylinder, _) => other.TouchesCircle(Ground, Half.X),
            (_, TriggerShape.Cylinder) => TouchesCircle(other.Ground, other.Half.X),
            _ => !HasSideAgainst(other) && !other.HasSideAgainst(this),
        };
    }

    // The radius of a sphere's slice at a height above or below its centre.
    float RadiusAt(float height) => height <= 0 ? Half.X : MathF.Sqrt(MathF.Max(0, Half.X * Half.X - height * height));

    /// <summary>
    /// For a box, only the excess beyond its half size counts: 3 and 4 past the two sides is a
    /// distance of 5.
    /// </summary>
    bool TouchesCircle(Vector2 centre, float radius)
    {
        var offset = centre - Ground;
        if (Shape != TriggerShape.Box)
            return offset.LengthSquared() <= (radius + Half.X) * (radius + Half.X);
        var local = Vector2.Abs(new(Vector2.Dot(offset, Side), Vector2.Dot(offset, Ahead)));
        return Vector2.Max(local - new Vector2(Half.X, Half.Z), Vector2.Zero).LengthSquared() <= radius * radius;
    }

    /// <summary>
    /// Two rectangles are apart only if a side direction of one of them shows a gap, so Overlaps
    /// asks both.
    /// </summary>
    bool HasSideAgainst(in Volume box) => IsApartAlong(Side, Half.X, box) || IsApartAlong(Ahead, Half.Z, box);

    bool IsApartAlong(Vector2 axis, float reach, in Volume box) => MathF.Abs(Vector2.Dot(box.Ground - Ground, axis)) >
        reach + MathF.Abs(Vector2.Dot(box.Side, axis)) * box.Half.X + MathF.Abs(Vector2.Dot(box.Ahead, axis)) * box.Half.Z;
}
