namespace Kelvorin.Desktop;

/// <summary>How a <see cref="Surface"/> takes the light, packed as the mesh shader reads it from each vertex.</summary>
readonly record struct Finish(uint Matte, uint Polish)
{
    static readonly Finish[] BySurface = [.. Enum.GetValues<Surface>().Select(surface => surface switch
    {
        Surface.Wood => Mix(wrap: 0.15f, rim: 0.2f, gloss: 0.14f, hardness: 0.1f, grain: 0.085f),
        Surface.Plastic => Mix(wrap: 0.15f, rim: 0.3f, gloss: 0.7f, hardness: 1),
        Surface.Clay => Mix(wrap: 0.6f, rim: 0.1f),
        Surface.Paper => Mix(wrap: 0.05f, twoTone: 0.6f, rim: 0.05f),
        Surface.Cloth => Mix(wrap: 0.4f, rim: 0.55f),
        Surface.Metal => Mix(wrap: 0.3f, rim: 0.35f, gloss: 0.7f, hardness: 0.7f, mirror: 1),
        Surface.Glow => Mix(glow: 1),
        _ => Mix(wrap: 0.2f, rim: 0.08f),
    })];

    /// <summary>Whether it needs the dearer shader, which works on each pixel.</summary>
    public bool IsPolished => Polish != 0;

    public static Finish Of(Surface surface) => BySurface[(int)surface];

    /// <param name="wrap">How far the key light reaches round to the far side.</param>
    /// <param name="hardness">From a broad sheen to a small, sharp highlight.</param>
    static Finish Mix(
        float wrap = 0, float twoTone = 0, float rim = 0, float glow = 0,
        float gloss = 0, float hardness = 0, float grain = 0, float mirror = 0) =>
        new(new Color(wrap, twoTone, rim, glow).Pack(), new Color(gloss, hardness, grain, mirror).Pack());
}
