namespace Kelvorin.Art;

/// <summary>The few kinds of emitter that every effect is put together from.</summary>
static class Recipes
{
    public const float Forever = float.PositiveInfinity;

    /// <summary>Enough to bring a sprite out of the middle of a figure.</summary>
    const float InFront = 1.8f;

    static readonly Spread AnyAngle = (0, 360);

    /// <summary>Overshoots its size in the first third and settles.</summary>
    public static float Pop(float t)
    {
        float left = MathF.Max(1 - 3 * t, 0);
        return 1 - left * left * (2.7f * left - 1.7f);
    }

    public static float Swell(float t) => 1 - 0.8f * (1 - t) * (1 - t) * (1 - t);

    public static float Shrink(float t) => 1 - t * t;

    /// <summary>Appears at once, holds, and shrinks away.</summary>
    public static float Bloom(float t) => MathF.Min(0.4f + 4 * t, 1) * MathF.Min(3 * (1 - t), 1);

    public static Emitter At(this Emitter emitter, float up, float ahead = 0) =>
        emitter with { Offset = emitter.Offset + new Vector3(0, up, ahead) };

    public static Emitter After(this Emitter emitter, float seconds) => emitter with { Delay = seconds };

    /// <summary>One sprite that pops up and says what happened.</summary>
    public static Emitter Sign(Sprite sprite, float size, Color color, float life = 0.45f) => new()
    {
        Sprite = sprite,
        Burst = 1,
        Size = size,
        Life = life,
        Colors = [color],
        SizeOverLife = Pop,
        FadeOut = 0.25f,
        Nearer = InFront,
    };

    /// <summary>The jagged flash of a blow.</summary>
    public static Emitter Bang(float size, Color color, float life = 0.2f) =>
        Sign(Specks.Pow, size, color, life) with { Angle = AnyAngle, SizeOverLife = Bloom, FadeOut = 0 };

    /// <summary>A swirl that spins up and vanishes.</summary>
    public static Emitter Whirl(float size, Color color, float life = 0.45f) =>
        Sign(Specks.Swirl, size, color, life) with { Angle = AnyAngle, Spin = -800, SizeOverLife = Bloom };

    /// <summary>A blade's arc, swung ahead of the effect.</summary>
    public static Emitter Arc(ParticleFacing plane, float size, Color color, float life = 0.3f) =>
        Sign(Specks.Slash, size, color, life) with
        {
            Facing = plane,
            Offset = new(0, plane == ParticleFacing.Edgewise ? size / 8 : 0, 0.5f),
            Angle = 50,
            Spin = -90 / life,
            Nearer = size / 3,
        };

    /// <summary>Small things thrown out on all sides.</summary>
    public static Emitter Spray(Sprite sprite, int count, float size, float speed, params Color[] colors) => new()
    {
        Sprite = sprite,
        Burst = count,
        From = EmitFrom.Wheel,
        Radius = 0.2f,
        Speed = (0.65f * speed, speed),
        Drag = 5,
        Size = (0.75f * size, size),
        Life = (0.36f, 0.48f),
        Angle = (-25, 25),
        Spin = (-120, 120),
        Colors = colors,
        SizeOverLife = Bloom,
        FadeOut = 0,
        Nearer = InFront,
    };

    public static Emitter Sparks(int count, float speed, params Color[] colors) => Spray(Specks.Spark, count, 0.36f, speed, colors) with
    {
        Facing = ParticleFacing.Motion,
        Stretch = 1.9f,
        Life = (0.22f, 0.3f),
    };

    /// <summary>A ball of cloud.</summary>
    public static Emitter Billow(int count, float radius, float size, params Color[] colors) =>
        Spray(Specks.Puff, count, size, 3 * radius, colors) with { From = EmitFrom.Dome, Radius = radius / 2, Drift = new(0, radius, 0) };

    /// <summary>Dust that rolls out along the ground.</summary>
    public static Emitter Skirt(int count, float radius, float size, params Color[] colors) => Billow(count, radius, size, colors) with
    {
        From = EmitFrom.Ring,
        StartsOnGround = true,
        Offset = new(0, size / 3, 0),
        Drift = Vector3.Zero,
        Nearer = 0.2f,
    };

    /// <summary>A picture on the ground.</summary>
    public static Emitter Stamp(Sprite sprite, float radius, Color color, float life = 0.45f) =>
        Sign(sprite, 2 * radius, color, life) with { Facing = ParticleFacing.Ground, Angle = AnyAngle };

    /// <summary>A ring that runs out along the ground.</summary>
    public static Emitter Wave(float radius, Color color, float life = 0.4f) =>
        Stamp(Specks.Ring, radius, color, life) with { SizeOverLife = Swell, FadeOut = 0.4f };

    /// <summary>A slowly turning circle that marks an area for as long as the effect is on.</summary>
    public static Emitter Zone(Sprite sprite, float radius, Color color) => Stamp(sprite, radius, color, Forever) with { Spin = 18 };

    /// <summary>Sprites that circle for as long as the effect is on.</summary>
    public static Emitter Halo(Sprite sprite, int count, float radius, float size, Color color, float orbit) =>
        Sign(sprite, size, color, Forever) with { Burst = count, From = EmitFrom.Ring, Radius = radius, Orbit = orbit, Nearer = 0.3f };

    /// <summary>A handful of sprites that float up around the effect.</summary>
    public static Emitter Lift(Sprite sprite, int count, float radius, float size, params Color[] colors) =>
        Spray(sprite, count, size, 0, colors) with
        {
            From = EmitFrom.Ring,
            Radius = radius,
            Scatter = new(0, 0.4f, 0),
            Drift = new(0, 2.6f, 0),
            Drag = 0,
            Angle = 0,
            Spin = 0,
            Nearer = 1.2f,
        };

    /// <summary>The same, going the other way.</summary>
    public static Emitter Sinking(this Emitter emitter) => emitter with { Drift = -emitter.Drift };

    /// <summary>Sprites that keep rising from the ground.</summary>
    public static Emitter Well(Sprite sprite, float rate, float radius, float size, params Color[] colors) =>
        Lift(sprite, 1, radius, size, colors) with
        {
            Rate = rate,
            From = EmitFrom.Disc,
            StartsOnGround = true,
            Offset = new(0, 0.4f, 0),
            Drift = new(0, 1.5f, 0),
            Life = (0.7f, 1),
        };

    /// <summary>What a moving thing leaves behind it.</summary>
    public static Emitter Trail(Sprite sprite, float perDistance, float size, params Color[] colors) => new()
    {
        Sprite = sprite,
        PerDistance = perDistance,
        StaysBehind = true,
        Size = size,
        Life = 0.22f,
        Angle = AnyAngle,
        Colors = colors,
        SizeOverLife = Shrink,
        FadeOut = 0.2f,
    };

    /// <summary>Solid pieces that fly up, tumble and bounce.</summary>
    public static Emitter Rubble(Figure figure, int count, float size, float speed, float life, params Color[] colors) => new()
    {
        Figure = figure,
        Burst = count,
        From = EmitFrom.Dome,
        Radius = speed / 6,
        Speed = (speed / 2, speed),
        Drift = new(0, 0.6f * speed, 0),
        Gravity = 30,
        Bounces = true,
        Size = (0.6f * size, size),
        Life = (0.85f * life, life),
        Angle = AnyAngle,
        Spin = (-500, 500),
        Colors = colors,
        SizeOverLife = t => MathF.Min(5 * (1 - t), 1),
    };
}
