using System.Runtime.InteropServices;

namespace Kelvorin.Game.Tests;

sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("Kelvorin").FullName;

    public string this[string name] => Path.Combine(Root, name);

    public void Write(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(this[name])!);
        File.WriteAllText(this[name], text);
    }

    /// <summary>A named pipe, which blocks whoever opens it to read until someone opens it to write.</summary>
    public void MakePipe(string name)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(this[name])!);
        using var made = System.Diagnostics.Process.Start("mkfifo", [this[name]]);
        made.WaitForExit();
        Assert.Equal(0, made.ExitCode);
    }

    /// <summary>Gives an existing file a second name, as a hard link.</summary>
    public void HardLink(string name, string existing)
    {
        if (link(this[existing], this[name]) != 0)
            throw new IOException($"No hard link: error {Marshal.GetLastPInvokeError()}");
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);

    [DllImport("libc", SetLastError = true)]
    static extern int link(string existing, string name);
}
