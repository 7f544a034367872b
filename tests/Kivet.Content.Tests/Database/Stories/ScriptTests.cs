/*
 * Feeds small stories to ScriptReader and StoryRules and checks what they refuse or work out. A
 * test gives only the body of a story; Read wraps it in a fixed header and ending, parses it
 * against a small cast and then checks its rules. A refusal may come from either stage, as both
 * throw ContentException. The other tests look at the best possible score and at the numbers and
 * role names of the steps.
 */
using Kivet.Content.Database.Stories;

namespace Kivet.Content.Tests;

public sealed class ScriptTests
{
    private const string Header = "title: t/kind: review/due: community 1, day 2, 9:00/resident: Ann/briefing: b/---/scene office/";
    private const int HeaderLines = 7;

    // A last line that fills the bar, so that each case breaks one rule only.
    private const string Finale = "/== last/Ann calm: thanks/Ann: bye/  favour +5/  end done";

    /// <summary>
    /// Eve has to stay out of this cast, because one case relies on her being unknown.
    /// </summary>
    private static readonly Cast s_cast = new()
    {
        Residents = new() { ["Ann"] = "ann", ["Bob"] = "bob" },
        Others = new() { ["Me"] = "manager" },
        Scenes = ["office"],
    };

    /// <summary>
    /// The numbers count lines of the body from 1. An arrow to a missing label is reported at the
    /// arrow itself, here 2, but a closed loop at the spoken line inside it: in the trap case that
    /// is 5, between the label on 4 and the arrow on 6.
    /// </summary>
    [Theory]
    [InlineData("Ann: a/  -> nowhere", 2, "no label 'nowhere'")]
    [InlineData("Ann: a/  -> last/Ann: b", 3, "nothing leads")]
    [InlineData("Ann: a/  ? x -> last/  ? y -> trap/== trap/Ann: b/  -> trap", 5, "no way leads")]
    [InlineData("Ann: a/  ? x -> last", 1, "2 places")]
    [InlineData("Eve: a", 1, "not in the cast")]
    [InlineData("Ann smug: a", 1, "'smug' is not one of")]
    [InlineData("Ann: at 9:30", 1, "split the cell")]
    [InlineData("* a/Ann: b/  ? x -> last/  ? y -> last", 1, "narration is followed")]
    [InlineData("Ann: a/  verdict -> last, last", 1, "must pass a 'stage'")]
    [InlineData("Ann: a/  stage s/Ann: b/  again -> last, last", 3, "must pass a choice")]
    [InlineData("Ann: a/  ? x -> paid/  ? y -> last/== paid/Ann: b/  gold 5", 5, "paid twice")]
    [InlineData("== top/Ann: a/Ann: b/  gold 5/Ann: c/  ? x -> top/  ? y -> last", 3, "in a loop")]
    [InlineData("Ann: a/  stage s/Ann: b/  gold 5/Ann: c/  verdict -> last, last", 3, "before a take-back")]
    [InlineData("Ann: a/Bob: b/Me: c/  favour +1", 3, "last one seen")]
    [InlineData("Ann sad: a/Ann happy: b/  favour +1", 2, "cannot change")]
    [InlineData("Me: a/  search Bob/  clue mud left [m]/  clue key left [k]", 1, "share a spot")]
    [InlineData("Me: a/  search Bob/  clue mud left [m]/  paper form p", 4, "paper comes before")]
    [InlineData("Me: a/Me: b/  search Bob/  lesson 7/  clue mud left [m]/  clue key right [k] -> last", 2, "first clue must lead on")]
    [InlineData("Me: a/  search Bob/  clue mud left [m]/Ann: b/  hurry 5 -> last, last", 4, "can follow a search")]
    public void A_story_that_could_not_be_played_is_refused_at_its_line(string body, int line, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Read(body));

        Assert.StartsWith($"100-test.story({HeaderLines + line})", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void The_bar_is_as_long_as_the_best_way_and_counts_the_residents_share_of_a_pair()
    {
        // The way through small earns 50 and the finale 5, which makes 55; the way through big
        // makes only 25. Bob's +1 stays out because the story's resident is Ann, and the choice
        // that leads back to top must not keep the search from ending.
        var story = Read("== top/Ann: a/  ? x -> top/  ? y -> fork/== fork/Ann: b/  ? x -> small/  ? y -> big"
            + "/== small/Ann: c/Ann: d/  favour +50, Bob +1/  -> last/== big/Ann: e/Ann: f/  favour +20");

        Assert.Equal(55, story.Best(StoryRows.BarFavour));
    }

    [Fact]
    public void A_lesson_keeps_its_number_and_its_points_leave_with_the_next_line()
    {
        var story = Read("Ann: hi/Me: a/  search Bob/  lesson 102/  clue mud left [m] -> found/== found/Me: b");

        // The search step claims 102 for its lesson, so the steps after it take 101, 103 and 104
        // and skip the number in use.
        Assert.Equal([100, 102, 101, 103, 104], story.Steps.Select(step => step.Id));
        // The range covers the search step 102 and the line after it, 101.
        Assert.Equal(["Search_102", "bob_calm_100"], story.Steps[1..3].Select(step => TemplateNames.Role(story, step)));
    }

    private static Story Read(string body)
    {
        // Reading must come first, since the rules work on the parsed story.
        var story = ScriptReader.Read("100-test.story", (Header + body + Finale).Split('/'), s_cast);
        new StoryRules(story).Check();
        return story;
    }
}
