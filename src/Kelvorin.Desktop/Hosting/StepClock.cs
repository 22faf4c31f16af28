namespace Kelvorin.Desktop;

/// <summary>Turns the time that has passed into fixed steps.</summary>
public sealed class StepClock
{
    const int MostSteps = 5;

    /// <summary>A step may run this share early, or a 60 Hz display's jitter would give one frame none and the next two.</summary>
    const double Leeway = 0.1;

    double owed;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds((1 - owed) * World.StepSeconds);

    /// <summary>The steps that are now due. Time beyond what can be caught up is dropped.</summary>
    public int Advance(TimeSpan passed)
    {
        owed = Math.Min(owed + passed.TotalSeconds / World.StepSeconds, MostSteps);
        int due = (int)(owed + Leeway);
        owed -= due;
        return due;
    }
}
