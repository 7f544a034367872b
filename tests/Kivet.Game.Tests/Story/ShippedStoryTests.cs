/*
 * Plays the stories in the game's data to their end by taps, and builds the templates that the
 * story art lists. A story with a rewarded row in base_emergency_ending opens in the emergency
 * window, any other in the review window. ReadToTheLastStep checks each step's bubble on the way
 * to StepType.End, where the caller checks the totals before the reader closes the story.
 * StoryTest's constructor makes a new game for each test case, but all the stories of the first
 * test share one.
 */
namespace Kivet.Game.Tests.Story;

public sealed class ShippedStoryTests : StoryTest
{
    private const int Readings = 3;

    [Fact]
    public void Every_story_can_be_read_to_its_end_by_taps_with_each_line_in_view()
    {
        // The result also holds 9000, the row that StoryTest inserts with a reward of 100. It does
        // no harm, as the list is only looked up and the loop takes its ids from
        // base_plot_category.
        var emergencies = Ids("SELECT group_concat(event_start_id) FROM base_emergency_ending WHERE reward_gold > 0");
        foreach (var story in Ids("SELECT group_concat(event_id) FROM base_plot_category"))
        {
            for (var reading = 0; reading < Readings; reading++)
            {
                ClueMemory.Forget(story);
                StoryWindow window = emergencies.Contains(story) ? StartEmergency(story) : StartReview(story);
                ReadToTheLastStep(window);
                if (window is ReviewUIWnd review)
                {
                    // SQLite's total() gives 0 where sum() gives NULL, so a story without clue
                    // goals has a limit of 0. A reading may miss goals, hence an upper bound and
                    // not an equality.
                    var goals = Game.Query<int>($"SELECT total(condition_gold) FROM base_review_clue WHERE start_eid = {story}");
                    Assert.True(review.finallyReward <= goals, $"Story {story} paid a goal twice.");
                    var resident = window.baseReviewDao!.endPointData.endRole;
                    Assert.True(review.currentFavor == 0 || resident == $"{review.favorCid}", $"Story {story} credits the wrong resident.");
                }

                Reader.ReadToEnd();
                Game.Run(0.1f);
            }
        }
    }

    // Both open with or move to a narrator's line followed by a figure's.
    [Theory]
    [InlineData(500)]
    [InlineData(MissingCat)]
    public void A_tap_where_continue_first_stood_goes_on_at_every_line(int story)
    {
        var window = story == MissingCat ? (StoryWindow)StartEmergency(story) : StartReview(story);
        // Taken once, before the first tap, so that each later line is measured against the first
        // place and not against the line before.
        var place = window.Control("continue_btn").ScreenCentre;
        var lines = 0;
        Reader.ReadUntil(() =>
        {
            // The condition itself taps through a run of lines, which leaves the reader only the
            // steps where this loop stops, such as choices.
            while (window.CurrentStepType is StepType.Talk or StepType.Narration && Game.TextOf("continue_btn") == "继续")
            {
                var step = StepId;
                Assert.Equal(place, window.Control("continue_btn").ScreenCentre);
                Game.TapAt(place);
                Assert.True(step != StepId, $"A tap where 继续 stood left step {step} as it was.");
                lines++;
            }

            return window.CurrentStepType == StepType.End;
        });

        Assert.True(lines > 5);
    }

    [Fact]
    public void Every_template_that_a_step_names_can_be_built()
    {
        var art = Resources.Data<StoryArt>(StoryArt.DataPath);
        var paths = art.Roles.Keys.Concat(art.Scenes.Keys).Select(name => StoryWindow.ModelFolder + name)
            .Concat(art.Bubbles.Keys.Select(name => StoryWindow.BubbleFolder + name))
            .Concat(art.Papers.Keys.Select(name => HighLightPointModel.SWPath + name));

        Assert.All(paths, path => Assert.NotNull(Resources.FindTemplate(path)));
        Game.Step();
    }

    private static void AssertFullSize(Label label) =>
        Assert.True(!label.Owner.IsActiveInScene || label.Layout.FontSize == label.FontSize, $"There is no room for {label.Text}");

    /// <summary>
    /// "500,5400" becomes [500, 5400]. An empty piece makes int.Parse throw, so the query must
    /// match at least one row.
    /// </summary>
    private List<int> Ids(string query) => [.. Game.Query<string>(query).Split(',').Select(int.Parse)];

    private void ReadToTheLastStep(StoryWindow window)
    {
        // The condition can be asked again while a step stands; remembering the id checks each
        // step once, the last one included.
        var checkedStep = 0;
        Reader.ReadUntil(() =>
        {
            if (checkedStep != StepId)
            {
                checkedStep = StepId;
                var bubble = window.Control("ConversationPanel").Children[^1];
                Assert.True(bubble.IsActiveInScene, $"The line of step {StepId} is hidden.");
                Assert.Equal(window.baseReviewDao!.conversionData.Text, bubble.GetText());
                Assert.Equal(window.baseReviewDao.conversionData.Position + "(Clone)", bubble.Name);
                Assert.All(bubble.AllInBranch<Label>().Concat(window.Control("Buttons").AllInBranch<Label>()), AssertFullSize);
            }

            return window.CurrentStepType == StepType.End;
        });
    }
}
