using System.Runtime.InteropServices;

namespace Kelvorin.Engine.Tests;

/// <summary>A folder that lasts as long as one test.</summary>
sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("kelvorin-").FullName;

    public string this[string name] => Path.Combine(Root, name);

    /// <summary>Gives an existing file a second name, as a hard link.</summary>
    public void HardLink(string name, string existing)
    {
        if (link(this[existing], this[name]) != 0)
            throw new IOException($"No hard link: error {Marshal.GetLastPInvokeError()}");
    }

    /// <summary>A named pipe, which keeps whoever opens it waiting until someone opens its other end.</summary>
    public void MakePipe(string name)
    {
        if (mkfifo(this[name], 0b110_100_100) != 0)
            throw new IOException($"No pipe: error {Marshal.GetLastPInvokeError()}");
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);

    [DllImport("libc", SetLastError = true)]
    static extern int link(string existing, string name);

    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo(string name, uint mode);
}
