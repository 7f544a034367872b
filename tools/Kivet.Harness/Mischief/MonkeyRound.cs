namespace Kivet.Harness;

/// <summary>A monkey and a sensible player take turns, so that the monkey meets more of the game than it would reach alone.</summary>
public static class MonkeyRound
{
    private const int LongestTurn = 200;
    private const int MostSensibleSeconds = 120;

    /// <summary>Plays a game that is past its title screen, and throws at the first fault, with the moves that led to it.</summary>
    public static void Play(GameDriver game, int seed, int moves)
    {
        using var books = new Bookkeeper();
        var random = new Random(seed);
        var monkey = new Monkey(game, books, random.Next());
        try
        {
            while (moves > 0)
            {
                for (var turn = random.Next(LongestTurn); turn >= 0 && moves > 0; turn--, moves--)
                {
                    monkey.Move();
                    Watchdog.Check(game);
                }

                // The monkey takes over wherever the sensible player happens to be.
                var sensible = new Playthrough(game, random.Next());
                Watchdog.FindTheWayBack(game, sensible);
                var until = game.SecondsPlayed + random.Next(MostSensibleSeconds);
                sensible.PlayUntil(() => game.SecondsPlayed >= until);
            }
        }
        catch (Exception fault) when (fault is InvalidOperationException or TimeoutException)
        {
            var trail = string.Join('\n', monkey.Trail);
            throw new InvalidOperationException(
                $"Seed {seed}, at {game.SecondsPlayed:0.00} s: {fault.Message}\nThe monkey's last moves:\n{trail}", fault);
        }
    }
}
