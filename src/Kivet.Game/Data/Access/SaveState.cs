using Microsoft.Data.Sqlite;

namespace Kivet.Game.Data;

/// <summary>
/// Where the save stands and when it is next tried, for the one save that is open. Every move of the save is made here:
/// <list type="bullet">
/// <item><see cref="Stored"/>: the file holds the whole of play. The next save comes 15 s later, or sooner when asked.</item>
/// <item><see cref="Refused"/>: the disk (or another program) would not take it. The game plays on in memory, lets go of the
/// file and tries again 2 s later; a whole copy refused again and again waits twice as long each time, up to 30 s.</item>
/// <item><see cref="IsDue"/>: asked by the frame loop, with the clock or on the title screen. While saves fail it looks at
/// the disk's free room four times a second: a full disk is tried only once the save fits, and one that has just been
/// given the room for it is tried at once, whatever the wait.</item>
/// </list>
/// The file itself, the writes it lacks and their replay are <see cref="SaveFile"/>'s.
/// </summary>
internal sealed class SaveState(double openedAt)
{
    public const double SecondsBetweenSaves = 15;
    public const double SecondsBetweenTries = 2;
    public const double SecondsBetweenLooksForRoom = 0.25;
    public const double MostSecondsBetweenWholeCopies = 30;

    private readonly HashSet<string> _told = [];
    private double _retryWait;
    private double _nextLookAt;
    private long _freeWhenRefused;

    /// <summary>Null while the file holds everything up to the last save; otherwise why the last try was refused.</summary>
    public SaveTroubleCause? Cause { get; private set; }

    /// <summary>The real time of play of the last save that reached the disk, or of the opening: the disk holds all until then.</summary>
    public double LastSavedAt { get; private set; } = openedAt;

    /// <summary>True once a replay of the listed writes will not do, and the next save stores the whole played copy.</summary>
    public bool WholeCopyDue { get; private set; }

    /// <summary>True while the game holds the file open, between one save and the next.</summary>
    public bool FileHeld { get; set; }

    /// <summary>When the next save is tried, in real time of play, and why then.</summary>
    public double NextTryAt { get; private set; } = openedAt + SecondsBetweenSaves;

    public SaveWait Waiting { get; private set; } = SaveWait.Routine;

    public bool Failing => Cause is not null;

    /// <summary>The next save stores the whole game, whatever the file holds.</summary>
    public void NeedWholeCopy() => WholeCopyDue = true;

    /// <summary>The clock has begun to run, and saves what it holds every 15 s from now.</summary>
    public void SaveRoutinelyFrom(double now)
    {
        if (!Failing)
        {
            (NextTryAt, Waiting) = (now + SecondsBetweenSaves, SaveWait.Routine);
        }
    }

    /// <summary>Brings the next save forward to the coming frame; while saves fail, the wait for the next try stands.</summary>
    public void SaveSoon()
    {
        if (!Failing)
        {
            (NextTryAt, Waiting) = (0, SaveWait.Asked);
        }
    }

    /// <summary>A save has reached the disk whole, and the file holds everything played until now.</summary>
    public void Stored(double now)
    {
        if (Failing)
        {
            Log.Info("Progress is saved again.");
        }

        (Cause, LastSavedAt, WholeCopyDue, _retryWait) = (null, now, false, 0);
        (NextTryAt, Waiting) = (now + SecondsBetweenSaves, SaveWait.Routine);
        _told.Clear();
    }

    /// <summary>The disk, or a program that holds the file, refused a save; each of its words is logged once while it lasts.</summary>
    public void Refused(SqliteException error, SaveTroubleCause cause, bool wholeCopy, double now, long freeRoom)
    {
        Cause = cause;
        _retryWait = wholeCopy && _retryWait > 0 ? Math.Min(2 * _retryWait, MostSecondsBetweenWholeCopies) : SecondsBetweenTries;
        (NextTryAt, Waiting) = (now + _retryWait, _retryWait > SecondsBetweenTries ? SaveWait.BackingOff : SaveWait.Retry);
        (_nextLookAt, _freeWhenRefused) = (now + SecondsBetweenLooksForRoom, freeRoom);
        if (_told.Add(error.Message))
        {
            Log.Warning($"Progress could not be saved: {error.Message}");
        }
    }

    /// <summary>
    /// True when the frame loop should save now. With a clock, that is every 15 s; without one (the title screen), whatever
    /// has been written is stored at the end of its frame. While saves fail, a try comes only as described above.
    /// </summary>
    /// <param name="now">The real time of play.</param>
    /// <param name="everything">True for the clock's save of all it holds; false for the writes alone.</param>
    /// <param name="unsaved">Whether the played copy holds writes that the file lacks.</param>
    /// <param name="roomNeeded">What this save would take on the disk.</param>
    public bool IsDue(double now, bool everything, bool unsaved, Func<long> roomNeeded)
    {
        if (!Failing)
        {
            // Set as the save begins, so that one that fails on a fault of the game's is not tried again on every frame.
            var due = everything ? now >= NextTryAt : unsaved;
            if (due && everything)
            {
                (NextTryAt, Waiting) = (now + SecondsBetweenSaves, SaveWait.Routine);
            }

            return due;
        }

        if (now < _nextLookAt || (!everything && !unsaved))
        {
            return false;
        }

        _nextLookAt = now + SecondsBetweenLooksForRoom;
        var (free, needed) = (GameDatabase.FreeRoom(), roomNeeded());
        var fits = Cause != SaveTroubleCause.DiskFull || free >= needed;
        var roomWasMade = free - _freeWhenRefused >= needed;
        if (fits && (now >= NextTryAt || roomWasMade))
        {
            NextTryAt = now + Math.Max(_retryWait, SecondsBetweenTries);
            return true;
        }

        Waiting = fits ? Waiting : SaveWait.LookingForRoom;
        return false;
    }

    /// <summary>False while a full disk is known to have less room than the save would take: it would only be refused.</summary>
    public bool MayHaveRoom(Func<long> roomNeeded) =>
        Cause != SaveTroubleCause.DiskFull || GameDatabase.FreeRoom() >= roomNeeded();
}

/// <summary>Why the next save comes when it does.</summary>
public enum SaveWait
{
    /// <summary>The save every 15 s of a running clock.</summary>
    Routine,

    /// <summary>Something worth keeping has happened; the save comes at the next frame.</summary>
    Asked,

    /// <summary>The last try was refused; the next comes 2 s later.</summary>
    Retry,

    /// <summary>Whole copies have been refused again and again; the next waits longer, up to 30 s, unless room is made.</summary>
    BackingOff,

    /// <summary>The disk is full; its free room is looked at four times a second until the save fits.</summary>
    LookingForRoom,
}
