namespace Kelvorin.Art;

/// <summary>A stereo recording in the making. It is a ring: whatever sounds past the end comes in at the start.</summary>
sealed class Tape(double seconds)
{
    readonly float[] left = new float[Signal.Frames(seconds)];
    readonly float[] right = new float[Signal.Frames(seconds)];

    /// <summary>Pan runs from -1, left, to 1, right.</summary>
    public void Record(Signal signal, double at = 0, float gain = 1, float pan = 0)
    {
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        ReadOnlySpan<float> rest = signal.Samples;
        for (var start = Signal.Frames(at) % left.Length; !rest.IsEmpty; start = 0)
        {
            var run = rest[..Math.Min(rest.Length, left.Length - start)];
            Signal.AddScaled(run, gain * toLeft, left.AsSpan(start));
            Signal.AddScaled(run, gain * toRight, right.AsSpan(start));
            rest = rest[run.Length..];
        }
    }

    /// <summary>The recording as heard in the room, its loudest sample at the given peak.</summary>
    public float[] Master(float peak, float echo, bool loop)
    {
        var room = new Room();
        if (loop)
        {
            // The room still rings with the last bar when the first comes round again.
            for (var i = left.Length - Signal.Frames(2 * Room.Seconds); i < left.Length; i++)
                room.Echo(left[i] + right[i]);
        }

        var stereo = new float[left.Length * AudioClip.Channels];
        var loudest = 0f;
        for (var i = 0; i < left.Length; i++)
        {
            var heard = new Vector2(left[i], right[i]) + echo * room.Echo(left[i] + right[i]);
            (stereo[2 * i], stereo[2 * i + 1]) = (heard.X, heard.Y);
            loudest = MathF.Max(loudest, MathF.Max(MathF.Abs(heard.X), MathF.Abs(heard.Y)));
        }

        foreach (ref var sample in stereo.AsSpan())
            sample *= peak / loudest;
        return stereo;
    }
}
