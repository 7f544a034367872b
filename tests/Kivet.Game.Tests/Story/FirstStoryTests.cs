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
        Assert.Equal((false, 1), (game.IsShowing("ClearingGroup"), Settings.GetInt("guide500")));

        game.Tap(button);

        Assert.Equal((null, true), (reader.Window, game.IsOpen(EnumUIType.MainUIWnd)));
        Assert.Single(Scene.Get("GlobalGameTime").Components.OfType<TimeManageController>());
        game.RunUntil(() => !game.IsShowing("Opening_LoadingPanel") && game.OpenTutorial() is not null);
    }
}
