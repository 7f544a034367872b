/*
 * Checks a clue search, its paper and the lines its clues lead to. CheckSearch runs for a step
 * with a search after linking, because it follows ClueTargets and Results to see what the player
 * can reach from there.
 */
namespace Kivet.Content.Database.Stories;

public sealed partial class StoryRules
{
    private const int MaxPaperLines = 7;

    private void CheckSearch(Step step, Search search)
    {
        Require(step.Kind is StepKind.Talk or StepKind.SearchOnly, step, "a search belongs under a plain line");
        Require(search.Clues.Count > 0, step, "a search needs a clue");
        // The first half counts marks over all the story's searches of this person, where the same
        // mark on the same spot counts once. The second half catches such a double within this
        // search.
        Require(story.MarksOn(step.Figure!.Person).CountBy(clue => clue.Spot).All(spot => spot.Value == 1)
            && search.Clues.DistinctBy(clue => clue.Spot).Count() == search.Clues.Count, step, "two marks share a spot");
        if (search.Paper is { } paper)
        {
            Require(paper.Lines.Count <= MaxPaperLines, step, $"a paper holds {MaxPaperLines} lines at most");
            Require(paper.Points.Count() is > 0 and <= StoryRows.PointColumns, step, "a paper has one to six lines with a caption");
        }

        Require(search.LessonId == 0 || step != story.Steps[0], step, "the first line has the story's id, so it cannot be a lesson");

        // A used point stays used after a restart of the game, except for the first.
        Require(step.Kind == StepKind.Talk || search.Clues[0].Target is not null, step, "a lesson's first clue must lead on");

        // A clue leaves the search's controls up, and one that leads nowhere hides the bubbles' panel.
        foreach (var target in step.ClueTargets)
        {
            Require(target is { Kind: StepKind.Talk, Search: null }, target, "a clue leads to a plain line");
        }

        // Covers what follows the search itself as well as each clue's line. A clue's line may
        // return to the search, even one without a button, which the listed kinds would refuse.
        foreach (var next in step.ClueTargets.Append(step).SelectMany(other => other.Results))
        {
            Require(next.Kind is StepKind.Talk or StepKind.Choice or StepKind.End || next == step,
                next, "only a plain line, a choice or an end can follow a search or a clue's line");
        }
    }
}
