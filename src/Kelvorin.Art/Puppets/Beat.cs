namespace Kelvorin.Art;

/// <summary>The curves that puppet clips are timed with. Each takes a clip's progress.</summary>
static class Beat
{
    /// <summary>0 before the span, 1 after it, and even in between.</summary>
    public static float Ramp(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    /// <summary>Up to 1 and back to 0 within the span.</summary>
    public static float Bump(float t, float from, float to) => MathF.Sin(Ramp(t, from, to) * MathF.PI);

    /// <summary>From 0 to 1, shooting a little past it on the way.</summary>
    public static float Pop(float t, float from, float to)
    {
        const float Overshoot = 2.2f;
        float left = Ramp(t, from, to) - 1;
        return 1 + left * left * ((Overshoot + 1) * left + Overshoot);
    }

    public static float Wave(float t, float cycles) => MathF.Sin(t * cycles * MathF.Tau);

    /// <summary>A shake that swells and dies within the span.</summary>
    public static float Shake(float t, float from, float to, float cycles) => Bump(t, from, to) * Wave(Ramp(t, from, to), cycles);

    /// <summary>Wider and lower for a positive amount, thinner and taller for a negative one.</summary>
    public static Vector3 Squash(float amount) => new(1 + amount, 1 - amount, 1);
}
