namespace Kelvorin.Engine;

/// <summary>A sound that is synthesised once, off the main thread, before it can be heard.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Left and right in turn, from -1 to 1. The first call does the synthesis.</summary>
    public float[] Prepare() => samples.Value;
}
