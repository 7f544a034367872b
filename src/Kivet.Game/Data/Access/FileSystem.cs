using System.Runtime.InteropServices;

namespace Kivet.Game.Data;

/// <summary>What the system says of the disk that holds a folder, beyond what .NET asks of it.</summary>
internal static class FileSystem
{
    // The mount flag of a disk that may only be read, in what statvfs tells of it.
    private const ulong ReadOnlyFlag = 1;

    /// <summary>
    /// True when the disk that holds the folder may only be read, as a drive's file system is made after errors of the
    /// drive. False when the system cannot say, where the game then goes by what SQLite said.
    /// </summary>
    public static bool IsReadOnly(string folder)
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
