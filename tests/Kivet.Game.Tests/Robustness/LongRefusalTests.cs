using System.Diagnostics;

namespace Kivet.Game.Tests.Robustness;

public sealed class LongRefusalTests
{
    private const int Hours = 3;

    [Fact]
    public void Hours_of_a_full_disk_cost_no_more_time_or_memory_than_hours_of_a_working_one_and_are_stored_once_room_is_made()
    {
        // Each is played twice and the better taken, so that the machine's other work does not pass for the game's.
        var working = Best(Play(full: false), Play(full: false));
        var full = Best(Play(full: true), Play(full: true));

        Assert.InRange(full.SlowestFrame, 0, 0.05);
        Assert.InRange(full.Heap, 0, working.Heap * 1.2);
        Assert.InRange(full.Seconds, 0, working.Seconds * 1.5);
    }

    /// <summary>Plays a grown company for some hours on a disk that is full from the first minute on, if asked.</summary>
    private static Cost Play(bool full)
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(10), Rich, AllPlotsBuilt, LeftAt(day: 2, hour: 7));
        PlayFor(game, 60);
        if (full)
        {
            game.FillTheDatabase();
        }

        // The first hour settles what the runtime compiles and tunes; the hours after it are what a long spell costs.
        PlayFor(game, 3600);
        var clock = Stopwatch.StartNew();
        var slowest = 0.0;
        var last = clock.Elapsed.TotalSeconds;
        GameDriver.FrameStepped += Time;
        try
        {
            PlayFor(game, (Hours - 1) * 3600);
        }
        finally
        {
            GameDriver.FrameStepped -= Time;
        }

        var cost = new Cost(clock.Elapsed.TotalSeconds, slowest, GC.GetTotalMemory(forceFullCollection: true));
        Assert.Equal(full, SaveTrouble.Failing);

        // Everything played is stored by the first save after room is made.
        game.ClearTheDisk().Run(2);
        Assert.False(SaveTrouble.Failing);
        game.Game.Pause(true);
        var played = (game.Player.user_gold, game.Player.user_seconds);
        game.Kill();
        Assert.Equal(played, (Convert.ToInt32(Stored(game, "user_gold")), Convert.ToDouble(Stored(game, "user_seconds"))));
        return cost;

        void Time(GameDriver _)
        {
            var now = clock.Elapsed.TotalSeconds;
            slowest = Math.Max(slowest, now - last);
            last = now;
        }
    }

    private static Cost Best(Cost one, Cost other) => new(
        Math.Min(one.Seconds, other.Seconds), Math.Min(one.SlowestFrame, other.SlowestFrame), Math.Min(one.Heap, other.Heap));

    private static object Stored(GameDriver game, string column) => game.StoredRows($"SELECT {column} FROM User")[0][0];

    private static void PlayFor(GameDriver game, int seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            if (game.IsOpen(EnumUIType.DayEndWin))
            {
                game.CloseSummary();
            }

            game.Run(1);
        }
    }

    private sealed record Cost(double Seconds, double SlowestFrame, long Heap);
}
