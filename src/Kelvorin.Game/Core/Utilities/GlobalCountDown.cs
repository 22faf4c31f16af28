namespace Kelvorin.Game;

public static class GlobalCountDown
{
    /// <summary>The one clock of all stored instants: milliseconds since 1970 in UTC.</summary>
    public static long currentTimeMillis() => Clock.UtcNow.ToUnixTimeMilliseconds();

    /// <summary>Hours, minutes and seconds; all zero for a time that has passed.</summary>
    public static string Format(long milliseconds) => $@"{TimeSpan.FromMilliseconds(Math.Max(0, milliseconds)):hh\:mm\:ss}";
}
