namespace Kelvorin.Game;

static class ErrorReports
{
    /// <summary>The filter of the catches that report to analytics. A developer's build also stops the clock, to be looked at.</summary>
    public static bool Report(Exception exception)
    {
        if (Platform.Current.IsEditor)
        {
            Clock.Scale = 0;
            Log.print($"Found Error {exception.Message}", true, Color.Red);
        }
        Hub.Scene.LogEvent("ErrorException", "Error", exception.Message);
        return World.Current.Survives(exception);
    }
}
