namespace Kivet.Game.Data;

/// <summary>
/// Where the save stands and when it is next tried, for the one save that is open: one <see cref="SaveStage"/>, moved only
/// by the methods here, and only as <see cref="Allowed"/> lets it.
/// <list type="bullet">
/// <item><see cref="Stored"/>: the file holds the whole of play. The next save comes 15 s later, or sooner when asked.</item>
/// <item><see cref="Refused"/>: the disk (or another program) would not take it. The game plays on in memory, lets go of the
/// file and tries again 2 s later; a whole copy refused again and again waits twice as long each time, up to 30 s.</item>
/// <item><see cref="IsDue"/>: asked by the frame loop, with the clock or on the title screen. While a full disk refuses
/// saves it looks at the disk's free room four times a second: the save is tried only once it fits, and at once when the
/// disk has just been given the room for it, whatever the wait. Any other refusal is tried on its time, which more room
/// does not change.</item>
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

    public SaveStage Stage { get; private set; } = SaveStage.InStep;

    /// <summary>Null while the file holds everything up to the last save; otherwise why the last try was refused.</summary>
    public SaveTroubleCause? Cause { get; private set; }

    /// <summary>The real time of play of the last save that reached the disk, or of the opening: the disk holds all until then.</summary>
    public double LastSavedAt { get; private set; } = openedAt;

    /// <summary>When the next save is tried, in real time of play.</summary>
    public double NextTryAt { get; private set; } = openedAt + SecondsBetweenSaves;

    /// <summary>True once a replay of the listed writes will not do, and the next save stores the whole played copy.</summary>
    public bool WholeCopyDue => Stage is SaveStage.WholeCopyDue or SaveStage.RefusedWholeCopy;

    public bool Failing => Stage is SaveStage.Refused or SaveStage.RefusedWholeCopy;

    /// <summary>Where the last thing that the game found at the save's path, and had not left there, was kept; null until one is.</summary>
    public string? KeptAside { get; private set; }

    /// <summary>How many things found at the path have been kept aside, so that each is told once.</summary>
    public int TimesKeptAside { get; private set; }

    /// <summary>The next save stores the whole game, whatever the file holds; so do all after it until one is stored.</summary>
    public void NeedWholeCopy() => MoveTo(Failing ? SaveStage.RefusedWholeCopy : SaveStage.WholeCopyDue);

    /// <summary>What stood at the path, not left there by the game, has been kept under this name beside the save.</summary>
    public void KeptAsideAs(string aside) => (KeptAside, TimesKeptAside) = (aside, TimesKeptAside + 1);

    /// <summary>The clock has begun to run, and saves what it holds every 15 s from now.</summary>
    public void SaveRoutinelyFrom(double now)
    {
        if (!Failing)
        {
            NextTryAt = now + SecondsBetweenSaves;
        }
    }

    /// <summary>Brings the next save forward to the coming frame; while saves fail, the wait for the next try stands.</summary>
    public void SaveSoon()
    {
        if (!Failing)
        {
            NextTryAt = 0;
        }
    }

    /// <summary>A save has reached the disk whole, and the file holds everything played until now.</summary>
    public void Stored(double now)
    {
        if (Failing)
        {
            Log.Info("Progress is saved again.");
        }

        MoveTo(SaveStage.InStep);
        (Cause, LastSavedAt, NextTryAt, _retryWait) = (null, now, now + SecondsBetweenSaves, 0);
        _told.Clear();
    }

    /// <summary>The disk, or a program that holds the file, refused a save; each of its words is logged once while it lasts.</summary>
    public void Refused(string words, SaveTroubleCause cause, double now, long freeRoom)
    {
        var again = WholeCopyDue && _retryWait > 0;
        MoveTo(WholeCopyDue ? SaveStage.RefusedWholeCopy : SaveStage.Refused);
        Cause = cause;
        _retryWait = again ? Math.Min(2 * _retryWait, MostSecondsBetweenWholeCopies) : SecondsBetweenTries;
        NextTryAt = now + _retryWait;
        (_nextLookAt, _freeWhenRefused) = (now + SecondsBetweenLooksForRoom, freeRoom);
        if (_told.Add(words))
        {
            Log.Warning($"Progress could not be saved: {words}");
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
                NextTryAt = now + SecondsBetweenSaves;
            }

            return due;
        }

        if (!everything && !unsaved)
        {
            return false;
        }

        // Only a full disk is looked at between its tries; any other refusal comes back on its time, which more room does
        // not change.
        if (Cause != SaveTroubleCause.DiskFull)
        {
            return TryNowIf(now >= NextTryAt, now);
        }

        if (now < _nextLookAt)
        {
            return false;
        }

        _nextLookAt = now + SecondsBetweenLooksForRoom;

        var (free, needed) = (GameDatabase.FreeRoom(), roomNeeded());
        return TryNowIf(free >= needed && (now >= NextTryAt || free - _freeWhenRefused >= needed), now);
    }

    /// <summary>False while a full disk is known to have less room than the save would take: it would only be refused.</summary>
    public bool MayHaveRoom(Func<long> roomNeeded) =>
        Cause != SaveTroubleCause.DiskFull || GameDatabase.FreeRoom() >= roomNeeded();

    // Every stage may be stored from, and each may stay as it is; a whole copy, once due, stays due until one is stored.
    private static bool Allowed(SaveStage from, SaveStage to) => to == SaveStage.InStep || from == to || (from, to) switch
    {
        (SaveStage.InStep, SaveStage.WholeCopyDue or SaveStage.Refused) => true,
        (SaveStage.WholeCopyDue or SaveStage.Refused, SaveStage.RefusedWholeCopy) => true,
        _ => false,
    };

    private void MoveTo(SaveStage stage)
    {
        if (!Allowed(Stage, stage))
        {
            throw new InvalidOperationException($"The save cannot go from {Stage} to {stage}.");
        }

        Stage = stage;
    }

    private bool TryNowIf(bool due, double now)
    {
        if (due)
        {
            NextTryAt = now + Math.Max(_retryWait, SecondsBetweenTries);
        }

        return due;
    }
}
