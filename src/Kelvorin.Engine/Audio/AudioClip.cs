namespace Kelvorin.Engine;

/// <summary>A sound that is synthesised once, off the main thread, before it can be heard.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    public const float FullScale = short.MaxValue;

    readonly Lazy<short[]> samples = new(() => Array.ConvertAll(synthesise(), sample => (short)(Math.Clamp(sample, -1, 1) * FullScale)));

    public string Name => name;
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Left and right in turn, in sixteen bits. The first call does the synthesis.</summary>
    public short[] Prepare() => samples.Value;
}
