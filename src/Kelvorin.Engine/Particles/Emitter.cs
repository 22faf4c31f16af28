namespace Kelvorin.Engine;

/// <summary>Where particles start, and which way they set off.</summary>
public enum EmitFrom
{
    /// <summary>Inside a ball, flying outward.</summary>
    Ball,

    /// <summary>Inside the upper half of a ball, flying outward.</summary>
    Dome,

    /// <summary>On a level disc, flying outward along the ground.</summary>
    Disc,

    /// <summary>On the rim of that disc, evenly spaced within a burst.</summary>
    Ring,

    /// <summary>On an upright disc that faces the viewer however the effect is turned, flying outward; the shape for the canvas.</summary>
    Fan,

    /// <summary>On the rim of that upright disc, evenly spaced within a burst.</summary>
    Wheel,
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Lying on the ground beneath the particle, with the sprite's top pointing the way the effect faces.</summary>
    Ground,

    /// <summary>The same, but in the air: a sweeping blow.</summary>
    Level,

    /// <summary>On edge, with the sprite's top pointing the way the effect faces: a chopping blow.</summary>
    Edgewise,

    /// <summary>Towards the camera, with the sprite's top leading the way.</summary>
    Motion,

    /// <summary>Towards the camera, but standing straight up.</summary>
    Upright,
}

/// <summary>One kind of particle. Lengths and directions are those of the effect's object, and scale with it.</summary>
public sealed record Emitter
{
    /// <summary>What a particle looks like: a sprite or, for flying debris, a tumbling figure.</summary>
    public Sprite? Sprite { get; init; }
    public Figure? Figure { get; init; }
    public ParticleFacing Facing { get; init; }
    public bool IsAdditive { get; init; }

    /// <summary>How far a sprite is drawn in front of its place, so that the figure it sits in does not hide it.</summary>
    public float Nearer { get; init; }

    public float Delay { get; init; }

    /// <summary>Particles let go at once, after the delay.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second from then on, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Particles for each unit of distance that the effect is moved.</summary>
    public float PerDistance { get; init; }

    /// <summary>Seconds. An infinite life runs its course in the first second and then holds, without fading out.</summary>
    public Spread Life { get; init; } = 1;

    public EmitFrom From { get; init; }
    public Vector3 Offset { get; init; }
    public float Radius { get; init; }

    /// <summary>Half the size of a box within which each start is moved at random.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>Heights count from the ground beneath the effect, however high it hangs.</summary>
    public bool StartsOnGround { get; init; }

    /// <summary>Outward; below zero, inward.</summary>
    public Spread Speed { get; init; }

    /// <summary>Added to every particle's start velocity.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate per second at which speed is lost.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees per second about the effect's upright axis; not for particles that stay behind.</summary>
    public float Orbit { get; init; }

    /// <summary>Falling particles bounce on the ground.</summary>
    public bool Bounces { get; init; }

    /// <summary>Particles stay behind when the effect moves on, as a trail does.</summary>
    public bool StaysBehind { get; init; }

    /// <summary>The speed at which those that stay behind are drawn after the effect.</summary>
    public float Wake { get; init; }

    /// <summary>The width of a sprite, or the scale of a figure.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>Height over width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>Multiplies the size, given the share of the life gone by.</summary>
    public Func<float, float>? SizeOverLife { get; init; }

    public Spread Angle { get; init; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns per second of a sprite that flips over as it flies, like a scrap of paper.</summary>
    public float Flutter { get; init; }

    /// <summary>Each particle takes one of these at random.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public Color? EndColor { get; init; }

    /// <summary>The shares of the life spent fading in and out.</summary>
    public float FadeIn { get; init; }
    public float FadeOut { get; init; } = 0.4f;
}
