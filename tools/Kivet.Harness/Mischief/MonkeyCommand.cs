namespace Kivet.Harness;

/// <summary>Sets the monkey on a new game, or on a copy of an existing data folder.</summary>
internal static class MonkeyCommand
{
    private const int UsualMoves = 5000;

    /// <param name="arguments">The seed, the number of moves and the data folder, as far as they are given.</param>
    /// <returns>False if the game broke.</returns>
    public static bool Run(string[] arguments)
    {
        var seed = arguments.Length > 0 ? int.Parse(arguments[0]) : 1;
        var moves = arguments.Length > 1 ? int.Parse(arguments[1]) : UsualMoves;
        using var game = new GameDriver(seed);
        if (arguments.Length > 2)
        {
            DataFolderCopy.Of(arguments[2]).WriteTo(game.DataFolder);
            game.AtRealDate();
        }

        try
        {
            MonkeyRound.Play(game.Start().Enter(), seed, moves);
            Console.WriteLine($"seed {seed}: {moves} moves in {game.SecondsPlayed / 60:0} minutes, to day {game.Clock.GetCurrentGtDay()}");
            return true;
        }
        catch (InvalidOperationException fault)
        {
            Console.Error.WriteLine(fault.Message);
            var picture = Path.Combine(Path.GetTempPath(), $"kivet-monkey-{seed}.png");
            game.SavePng(picture);
            Console.Error.WriteLine($"Open: {string.Join(", ", game.OpenWindows)}. The screen is in {picture}.");
            return false;
        }
    }
}
