using System.Runtime.InteropServices;

namespace Kelvorin.Desktop;

/// <summary>
/// The C library keeps what a thread frees for that thread's next allocation, and on Linux it hands it back to the system only when
/// told to. The driver's rasterising threads free their scratch memory every frame, so left alone the game's footprint grows by tens
/// of megabytes that nothing uses.
/// </summary>
static class FreedMemory
{
    static readonly TimeSpan Every = TimeSpan.FromSeconds(5);

    static Timer? timer;
    static bool isMissing;

    /// <summary>Hands back now what is free, and from now on every few seconds, on a thread of its own.</summary>
    public static void KeepHandingBack()
    {
        if (!OperatingSystem.IsLinux() || timer is not null)
            return;
        HandBack();
        timer = new Timer(_ => HandBack(), null, Every, Every);
    }

    static void HandBack()
    {
        if (isMissing)
            return;
        try
        {
            Trim(0);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without the call keeps its free memory, as it would have anyway.
            isMissing = true;
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint keep);
}
