namespace Kelvorin.Engine;

/// <summary>Game time is scaled and real time is not; both advance by the step. Only dates come from outside.</summary>
public static class Clock
{
    public const float RealDelta = World.StepSeconds;

    public static float Scale
    {
        get => World.Current.TimeScale;
        set => World.Current.TimeScale = value;
    }

    /// <summary>The game time of this frame or, inside a physics step, of that step.</summary>
    public static float Delta => World.Current.Delta;

    public static float Now => (float)World.Current.Time;
    public static float RealNow => (float)World.Current.RealTime;

    public static DateTimeOffset UtcNow => World.Current.Calendar.GetUtcNow();
    public static DateTime LocalNow => World.Current.Calendar.GetLocalNow().DateTime;
}
