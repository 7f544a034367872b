using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Kivet.Game.Data;

/// <summary>
/// The one database of the running game. The game plays on a copy of its save in memory, where every read sees every write
/// and no fault of the disk can refuse one; the save on the disk catches up with it at each save (<see cref="SaveFile"/>).
/// </summary>
public static partial class GameDatabase
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    // A read is begun by its first statement, which takes the file's lock or is refused at once.
    private const string ReadThatHolds = "BEGIN; SELECT COUNT(*) FROM sqlite_master";

    private static string? s_path;
    private static DatabaseConnection? s_playedCopy;
    private static SaveFile? s_file;

    public static bool IsOpen => s_path is not null;

    /// <summary>For a tool that stands in for a failing disk: called with each connection to the file as a save makes it ready to write.</summary>
    public static Action<SqliteConnection>? SaveFileOpened { get; set; }

    /// <summary>
    /// For a tool that stands in for a full disk: the free room, in bytes, of the disk that holds the save, in place of what
    /// the system says. The game reads free room only through <see cref="FreeRoom"/>, so a stand-in fault is seen as the
    /// real one would be.
    /// </summary>
    public static Func<long>? FreeRoomOverride { get; set; }

    public static string FilePath => s_path ?? throw new InvalidOperationException("The game's database has not been opened.");

    /// <summary>The played copy, read from the file at the first statement after opening it, which stays open for the first save.</summary>
    internal static DatabaseConnection Connection => s_playedCopy ??= LoadPlayedCopy();

    private static SaveFile Disk => s_file ?? throw new InvalidOperationException("The game's database has not been opened.");

    /// <summary>
    /// The room that a save of this size needs on its disk while it is played: the file itself, a log as large for the save
    /// that stores it whole, and as much again for the file to grow into. The log lives only as long as a save.
    /// </summary>
    public static long RoomInUse(long saveLength) => 3 * saveLength;

    /// <summary>The free room on the save's disk, or the most there is when the system cannot say; SQLite then finds out.</summary>
    internal static long FreeRoom()
    {
        if (FreeRoomOverride is { } standIn)
        {
            return standIn();
        }

        try
        {
            return new DriveInfo(Path.GetDirectoryName(FilePath)!).AvailableFreeSpace;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }

    /// <summary>Makes an existing file the game's database, in place of any other.</summary>
    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="DamagedDatabaseException">The file is damaged or is not this game's database.</exception>
    public static void Open(string path)
    {
        Close();
        Inspect(path, playable: false);
        s_path = Path.GetFullPath(path);
        State = new SaveState(Time.UnscaledNow);
        s_file = new SaveFile(s_path, State);
    }

    /// <summary>
    /// Checks a file, and that the game could start from it, without changing it. Without this, a save that was edited by
    /// hand would be found out only on the way into the hub, after it has been written to.
    /// </summary>
    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="DamagedDatabaseException">The file is damaged or is not a save that this game can play.</exception>
    public static void Verify(string path) => Inspect(path, playable: true);

    /// <summary>
    /// True for an empty file, and for whatever is not a file at all (a pipe, a device), which all have no length. A link counts
    /// as what it leads to. SQLite would wait for ever to read a pipe.
    /// </summary>
    public static bool HoldsNothing(string path)
    {
        var target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
        return new FileInfo(target) is { Exists: true, Length: 0 };
    }

    /// <summary>
    /// Lets go of the save. What no save has stored is dropped, as a kill would drop it. Harmless when nothing is open.
    /// </summary>
    public static void Close()
    {
        s_path = null;
        s_file?.Dispose();
        s_file = null;
        State = null;
        s_marks.Clear();
        s_saveAfterTransaction = false;
        s_playedCopy?.Dispose();
        s_playedCopy = null;
    }

    /// <summary>
    /// Lets go of the file until the next save, which opens it again; for when the game may be left for a while, minimised
    /// or ending, and its disk may change meanwhile.
    /// </summary>
    public static void Release() => s_file?.Dispose();

    /// <summary>Checks without changing the file or leaving anything beside it.</summary>
    private static void Inspect(string path, bool playable)
    {
        if (Directory.Exists(path))
        {
            throw new DamagedDatabaseException(path, "it is a folder");
        }

        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"The database {path} does not exist.", path);
        }

        if (HoldsNothing(path))
        {
            throw new DamagedDatabaseException(path, "it is empty, or not a file at all");
        }

        // Reading a file in write-ahead mode makes its log and index, and only a writer removes them again.
        var sideFiles = new[] { path + "-wal", path + "-shm" }.Where(file => !File.Exists(file)).ToList();
        try
        {
            using var connection = OpenToRead(path, sideFiles);
            var verdict = connection.Query($"PRAGMA quick_check(1)")[0].GetString("quick_check");
            if (verdict != "ok")
            {
                throw new DamagedDatabaseException(path, verdict);
            }

            // SQLite takes an empty file for a sound database.
            if (connection.Query($"SELECT name FROM sqlite_master WHERE type = 'table' AND name = 'User'").Count == 0)
            {
                throw new DamagedDatabaseException(path, "it holds no player profile");
            }

            if (playable && SaveContents.FindFault(connection) is { } fault)
            {
                throw new DamagedDatabaseException(path, fault);
            }
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            throw new DamagedDatabaseException(path, error.Message, error);
        }
        finally
        {
            sideFiles.ForEach(File.Delete);
        }
    }

    /// <summary>
    /// Opens a file to read it without changing it, in a read that holds it until the connection closes, so that no later
    /// query waits for another program. SQLite reads a file in write-ahead mode through a shared index, which it cannot
    /// make on a full disk; a file with no log beside it can be read without one, by a connection that has the file to
    /// itself and writes nothing, not even the log into the file as it closes.
    /// </summary>
    private static DatabaseConnection OpenToRead(string path, List<string> sideFilesMade)
    {
        var connection = DatabaseConnection.ToFile(path, SqliteOpenMode.ReadOnly);
        try
        {
            connection.ExecuteAtOnce(ReadThatHolds);
            return connection;
        }
        catch (SqliteException error) when (SaveTrouble.IsRefusal(error))
        {
            connection.Dispose();
            sideFilesMade.ForEach(File.Delete);
            connection = DatabaseConnection.ToFile(path, SqliteOpenMode.ReadWrite);
            raw.sqlite3_db_config(connection.Sqlite.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
            try
            {
                connection.Execute($"PRAGMA locking_mode = EXCLUSIVE");
                connection.ExecuteAtOnce(ReadThatHolds);
                return connection;
            }
            catch
            {
                connection.Dispose();
                throw;
            }
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static DatabaseConnection LoadPlayedCopy()
    {
        Log.Info("localpath:" + Path.GetDirectoryName(FilePath));
        try
        {
            return Disk.Load();
        }
        catch (SqliteException error)
        {
            Log.Error("Error opening database connection: " + error.Message);
            throw;
        }
    }
}
