namespace Kelvorin.Game;

public static class GlobalCountDown
{
    public static readonly DateTimeOffset Jan1st1970 = DateTimeOffset.UnixEpoch;

    /// <summary>The one clock of all stored instants: milliseconds since 1970 in UTC.</summary>
    public static long currentTimeMillis() => (long)(Clock.UtcNow - Jan1st1970).TotalMilliseconds;

    /// <summary>Hours, minutes and seconds; all zero for a time that has passed.</summary>
    public static string Format(long milliseconds) => $@"{TimeSpan.FromMilliseconds(Math.Max(0, milliseconds)):hh\:mm\:ss}";
}
