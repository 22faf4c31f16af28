using SDL;
using static SDL.SDL3;

namespace Kelvorin.Desktop;

/// <summary>Tells the player something that the game's own screens cannot.</summary>
static unsafe class Notice
{
    /// <summary>
    /// A message box waits for a click, so it is left out where nobody may be there to give one:
    /// on a virtual screen, which has no desktop session, and under CI.
    /// </summary>
    static bool IsAttended => !IsSet("CI") && (!OperatingSystem.IsLinux() || IsSet("XDG_CURRENT_DESKTOP") || IsSet("DESKTOP_SESSION"));

    public static void Tell(string message)
    {
        Console.Error.WriteLine(message);
        if (IsAttended)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, GlWindow.Title, message, null);
    }

    static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
