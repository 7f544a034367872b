using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Kivet.Harness;

// A disk that refuses the game's saves, and is cleared again. Where the harness may mount one (as root), the data folder is
// moved onto a small disk of its own, which is filled or made read-only for real; elsewhere SQLite is made to refuse the
// game's connection to the file as such a disk would.
public sealed partial class GameDriver
{
    private const string Ballast = "ballast";

    private bool _onSmallDisk;
    private bool _readOnly;

    /// <summary>True when the refusals are those of a real disk.</summary>
    public static bool DisksAreReal { get; } = Environment.UserName == "root" && CanMount();

    /// <summary>From now on every save needs more room than is left, as on a disk that has just filled up.</summary>
    public GameDriver FillTheDatabase()
    {
        if (!DisksAreReal)
        {
            GameDatabase.SaveFileOpened = _ => throw new SqliteException("SQLite Error 13: 'database or disk is full'.", 13, 13);
            return this;
        }

        MoveOntoSmallDisk();
        using var ballast = new FileStream(Path.Combine(DataFolder, Ballast), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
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

        return this;
    }

    /// <summary>From now on every statement that writes to the file is refused, as for a file that SQLite could only open to read.</summary>
    public GameDriver RefuseWrites()
    {
        GameDatabase.SaveFileOpened = connection =>
        {
            using var command = new SqliteCommand("PRAGMA query_only = 1", connection);
            command.ExecuteNonQuery();
        };
        return this;
    }

    /// <summary>From now on the data folder's disk may only be read, as when a failing drive's file system remounts itself.</summary>
    public GameDriver MakeTheDiskReadOnly()
    {
        if (DisksAreReal)
        {
            MoveOntoSmallDisk();
            Must("mount", "-o", "remount,ro", DataFolder);
        }
        else if (!OperatingSystem.IsWindows())
        {
            // A folder that may only be read, which a user other than root is refused as by a read-only disk.
            File.SetUnixFileMode(DataFolder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        _readOnly = true;
        return this;
    }

    /// <summary>Undoes every fault.</summary>
    public GameDriver ClearTheDisk()
    {
        GameDatabase.SaveFileOpened = null;
        if (_readOnly && DisksAreReal)
        {
            Must("mount", "-o", "remount,rw", DataFolder);
        }
        else if (_readOnly && !OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(DataFolder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        _readOnly = false;
        File.Delete(Path.Combine(DataFolder, Ballast));
        return this;
    }

    /// <summary>
    /// Puts the data folder on a disk of its own with room for the save to grow. The game holds no file open between saves,
    /// so it goes on as if nothing had happened.
    /// </summary>
    private void MoveOntoSmallDisk()
    {
        if (_onSmallDisk)
        {
            return;
        }

        var aside = Directory.CreateTempSubdirectory("kivet-aside-").FullName;
        foreach (var file in Directory.GetFiles(DataFolder))
        {
            File.Move(file, Path.Combine(aside, Path.GetFileName(file)));
        }

        var room = Directory.GetFiles(aside).Sum(file => new FileInfo(file).Length) * 4 + (4 << 20);
        Must("mount", "-t", "tmpfs", "-o", $"size={room}", "tmpfs", DataFolder);
        _onSmallDisk = true;
        foreach (var file in Directory.GetFiles(aside))
        {
            File.Move(file, Path.Combine(DataFolder, Path.GetFileName(file)));
        }

        Directory.Delete(aside);
    }

    private void LeaveSmallDisk()
    {
        GameDatabase.SaveFileOpened = null;
        if (_onSmallDisk)
        {
            Must("umount", "-l", DataFolder);
            _onSmallDisk = false;
        }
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
