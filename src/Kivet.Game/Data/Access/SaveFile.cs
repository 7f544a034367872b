using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Kivet.Game.Data;

/// <summary>
/// The save on the disk, which lags behind the played copy by the writes since the last save that worked. A save replays
/// them into the file in one transaction, or, once they are too many to be worth keeping or the file is not the one that the
/// last save wrote, copies the whole played copy over the file; either way the file then holds one moment of play, and a
/// refusal leaves it at the one before. Where the save stands and when it is tried is <see cref="SaveState"/>'s.
/// </summary>
internal sealed class SaveFile(string path, SaveState state) : IDisposable
{
    // A long spell of refused saves would otherwise list writes without end. Past this many, a whole copy of today's save
    // costs less to write than their replay, and nothing more needs keeping than the copy itself.
    private const int MostWritesListed = 2000;

    // The log is put into the file once it holds this many pages, and then cut back to as many bytes; a longer log would
    // only take room on the disk that a full one does not have.
    private const int LogPages = 128;
    private const int LogBytes = LogPages * 4096;

    // SQLite writes every page that a save changes into the log, each after a header of its own, and the log begins with one.
    private const int PageHeaderBytes = 24;
    private const int LogHeaderBytes = 32;

    private readonly List<Sql> _writes = [];
    private long _listedBytes;
    private bool _replayFaultTold;
    private DatabaseConnection? _file;
    private bool _readyToSave;

    // What the last save that worked wrote into the file's header. Drawn afresh each time rather than counted, so that two
    // files that went their own ways from one save never carry the same.
    private int _stamp;

    public bool HasUnsavedWrites => _writes.Count > 0 || state.WholeCopyDue;

    /// <summary>Where the writes of a transaction begin, to forget them if it is undone.</summary>
    public int Mark => _writes.Count;

    public void Note(Sql write)
    {
        if (state.WholeCopyDue)
        {
            return;
        }

        if (_writes.Count == MostWritesListed)
        {
            Forget();
            state.NeedWholeCopy();
            return;
        }

        _writes.Add(write);
        _listedBytes += BytesOf(write);
    }

    /// <summary>Forgets the writes since <paramref name="mark"/>, which the played copy has undone.</summary>
    public void ForgetSince(int mark)
    {
        // A whole copy takes the played copy as it is, undone writes and all.
        if (!state.WholeCopyDue)
        {
            _writes.RemoveRange(mark, _writes.Count - mark);
            _listedBytes = _writes.Sum(BytesOf);
        }
    }

    /// <summary>
    /// Brings the file up to the played copy. False when the disk refused, which <see cref="SaveState"/> has been told; the
    /// file is then as it was, and everything unsaved waits for the next try.
    /// </summary>
    public bool Store(DatabaseConnection playedCopy)
    {
        if (!HasUnsavedWrites)
        {
            return true;
        }

        try
        {
            // A file taken away while it was written to is written again where it belongs, once.
            if (!StoredInto(ReadyFile(), playedCopy) && !StoredInto(ReadyFile(), playedCopy))
            {
                throw new SqliteException($"SQLite Error 14: '{path} went away while the game saved into it'.", raw.SQLITE_CANTOPEN, raw.SQLITE_CANTOPEN);
            }
        }
        catch (SqliteException error) when (SaveTrouble.IsRefusal(error))
        {
            // The next try opens the file again, and finds the disk as it is then: remounted, given back, or cleared.
            // What the system said is asked of the connection that was refused, before it is let go; a file that could not
            // even be opened leaves none to ask.
            var wholeCopy = state.WholeCopyDue;
            var systemError = _file?.SystemError ?? 0;
            Dispose();
            state.Refused(error, SaveTrouble.CauseOf(error, systemError, path), wholeCopy, Time.UnscaledNow, GameDatabase.FreeRoom());
            return false;
        }

        Forget();
        state.Stored(Time.UnscaledNow);
        return true;
    }

    /// <summary>
    /// What this save would take on the disk: each page that it writes, with SQLite's header for it, in the log before the
    /// file takes them. A replay changes a page for every page's worth of what it writes, and the first page, which holds the
    /// stamp; guessed short, SQLite refuses the save and it is tried again, which is the lesser harm than a save not tried.
    /// </summary>
    public long RoomNeeded(DatabaseConnection playedCopy)
    {
        var pageSize = playedCopy.PageSize;
        var wholePages = playedCopy.Length / pageSize;
        var pages = state.WholeCopyDue ? wholePages : Math.Min(wholePages, 1 + ((_listedBytes + pageSize - 1) / pageSize));
        return LogHeaderBytes + (pages * (pageSize + PageHeaderBytes));
    }

    /// <summary>
    /// Lets go of the file until the next save, putting the log into it and removing it, as the game does whenever it may be
    /// left for a while: between saves then no file is held that a remount, another user or another program could trip over.
    /// </summary>
    public void Dispose()
    {
        _file?.Dispose();
        (_file, _readyToSave, state.FileHeld) = (null, false, false);
    }

    /// <summary>
    /// Reads the file into a new played copy, with any log that a kill left beside it, and keeps the file open for the first
    /// save. Another program that holds the file refuses this at once with SQLITE_BUSY.
    /// </summary>
    public DatabaseConnection Load()
    {
        var file = Open(SqliteOpenMode.ReadWrite);
        var copy = DatabaseConnection.InMemory();
        try
        {
            file.CopyInto(copy);
        }
        catch
        {
            copy.Dispose();
            file.Dispose();
            throw;
        }

        (_file, _stamp, state.FileHeld) = (file, copy.Stamp, true);
        return copy;
    }

    private string Folder => Path.GetDirectoryName(path)!;

    private static long BytesOf(Sql write) => Encoding.UTF8.GetByteCount(write.Text) + write.Values.Sum(value => value switch
    {
        string text => Encoding.UTF8.GetByteCount(text),
        byte[] bytes => bytes.Length,
        _ => sizeof(long),
    });

    private void Forget()
    {
        _writes.Clear();
        _listedBytes = 0;
    }

    /// <summary>The file at the path, ready for a save: the one held if it is still there, or the one there now.</summary>
    private DatabaseConnection ReadyFile()
    {
        var gone = false;
        if (_file is { HasMoved: true })
        {
            // Its log belongs to the file that is gone; putting it into that file on the way out would serve nobody.
            raw.sqlite3_db_config(_file.Sqlite.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
            Dispose();
            gone = true;
        }

        if (_file is null && !File.Exists(path))
        {
            gone = true;
            TryToMakeTheFolder();
        }

        if (gone)
        {
            Log.Warning($"The save {path} had gone from its folder, so the whole game is stored there again.");
            Forget();
            state.NeedWholeCopy();
        }

        var file = _file ??= Open(File.Exists(path) ? SqliteOpenMode.ReadWrite : SqliteOpenMode.ReadWriteCreate);
        state.FileHeld = true;
        if (!_readyToSave)
        {
            ReadyToSave(file);
            _readyToSave = true;
        }

        return file;
    }

    private void TryToMakeTheFolder()
    {
        try
        {
            Directory.CreateDirectory(Folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // SQLite then says why the file cannot be made, and the save is refused as the disk's.
        }
    }

    /// <summary>Stores the played copy into the file; false when the file went away meanwhile, which then counts for nothing.</summary>
    private bool StoredInto(DatabaseConnection file, DatabaseConnection playedCopy)
    {
        if (!state.WholeCopyDue && !Replayed(file))
        {
            Forget();
            state.NeedWholeCopy();
        }

        if (state.WholeCopyDue)
        {
            var stamp = NewStamp();
            playedCopy.Stamp = stamp;
            playedCopy.CopyInto(file);
            _stamp = stamp;
        }

        return !file.HasMoved;
    }

    private DatabaseConnection Open(SqliteOpenMode mode)
    {
        var file = DatabaseConnection.ToFile(path, mode);
        try
        {
            // With the file to itself, SQLite keeps the log's index in memory and makes no shared-memory file, which on a
            // full disk it could not make and would take for a failing drive.
            file.Execute($"PRAGMA locking_mode = EXCLUSIVE");
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    private void ReadyToSave(DatabaseConnection file)
    {
        // SQLite opens a file that it may not write, on a read-only disk say, to read it; for a save that is a refusal, and
        // one of permission, whatever the first write would then call it.
        if (raw.sqlite3_db_readonly(file.Sqlite.Handle, "main") == 1)
        {
            throw new SqliteException($"SQLite Error 8: '{path} may only be read'.", raw.SQLITE_READONLY, raw.SQLITE_READONLY);
        }

        // Reading needed no room, even in a save of an earlier version that is not yet in write-ahead mode; this does, and
        // takes the file's lock, which another program may hold.
        file.ExecuteAtOnce("PRAGMA journal_mode = WAL");

        // A save comes only a few times a minute, so each one can afford to wait until it is on the disk.
        file.Execute($"PRAGMA synchronous = FULL");
        file.Execute(Sql.Verbatim($"PRAGMA wal_autocheckpoint = {LogPages}"));
        file.Execute(Sql.Verbatim($"PRAGMA journal_size_limit = {LogBytes}"));
        GameDatabase.SaveFileOpened?.Invoke(file.Sqlite);
    }

    /// <summary>
    /// Replays the listed writes in one transaction, onto the file that the last save wrote and no other. They worked on the
    /// played copy, which was that file's twin then, so they work here too; should one ever fail on its own terms, or the
    /// file be another (an older copy put back while the game had let go of it), the whole copy is stored in their place.
    /// </summary>
    private bool Replayed(DatabaseConnection file)
    {
        try
        {
            file.ExecuteAtOnce("BEGIN IMMEDIATE");
            if (file.Stamp != _stamp)
            {
                file.RollBack();
                Log.Warning($"The save {path} is not the one that the game last stored there, so the whole game is stored over it.");
                return false;
            }

            foreach (var write in _writes)
            {
                file.Execute(write);
            }

            var stamp = NewStamp();
            file.Stamp = stamp;
            file.ExecuteAtOnce("COMMIT");
            _stamp = stamp;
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

    private int NewStamp()
    {
        int stamp;
        do
        {
            stamp = Random.Shared.Next(1, int.MaxValue);
        }
        while (stamp == _stamp);
        return stamp;
    }
}
