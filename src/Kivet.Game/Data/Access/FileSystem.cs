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

    /// <summary>
    /// Gives the file a second name, which keeps what it holds when the first is taken by another file; with no room needed
    /// and nothing copied, so that it works on a full disk. Where the disk has no such names, the file is moved instead.
    /// </summary>
    public static void KeepAs(string path, string secondName)
    {
        try
        {
            if (OperatingSystem.IsLinux() && Link(path, secondName) == 0)
            {
                return;
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Moved, as below.
        }

        File.Move(path, secondName);
    }

    /// <summary>Waits until what the file holds is on the disk.</summary>
    public static void Sync(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        file.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Waits until the folder's names are on the disk, as a rename is only once its folder is. Where the system cannot be
    /// asked, a rename is as lasting as the system makes it.
    /// </summary>
    public static void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            var handle = Open(folder, 0);
            if (handle >= 0)
            {
                _ = FileSync(handle);
                _ = Close(handle);
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // As above.
        }
    }

    [DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int Link([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [MarshalAs(UnmanagedType.LPUTF8Str)] string secondName);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int FileSync(int handle);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int handle);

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
