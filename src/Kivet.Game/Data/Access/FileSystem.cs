using System.Runtime.InteropServices;

namespace Kivet.Game.Data;

/// <summary>What the system says of the disk that holds a folder, beyond what .NET asks of it.</summary>
internal static class FileSystem
{
    // The mount flag of a disk that may only be read, in what statvfs tells of it.
    private const ulong ReadOnlyFlag = 1;

    private const int AccessDenied = 13;
    private const int ReadOnlyFileSystem = 30;

    /// <summary>
    /// The error number that the system gives for a new file beside this one, or 0 when it takes one: what the disk does
    /// with a write, whatever its mount flags say. A disk that the kernel switched to read-only after an error of the drive
    /// is not marked so, and a quota used up leaves the disk's free room as it was; only a write finds either out. The file
    /// made for the question goes as it is closed.
    /// </summary>
    public static int WriteRefusal(string file)
    {
        if (IsReadOnly(Path.GetDirectoryName(file)!))
        {
            return ReadOnlyFileSystem;
        }

        try
        {
            using var probe = new FileStream(file + "-probe", FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            return 0;
        }
        catch (UnauthorizedAccessException)
        {
            return AccessDenied;
        }
        catch (IOException error)
        {
            // Beyond what .NET names itself, its error for a file carries the system's number.
            return OperatingSystem.IsWindows() ? 0 : error.HResult;
        }
    }

    // True when the disk that holds the folder is mounted read-only, which the system says without anything being written.
    private static bool IsReadOnly(string folder)
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess)
        {
            return false;
        }

        try
        {
            return Statvfs(folder, out var facts) == 0 && (facts.Flags & ReadOnlyFlag) != 0;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "statvfs", SetLastError = true)]
    private static extern int Statvfs([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out DiskFacts facts);

    // As Linux lays it out on 64-bit machines: nine counts of a machine word, then the mount flags, then room to spare.
    [StructLayout(LayoutKind.Sequential)]
    private struct DiskFacts
    {
        public ulong BlockSize;
        public ulong FragmentSize;
        public ulong Blocks;
        public ulong FreeBlocks;
        public ulong AvailableBlocks;
        public ulong Files;
        public ulong FreeFiles;
        public ulong AvailableFiles;
        public ulong SystemId;
        public ulong Flags;
        public ulong MostNameLength;
        public ulong Spare0;
        public ulong Spare1;
        public ulong Spare2;
        public ulong Spare3;
        public ulong Spare4;
    }
}
