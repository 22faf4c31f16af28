namespace Kelvorin.Engine;

/// <summary>One playing of a clip. The game thread steers it; only the audio thread moves it on.</summary>
public sealed class Voice
{
    /// <summary>A change of level is spread over a few milliseconds, or it would click.</summary>
    const float RampPerFrame = 1 / (0.008f * AudioClip.SampleRate);

    volatile bool isPlaying;
    volatile bool isOver;
    float level;
    int position;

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
    internal int FramesPlayed => position / AudioClip.Channels;

    /// <summary>Nothing is left to hear, not even the fade after a stop.</summary>
    internal bool IsOver => isOver || (!isPlaying && position == 0);

    public void Stop() => isPlaying = false;

    internal void MixInto(Span<float> stereo)
    {
        if (IsOver || Clip is not { IsReady: true })
            return;

        var samples = Clip.Prepare();
        var target = isPlaying ? Volume : 0;
        for (var i = 0; i + 1 < stereo.Length && position < samples.Length; i += AudioClip.Channels)
        {
            level += Math.Clamp(target - level, -RampPerFrame, RampPerFrame);
            stereo[i] += samples[position] * level / AudioClip.FullScale;
            stereo[i + 1] += samples[position + 1] * level / AudioClip.FullScale;
            position += AudioClip.Channels;
            if (Loop && position == samples.Length)
                position = 0;
        }

        if (position >= samples.Length || (!isPlaying && level == 0))
        {
            isPlaying = false;
            isOver = true;
        }
    }
}
