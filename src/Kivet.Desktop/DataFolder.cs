using Kivet.Game;

namespace Kivet.Desktop;

/// <summary>The player's writable folder, held by one copy of the game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    // The system drops the lock when the process ends, however it ends, so a crash leaves no stale one.
    private readonly FileStream _lock;

    // What the claim itself made, so that a refused start can take it away again.
    private readonly bool _madeFolder;
    private readonly bool _madeLock;

    private DataFolder(string location)
    {
        Location = location;
        _madeFolder = !Directory.Exists(location);
        Directory.CreateDirectory(location);
        _madeLock = !File.Exists(LockFile);
        _lock = new FileStream(LockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    public static string UsualLocation => Path.GetFullPath(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Kivet"));

    public string Location { get; }

    public string DatabaseFile => PathOf("kivet.db");

    public string LogFile => PathOf("kivet.log");

    private string LockFile => PathOf("kivet.lock");

    /// <exception cref="StartupException">
    /// The folder cannot be written to, another copy of the game holds it, or a folder stands where the game keeps a file.
    /// </exception>
    public static DataFolder Claim(string location)
    {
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
            throw folder is null && IsLockConflict(error)
                ? new StartupException(
                    $"游戏已经在运行（存档文件夹 {location}），请先关闭另一个窗口。",
                    $"The game is already running on the data folder {location}. Close the other copy first.")
                : new StartupException(
                    $"无法写入存档文件夹 {location}，请检查权限和磁盘空间。",
                    $"The data folder {location} cannot be written to. {error.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();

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

    /// <summary>Finds a read-only folder or save, or a full disk, now rather than after an hour of unsaved play.</summary>
    private void ProveWritable()
    {
        using var probe = File.Create(PathOf("kivet.probe"), bufferSize: 1, FileOptions.DeleteOnClose);
        probe.WriteByte(0);
        foreach (var file in new[] { DatabaseFile })
        {
            if (Directory.Exists(file))
            {
                throw new StartupException(
                    $"存档文件夹 {Location} 中的 {Path.GetFileName(file)} 是一个文件夹，游戏无法使用它。请移走或删除它，再启动游戏。",
                    $"{file} is a folder, where the game keeps a file. Move or delete it and start the game again.");
            }

            if (File.Exists(file))
            {
                File.Open(file, FileMode.Open, FileAccess.ReadWrite).Dispose();
            }
        }
    }
}
