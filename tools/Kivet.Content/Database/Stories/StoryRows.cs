/*
 * Writes one story as database rows: a category row, an ending row if it has a resident, a
 * schedule row if it has a due time, then a plot row for each step and a clue row for each goal.
 * StepCells and PointCells together fill the plot row, many of whose cells pack several values
 * between colons. The story must already be linked and have passed StoryRules, since ids, labels
 * and an emergency's resident are used here without a check.
 */
namespace Kivet.Content.Database.Stories;

/// <summary>Packs a story into the rows that the story windows and the clock read.</summary>
public sealed class StoryRows(Story story, PackageDatabase database)
{
    /// <summary>
    /// StoryRules holds a paper's captioned lines to this number.
    /// </summary>
    public const int PointColumns = 6;
    private const int GoldEntry = 99999;
    private const int SpawnPoints = 4;

    /// <summary>What a step adds to the bar's figure. A pair is credited at once; the bar counts its last entry, the resident's.</summary>
    public static int BarFavour(Step step) => step.Favours.Count > 0 ? step.Favours[^1].Change : 0;

    public void Write()
    {
        var header = new SourceLine(story.File, 1);
        // Decides both the template named in the category row and the briefing button in the step
        // rows, so the two agree.
        var hasBriefing = story is { Kind: StoryKind.Review, Due: not null };
        database.Insert("base_plot_category", header,
            ("event_id", story.Id), ("event_name", story.Title), ("event_context", story.Briefing),
            ("comm_id", story.Due?.Community ?? 1), ("need_fightready", hasBriefing ? TemplateNames.Briefing : ""));
        if (story.Resident is not null)
        {
            // The bar's total is the best sum along a single way, not the sum of all favours: ways
            // worth 3 and 5 give 5.
            database.Insert("base_emergency_ending", header,
                ("event_start_id", story.Id), ("total_favor_num", story.Best(BarFavour)), ("reward_gold", story.Gold));
        }

        if (story.Due is { } due)
        {
            var onMap = story.Kind == StoryKind.Emergency;
            // Days cycle through the spawn points: day 3 gives spawn_4 and day 4 gives spawn_1.
            // Minutes are padded and hours are not, as in 9:05.
            database.Insert("story_events", header,
                ("community", due.Community), ("day", due.Day), ("time", $"{due.Time.Hour}:{due.Time.Minute:00}"), ("story", story.Id),
                ("figure", onMap ? story.Resident!.Key : ""), ("spawn_point", onMap ? $"spawn_{due.Day % SpawnPoints + 1}" : ""));
        }

        foreach (var step in story.Steps)
        {
            var source = new SourceLine(story.File, step.Line);
            // Two sources fill one row, so their column names must not overlap.
            database.Insert("base_review_plot", source, [.. StepCells(step, hasBriefing), .. PointCells(step)]);
            if (step.Goal is { } goal)
            {
                database.Insert("base_review_clue", source,
                    ("condition_str", goal.Text), ("condition_eid", step.Id), ("condition_gold", goal.Gold), ("start_eid", story.Id));
            }
        }
    }

    private IEnumerable<(string, object)> StepCells(Step step, bool hasBriefing)
    {
        var offersBriefing = hasBriefing && step.Kind != StepKind.End;
        var offersMagnifier = step.Search?.Clues.Any(clue => clue.IsHidden) ?? false;
        var bringsRole = BringsRole(step);
        return
        [
            ("id", step.Id),
            ("event_id", step.Id),
            ("function_visible_btn", $"{(offersBriefing ? 1 : 0)}:{(offersMagnifier ? 1 : 0)}"),
            ("btn_limit_time", step.Seconds > 0 ? $"{step.Seconds}" : ""),
            ("role_prefab_id", bringsRole ? TemplateNames.Role(story, step) : ""),
            ("role_pos", bringsRole ? "M" : ""),
            ("view_content_prefab", step.Scene is { } scene ? TemplateNames.Scene(scene) : ""),
            ("conversion", Bubble(step)),
            ("conversion_type", (int)step.Kind),
            ("btn_parameter", string.Join(':', step.Captions)),
            ("btn_result", string.Join(':', step.Results.Select(result => result.Id))),
            ("btn_reward", Reward(step)),
        ];
    }

    // A figure that already stands there in the same pose is left alone, so that it does not make its entrance twice.
    private bool BringsRole(Step step)
    {
        // A favour line leaves the standing figure alone; StoryRules makes sure that it is the
        // right one.
        if (!step.SetsStage || step.Favours.Count > 0)
        {
            return false;
        }

        var isEntryPoint = step == story.Steps[0] || step.Kind == StepKind.StageEnd;
        var role = TemplateNames.Role(story, step);
        // One differing way in is enough to name the role again. A step before that sets no stage
        // counts as differing, because it does not tell who stands there.
        return isEntryPoint || story.Before(step).Any(before => !before.SetsStage || TemplateNames.Role(story, before) != role);
    }

    // An emergency would reuse the last resident's bubble, name tag and all; a count of 1 makes each line get a fresh one.
    private string Bubble(Step step)
    {
        var side = step.Speaker switch
        {
            null => "SP",
            { IsPlayer: true } => "P",
            _ => "N",
        };
        var clearAfter = story.Kind == StoryKind.Emergency && step.Speaker is not null ? 1 : 0;
        return $"{side}:{TemplateNames.Bubble(step.Speaker)}:{clearAfter}:{step.Text}";
    }

    /// <summary>
    /// Gold of 50 gives "99999:0:50". Favours of +2 and -1 become two entries joined by ';', each
    /// starting with its resident's id and keeping its sign. Gold hides favours here, which loses
    /// nothing because StoryRules forbids having both.
    /// </summary>
    private static string Reward(Step step) => step.Gold != 0
        ? $"{GoldEntry}:0:{step.Gold}"
        : string.Join(';', step.Favours.Select(favour => $"{favour.Resident.ResidentId}:0:{favour.Change:+0;-0}"));

    private IEnumerable<(string, object)> PointCells(Step step)
    {
        // An end reuses two of the clue columns for the resident and the ending's title. They
        // cannot collide with clues, because StoryRules refuses a search on an end.
        if (step.Kind == StepKind.End)
        {
            yield return ("high_point_2", $"{story.Resident?.ResidentId}");
            yield return ("high_point_4", step.EndingTitle);
        }

        if (step.Search is not { } search)
        {
            yield break;
        }

        foreach (var (index, clue) in search.Clues.Index())
        {
            // Only the first clue opens the paper, so the others leave the window field empty.
            var window = index == 0 && search.Paper is not null ? TemplateNames.Paper(step) : "";
            // A visible clue without a target, caption or paper gives "1:::": the empty fields
            // stay so that the later ones keep their places.
            yield return ($"high_point_{index + 1}", $"{(clue.IsHidden ? 2 : 1)}:{IdOf(clue.Target)}:{clue.Caption}:{window}");
        }

        foreach (var (index, line) in (search.Paper?.Points ?? []).Index())
        {
            // Each line of the paper names high_point_1 because the paper hangs on the first clue.
            yield return ($"high_point_window_{index + 1}", $"high_point_1:1:{IdOf(line.Target)}:{line.Caption}");
        }
    }

    /// <summary>
    /// Null becomes an empty field in the cell. StepLinker has already resolved the clues' labels,
    /// so the lookup finds them.
    /// </summary>
    private int? IdOf(Jump? jump) => jump is null ? null : story.Labels[jump.Label].Id;
}
