/*
 * Takes a new player's game through its opening, from the tutorial's story to the hub and on to
 * the first emergency. Each test owns its game and disposes of it, and gives the reader a fixed
 * random seed so that a run can be repeated. FollowTutorial handles the guided taps, and the
 * reader takes over whenever a story is open.
 */
namespace Kivet.Game.Tests.Story;

public sealed class FirstStoryTests
{
    [Theory]
    [InlineData("EndAllBtn")]
    [InlineData("Closebtn")]
    public void Ending_the_tutorials_story_starts_the_clock_and_opens_the_hub_in_the_same_frame(string button)
    {
        using var game = TutorialOpenings.FirstRun();
        var reader = new StoryReader(game, new Random(1));
        game.FollowTutorial();
        reader.ReadUntil(StepType.None);
        Assert.True(game.IsShowing("role_pos_M/GuideHand"));
        reader.ReadUntil(StepType.End);
        // The tutorial counts as done on reaching the end step, before either button is tapped,
        // and no result panel appears.
        Assert.Equal((false, 1), (game.IsShowing("ClearingGroup"), Settings.GetInt("guide500")));

        game.Tap(button);

        // No frame is run between the tap and these checks, so a hub opened one step late would
        // fail.
        Assert.Equal((null, true), (reader.Window, game.IsOpen(EnumUIType.MainUIWnd)));
        Assert.Single(Scene.Get("GlobalGameTime").Components.OfType<TimeManageController>());
        game.RunUntil(() => !game.IsShowing("Opening_LoadingPanel") && game.OpenTutorial() is not null);
    }

    [Fact]
    public void A_new_player_gets_from_the_title_through_the_first_evening_to_an_emergency_on_the_map_by_taps_alone()
    {
        using var game = TutorialOpenings.FirstRun();
        var reader = new StoryReader(game, new Random(2));
        game.FollowTutorial();
        reader.ReadToEnd();
        game.RunUntil(() => game.OpenTutorial() is not null).FollowTutorial();

        // The evening goes from the note through the review to the summary, in that order, and the
        // summary's button leads straight to story 1600.
        game.RunUntil(() => game.IsOpen(EnumUIType.DayEndingNoteWin)).Step().Tap("OpenReviewBtn").Step(2);
        reader.ReadUntil(() => game.IsOpen(EnumUIType.DayEndWin));
        game.Run(1).Tap("GenericBtn_Normal").Step();
        Assert.Equal(1600, reader.Window?.StartEventId);
        reader.ReadToEnd();

        game.RunUntil(() => game.IsShowing("citizen_role")).Tap("citizen_role").Run(0.3f).Tap("okButton");
        Assert.IsType<EmergencyUIWnd>(reader.Window);
        reader.ReadToEnd();
        // The resident leaves the map once the emergency is over, so it cannot be started twice.
        Assert.False(game.Step().IsShowing("citizen_role"));
        Assert.Equal(2, game.Count("user_reviewevent WHERE is_complete = 1"));
    }
}
