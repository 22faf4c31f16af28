namespace Kelvorin.Art;

/// <summary>Postures over time. Motions are layered with +, and a posture on its own is a motion that holds still.</summary>
/// <param name="Seconds">0 for a layer that fits itself to the length of whatever it is added to.</param>
/// <param name="AddTo">Takes the progress through the clip, from 0 to 1.</param>
sealed record Motion(float Seconds, Action<Pose, float> AddTo)
{
    public static implicit operator Motion(Posture posture) => new(0, (pose, _) => posture.AddTo(pose, 1));

    public static Motion operator +(Motion a, Motion b) => new(MathF.Max(a.Seconds, b.Seconds), a.AddTo + b.AddTo);

    /// <summary>Eases from rest through the key poses, each at its time in seconds.</summary>
    public static Motion Keys(params (float Time, Posture Posture)[] keys)
    {
        (float Time, Posture Posture)[] line = keys[0].Time > 0 ? [(0, Posture.Rest), .. keys] : keys;
        float seconds = line[^1].Time;
        return new(seconds, (pose, progress) =>
        {
            float time = progress * seconds;
            int next = 1;
            while (next < line.Length - 1 && line[next].Time < time)
                next++;
            var (from, to) = (line[next - 1], line[next]);
            float t = (time - from.Time) / (to.Time - from.Time);
            float eased = t * t * (3 - 2 * t);
            from.Posture.AddTo(pose, 1 - eased);
            to.Posture.AddTo(pose, eased);
        });
    }

    /// <summary>Swings to either side of rest.</summary>
    /// <param name="lag">The part of a cycle by which it follows the others.</param>
    public static Motion Wave(Posture posture, int cycles = 1, float lag = 0) =>
        new(0, (pose, progress) => posture.AddTo(pose, float.SinPi(2 * (progress * cycles - lag))));

    /// <summary>Arcs up to the posture and lands sharply, as a ball does.</summary>
    public static Motion Bounce(Posture posture, int times = 1) =>
        new(0, (pose, progress) => posture.AddTo(pose, MathF.Abs(float.SinPi(progress * times))));

    /// <summary>Goes to the posture at an even pace, for things that turn round and round.</summary>
    public static Motion Steadily(Posture posture) => new(0, posture.AddTo);

    public Motion Lasting(float seconds) => this with { Seconds = seconds };
}
