/*
 * Checks a linked story before it is written and throws at the first broken rule, naming its line.
 * Check starts with the header, then proves that each step can be reached and can reach an end,
 * and only then looks at controls, rewards and searches. The flow rules share Walk, which collects
 * the steps reached from some starts; the caller's function sets the direction and where to stop.
 */
namespace Kivet.Content.Database.Stories;

/// <summary>What the story player takes for granted. It checks nothing itself, so a script that breaks a rule fails the build.</summary>
public sealed partial class StoryRules(Story story)
{
    private const int MaxGoals = 2;
    private static readonly TimeOnly s_earliest = new(6, 5);
    private static readonly TimeOnly s_earliestOnFirstDay = new(8, 0);
    private static readonly TimeOnly s_latest = new(17, 50);

    public void Check()
    {
        CheckHeader();
        var reachable = Walk([story.Steps[0]], step => step.Next);
        // Walks backwards from all the ends at once, so a step is in the set when at least one of
        // them can be reached from it.
        var ending = Walk(story.Steps.Where(step => step.Kind == StepKind.End), story.Before);
        foreach (var step in story.Steps)
        {
            Require(reachable.Contains(step), step, "nothing leads to this line");
            Require(ending.Contains(step), step, "no way leads from this line to an end");
        }

        // A second loop, because AlwaysFollows is true for a step that nothing leads to;
        // reachability must be settled for the whole story first.
        foreach (var step in story.Steps)
        {
            CheckControls(step);
            if (step.HasReward)
            {
                CheckReward(step);
            }

            if (step.Search is { } search)
            {
                CheckSearch(step, search);
            }
        }
    }

    private void CheckHeader()
    {
        var isEmergency = story.Kind == StoryKind.Emergency;
        Require(story.Title.Length > 0, "the header needs a title");
        Require(isEmergency || story.Briefing.Length > 0, "a review needs a briefing");
        Require(isEmergency || story.Gold == 0, "a review pays through its goals, not through 'gold' in the header");
        Require(!isEmergency || story.Resident is not null, "an emergency needs a resident");
        // Best looks at one way at a time, so gains on separate branches do not add up to fill the
        // bar.
        Require(story.Resident is null || story.Best(StoryRows.BarFavour) > 0, "no way through the story fills the resident's bar");
        Require(story.Steps.Count(step => step.Goal is not null) <= (isEmergency ? 0 : MaxGoals), "only a review has goals, two at most");
        Require(story.Steps[0].Scene is not null, story.Steps[0], "the first line needs a scene");
        if (story.Due is { } due)
        {
            // Only the first day of the first community starts later, at 8:00 instead of 6:05.
            // Both limits are themselves allowed.
            var earliest = due is { Community: 1, Day: 1 } ? s_earliestOnFirstDay : s_earliest;
            Require(due.Time >= earliest && due.Time <= s_latest, $"this day's stories fall due from {earliest:H:mm} to {s_latest:H:mm}");
            Require(due is not { Community: 2, Day: 1 }, "the second community opens in the middle of a day that is already scheduled");
        }
    }

    private void CheckControls(Step step)
    {
        // StepLinker gives a step without jumps the next line as its one result, so a choice whose
        // jumps were forgotten arrives with 1 place and fails against 2. Clue targets are not
        // counted.
        var results = step.Kind switch
        {
            StepKind.End or StepKind.SearchOnly => 0,
            StepKind.Talk or StepKind.Narration or StepKind.StageEnd => 1,
            _ => 2,
        };
        Require(step.Results.Count == results, step, $"this line must lead to {results} places, not {step.Results.Count}");

        // Narration leaves its continue button up and the bubbles' panel hidden; only plain talk puts both right.
        Require(step.Kind != StepKind.Narration || step.Results[0].Kind == StepKind.Talk, step, "narration is followed by a plain line");
        Require(step.Speaker is not null || step.Kind is StepKind.Narration or StepKind.End, step, "narration cannot ask anything");
        if (step.OffersTakeBack || step.Kind == StepKind.ChoiceAgain)
        {
            Require(AlwaysFollows(step, StepKind.StageEnd), step, "every way to this line must pass a 'stage'");
        }

        if (step.Kind is StepKind.ChoiceAgain or StepKind.VerdictWithChoice)
        {
            Require(AlwaysFollows(step, StepKind.Choice), step, "every way to this line must pass a choice, whose captions it keeps");
        }
    }

    /// <summary>
    /// Walks from the first step but goes no further than steps of the given kind. If the step is
    /// still reached, some way avoids that kind. With first, choice, verdict in a row the walk
    /// stops at the choice and the answer is true; a jump from first straight to verdict makes it
    /// false.
    /// </summary>
    private bool AlwaysFollows(Step step, StepKind kind) =>
        !Walk([story.Steps[0]], other => other.Kind == kind ? [] : other.Next).Contains(step);

    /// <summary>
    /// The starts belong to the result. A step is expanded only when first seen, so loops in the
    /// story end.
    /// </summary>
    private static HashSet<Step> Walk(IEnumerable<Step> starts, Func<Step, IEnumerable<Step>> neighbours)
    {
        var seen = new HashSet<Step>();
        var open = new Stack<Step>(starts);
        while (open.TryPop(out var step))
        {
            if (seen.Add(step))
            {
                neighbours(step).ToList().ForEach(open.Push);
            }
        }

        return seen;
    }

    private void Require(bool rule, string problem) => Require(rule, null, problem);

    private void Require(bool rule, Step? step, string problem)
    {
        if (!rule)
        {
            throw story.Error(step?.Line ?? 1, problem);
        }
    }
}
