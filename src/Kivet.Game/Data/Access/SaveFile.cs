using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Kivet.Game.Data;

/// <summary>
/// The save on the disk, which lags behind the played copy by the writes since the last save that worked. A save replays
/// them into the file in one transaction, but only onto the very file that the last save left, as its outside shows
/// (<see cref="SaveFileFacts"/>); otherwise, or once they are too many to be worth keeping, it writes the whole played copy
/// to a new file beside the save and puts that in its place. Either way the file at the path then holds one moment of play,
/// and a refusal, or a kill at any point, leaves it at the one before. What the game finds there that it did not leave is
/// kept beside it. Where the save stands and when it is tried is <see cref="SaveState"/>'s.
/// </summary>
internal sealed class SaveFile(string path, SaveState state) : IDisposable
{
    // A long spell of refused saves would otherwise list writes without end. Past this many, a whole copy of today's save
    // costs less to write than their replay, and nothing more needs keeping than the copy itself.
    private const int MostWritesListed = 2000;

    // After each save the log is put into the file and emptied (Settled); within a long one, it is put in once it holds this
    // many pages, and cut back to as many bytes should it be left behind: a longer log would only take room on the disk that
    // a full one does not have.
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

    // The file as the game last left it: read, saved into or let go of. Null once it is known to be gone.
    private SaveFileFacts? _left;

    // What this try found at the path.
    private SaveFileFacts? _found;

    // What was last found at the path that the game had not left there, and told; a thing found is kept aside and told once,
    // however many tries it takes to store the game over it.
    private SaveFileFacts? _foundAndTold;
    private SaveFileFacts? _keptAside;
    private bool _goneTold;

    // What the last save that worked wrote into the file's header. Drawn afresh each time rather than counted, so that two
    // files that went their own ways from one save never carry the same.
    private int _stamp;

    public bool HasUnsavedWrites => _writes.Count > 0 || state.WholeCopyDue;

    /// <summary>Where the writes of a transaction begin, to forget them if it is undone.</summary>
    public int Mark => _writes.Count;

    private string Folder => Path.GetDirectoryName(path)!;

    // Written whole beside the save, then put in its place; one that a kill left half written is written again.
    private string NewCopy => path + ".new";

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
    /// Brings the file up to the played copy. False when the save was refused, which <see cref="SaveState"/> has been told,
    /// whatever the error: the file is then as it was, and everything unsaved waits for the next try.
    /// </summary>
    public bool Store(DatabaseConnection playedCopy)
    {
        if (!HasUnsavedWrites)
        {
            return true;
        }

        try
        {
            if (!state.WholeCopyDue && !Replayed())
            {
                Forget();
                state.NeedWholeCopy();
            }

            if (state.WholeCopyDue)
            {
                StoreWhole(playedCopy);
            }
        }
        catch (Exception error)
        {
            // The next try opens the file again, and finds the disk as it is then: remounted, given back, or cleared.
            // What the system said is asked of the connection that was refused, before it is let go; a file that could not
            // even be opened leaves none to ask.
            var systemError = error is SaveRefusedException refusal ? refusal.SystemError : _file?.SystemError ?? 0;
            LetGo(intoTheFile: false);

            // A refused write leaves the file as it was, though its log may have grown by what was undone: still the game's.
            if (_left is not null && _found == _left)
            {
                _left = SaveFileFacts.Of(path);
            }

            state.Refused(error.Message, CauseOf(error, systemError), Time.UnscaledNow, GameDatabase.FreeRoom());
            return false;
        }

        Forget();
        state.Stored(Time.UnscaledNow);
        return true;
    }

    /// <summary>
    /// What this save would take on the disk: each page that it writes, with SQLite's header for it, in the log before the
    /// file takes them, or the whole copy beside the save. A replay changes a page for every page's worth of what it writes,
    /// and the first page, which holds the stamp; guessed short, SQLite refuses the save and it is tried again, which is the
    /// lesser harm than a save not tried.
    /// </summary>
    public long RoomNeeded(DatabaseConnection playedCopy)
    {
        var pageSize = playedCopy.PageSize;
        var wholePages = playedCopy.Length / pageSize;
        var pages = state.WholeCopyDue ? wholePages : Math.Min(wholePages, 1 + ((_listedBytes + pageSize - 1) / pageSize));
        return LogHeaderBytes + (pages * (pageSize + PageHeaderBytes));
    }

    /// <summary>
    /// Lets go of the file until the next save, as the game does whenever it may be left for a while: between saves then no
    /// file is held that a remount, another user or another program could trip over. The log goes into the file and is
    /// removed only when the file is still the one that the game left; into another, it would make a mixture of the two.
    /// </summary>
    public void Dispose()
    {
        if (_file is null)
        {
            return;
        }

        var ours = _left is not null && SaveFileFacts.Of(path) == _left;
        LetGo(intoTheFile: ours);
        if (ours)
        {
            _left = SaveFileFacts.Of(path);
        }
    }

    /// <summary>
    /// Reads the file into a new played copy, with any log that a kill left beside it, and keeps the file open for the first
    /// save. Another program that holds the file refuses this at once with SQLITE_BUSY.
    /// </summary>
    public DatabaseConnection Load()
    {
        var file = Open(path, SqliteOpenMode.ReadWrite);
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

        (_file, _stamp, _left) = (file, copy.Stamp, SaveFileFacts.Of(path));
        return copy;
    }

    private static long BytesOf(Sql write) => Encoding.UTF8.GetByteCount(write.Text) + write.Values.Sum(value => value switch
    {
        string text => Encoding.UTF8.GetByteCount(text),
        byte[] bytes => bytes.Length,
        _ => sizeof(long),
    });

    // What SQLite keeps beside a file, and reads as part of it: the log of write-ahead mode, and the journal of the others.
    private static string[] SideFiles(string file) => [file + "-wal", file + "-journal"];

    private static DatabaseConnection Open(string file, SqliteOpenMode mode)
    {
        var connection = DatabaseConnection.ToFile(file, mode);
        try
        {
            // With the file to itself, SQLite keeps the log's index in memory and makes no shared-memory file, which on a
            // full disk it could not make and would take for a failing drive.
            connection.Execute($"PRAGMA locking_mode = EXCLUSIVE");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private void Forget()
    {
        _writes.Clear();
        _listedBytes = 0;
    }

    /// <summary>
    /// Replays the listed writes in one transaction onto the file that the last save left, and no other. They worked on the
    /// played copy, which was that file's twin then, so they work there too; should one ever fail on its own terms, or the
    /// file be another, or go away while they are written, false, and the whole copy is stored in their place.
    /// </summary>
    private bool Replayed()
    {
        var found = Look();
        if (found is null || found != _left)
        {
            return false;
        }

        var file = ReadyFile();
        try
        {
            file.ExecuteAtOnce("BEGIN IMMEDIATE");
            foreach (var write in _writes)
            {
                file.Execute(write);
            }

            var stamp = NewStamp();
            file.Stamp = stamp;
            file.ExecuteAtOnce("COMMIT");
            _stamp = stamp;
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

        return Settled(file);
    }

    /// <summary>
    /// Puts the log of a save into the file, so that the header read from outside shows the save's stamp, and notes how the
    /// save left the file. False when the header shows another: the file went away during the save, which went with it.
    /// </summary>
    private bool Settled(DatabaseConnection file)
    {
        var intoTheFile = true;
        try
        {
            file.ExecuteAtOnce("PRAGMA wal_checkpoint(TRUNCATE)");
        }
        catch (SqliteException error) when (SaveTrouble.IsRefusal(error))
        {
            // The save is whole in the log, which the game holds and puts into the file later; only the header cannot show it.
            intoTheFile = false;
        }

        var now = SaveFileFacts.Of(path);
        if (now is null || (intoTheFile && now.Value.Stamp != _stamp))
        {
            return false;
        }

        _left = now;
        return true;
    }

    /// <summary>
    /// Writes the whole played copy to a new file beside the save, and puts it in the save's place once it is on the disk;
    /// what stood there, if the game did not leave it so, is kept beside it first. A kill at any moment leaves one or the
    /// other whole at the path.
    /// </summary>
    private void StoreWhole(DatabaseConnection playedCopy)
    {
        var found = Look();
        if (found is not null && found != _left)
        {
            // The file held may be gone from the path while another lies there now: that one is the one to hold.
            LetGo(intoTheFile: false);
        }

        if (found is not null)
        {
            HoldWhatStandsThere();
        }

        var stamp = NewStamp();
        WriteNewCopy(playedCopy, stamp);

        // What stands at the path goes on as it is wherever it is kept; the game's own log is put into it first, and into
        // no other file. Left beside the new copy, a log or journal would be played into it as if it were its own.
        LetGo(intoTheFile: found == _left);
        if (found is { } other && other != _left)
        {
            KeepAside(other);
        }

        Array.ForEach(SideFiles(path), File.Delete);
        File.Move(NewCopy, path, overwrite: true);
        FileSystem.SyncFolder(Folder);

        // From here the file at the path is the game's own, even should readying it for the next save be refused.
        (_stamp, _left) = (stamp, SaveFileFacts.Of(path));
        _found = _left;
        ReadyFile();
        _left = SaveFileFacts.Of(path);
    }

    /// <summary>
    /// What stands at the path now, told once for each new thing found there: gone, or not what the game left. A folder there
    /// refuses the save, as nothing can be stored in its place.
    /// </summary>
    private SaveFileFacts? Look()
    {
        if (Directory.Exists(path))
        {
            throw new SaveRefusedException($"A folder stands where the save {path} belongs.", SaveTroubleCause.FolderInTheWay);
        }

        var found = _found = SaveFileFacts.Of(path);
        if (found is null && !_goneTold)
        {
            _goneTold = true;
            Log.Warning($"The save {path} had gone from its folder, so the whole game is stored there again.");
        }
        else if (found is not null && found != _left && found != _foundAndTold)
        {
            _foundAndTold = found;
            Log.Warning($"The save {path} is not the one that the game last stored there, so the whole game is stored over it.");
        }

        _goneTold &= found is null;
        return found;
    }

    /// <summary>
    /// Takes the lock of the file at the path, which keeps another program out of it while it is replaced, and finds out at
    /// once whether one has it. What is not a database at all can be held by no program as one.
    /// </summary>
    private void HoldWhatStandsThere()
    {
        var file = _file ??= Open(path, SqliteOpenMode.ReadWrite);
        try
        {
            file.ExecuteAtOnce("BEGIN IMMEDIATE");
        }
        catch (SqliteException error) when ((error.SqliteErrorCode & 0xFF) is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB)
        {
            // Replaced whole, as it is.
        }

        file.RollBack();
    }

    private void WriteNewCopy(DatabaseConnection playedCopy, int stamp)
    {
        if (!Directory.Exists(Folder))
        {
            TryToMakeTheFolder();
        }

        File.Delete(NewCopy);

        var copy = Open(NewCopy, SqliteOpenMode.ReadWriteCreate);
        try
        {
            // Nobody reads the new file before it is whole and on the disk, so it needs no journal to undo half a copy.
            copy.ExecuteAtOnce("PRAGMA journal_mode = OFF");
            GameDatabase.SaveFileOpened?.Invoke(copy.Sqlite);
            playedCopy.Stamp = stamp;
            playedCopy.CopyInto(copy);
        }
        catch (Exception error)
        {
            var systemError = copy.SystemError;
            copy.Dispose();
            File.Delete(NewCopy);
            throw new SaveRefusedException(error.Message, inner: error, systemError: systemError);
        }

        copy.Dispose();
        FileSystem.Sync(NewCopy);
    }

    /// <summary>
    /// Keeps what stood at the path beside it, with the log that lay beside it, under a name that says whose it is; once for
    /// each thing found, however many tries it takes to store the game in its place.
    /// </summary>
    private void KeepAside(SaveFileFacts found)
    {
        if (found == _keptAside)
        {
            return;
        }

        var name = Path.GetFileNameWithoutExtension(path);
        var aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => Path.Combine(Folder, $"{name}.not-saved-by-the-game-{number}{Path.GetExtension(path)}"))
            .First(candidate => !File.Exists(candidate) && !SideFiles(candidate).Any(File.Exists));
        FileSystem.KeepAs(path, aside);
        // An empty one holds nothing of it, and is only what opening the file left.
        foreach (var (side, kept) in SideFiles(path).Zip(SideFiles(aside)).Where(pair => new FileInfo(pair.First) is { Exists: true, Length: > 0 }))
        {
            File.Move(side, kept);
        }

        _keptAside = found;
        state.KeptAsideAs(aside);
        Log.Warning($"What stood at {path} was kept as {aside}, and the whole game is stored in its place.");
    }

    /// <summary>The file at the path, ready for a save: the one held, or the one there now.</summary>
    private DatabaseConnection ReadyFile()
    {
        var file = _file ??= Open(path, SqliteOpenMode.ReadWrite);
        if (!_readyToSave)
        {
            ReadyToSave(file);
            _readyToSave = true;
        }

        return file;
    }

    /// <summary>Closes the file; putting the log into it only when it is the game's own.</summary>
    private void LetGo(bool intoTheFile)
    {
        if (_file is not null && !intoTheFile)
        {
            raw.sqlite3_db_config(_file.Sqlite.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
        }

        _file?.Dispose();
        (_file, _readyToSave) = (null, false);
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

        // Every save is put into the file at once, and that waits until the log is on the disk before it writes a page of the
        // file, and until the file is: the commit before it need not wait for the log as well, nor a new log for its header.
        file.Execute($"PRAGMA synchronous = NORMAL");
        file.Execute(Sql.Verbatim($"PRAGMA wal_autocheckpoint = {LogPages}"));
        file.Execute(Sql.Verbatim($"PRAGMA journal_size_limit = {LogBytes}"));
        GameDatabase.SaveFileOpened?.Invoke(file.Sqlite);
    }

    /// <summary>
    /// What a refusal means for the player. The system's refusals of a plain file's work (a rename, a folder) are read as
    /// SQLite's own would be, so that each is told in the same words.
    /// </summary>
    private SaveTroubleCause CauseOf(Exception error, int systemError) => error switch
    {
        SaveRefusedException { Cause: { } cause } => cause,
        SaveRefusedException { InnerException: { } inner } => CauseOf(inner, systemError),
        SqliteException sqlite => SaveTrouble.CauseOf(sqlite, systemError, path),
        UnauthorizedAccessException => SaveTrouble.CauseOf(new SqliteException(error.Message, raw.SQLITE_PERM), systemError, path),
        IOException { HResult: var number and (NoRoom or NoQuota) } => SaveTrouble.CauseOf(new SqliteException(error.Message, raw.SQLITE_FULL), number, path),
        IOException { HResult: var number } => SaveTrouble.CauseOf(new SqliteException(error.Message, raw.SQLITE_IOERR), number, path),
        _ => SaveTrouble.CauseOf(new SqliteException(error.Message, raw.SQLITE_IOERR), systemError, path),
    };

    // What Linux numbers a full disk, and a user's share of it used up.
    private const int NoRoom = 28;
    private const int NoQuota = 122;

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
