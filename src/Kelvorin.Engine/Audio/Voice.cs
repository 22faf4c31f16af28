namespace Kelvorin.Engine;

/// <summary>One playing of a clip. The game thread steers it; only the audio thread moves it on.</summary>
public sealed class Voice
{
    /// <summary>A change of level is spread over a few milliseconds, or it would click.</summary>
    const float RampPerFrame = 1 / (0.008f * AudioClip.SampleRate);

    volatile bool isPlaying;
    volatile bool isOver;
    float level;
    PackedSamples.Reader? reader;

    internal Voice(AudioClip? clip, bool loop, float volume)
    {
        Clip = clip;
        Loop = loop;
        Volume = level = volume;
        isPlaying = clip != null;
    }

    /// <summary>Stands in for every sound that the mixer turned away.</summary>
    internal static Voice Dropped { get; } = new(null, false, 0);

    public float Volume { get; set; }
    public bool IsPlaying => isPlaying;

    internal AudioClip? Clip { get; }
    internal bool Loop { get; }
    internal int FramesPlayed => Position / AudioClip.Channels;

    int Position => reader?.Position ?? 0;

    /// <summary>Nothing is left to hear, not even the fade after a stop.</summary>
    internal bool IsOver => isOver || (!isPlaying && Position == 0);

    public void Stop() => isPlaying = false;

    internal void MixInto(Span<float> stereo)
    {
        if (IsOver || Clip is not { IsReady: true })
            return;

        reader ??= Clip.Prepare().Read();
        var target = isPlaying ? Volume : 0;
        for (var i = 0; i + 1 < stereo.Length && !reader.IsAtEnd; i += AudioClip.Channels)
        {
            level += Math.Clamp(target - level, -RampPerFrame, RampPerFrame);
            stereo[i] += reader.Next() * level / AudioClip.FullScale;
            stereo[i + 1] += reader.Next() * level / AudioClip.FullScale;
            if (Loop && reader.IsAtEnd)
                reader = Clip.Prepare().Read();
        }

        if (reader.IsAtEnd || (!isPlaying && level == 0))
        {
            isPlaying = false;
            isOver = true;
        }
    }
}
