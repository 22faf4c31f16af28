using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kelvorin.Engine;

/// <summary>How many names (hard links) a file has. The runtime does not tell, so each system is asked in its own words.</summary>
static class FileNames
{
    const int AtWorkingFolder = -100, DoNotFollow = 0x100, WantNames = 0x4, StatxSize = 256, StatxNames = 16;
    const int MacStatSize = 144, MacNames = 6, WindowsInformationSize = 52, WindowsNames = 40;

    /// <summary>The count for the name itself, not for what a link at it leads to; 1 where the system cannot be asked.</summary>
    /// <exception cref="IOException">The system could not look at the file.</exception>
    public static int Count(string path)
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
    }

    static class Windows
    {
        [DllImport("kernel32", SetLastError = true)]
        [return: MarshalAs(UnmanagedType.Bool)]
        public static extern bool GetFileInformationByHandle(SafeFileHandle file, byte[] information);
    }
}
