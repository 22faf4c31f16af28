namespace Kelvorin.Engine;

/// <summary>What a timed routine yields. No wait ends in the frame in which it began.</summary>
public readonly record struct Wait(float Duration, bool InRealTime)
{
    public static readonly Wait NextFrame = default;

    public static Wait Seconds(float seconds) => new(seconds, false);

    public static Wait RealSeconds(float seconds) => new(seconds, true);
}

/// <summary>A routine's wait, from the frame in which it began.</summary>
readonly record struct Waiting(Routine? Routine, double Due, long Since, bool InRealTime)
{
    // Absorbs the rounding in a sum of sixtieths, so that a wait of 1 s takes 60 steps and not 61.
    const double Slack = 1e-5;

    public bool IsDue(World world) => world.FrameCount > Since && (InRealTime ? world.RealTime : world.Time) + Slack >= Due;
}

/// <summary>The handle of a running routine; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly Component host;
    readonly int epoch;
    IEnumerator<Wait>? steps;
    bool inRealTime;
    double due;
    long waitingSince;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        this.host = host;
        epoch = host.RoutineEpoch;
        this.steps = host.Object.IsActiveInScene && !host.IsDestroyed ? steps : null;
    }

    public bool IsRunning => steps is not null && host.RoutineEpoch == epoch;

    public void Stop() => steps = null;

    /// <summary>What it waits for since its last step.</summary>
    internal Waiting Waiting => new(this, due, waitingSince, inRealTime);

    /// <summary>Runs one step, and tells whether there is another to come.</summary>
    internal bool Advance(World world)
    {
        if (!IsRunning)
            return false;
        var running = steps!;
        try
        {
            if (running.MoveNext())
            {
                inRealTime = running.Current.InRealTime;
                due = (inRealTime ? world.RealTime : world.Time) + running.Current.Duration;
                waitingSince = world.FrameCount;
                return IsRunning;
            }
        }
        catch (Exception exception) when (world.Survives(exception)) { }
        Stop();
        return false;
    }
}
