namespace Kelvorin.Engine;

/// <summary>A sound that is synthesised once, off the main thread, before it can be heard, and is kept packed.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    public const float FullScale = short.MaxValue;

    readonly Lazy<PackedSamples> packed = new(() => PackedSamples.Pack(synthesise()));

    public string Name => name;
    public bool IsReady => packed.IsValueCreated;

    /// <summary>The first call does the synthesis.</summary>
    public PackedSamples Prepare() => packed.Value;

    /// <summary>Left and right in turn, in sixteen bits, unpacked afresh.</summary>
    public short[] Samples() => Prepare().Unpack();
}
