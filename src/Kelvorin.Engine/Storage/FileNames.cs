using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kelvorin.Engine;

/// <summary>
/// How many names (hard links) a file has, and whether it is a pipe, a socket or a device. The runtime does not tell, so each system is
/// asked in its own words.
/// </summary>
public static class FileNames
{
    const int AtWorkingFolder = -100, DoNotFollow = 0x100, WantKind = 0x1, WantNames = 0x4, StatxSize = 256, StatxNames = 16, StatxMode = 28;
    const int MacStatSize = 144, MacMode = 4, MacNames = 6, WindowsInformationSize = 52, WindowsNames = 40;
    const int KindBits = 0xF000, Folder = 0x4000, Regular = 0x8000, Link = 0xA000;

    /// <summary>
    /// Whether something is at the path that is neither a file, a folder nor a symbolic link: a named pipe, a socket or a device, which
    /// would keep whoever opens it waiting, or never end. With <paramref name="followLinks"/>, a link stands for what it leads to.
    /// </summary>
    public static bool IsSpecial(string path, bool followLinks = false)
    {
        int kind;
        if (OperatingSystem.IsLinux())
        {
            byte[] status = new byte[StatxSize];
            if (Linux.statx(AtWorkingFolder, path, followLinks ? 0 : DoNotFollow, WantKind, status) != 0)
                return false;
            kind = BitConverter.ToUInt16(status, StatxMode) & KindBits;
        }
        else if (OperatingSystem.IsMacOS())
        {
            byte[] status = new byte[MacStatSize];
            bool arm = RuntimeInformation.ProcessArchitecture == Architecture.Arm64;
            int result = followLinks
                ? arm ? Mac.stat(path, status) : Mac.statOfWideInodes(path, status)
                : arm ? Mac.lstat(path, status) : Mac.lstatOfWideInodes(path, status);
            if (result != 0)
                return false;
            kind = BitConverter.ToUInt16(status, MacMode) & KindBits;
        }
        else
            return false;
        return kind is not (Folder or Regular or Link);
    }

    /// <summary>The count for the name itself, not for what a link at it leads to; 1 where the system cannot be asked.</summary>
    /// <exception cref="IOException">The system could not look at the file.</exception>
    internal static int Count(string path)
    {
        if (OperatingSystem.IsLinux())
        {
            byte[] status = new byte[StatxSize];
            Check(Linux.statx(AtWorkingFolder, path, DoNotFollow, WantNames, status), path);
            return (int)BitConverter.ToUInt32(status, StatxNames);
        }
        if (OperatingSystem.IsMacOS())
        {
            byte[] status = new byte[MacStatSize];
            Check(RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? Mac.lstat(path, status) : Mac.lstatOfWideInodes(path, status), path);
            return BitConverter.ToUInt16(status, MacNames);
        }
        if (OperatingSystem.IsWindows())
        {
            using var handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            byte[] information = new byte[WindowsInformationSize];
            if (!Windows.GetFileInformationByHandle(handle, information))
                throw new IOException($"{path} could not be looked at (error {Marshal.GetLastPInvokeError()}).");
            return (int)BitConverter.ToUInt32(information, WindowsNames);
        }
        return 1;
    }

    static void Check(int result, string path)
    {
        if (result != 0)
            throw new IOException($"{path} could not be looked at: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}.");
    }

    static class Linux
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int statx(int folder, string path, int flags, uint mask, byte[] status);
    }

    static class Mac
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int lstat(string path, byte[] status);

        [DllImport("libc", EntryPoint = "lstat$INODE64", SetLastError = true)]
        public static extern int lstatOfWideInodes(string path, byte[] status);

        [DllImport("libc", SetLastError = true)]
        public static extern int stat(string path, byte[] status);

        [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
        public static extern int statOfWideInodes(string path, byte[] status);
    }

    static class Windows
    {
        [DllImport("kernel32", SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        public static extern bool GetFileInformationByHandle(SafeFileHandle file, byte[] information);
    }
}
