using System.Security.Cryptography;
using System.Text;
using static SDL.SDL3;

namespace Kelvorin.Desktop;

sealed class DesktopDevice(string folder, Action<string> log) : IDevice
{
    const string MachineIdFile = "/etc/machine-id";

    Action<byte[]>? captures;

    public string Version { get; } = typeof(DesktopDevice).Assembly.GetName().Version!.ToString(3);

    /// <summary>A hash, so that it gives away nothing of the machine.</summary>
    public string Identifier { get; } = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(
        $"Kelvorin {(File.Exists(MachineIdFile) ? File.ReadAllText(MachineIdFile) : Environment.MachineName)}")), 0, 16);

    public string CacheFolder { get; } = Path.Combine(folder, "cache");

    /// <summary>A file is never opened, since the system might run it.</summary>
    public void Open(Uri address)
    {
        bool isAllowed = address.IsAbsoluteUri
            && (address.IsFile ? Directory.Exists(address.LocalPath) : address.Scheme is "https" or "http" or "mailto");
        if (!isAllowed || !SDL_OpenURL(address.AbsoluteUri))
            log($"Could not open {address}.");
    }

    public void CaptureScreen(Action<byte[]> done) => captures += done;

    /// <summary>Those who wait for the next picture; null for none.</summary>
    public Action<byte[]>? TakeCaptures() => Interlocked.Exchange(ref captures, null);
}
