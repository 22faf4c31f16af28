using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Kelvorin.Game;

/// <summary>Files from outside the game, read only up to a size; a device that never ends is refused as soon as it has given too much.</summary>
static class LimitedFile
{
    // The flags that open a file without waiting, and keep it from programs that the game starts: those of macOS, then Linux's.
    const int MacNoWait = 0x4 | 0x1000000, LinuxNoWait = 0x800 | 0x80000;

    // The flag that refuses to open a symbolic link: macOS's, then Linux's, which on Arm has another value.
    const int MacNoLink = 0x100, LinuxNoLink = 0x20000, LinuxOnArmNoLink = 0x8000;

    /// <param name="followLinks">Whether a symbolic link at the path is opened as what it leads to, or refused.</param>
    public static byte[] Read(string path, int largest, bool followLinks = true)
    {
        using var stream = OpenWithoutWaiting(path, followLinks);
        var bytes = new MemoryStream();
        var buffer = new byte[1 << 16];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            if (bytes.Length + read > largest)
                throw new IOException($"{path} is larger than {largest} bytes.");
            bytes.Write(buffer, 0, read);
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// Opening a named pipe to read it waits for a writer, who may never come, and so would anything queued behind the read. Opened
    /// without waiting, a file is read only when it is one whose place can be sought, which no pipe, socket or terminal is.
    /// </summary>
    static FileStream OpenWithoutWaiting(string path, bool followLinks)
    {
        if (OperatingSystem.IsWindows())
            return File.OpenRead(path);

        int noLink = OperatingSystem.IsMacOS() ? MacNoLink
            : RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? LinuxOnArmNoLink : LinuxNoLink;
        int flags = (OperatingSystem.IsMacOS() ? MacNoWait : LinuxNoWait) | (followLinks ? 0 : noLink);
        int descriptor = open([.. Encoding.UTF8.GetBytes(path), 0], flags);
        if (descriptor < 0)
            throw new IOException($"{path} could not be opened: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        var stream = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read);
        if (stream.CanSeek && !File.GetAttributes(stream.SafeFileHandle).HasFlag(FileAttributes.Directory))
            return stream;
        stream.Dispose();
        throw new IOException($"{path} is no file but a pipe, a socket, a terminal or a folder, and is not read.");
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open(byte[] path, int flags);
}
