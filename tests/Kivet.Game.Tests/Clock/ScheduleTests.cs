/*
 * Checks how the clock carries out the events planned for a day: breakdowns, reviews and
 * emergencies. Each test hands its seed SQL to the driver as the game is built, moves time on with
 * Run or SkipTo, then reads the clock, the screen or the user_reviewevent table.
 */
namespace Kivet.Game.Tests.Clock;

public sealed class ScheduleTests
{
    private const string Emergency = "emergency_id = 'wen_nuan:spawn_3:5400', emergency_event_time = '9:00'";

    [Fact]
    public void A_save_resumes_at_its_time_and_stands_still_behind_a_window()
    {
        using var game = GameDriver.AfterTutorial(LeftAt(day: 4, hour: 8, minute: 7), CompanyAt(2));
        Assert.Equal((4, 8, 7), (game.Clock.GetCurrentGtDay(), game.Clock.GetCurrentGtHour(), game.Clock.GetCurrentGtMin()));
        Assert.Equal(0, game.Count("user_reviewevent"));

        // Thirty seconds make one game hour, so 8:07 becomes 9:07, and the extra 0.1 s carries the
        // clock past the boundary. The second thirty pass behind the window and must add nothing.
        game.Run(30.1f).Tap("GenericBtn_Sign").Run(30);
        Assert.Equal(("9", "07"), (game.TextOf("ghour_text"), game.TextOf("gmin_text")));

        game.Tap("Closebtn").Run(30);
        Assert.Equal(10, game.Clock.GetCurrentGtHour());
    }

    [Fact]
    public void Buildings_break_at_their_minutes_unless_they_are_locked()
    {
        // Ids and times pair up by position: 3 at 9:30, 9 at 10:00, 5 at 14:00. The 10:00 entry
        // belongs to a locked building and must raise no change, so only buildings 6 and 7 are
        // collected.
        using var game = GameDriver.AfterTutorial(Scheduled(1, 1, "fix_event_id = '3;9;5', fix_event_time = '9:30;10:00;14:00'"));
        List<int> broken = [];
        game.Clock.onBuildFixEventChange += (_, _, building) => broken.Add(building);

        game.SkipTo(9, 20);
        Assert.Empty(broken);
        game.SkipTo(9, 30);
        Assert.Equal([6], broken);
        game.SkipTo(14);
        Assert.Equal([6, 7], broken);

        game.KillAndReturn();
        Assert.Equal(BuildingState.BuildingBreak, game.StateOf(1, 7));
        Assert.Equal(5, game.Clock.Building(1, 7).buildingSpecialEventDAO.eventId);
    }

    [Fact]
    public void A_finished_review_is_never_scheduled_again()
    {
        using var game = GameDriver.AfterTutorial(
            "INSERT INTO user_reviewevent (review_or_emergency, review_event_id, is_complete) VALUES (1, 1000, 1)",
            Scheduled(1, 1, "review_id = '1000;1100', review_event_time = '7:00;8:00'"));

        // Times are stored as minutes since midnight: 8:00 is 8 * 60 = 480. Had review 1000 been
        // planned again, its unfinished row would join this list.
        Assert.Equal("1100 at 480.0", game.Query<string>(
            "SELECT group_concat(review_event_id || ' at ' || review_event_time) FROM user_reviewevent WHERE NOT is_complete"));
    }

    [Fact]
    public void An_emergency_waits_while_its_map_is_hidden_and_lapses_at_the_days_end()
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(5), NoStories, Scheduled(1, 1, Emergency));
        // Leaving before 9:00 means the emergency falls due while its own map is hidden.
        game.Tap("cun_2_btn").SkipTo(9);
        Assert.Equal("Comm002(Clone)", game.Clock.CommObj?.Name);
        Assert.False(game.IsShowing("wen_nuan"));

        game.Tap("cun_1_btn").SkipTo(10);
        Assert.Equal("Comm001(Clone)", game.Clock.CommObj?.Name);
        Assert.True(game.IsShowing("Comm001/wen_nuan"));

        game.Tap("cun_2_btn").EndDay().CloseSummary();
        Assert.False(game.IsShowing("Comm001/wen_nuan"));
        Assert.Equal(0, game.Count("user_reviewevent WHERE NOT is_complete"));
    }
}
