namespace Kelvorin.Art;

/// <summary>A short mono sound. Signals are layered with + and made louder or softer with *.</summary>
sealed class Signal(float[] samples)
{
    const int Rate = AudioClip.SampleRate;

    /// <summary>A decay is cut off after this many time constants, 52 dB down.</summary>
    const float DecayDepth = 6;

    public float[] Samples => samples;
    public float Seconds => samples.Length / (float)Rate;

    public static int Frames(double seconds) => (int)(seconds * Rate);

    /// <summary>Something struck: sine partials, each at a multiple of the pitch, dying away in its own time.</summary>
    public static Signal Ring(float hz, params (float Ratio, float Level, float Seconds)[] partials)
    {
        var sum = new float[Frames(partials.Max(partial => partial.Seconds))];
        foreach (var (ratio, level, seconds) in partials.Where(partial => hz * partial.Ratio < Rate * 0.4f))
        {
            var turn = Complex.FromPolarCoordinates(Math.Exp(-DecayDepth / (seconds * Rate)), Math.Tau * hz * ratio / Rate);
            Complex phasor = level;
            for (int i = 0, end = Frames(seconds); i < end; i++, phasor *= turn)
                sum[i] += (float)phasor.Imaginary;
        }

        return new Signal(sum).Reshaped(Fade(0.001f, 0.005f, sum.Length));
    }

    /// <summary>A steady tone that slides between two pitches. Buzz adds overtones; the wobble's depth is a share of the pitch.</summary>
    public static Signal Glide(float fromHz, float toHz, float seconds, float buzz = 0, (float Hz, float Depth) wobble = default)
    {
        var tone = new float[Frames(seconds)];
        var slide = Math.Pow(toHz / fromHz, 1.0 / tone.Length);
        double hz = fromHz, turns = 0;
        for (var i = 0; i < tone.Length; i++, hz *= slide)
        {
            var phase = (float)(turns - (int)turns) * MathF.Tau;
            tone[i] = MathF.Sin(phase + buzz * MathF.Sin(phase));
            turns += hz / Rate * (1 + wobble.Depth * MathF.Sin(MathF.Tau * wobble.Hz * i / Rate));
        }

        return new Signal(tone);
    }

    /// <summary>Steady noise in a band that slides between two pitches; the greater the focus, the narrower the band.</summary>
    public static Signal Hiss(float fromHz, float toHz, float seconds, float focus = 1)
    {
        var noise = new float[Frames(seconds)];
        var random = new Random((int)(fromHz + toHz));
        var slide = MathF.Pow(toHz / fromHz, 1f / noise.Length);
        float tuning = MathF.PI * fromHz / Rate, low = 0, band = 0;
        for (var i = 0; i < noise.Length; i++, tuning *= slide)
        {
            var next = (band + tuning * (random.NextSingle() * 2 - 1 - low)) / (1 + tuning * (tuning + 1 / focus));
            band = 2 * next - band;
            low += 2 * tuning * next;
            noise[i] = next;
        }

        var gain = 1 / noise.Max(MathF.Abs);
        return new Signal(noise).Reshaped(_ => gain);
    }

    public static Signal operator +(Signal a, Signal b)
    {
        var sum = new float[Math.Max(a.Samples.Length, b.Samples.Length)];
        AddScaled(a.Samples, 1, sum);
        AddScaled(b.Samples, 1, sum);
        return new Signal(sum);
    }

    public static Signal operator *(float gain, Signal signal) => signal.Shaped(_ => gain);

    public static void AddScaled(ReadOnlySpan<float> source, float gain, Span<float> target)
    {
        var i = 0;
        for (; i <= source.Length - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
        for (; i < source.Length; i++)
            target[i] += source[i] * gain;
    }

    public Signal After(float seconds)
    {
        var silence = Frames(seconds);
        var later = new float[silence + samples.Length];
        samples.CopyTo(later, silence);
        return new Signal(later);
    }

    public Signal Cut(float seconds) => new(samples[..Math.Min(samples.Length, Frames(seconds))]);

    /// <summary>The signal again and again, each time at a share of the level before.</summary>
    public Signal Repeated(int times, float every, float share = 1) =>
        times == 1 ? this : this + share * Repeated(times - 1, every, share).After(every);

    public Signal Faded(float fadeIn, float fadeOut) => Shaped(Fade(fadeIn, fadeOut, samples.Length));

    /// <summary>Loud at once, then dying away over its whole length.</summary>
    public Signal Struck() => Shaped(t => MathF.Exp(-DecayDepth * 0.75f * t / Seconds)).Reshaped(Fade(0.001f, Seconds / 4, samples.Length));

    /// <summary>Rising to a peak at a share of its length and falling again, like something that flies past.</summary>
    public Signal Swelling(float peak = 0.5f)
    {
        var rise = Fade(Seconds * peak, Seconds * (1 - peak), samples.Length);
        return Shaped(rise).Reshaped(rise);
    }

    /// <summary>Driven into soft distortion, which gives low thumps enough overtones for small speakers.</summary>
    public Signal Driven(float drive) => new(Array.ConvertAll(samples, sample => MathF.Tanh(sample * drive)));

    Signal Shaped(Func<float, float> levelAt) => new Signal((float[])samples.Clone()).Reshaped(levelAt);

    /// <summary>Shapes the samples where they lie: only for a signal that was just made and that nobody else holds yet.</summary>
    Signal Reshaped(Func<float, float> levelAt)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= levelAt(i / (float)Rate);
        return this;
    }

    static Func<float, float> Fade(float fadeIn, float fadeOut, int frames)
    {
        var seconds = frames / (float)Rate;
        return t => MathF.Min(1, MathF.Min(t / fadeIn, (seconds - t) / fadeOut));
    }
}
