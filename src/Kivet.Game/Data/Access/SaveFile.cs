using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Kivet.Game.Data;

/// <summary>
/// The save on the disk, which lags behind the played copy by the writes since the last save that worked. A save replays
/// them into the file in one transaction, or, once they are too many to be worth keeping, copies the whole played copy over
/// the file; either way the file then holds one moment of play, and a refusal of the disk leaves it at the one before.
/// </summary>
internal sealed class SaveFile(string path) : IDisposable
{
    // A long spell of refused saves would otherwise list writes without end. Past this many, a whole copy of today's save
    // costs less to write than their replay, and nothing more needs keeping than the copy itself.
    private const int MostWritesListed = 2000;
    private const long ReplayRoom = 256 * 1024;

    // The log is put into the file once it holds this many pages, and then cut back to as many bytes; a longer log would
    // only take room on the disk that a full one does not have.
    private const int LogPages = 128;
    private const int LogBytes = LogPages * 4096;

    private readonly List<Sql> _writes = [];
    private bool _wholeCopyDue;
    private bool _replayFaultTold;
    private DatabaseConnection? _file;

    public bool HasUnsavedWrites => _writes.Count > 0 || _wholeCopyDue;

    /// <summary>Where the writes of a transaction begin, to forget them if it is undone.</summary>
    public int Mark => _writes.Count;

    public void Note(Sql write)
    {
        if (_wholeCopyDue)
        {
            return;
        }

        if (_writes.Count == MostWritesListed)
        {
            _writes.Clear();
            _wholeCopyDue = true;
            return;
        }

        _writes.Add(write);
    }

    /// <summary>Forgets the writes since <paramref name="mark"/>, which the played copy has undone.</summary>
    public void ForgetSince(int mark)
    {
        // A whole copy takes the played copy as it is, undone writes and all.
        if (!_wholeCopyDue)
        {
            _writes.RemoveRange(mark, _writes.Count - mark);
        }
    }

    /// <summary>
    /// Brings the file up to the played copy. False when the disk refused, which <see cref="SaveTrouble"/> has been told;
    /// the file is then as it was, and everything unsaved waits for the next try.
    /// </summary>
    public bool Store(DatabaseConnection playedCopy)
    {
        if (!HasUnsavedWrites)
        {
            return true;
        }

        if (!MayHaveRoom(playedCopy))
        {
            return false;
        }

        try
        {
            var file = _file ??= Open(forSaving: true);
            if (!_wholeCopyDue && !Replayed(file))
            {
                _writes.Clear();
                _wholeCopyDue = true;
            }

            if (_wholeCopyDue)
            {
                playedCopy.CopyInto(file);
            }
        }
        catch (SqliteException error) when (SaveTrouble.IsRefusal(error))
        {
            // The next try opens the file again, and finds the disk as it is then: remounted, given back, or cleared.
            Dispose();
            SaveTrouble.Refused(error);
            return false;
        }

        _writes.Clear();
        _wholeCopyDue = false;
        return true;
    }

    /// <summary>
    /// Lets go of the file until the next save, putting the log into it and removing it, as the game does whenever it may be
    /// left for a while: between saves then no file is held that a remount or another user could trip over.
    /// </summary>
    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    /// <summary>Reads the file into a new played copy, with any log that a kill left beside it.</summary>
    public DatabaseConnection Load()
    {
        using var file = Open(forSaving: false);
        var copy = DatabaseConnection.InMemory();
        file.CopyInto(copy);
        return copy;
    }

    /// <summary>
    /// False while a disk that was full still has less room than the save would take. Then it is not worth handing SQLite the
    /// whole game to be refused, every second or two for as long as the disk stays full.
    /// </summary>
    public bool MayHaveRoom(DatabaseConnection playedCopy) =>
        !SaveTrouble.Failing || SaveTrouble.Cause != SaveTroubleCause.DiskFull || GameDatabase.FreeRoom() >= RoomFor(playedCopy);

    // What a save writes to the log before the file takes it: the whole game, or at most a few hundred pages of changes.
    private long RoomFor(DatabaseConnection playedCopy) => _wholeCopyDue ? playedCopy.Length : ReplayRoom;

    private DatabaseConnection Open(bool forSaving)
    {
        var file = DatabaseConnection.ToFile(path, SqliteOpenMode.ReadWrite);
        try
        {
            // SQLite opens a file that it may not write, on a read-only disk say, to read it; for a save that is a refusal,
            // and one of permission, whatever the first write would then call it.
            if (forSaving && raw.sqlite3_db_readonly(file.Sqlite.Handle, "main") == 1)
            {
                throw new SqliteException($"SQLite Error 8: '{path} may only be read'.", raw.SQLITE_READONLY, raw.SQLITE_READONLY);
            }

            // With the file to itself, SQLite keeps the log's index in memory and makes no shared-memory file, which on a
            // full disk it could not make and would take for a failing drive.
            file.Execute($"PRAGMA locking_mode = EXCLUSIVE");
            if (!forSaving)
            {
                // Reading needs no room, even in a save of an earlier version that is not yet in write-ahead mode.
                return file;
            }

            file.Execute($"PRAGMA journal_mode = WAL");

            // A save comes only a few times a minute, so each one can afford to wait until it is on the disk.
            file.Execute($"PRAGMA synchronous = FULL");
            file.Execute(Sql.Verbatim($"PRAGMA wal_autocheckpoint = {LogPages}"));
            file.Execute(Sql.Verbatim($"PRAGMA journal_size_limit = {LogBytes}"));
            GameDatabase.SaveFileOpened?.Invoke(file.Sqlite);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Replays the listed writes in one transaction. They worked on the played copy, which was the file's twin at the last
    /// save, so they work here too; should one ever fail on its own terms, the whole copy is stored in their place.
    /// </summary>
    private bool Replayed(DatabaseConnection file)
    {
        try
        {
            file.Execute($"BEGIN IMMEDIATE");
            foreach (var write in _writes)
            {
                file.Execute(write);
            }

            file.Execute($"COMMIT");
            return true;
        }
        catch (SqliteException error) when (!SaveTrouble.IsRefusal(error))
        {
            file.RollBack();
            if (!_replayFaultTold)
            {
                _replayFaultTold = true;
                Log.Warning($"A save could not be replayed into {path}, so the whole game is stored in its place: {error.Message}");
            }

            return false;
        }
        catch
        {
            file.RollBack();
            throw;
        }
    }
}
