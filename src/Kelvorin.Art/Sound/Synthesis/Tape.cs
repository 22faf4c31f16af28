namespace Kelvorin.Art;

/// <summary>
/// A stereo recording in the making, left and right in turn. It is a ring: whatever sounds past the end comes in at the
/// start. It is mastered where it lies, so that a long piece is never held twice.
/// </summary>
sealed class Tape(double seconds)
{
    readonly float[] stereo = new float[Signal.Frames(seconds) * AudioClip.Channels];

    int Frames => stereo.Length / AudioClip.Channels;

    /// <summary>Pan runs from -1, left, to 1, right.</summary>
    public void Record(Signal signal, double at = 0, float gain = 1, float pan = 0)
    {
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var (leftGain, rightGain) = (gain * toLeft, gain * toRight);
        ReadOnlySpan<float> rest = signal.Samples;
        for (var start = Signal.Frames(at) % Frames; !rest.IsEmpty; start = 0)
        {
            var run = rest[..Math.Min(rest.Length, Frames - start)];
            var target = stereo.AsSpan(start * AudioClip.Channels, run.Length * AudioClip.Channels);
            for (var i = 0; i < run.Length; i++)
            {
                target[2 * i] += run[i] * leftGain;
                target[2 * i + 1] += run[i] * rightGain;
            }
            rest = rest[run.Length..];
        }
    }

    /// <summary>The recording as heard in the room, its loudest sample at the given peak. The tape is used up.</summary>
    public float[] Master(float peak, float echo, bool loop)
    {
        var room = new Room();
        if (loop)
        {
            // The room still rings with the last bar when the first comes round again.
            for (var i = Frames - Signal.Frames(2 * Room.Seconds); i < Frames; i++)
                room.Echo(stereo[2 * i] + stereo[2 * i + 1]);
        }

        var loudest = 0f;
        for (var i = 0; i < Frames; i++)
        {
            var (left, right) = (stereo[2 * i], stereo[2 * i + 1]);
            var heard = new Vector2(left, right) + echo * room.Echo(left + right);
            (stereo[2 * i], stereo[2 * i + 1]) = (heard.X, heard.Y);
            loudest = MathF.Max(loudest, MathF.Max(MathF.Abs(heard.X), MathF.Abs(heard.Y)));
        }

        foreach (ref var sample in stereo.AsSpan())
            sample *= peak / loudest;
        return stereo;
    }
}
