namespace Kelvorin.Engine;

/// <summary>One living particle of a <see cref="ParticleSwarm"/>.</summary>
public struct Particle
{
    /// <summary>In the world (or on the canvas) for a particle that stays behind; otherwise in the effect's own space.</summary>
    public Vector3 Position;

    internal Emitter Emitter;
    internal Vector3 Velocity;
    internal Color Color;
    internal float Age, Life, Size, StartAngle, Spin;

    public readonly float RemainingLife => Life - Age;

    readonly bool IsLasting => float.IsInfinity(Life);
    readonly float Progress => IsLasting ? MathF.Min(Age, 1) : Age / Life;

    internal readonly float Angle => float.DegreesToRadians(StartAngle + Spin * Age);
    internal readonly float ShownSize => Size * (Emitter.SizeOverLife?.Invoke(Progress) ?? 1);

    /// <summary>The width and height of its sprite.</summary>
    internal readonly Vector2 Extent => ShownSize * new Vector2(
        Emitter.Flutter == 0 ? 1 : MathF.Abs(MathF.Cos(MathF.Tau * Emitter.Flutter * Age + StartAngle)), Emitter.Stretch);

    internal readonly Color ShownColor
    {
        get
        {
            float t = Progress;
            float fadeIn = t < Emitter.FadeIn ? t / Emitter.FadeIn : 1;
            float fadeOut = !IsLasting && 1 - t < Emitter.FadeOut ? (1 - t) / Emitter.FadeOut : 1;
            return (Emitter.EndColor is { } end ? Color.Lerp(Color, end, t) : Color).Faded(fadeIn * fadeOut);
        }
    }
}
