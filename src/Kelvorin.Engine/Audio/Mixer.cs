namespace Kelvorin.Engine;

/// <summary>
/// Adds up what is playing, for the audio device. It never synthesises: a loop waits for its clip, a one-shot is dropped.
/// Without a device nothing ever ends, so the voices fill up and further one-shots cost nothing.
/// </summary>
public sealed class Mixer
{
    public const int MaxVoices = 32;

    /// <summary>Kept free of one-shots, so that a crowded battle cannot shut the music out.</summary>
    const int VoicesForLoops = 4;

    const int MaxCopies = 4;

    /// <summary>Copies of a clip that start closer together than this are heard as one, only louder.</summary>
    const int MinFramesBetweenCopies = AudioClip.SampleRate * 45 / 1000;

    const float Headroom = 0.7f;
    const float Knee = 0.7f;
    const float Ceiling = 0.98f;
    const float RecoveryPerFrame = 1 / (0.25f * AudioClip.SampleRate);

    readonly Lock gate = new();
    readonly Voice?[] voices = new Voice?[MaxVoices];
    readonly Voice?[] mixing = new Voice?[MaxVoices];
    float envelope;

    /// <summary>Raised for every clip that the game asks for, whether or not it then finds a voice.</summary>
    public event Action<AudioClip>? Started;

    public Voice Play(AudioClip clip, bool loop = false, float volume = 1)
    {
        Started?.Invoke(clip);
        if (!loop && !clip.IsReady)
            return Voice.Dropped;

        lock (gate)
        {
            var slot = FreeSlot(loop ? MaxVoices : MaxVoices - VoicesForLoops);
            if (slot < 0 || (!loop && IsCrowded(clip)))
                return Voice.Dropped;
            return voices[slot] = new Voice(clip, loop, volume);
        }
    }

    /// <summary>Overwrites the buffer with the next frames, left and right in turn. Called from the audio thread.</summary>
    public void Fill(Span<float> stereo)
    {
        lock (gate)
            voices.CopyTo(mixing, 0);

        stereo.Clear();
        foreach (var voice in mixing)
            voice?.MixInto(stereo);
        Limit(stereo);
    }

    int FreeSlot(int among)
    {
        for (var slot = among - 1; slot >= 0; slot--)
        {
            if (voices[slot] is null or { IsOver: true })
                return slot;
        }

        return -1;
    }

    bool IsCrowded(AudioClip clip)
    {
        var copies = 0;
        foreach (var voice in voices)
        {
            if (voice is { IsPlaying: true } && voice.Clip == clip && (voice.FramesPlayed < MinFramesBetweenCopies || ++copies == MaxCopies))
                return true;
        }

        return false;
    }

    /// <summary>Above the knee the gain falls at once, bending the peaks towards the ceiling, and recovers slowly.</summary>
    void Limit(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += AudioClip.Channels)
        {
            var peak = Headroom * MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            envelope = MathF.Max(MathF.Max(peak, Knee), envelope * (1 - RecoveryPerFrame));
            var excess = envelope - Knee;
            var allowed = Knee + (Ceiling - Knee) * excess / (excess + Ceiling - Knee);
            var gain = Headroom * allowed / envelope;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
