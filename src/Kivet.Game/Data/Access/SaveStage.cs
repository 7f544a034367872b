namespace Kivet.Game.Data;

/// <summary>Where the save stands, as one of these and nothing in between (<see cref="SaveState"/> moves it).</summary>
internal enum SaveStage
{
    /// <summary>The file is the one that the last save left, and lacks only the writes listed since; the next save replays them.</summary>
    InStep,

    /// <summary>The next save stores the whole game: the file is not known to be the last save's, or the writes are too many to list.</summary>
    WholeCopyDue,

    /// <summary>The last try was refused and left the file as the save before it did; the next try replays the listed writes.</summary>
    Refused,

    /// <summary>The last try was refused, and the next stores the whole game.</summary>
    RefusedWholeCopy,
}
