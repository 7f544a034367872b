/*
 * Plays one seeded game and reduces it to printed figures and a pass or fail. Run enters the game
 * and hands it to Play, which collects errors while TryToFinish drives the playthrough. Observe is
 * passed along as the stopping condition, and also notes milestones and prints days as they pass.
 */
using System.Diagnostics;

namespace Kivet.Harness;

/// <summary>Plays a new game to its end, and prints a line for each game day and then the figures by which its pace is judged.</summary>
internal sealed class PlaythroughCommand(GameDriver game, Playthrough play)
{
    private int _day = 1;
    private double? _secondCommunityAt;

    private double Minutes => game.SecondsPlayed / 60;

    /// <returns>False if the player got stuck or the game logged an error.</returns>
    public static bool Run(int seed)
    {
        using var game = GameDriver.AtTitle(seed).Enter();
        return new PlaythroughCommand(game, new Playthrough(game, seed)).Play();
    }

    private bool Play()
    {
        var watch = Stopwatch.StartNew();
        var finished = false;
        // The lambda carries the result out through finished, so it must have run before the
        // return below reads it.
        var errors = game.CollectErrors(() => finished = TryToFinish());
        foreach (var error in errors.Distinct())
        {
            Console.Error.WriteLine(error);
        }

        play.Diary.EndWait();
        Console.WriteLine($"quests_left {Playthrough.QuestsLeft}");
        Console.WriteLine($"battle_levels_left {Playthrough.BattleLevelsLeft}");
        // Counts repeats too, although each distinct error is printed once above.
        Console.WriteLine($"errors {errors.Count}");
        // Prints NaN if the second community was never reached.
        Console.WriteLine($"minutes_to_second_community {_secondCommunityAt ?? double.NaN:0.0}");
        Console.WriteLine($"minutes_total {Minutes:0.0}");
        Console.WriteLine($"longest_wait_minutes {play.Diary.LongestWaitSeconds / 60:0.0}");
        // Game seconds per real second: 7200 played in 60 gives 120.
        Console.WriteLine($"speed {game.SecondsPlayed / watch.Elapsed.TotalSeconds:0}");
        return finished && errors.Count == 0;
    }

    private bool TryToFinish()
    {
        try
        {
            play.PlayUntil(Observe);
            return true;
        }
        catch (TimeoutException stuck)
        {
            var picture = Path.Combine(Path.GetTempPath(), $"kivet-stuck-{Environment.ProcessId}.png");
            game.SavePng(picture);
            Console.Error.WriteLine($"{stuck.Message} The screen is in {picture}.");
            return false;
        }
        finally
        {
            // Observe prints a day only once the next has begun, so the last one is printed here,
            // even after a timeout.
            PrintDay();
        }
    }

    private bool Observe()
    {
        // Once set, the time is kept, because ??= no longer evaluates its right side.
        _secondCommunityAt ??= game.Player.unlock_new_community_num > 1 ? Minutes : null;
        if (game.Clock.GetCurrentGtDay() > _day && !game.Clock.IsDayEndPending)
        {
            PrintDay();
            // Goes up by one per call, so a jump of two days is printed over two calls.
            _day++;
        }

        return play.HasClaimedEveryQuest && Playthrough.BattleLevelsLeft == 0;
    }

    private void PrintDay() => Console.WriteLine(
        $"day {_day,2}  minute {Minutes,3:0}  company {game.Player.user_level,2}  quests left {Playthrough.QuestsLeft,3}  "
        + $"battles left {Playthrough.BattleLevelsLeft,2}  gold {game.Player.user_gold,8}  | {play.Diary.TurnPage()}");
}
