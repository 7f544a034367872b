using System.Diagnostics;

namespace Kivet.Harness;

/// <summary>
/// A grown company played for some hours, on a disk that is full from the first minute on if asked, and then given room:
/// the bench times it, and the tests count what it kept and tried meanwhile.
/// </summary>
/// <param name="Seconds">The real time that the hours after the first took to play.</param>
/// <param name="SlowestFrame">The longest frame in those hours, in real seconds.</param>
/// <param name="Heap">The live heap at their end, in bytes.</param>
/// <param name="FailedToTheEnd">Whether saves were still refused when room was made.</param>
/// <param name="SavesTried">How often a save opened the file from the first minute to the moment room was made.</param>
/// <param name="WritesReplayed">The writes that the first save after it ran one by one on the file.</param>
/// <param name="Played">The gold and game seconds that had been played when the game was killed, soon after.</param>
/// <param name="Stored">The gold and game seconds that the file then held.</param>
public sealed record HoursOfPlay(
    double Seconds,
    double SlowestFrame,
    long Heap,
    bool FailedToTheEnd,
    int SavesTried,
    int WritesReplayed,
    (int Gold, double Seconds) Played,
    (int Gold, double Seconds) Stored)
{
    public const int Hours = 3;

    public static HoursOfPlay On(bool fullDisk)
    {
        using var game = GameDriver.AfterTutorial(Saves.CompanyAt(10), Saves.Rich, Saves.AllPlotsBuilt, Saves.LeftAt(day: 2, hour: 7));
        game.Idle(60);
        var opens = game.SaveFileOpens;
        if (fullDisk)
        {
            game.FillTheDatabase();
        }

        // The first hour settles what the runtime compiles and tunes; the hours after it are what a long spell costs.
        game.Idle(3600);
        var clock = Stopwatch.StartNew();
        var slowest = 0.0;
        var last = 0.0;
        GameDriver.FrameStepped += Time;
        try
        {
            game.Idle((Hours - 1) * 3600);
        }
        finally
        {
            GameDriver.FrameStepped -= Time;
        }

        var seconds = clock.Elapsed.TotalSeconds;
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        var failed = SaveTrouble.Failing;
        var tried = game.SaveFileOpens - opens;
        var replayed = game.WritesReplayed;

        game.ClearTheDisk().Run(2);
        replayed = game.WritesReplayed - replayed;
        game.Pause(true);
        var played = (game.Player.user_gold, game.Player.user_seconds);
        game.Kill();
        var stored = game.StoredRows("SELECT user_gold, user_seconds FROM User")[0];
        return new(seconds, slowest, heap, failed, tried, replayed, played, (Convert.ToInt32(stored[0]), Convert.ToDouble(stored[1])));

        void Time(GameDriver _)
        {
            var now = clock.Elapsed.TotalSeconds;
            slowest = Math.Max(slowest, now - last);
            last = now;
        }
    }
}
