using System.Diagnostics;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Kivet.Harness;

// A disk that refuses the game's saves, and is cleared again. Where the harness may mount one (as root), the data folder is
// moved onto a small disk of its own, which is filled or made read-only for real; elsewhere the game's connection to the
// file is refused as on such a disk, and the game reads the free room that such a disk would have.
public sealed partial class GameDriver
{
    private const string Ballast = "ballast";
    private const int ReadOnlyFileSystem = 30;

    // What a transaction of the file's and its settings run as, which carry none of the game's writes.
    private static readonly string[] s_notWrites = ["PRAGMA", "BEGIN", "COMMIT", "ROLLBACK"];

    private bool _onSmallDisk;
    private bool _readOnly;
    private Action<SqliteConnection>? _refusal;

    /// <summary>How many times saves have opened the file: for the first, and again after each let-go, a refusal's or a pause's.</summary>
    public int SaveFileOpens { get; private set; }

    /// <summary>
    /// The game's writes that saves have run on the file one by one, replaying what was played since the last. A save of the
    /// whole game runs none: SQLite copies it page by page.
    /// </summary>
    public int WritesReplayed { get; private set; }

    /// <summary>True when the refusals are those of a real disk.</summary>
    public static bool DisksAreReal { get; } = Environment.UserName == "root" && CanMount();

    /// <summary>From now on every save needs more room than is left, as on a disk that has just filled up.</summary>
    public GameDriver FillTheDatabase()
    {
        if (!DisksAreReal)
        {
            // A full disk says so to whoever asks, so the game looks for room as it would on a real one and saves as soon as
            // there is some, rather than at its next try.
            GameDatabase.FreeRoomOverride = static () => 0;
            RefuseFromNextOpen(_ => throw new SqliteException("SQLite Error 13: 'database or disk is full'.", raw.SQLITE_FULL, raw.SQLITE_FULL));
            return this;
        }

        MoveOntoSmallDisk();
        FillToTheLastPage().Dispose();
        return this;
    }

    /// <summary>Where disks are real (<see cref="DisksAreReal"/>): fills the data folder's disk but for this many bytes.</summary>
    public GameDriver FillTheDiskBut(long bytes)
    {
        MoveOntoSmallDisk();
        using var ballast = FillToTheLastPage();
        ballast.SetLength(Math.Max(0, ballast.Length - bytes));
        return this;
    }

    /// <summary>From now on every statement that writes to the file is refused, as for a file that SQLite could only open to read.</summary>
    public GameDriver RefuseWrites()
    {
        RefuseFromNextOpen(connection =>
        {
            using var command = new SqliteCommand("PRAGMA query_only = 1", connection);
            command.ExecuteNonQuery();
        });
        return this;
    }

    /// <summary>From now on the data folder's disk may only be read, as when a failing drive's file system remounts itself.</summary>
    public GameDriver MakeTheDiskReadOnly()
    {
        if (!DisksAreReal)
        {
            // The game finds such a disk when it next opens its file, which SQLite can then open only to read, and the system
            // answers whoever writes there with EROFS. A folder's mode would not do: it stops no write to a file that the game
            // already holds, and root ignores it.
            SaveTrouble.SystemErrorOverride = static () => ReadOnlyFileSystem;
            RefuseFromNextOpen(connection => throw new SqliteException(
                $"SQLite Error 8: '{connection.DataSource} may only be read'.", raw.SQLITE_READONLY, raw.SQLITE_READONLY));
            return this;
        }

        // A file held open for writing keeps its disk from being remounted, as it would a failing drive's; the game lets go of
        // it whenever it is minimised.
        MoveOntoSmallDisk();
        GameDatabase.Release();
        Must("mount", "-o", "remount,ro", DataFolder);
        _readOnly = true;
        return this;
    }

    /// <summary>Makes the disk read-only while the game is minimised, as the player finds it on coming back.</summary>
    public GameDriver MakeTheDiskReadOnlyWhileMinimised()
    {
        Pause(true);
        MakeTheDiskReadOnly();
        Pause(false);
        return this;
    }

    private FileStream FillToTheLastPage()
    {
        var ballast = new FileStream(Path.Combine(DataFolder, Ballast), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true)
            {
                ballast.Write(block);
            }
        }
        catch (IOException)
        {
            // Full to the last page.
        }

        return ballast;
    }

    /// <summary>Moves the data folder onto a disk of its own of this size, where disks are real.</summary>
    public GameDriver OnDiskOf(long bytes)
    {
        MoveOntoSmallDisk(bytes);
        return this;
    }

    /// <summary>Undoes every fault.</summary>
    public GameDriver ClearTheDisk()
    {
        _refusal = null;
        GameDatabase.FreeRoomOverride = null;
        SaveTrouble.SystemErrorOverride = null;
        GiveBackTheQuota();
        if (_readOnly)
        {
            Must("mount", "-o", "remount,rw", DataFolder);
        }

        _readOnly = false;
        File.Delete(Path.Combine(DataFolder, Ballast));
        return this;
    }

    /// <summary>
    /// Puts the data folder on a disk of its own with room for the save to grow. Once the game has let go of its file, as it
    /// does when minimised, it plays on in memory and opens the file where it now lies at the next save.
    /// </summary>
    private void MoveOntoSmallDisk(long? bytes = null)
    {
        if (_onSmallDisk)
        {
            return;
        }

        var room = bytes ?? (Directory.GetFiles(DataFolder).Sum(file => new FileInfo(file).Length) * 4) + (4 << 20);
        MoveOntoDisk(folder => Must("mount", "-t", "tmpfs", "-o", $"size={room}", "tmpfs", folder));
    }

    /// <summary>Moves the data folder's files aside, mounts a disk on the folder, and puts them back on it.</summary>
    private void MoveOntoDisk(Action<string> mount)
    {
        GameDatabase.Release();
        var aside = Directory.CreateTempSubdirectory("kivet-aside-").FullName;
        foreach (var file in Directory.GetFiles(DataFolder))
        {
            File.Move(file, Path.Combine(aside, Path.GetFileName(file)));
        }

        mount(DataFolder);
        _onSmallDisk = true;
        foreach (var file in Directory.GetFiles(aside))
        {
            File.Move(file, Path.Combine(DataFolder, Path.GetFileName(file)));
        }

        Directory.Delete(aside);
    }

    /// <summary>Sets the refusal up on the game's connection to its file, which the next save opens.</summary>
    private void RefuseFromNextOpen(Action<SqliteConnection> refusal)
    {
        GameDatabase.Release();
        _refusal = refusal;
    }

    /// <summary>Counts the save's opens of the file and the writes run on it, and refuses it as the disk now does.</summary>
    private void WatchTheSaveFile() => GameDatabase.SaveFileOpened = file =>
    {
        SaveFileOpens++;
        raw.sqlite3_trace(file.Handle, (_, statement) =>
        {
            if (!s_notWrites.Any(word => statement.StartsWith(word, StringComparison.OrdinalIgnoreCase)))
            {
                WritesReplayed++;
            }
        }, null);
        _refusal?.Invoke(file);
    };

    /// <summary>Takes back every fault and the small disk, as the driver ends.</summary>
    private void PutTheDiskBack()
    {
        _refusal = null;
        GameDatabase.SaveFileOpened = null;
        GameDatabase.FreeRoomOverride = null;
        SaveTrouble.SystemErrorOverride = null;
        if (_onSmallDisk)
        {
            Must("umount", "-l", DataFolder);
            _onSmallDisk = false;
        }

        DeleteTheDiskImage();
    }

    private static bool CanMount()
    {
        var probe = Directory.CreateTempSubdirectory("kivet-mount-").FullName;
        try
        {
            return Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", probe) && Run("umount", probe);
        }
        finally
        {
            Directory.Delete(probe);
        }
    }

    private static void Must(string program, params string[] arguments)
    {
        if (!Run(program, arguments))
        {
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed.");
        }
    }

    private static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
