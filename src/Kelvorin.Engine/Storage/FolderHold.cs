using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kelvorin.Engine;

/// <summary>
/// A hold on a folder itself, which lasts until it is let go whatever becomes of the names inside the folder. A lock file alone can
/// be deleted, renamed or replaced while it is held, and the next copy of the game would then take a new one at the same name.
/// </summary>
sealed class FolderHold : IDisposable
{
    const int ReadOnly = 0, LinuxCloseOnRun = 0x80000, MacCloseOnRun = 0x1000000, Exclusive = 2, NoWaiting = 4;

    readonly SafeFileHandle handle;

    FolderHold(SafeFileHandle handle) => this.handle = handle;

    /// <summary>
    /// Null where the system gives no such hold, or where the folder's file system does not: a file that cannot be deleted while it
    /// is open, as on Windows, or the lock file alone, is all there is then.
    /// </summary>
    /// <exception cref="IOException">Another copy holds the folder; the exception's HResult is the system's "would block".</exception>
    public static FolderHold? Take(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return null;
        int descriptor = open(folder, ReadOnly | (OperatingSystem.IsLinux() ? LinuxCloseOnRun : MacCloseOnRun));
        if (descriptor < 0)
            return null;
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (flock(descriptor, Exclusive | NoWaiting) == 0)
            return new FolderHold(handle);
        int error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error is 11 or 35 ? throw new IOException($"{folder} is held by another copy of the game.", error) : null;
    }

    public void Dispose() => handle.Dispose();

    [DllImport("libc", SetLastError = true)]
    static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(int descriptor, int operation);
}
