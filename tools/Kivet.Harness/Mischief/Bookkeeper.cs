namespace Kivet.Harness;

/// <summary>Notes the player's standing after every frame, so that what a kill leaves behind can be held against it.</summary>
public sealed class Bookkeeper : IDisposable
{
    /// <summary>The game saves every 15 s, on the first frame after they have passed.</summary>
    private const double MostSecondsLost = 15.1;

    private readonly Queue<(double At, Standing Standing)> _notes = [];

    public Bookkeeper() => GameDriver.FrameStepped += Note;

    /// <summary>The standings that a kill at this moment may fall back to, oldest first. There are none before the clock exists.</summary>
    public IReadOnlyList<Standing> LastSeconds => [.. _notes.Select(note => note.Standing)];

    /// <summary>Throws unless the running game's save is one that these seconds of play could have left.</summary>
    public static void CheckSave(IReadOnlyList<Standing> lastSeconds)
    {
        var saved = Standing.Saved();
        if (lastSeconds.Count > 0 && Discrepancy(saved, lastSeconds) is { } fault)
        {
            throw new InvalidOperationException(
                $"A kill {fault}.\n  15 s before: {lastSeconds[0]}\n  at the kill: {lastSeconds[^1]}\n  saved: {saved}");
        }
    }

    public void Dispose() => GameDriver.FrameStepped -= Note;

    private static string? Discrepancy(Standing saved, IReadOnlyList<Standing> lastSeconds)
    {
        if (saved.ClockSeconds < lastSeconds[0].ClockSeconds || saved.ClockSeconds > lastSeconds[^1].ClockSeconds)
        {
            return "moved the clock too far";
        }

        if (saved.Gold < lastSeconds.Min(standing => standing.Gold) || saved.Meat < lastSeconds.Min(standing => standing.Meat))
        {
            return "lost too much";
        }

        if (saved.Claims != lastSeconds[^1].Claims)
        {
            return "forgot a claim or a purchase";
        }

        var paidAt = Enumerable.Range(1, lastSeconds.Count - 1).LastOrDefault(frame =>
            lastSeconds[frame].Claims != lastSeconds[frame - 1].Claims && lastSeconds[frame].Purse != lastSeconds[frame - 1].Purse);
        var purses = lastSeconds.Select(standing => standing.Purse).ToList();

        // A save in the middle of a frame may hold a purse that no frame ended with.
        return purses.LastIndexOf(saved.Purse) is >= 0 and var heldAt && heldAt < paidAt
            ? "parted a claim or a purchase from its payment"
            : null;
    }

    private void Note(GameDriver game)
    {
        if (TimeManageController.Current is not { } clock)
        {
            _notes.Clear();
            return;
        }

        if (_notes.Count == 0)
        {
            _notes.Enqueue((game.SecondsPlayed, Standing.Saved()));
        }

        _notes.Enqueue((game.SecondsPlayed, Standing.Live(clock)));
        while (_notes.Peek().At < game.SecondsPlayed - MostSecondsLost)
        {
            _notes.Dequeue();
        }
    }
}
