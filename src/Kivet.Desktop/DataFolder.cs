using System.Globalization;
using System.Text;
using Kivet.Game;
using Kivet.Game.Data;

namespace Kivet.Desktop;

/// <summary>The player's writable folder, held by one copy of the game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    // The system drops the lock when the process ends, however it ends, so a crash leaves no stale one.
    private FileStream _lock;
    private readonly Lock _holding = new();
    private bool _madeAgain;

    // What the claim itself made, so that a refused start can take it away again.
    private readonly bool _madeFolder;
    private readonly bool _madeLock;

    private DataFolder(string location)
    {
        Location = location;
        _madeFolder = !Directory.Exists(location);
        Directory.CreateDirectory(location);
        _madeLock = !File.Exists(LockFile);
        _lock = TakeLock();
    }

    public static string UsualLocation => Path.GetFullPath(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Kivet"));

    public string Location { get; }

    public string DatabaseFile => PathOf("kivet.db");

    public string LogFile => PathOf("kivet.log");

    private string LockFile => PathOf("kivet.lock");

    private string ProbeFile => PathOf("kivet.probe");

    /// <exception cref="StartupException">
    /// The folder cannot be written to, another copy of the game holds it, a folder stands where the game keeps a file, or
    /// its path is too long for the save.
    /// </exception>
    public static DataFolder Claim(string location)
    {
        RequireShortEnoughPath(location);
        DataFolder? folder = null;
        try
        {
            folder = new DataFolder(location);
            folder.ProveWritable();
            return folder;
        }
        catch (StartupException)
        {
            folder?.Abandon();
            throw;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            folder?.Abandon();
            throw Refusal(error, location, claimed: folder is not null);
        }
    }

    public void Dispose() => _lock.Dispose();

    /// <summary>
    /// Makes the folder and its lock again when they have gone, as when the player deletes the folder during play. The save
    /// and the log make the folder again as they need it, and without its lock another copy of the game would be let in.
    /// </summary>
    public void Hold()
    {
        lock (_holding)
        {
            if (File.Exists(LockFile))
            {
                return;
            }

            try
            {
                Directory.CreateDirectory(Location);
                var taken = TakeLock();
                _lock.Dispose();
                _lock = taken;
                _madeAgain = true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Then the save cannot be made there either, and it says why; this is tried again at the next look.
            }
        }
    }

    /// <summary>Whether the folder was made again since the last question.</summary>
    public bool TakeMadeAgain()
    {
        lock (_holding)
        {
            (var made, _madeAgain) = (_madeAgain, false);
            return made;
        }
    }

    /// <summary>Lets go of the folder and leaves it as it was found, for a start that goes no further.</summary>
    public void Abandon()
    {
        Dispose();
        if (_madeLock)
        {
            File.Delete(LockFile);
        }

        if (_madeFolder && !Directory.EnumerateFileSystemEntries(Location).Any())
        {
            Directory.Delete(Location);
        }
    }

    // SQLite opens no file whose path is longer than this, in bytes, and the save's journal has the longest name.
    private static void RequireShortEnoughPath(string location)
    {
        const int MostBytes = 512;
        var journal = Encoding.UTF8.GetByteCount(Path.Combine(location, "kivet.db-journal"));
        if (journal > MostBytes)
        {
            var over = journal - MostBytes;
            throw new StartupException(
                $"存档文件夹 {location} 的路径太长，存档放不进去：要短 {over} 个字节才行。请让游戏的数据文件夹放在路径短一些的地方（在 Linux 上由 XDG_DATA_HOME 决定），再启动游戏。",
                $"The path of the data folder {location} is too long for the save, by {over} bytes. Give the game a data folder on a shorter path (on Linux, XDG_DATA_HOME says where it lies) and start the game again.");
        }
    }

    private static StartupException Refusal(Exception error, string location, bool claimed)
    {
        if (error is IOException full && IsDiskFull(full))
        {
            return DiskFull(location);
        }

        if (!claimed && IsLockConflict(error))
        {
            return new StartupException(
                $"游戏已经在运行（存档文件夹 {location}），请先关闭另一个窗口。",
                $"The game is already running on the data folder {location}. Close the other copy first.");
        }

        // What the system said of the write tells the player what to mend. The files in the folder that the game may not
        // write are named by their own check; what is refused here is the folder itself.
        return error switch
        {
            IOException when IsReadOnlyDisk(error) => new StartupException(
                $"存档文件夹 {location} 所在的磁盘是只读的，游戏无法在那里保存进度。请让这个磁盘可以写入（它也可能是出错后被系统改成只读的，请检查磁盘），再启动游戏。",
                $"The disk that holds the data folder {location} may only be read, so the game cannot save there. Make the disk writable (the system may have made it read-only after an error; check the disk) and start the game again."),
            UnauthorizedAccessException => new StartupException(
                $"存档文件夹 {location} 是只读的，游戏没有权限写入它，它可能属于别的用户。请让你的用户可以写入这个文件夹，再启动游戏。",
                $"The data folder {location} is read-only: the game may not write to it, and it may belong to another user. Let your user write to the folder and start the game again."),
            _ => new StartupException(
                $"无法写入存档文件夹 {location}，请检查磁盘。",
                $"The data folder {location} cannot be written to. {error.Message}"),
        };
    }

    private static bool IsReadOnlyDisk(Exception error)
    {
        const int UnixReadOnlyFileSystem = 30;
        const int WindowsWriteProtected = unchecked((int)0x80070013);
        return error.HResult == (OperatingSystem.IsWindows() ? WindowsWriteProtected : UnixReadOnlyFileSystem);
    }

    private static bool IsLockConflict(Exception error)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        const int MacWouldBlock = 35;
        const int LinuxWouldBlock = 11;
        return error.HResult == (OperatingSystem.IsWindows() ? WindowsSharingViolation
            : OperatingSystem.IsMacOS() ? MacWouldBlock
            : LinuxWouldBlock);
    }

    private string PathOf(string name) => Path.Combine(Location, name);

    private FileStream TakeLock() => new(LockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    /// <summary>Finds a read-only folder or save, or a full disk, now rather than after an hour of unsaved play.</summary>
    private void ProveWritable()
    {
        using (var probe = File.Create(ProbeFile, bufferSize: 1, FileOptions.DeleteOnClose))
        {
            probe.WriteByte(0);
        }

        // The save's log and index are written at every save, and SQLite cannot even read the save without them.
        foreach (var file in new[] { DatabaseFile, DatabaseFile + "-wal", DatabaseFile + "-shm" })
        {
            if (Directory.Exists(file))
            {
                throw new StartupException(
                    $"存档文件夹 {Location} 中的 {Path.GetFileName(file)} 是一个文件夹，游戏无法使用它。请移走或删除它，再启动游戏。",
                    $"{file} is a folder, where the game keeps a file. Move or delete it and start the game again.");
            }

            // An empty save, or one that is not a file at all, is for the save's own check to refuse.
            if (File.Exists(file) && !(file == DatabaseFile && GameDatabase.HoldsNothing(file)))
            {
                ProveWritable(file);
            }
        }
    }

    /// <summary>Makes sure that a new save has room: without it, the title's button would lead nowhere.</summary>
    /// <exception cref="StartupException">The disk has less room than that.</exception>
    public void ProveRoomFor(long bytes)
    {
        var free = FreeRoom();
        try
        {
            // Exactly as much as is named: a disk with just enough room is not to be called full.
            using var probe = File.Create(ProbeFile, bufferSize: 1, FileOptions.DeleteOnClose);
            var zeros = new byte[1 << 16];
            for (var left = bytes; left > 0; left -= zeros.Length)
            {
                probe.Write(zeros, 0, (int)Math.Min(left, zeros.Length));
            }

            probe.Flush(flushToDisk: true);
        }
        catch (IOException error) when (IsDiskFull(error))
        {
            throw new StartupException(
                $"磁盘满了，游戏无法在存档文件夹 {Location} 中开始新的存档：它需要 {Megabytes(bytes, up: true)} 的空间，这个磁盘只剩 {Megabytes(free, up: false)}。请在这个磁盘上腾出空间，再启动游戏。",
                $"The disk is full: a new save in the data folder {Location} needs {Megabytes(bytes, up: true)}, and that disk has {Megabytes(free, up: false)} free. Make room on that disk and start the game again.");
        }
    }

    private static StartupException DiskFull(string location) => new(
        $"磁盘满了，游戏无法在存档文件夹 {location} 中保存进度。请在这个磁盘上腾出空间，再启动游戏。",
        $"The disk is full: the game cannot save in its data folder {location}. Make room on that disk and start the game again.");

    // As disks are sold, in millions of bytes. What is needed is rounded up and what is free down, so that the two never read
    // the same when one falls short of the other.
    private static string Megabytes(long bytes, bool up)
    {
        var tenths = bytes / 1e5;
        return string.Create(CultureInfo.InvariantCulture, $"{(up ? Math.Ceiling(tenths) : Math.Floor(tenths)) / 10:0.0} MB");
    }

    private long FreeRoom()
    {
        try
        {
            return new DriveInfo(Location).AvailableFreeSpace;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return 0;
        }
    }

    private static bool IsDiskFull(IOException error)
    {
        const int WindowsDiskFull = unchecked((int)0x80070070);
        const int WindowsHandleDiskFull = unchecked((int)0x80070027);
        const int UnixNoSpace = 28;
        const int LinuxQuotaUsedUp = 122;

        // A quota used up leaves the player as little room as a full disk, whatever room the disk has for others.
        return error.HResult is WindowsDiskFull or WindowsHandleDiskFull
            || (!OperatingSystem.IsWindows() && error.HResult == UnixNoSpace)
            || (OperatingSystem.IsLinux() && error.HResult == LinuxQuotaUsedUp);
    }

    private void ProveWritable(string file)
    {
        try
        {
            using var stream = File.Open(file, FileMode.Open, FileAccess.ReadWrite);
            if (!stream.CanSeek)
            {
                throw new StartupException(
                    $"存档文件夹 {Location} 中的 {Path.GetFileName(file)} 不是一个普通文件，游戏无法使用它。请移走或删除它，再启动游戏。",
                    $"{file} is not a plain file, where the game keeps one. Move or delete it and start the game again.");
            }
        }
        catch (UnauthorizedAccessException)
        {
            // Most often left by a run as another user, such as under sudo. It may hold progress, so it is not to be deleted.
            throw new StartupException(
                $"游戏没有权限写入存档文件夹 {Location} 中的 {Path.GetFileName(file)}，它可能属于别的用户（比如用 sudo 运行游戏时留下的）。请把它的所有权交还给你的用户，再启动游戏。",
                $"The game may not write to {file}. It may belong to another user, as files left by a run under sudo do. Make your user its owner again and start the game again.");
        }
    }
}
