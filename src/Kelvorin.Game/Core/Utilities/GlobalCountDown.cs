namespace Kelvorin.Game;

public static class GlobalCountDown
{
    /// <summary>The one clock of all stored instants: milliseconds since 1970 in UTC.</summary>
    public static long currentTimeMillis() => Clock.UtcNow.ToUnixTimeMilliseconds();
}
