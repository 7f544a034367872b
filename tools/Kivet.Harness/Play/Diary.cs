namespace Kivet.Harness;

/// <summary>What a player has bought, claimed and started, and how long they have had to wait in between.</summary>
public sealed class Diary(GameDriver game)
{
    private readonly SortedDictionary<string, int> _deeds = [];
    private double _waitingSince;

    /// <summary>
    /// The longest stretch without a deed. Gathering coins, browsing candidates and adverts for plain gold are no deeds,
    /// and saving up for something dearer counts as waiting, so the figure errs on the long side.
    /// </summary>
    public double LongestWaitSeconds { get; private set; }

    /// <summary>Records a deed. Always true, so that it can end a chain of taps.</summary>
    public bool Note(string deed)
    {
        _deeds[deed] = _deeds.GetValueOrDefault(deed) + 1;
        EndWait();
        return true;
    }

    /// <summary>Marks the player as occupied: by a story, a battle or a tutorial.</summary>
    public void EndWait()
    {
        LongestWaitSeconds = Math.Max(LongestWaitSeconds, game.SecondsPlayed - _waitingSince);
        _waitingSince = game.SecondsPlayed;
    }

    /// <summary>Lists the deeds since the last call.</summary>
    public string TurnPage()
    {
        var page = string.Join(", ", _deeds.Select(deed => $"{deed.Value} {deed.Key}"));
        _deeds.Clear();
        return page;
    }
}
