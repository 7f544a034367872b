/*
 * Ends the game at awkward moments and checks what the next run finds. Kill drops everything not
 * yet stored, while LeaveAndReturn takes either that way or an orderly one. Most tests act, leave
 * at once and compare the new run with values noted before, so that a step is neither lost nor
 * done twice. Where the disk itself matters, Stored reads the saved rows rather than the game's
 * own figures.
 */
using System.Globalization;
using Kivet.Game.Tests.Community;
using Microsoft.Data.Sqlite;

namespace Kivet.Game.Tests.Clock;

public sealed class SavingTests
{
    [Fact]
    public void A_kill_loses_at_most_fifteen_seconds()
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        game.Run(20).Player.user_gold += 500;
        var (seconds, gold) = (game.Clock.GetCurrentSec(), game.Player.user_gold);

        // Just over fifteen seconds pass, so one regular save must have fallen after the gold was
        // added, wherever the interval stood.
        game.Run(15.1f).KillAndReturn();

        Assert.True(game.Clock.GetCurrentSec() >= seconds);
        Assert.Equal(gold, game.Player.user_gold);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_game_killed_while_minimised_keeps_what_was_played_just_before(int level, bool storesTheExit)
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(level), NoStories);
        var exitBefore = Stored<string>(game, "exit_time FROM user_exit_onhook");
        game.Run(16).CountTo(1).Collect();
        // Makes sure that the collected coins are not on the disk yet. Otherwise the pause below
        // would have nothing to prove.
        Assert.NotEqual(game.Player.user_gold, Stored<int>(game, "user_gold FROM User"));

        game.Game.Pause(true);
        var (gold, seconds, leftAt) = (game.Player.user_gold, game.Clock.GetCurrentSec(), StoredTime.Of(DeviceClock.Now));
        game.Kill();

        Assert.Equal((gold, seconds), (Stored<int>(game, "user_gold FROM User"), Stored<double>(game, "user_seconds FROM User")));
        // Leaving stores the exit time only from level 2, where idle income opens. At level 1 the
        // old value has to stay.
        Assert.Equal(storesTheExit ? leftAt : exitBefore, Stored<string>(game, "exit_time FROM user_exit_onhook"));
    }

    [Fact]
    public void Minimised_on_the_title_screen_the_game_lets_go_of_its_save()
    {
        using var game = GameDriver.AtTitle();
        var save = Path.Combine(game.DataFolder, MainUIStarter.dbFileName);
        // SQLite keeps recent writes in this side file while the database is open, and removes it
        // when the last connection closes cleanly.
        Assert.True(File.Exists(save + "-wal"));

        game.Game.Pause(true);

        // All of it lies in the one file, which another program may read as it is.
        Assert.False(File.Exists(save + "-wal"));
        // Without pooling the connection really closes at the end of the test, so it does not hold
        // the file that is to be cleaned up.
        using var other = new SqliteConnection($"Data Source={save};Pooling=False");
        other.Open();
        using var count = new SqliteCommand("SELECT COUNT(*) FROM User", other);
        Assert.Equal(1L, count.ExecuteScalar());
    }

    [Fact]
    public void A_kill_on_the_first_morning_does_not_begin_the_day_twice()
    {
        using var game = GameDriver.AfterTutorial().KillAndReturn();

        Assert.Equal((1, 1, 1), (game.Count("user_fix_records"), game.Count("user_reviewevent"), game.Player.chapter_one_days));
    }

    [Fact]
    public void A_kill_after_a_purchase_keeps_both_the_level_and_its_price()
    {
        using var game = GameDriver.AfterTutorial();
        var gold = game.Player.user_gold;

        // The kill comes right after the tap, too soon to count on a regular save, so the purchase
        // must store level, price and experience itself.
        game.Tap("OpenSheshi").Run(1).Tap("BuildLevelupBtn").Step().KillAndReturn();

        Assert.Equal((2, gold - 50, 6), (game.Clock.Building(1, 6).level, game.Player.user_gold, game.Player.user_exp));
    }

    [Fact]
    public void A_kill_after_a_claim_neither_loses_nor_repeats_its_reward()
    {
        using var game = GameDriver.AfterTutorial("UPDATE main_quest_total SET is_complete = 1 WHERE id = 1");
        var gold = game.Player.user_gold;

        // The second tap tries to claim again after the return. Only one reward of 60 may have
        // been paid.
        game.Tap("Button_MainQuest").Step().KillAndReturn().Tap("Button_MainQuest");

        Assert.Equal(gold + 60, game.Player.user_gold);
    }

    [Fact]
    public void A_save_that_fails_halfway_stores_nothing()
    {
        using var game = GameDriver.AfterTutorial();
        // FAIL stops the statement but leaves the transaction open and its earlier writes in
        // place. The building's new level therefore stays out only if the save itself rolls back.
        game.Sql("CREATE TRIGGER full_disk BEFORE UPDATE ON User BEGIN SELECT RAISE(FAIL, 'disk full'); END");
        game.Clock.Building(1, 6).level = 9;

        // Twenty seconds hold one regular save, hence exactly one error.
        Assert.Single(game.CollectErrors(() => game.Run(20)));

        Assert.Equal(1, game.Query<int>("SELECT level FROM user_produtionunit WHERE id = 1"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_unread_summary_comes_back_once_and_then_the_next_day_begins_once(bool killed)
    {
        using var game = GameDriver.AfterTutorial(LeftAt(day: 2, hour: 17), NoStories).EndDay();

        game.LeaveAndReturn(killed).Run(5);
        Assert.Equal("2", game.TextOf("TextPro_Day"));
        // Day 3 begins at two full days of seconds. The clock has to wait there while the summary
        // is open, even though the game ran for five seconds.
        Assert.Equal(2 * TimeManageController.OneDay_in_sec, game.Clock.GetCurrentSec());

        game.CloseSummary().KillAndReturn();
        Assert.Equal([EnumUIType.MainUIWnd], game.OpenWindows);
        Assert.Equal((3, 1), (game.Clock.GetCurrentGtDay(), game.Player.chapter_one_days));
        // A second record for day 3 would mean that the kill made the day begin again.
        Assert.Equal(1, game.Count("user_fix_records WHERE game_day = 3"));
        // The new day must also work: its breakdown has to arrive on time after all the restarts.
        Assert.Equal(BuildingState.BuildingBreak, game.SkipTo(8, 15).StateOf(1, 6));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_evenings_story_follows_its_summary_also_in_a_later_run(bool killed)
    {
        using var game = GameDriver.AfterTutorial(NoStories).EndDay().Run(20);

        game.LeaveAndReturn(killed).CloseSummary();

        Assert.True(game.IsOpen(EnumUIType.ReviewUIWnd));
    }

    [Fact]
    public void Kills_among_the_days_missed_reviews_still_lead_through_them_to_its_summary()
    {
        // The stories are left in here, so skipping to the evening leaves a review missed, and the
        // day ends in a note before its summary.
        using var game = GameDriver.AfterTutorial().EndDay().KillAndReturn();
        // The fixed seed makes the reader's choices the same in every run.
        var reader = new StoryReader(game, new Random(1));
        Assert.True(game.IsOpen(EnumUIType.DayEndingNoteWin));

        reader.ReadUntil(() => game.IsOpen(EnumUIType.ReviewUIWnd));
        // Twenty seconds let a regular save fall in the middle of the review, so the next run
        // starts from a half-finished evening.
        game.Run(20).KillAndReturn();
        reader.ReadUntil(() => game.IsOpen(EnumUIType.DayEndWin));
        game.KillAndReturn();

        // The summary counts one review, so the one interrupted by the kill was not counted twice.
        Assert.True(game.Says("审核任务1次"));
        Assert.Equal(TimeManageController.OneDay_in_sec, game.Clock.GetCurrentSec());
    }

    [Fact]
    public void A_kill_just_as_the_summary_closed_does_not_bring_it_back()
    {
        // The restart makes this a summary that was brought back from the save, not the one first
        // shown in the evening.
        using var game = GameDriver.AfterTutorial(LeftAt(day: 2, hour: 17), NoStories).EndDay().Restart().Step();

        game.CloseSummary().Kill();
        game.Start().Enter().Step();

        Assert.Equal([EnumUIType.MainUIWnd], game.OpenWindows);
        // The window list alone could hide a summary still due to open later, so the pending mark
        // is checked as well.
        Assert.False(game.Clock.IsDayEndPending);
    }

    [Fact]
    public void The_play_time_stop_saves_and_asks_to_quit()
    {
        using var game = GameDriver.AfterTutorial();
        game.Player.user_gold = 777;

        // The stop runs as a routine over several frames, so the test waits for the wish to quit
        // before it looks for the saved gold.
        game.Clock.StartRoutine(game.Clock.ChildGameQuit());
        game.RunUntil(() => game.Game.WantsToQuit, atMostSeconds: 3);

        Assert.Equal(777, game.Query<int>("SELECT user_gold FROM User"));
    }

    /// <summary>A value as it lies on the disk.</summary>
    private static T Stored<T>(GameDriver game, string columnFromTable) =>
        (T)Convert.ChangeType(game.StoredRows("SELECT " + columnFromTable)[0][0], typeof(T), CultureInfo.InvariantCulture);
}
