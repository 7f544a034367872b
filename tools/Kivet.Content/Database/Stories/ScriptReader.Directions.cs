/*
 * Turns one indented direction of a script into changes to the Step above it. ReadDirection splits
 * off the first word and handles the general directions, and passes unknown words to
 * ReadSearchDirection, which accepts those of a clue search or throws. Order in the script
 * matters: "search" creates the Search that clues, papers and lessons fill, and "paper" creates
 * the Paper that "|" lines extend. Jumps keep the current line, so that a missing label can be
 * blamed on it.
 */
namespace Kivet.Content.Database.Stories;

// The indented directions under a line.
public sealed partial class ScriptReader
{
    /// <summary>
    /// The outer group does not capture, so this adds just one part, the label. It is empty when
    /// there is no arrow, and Target turns that into null.
    /// </summary>
    private const string OptionalTarget = @"(?: -> (\w+))?";

    private void ReadDirection(Step step, string text)
    {
        // "gold 50" splits into "gold" and "50"; a word on its own leaves the rest empty.
        var words = Parts(text, @"(\S+) ?(.*)", "direction");
        var rest = words[1];
        switch (words[0])
        {
            case "->":
                step.Jumps.Add(new Jump(rest, _line));
                break;
            // Caption and jump are added together, so on a step with only "?" directions they
            // match by position.
            case "?":
                var option = Parts(rest, @"(.+) -> (\w+)", "? caption -> label");
                step.Kind = StepKind.Choice;
                step.Captions.Add(Prose(option[0], TextLimits.Button));
                step.Jumps.Add(new Jump(option[1], _line));
                break;
            case "stage":
                step.Kind = StepKind.StageEnd;
                step.Captions.Add(Prose(rest, TextLimits.Button));
                break;
            case "again":
                ReadFork(step, StepKind.ChoiceAgain, rest);
                break;
            case "verdict":
                ReadFork(step, StepKind.Verdict, rest);
                break;
            case "verdict+choice":
                ReadFork(step, StepKind.VerdictWithChoice, rest);
                break;
            case "verdict+continue":
                ReadFork(step, StepKind.VerdictWithContinue, rest);
                break;
            case "hurry":
                // The pattern refuses 0 and leading zeros. "hurry 6 -> in_time, too_late" sets 6
                // seconds and passes "-> in_time, too_late" on to ReadFork.
                var hurry = Parts(rest, @"([1-9]\d*) (.+)", "hurry 6 -> in_time, too_late");
                step.Seconds = Number(hurry[0]);
                ReadFork(step, StepKind.Hurry, hurry[1]);
                break;
            case "end":
                step.Kind = StepKind.End;
                step.EndingTitle = Prose(rest, TextLimits.Title);
                break;
            case "favour":
                ReadFavour(step, rest);
                break;
            case "gold":
                step.Gold = Number(rest);
                break;
            case "goal":
                var goal = Parts(rest, @"(\d+) (.+)", "goal 300 text");
                step.Goal = new Goal(Prose(goal[1], TextLimits.Goal), Number(goal[0]));
                break;
            case "search":
                step.Figure = ReadPose(rest);
                // A fresh Search, so a second "search" under the same step discards the clues read
                // so far.
                step.Search = new Search();
                break;
            default:
                ReadSearchDirection(step, words[0], rest);
                break;
        }
    }

    private void ReadFork(Step step, StepKind kind, string text)
    {
        step.Kind = kind;
        // Adds two jumps in the order written; their position alone tells the outcomes apart.
        step.Jumps.AddRange(Parts(text, @"-> (\w+), (\w+)", "-> first, second").Select(label => new Jump(label, _line)));
    }

    private void ReadFavour(Step step, string text)
    {
        // Signs are compulsory. "+10, neighbour +5" gives "+10", "neighbour" and "+5"; without the
        // second half, the last two parts are empty and only the story's resident is rewarded.
        var parts = Parts(text, @"([+-]\d+)(?:, (\S+) ([+-]\d+))?", "favour +10, neighbour +5");
        if (parts[1].Length > 0)
        {
            step.Favours.Add(new Favour(Resident(parts[1]), Number(parts[2])));
        }

        // A review hands its bar to the last resident rewarded, so the story's own resident comes last.
        step.Favours.Add(new Favour(_story.Resident ?? throw Error("favour needs a resident in the header"), Number(parts[0])));
    }

    private void ReadSearchDirection(Step step, string word, string rest)
    {
        // Looks the search up at the moment of use, so a direction that comes before "search"
        // fails with its own word in the message.
        Search Search() => step.Search ?? throw Error($"'{word}' belongs under 'search'");

        switch (word)
        {
            case "clue" or "hidden":
                var clue = Parts(rest, $@"(\w+) (\w+) \[(.+)\]{OptionalTarget}", "clue paint left [caption] -> label");
                var caption = Prose(clue[2], TextLimits.ClueCaption);
                Search().Clues.Add(new Clue(Word<MarkKind>(clue[0]), Word<Spot>(clue[1]), word == "hidden", caption, Target(clue[3])));
                break;
            case "paper":
                ReadPaper(Search(), rest);
                break;
            case "|":
                // The text may not contain "[", which keeps the caption out of it. "Rent 300 [Odd
                // sum] -> ask" gives the text, a caption and a label; a plain line gets an empty
                // caption and so is not a point.
                var line = Parts(rest, $@"([^\[]+?)(?: \[(.+)\]{OptionalTarget})?", "| text [caption] -> label");
                var paper = Search().Paper ?? throw Error("'|' belongs under 'paper'");
                var text = Prose(line[0], TextLimits.PaperLine);
                paper.Lines.Add(new PaperLine(text, Prose(line[1], TextLimits.ClueCaption), Target(line[2])));
                break;
            case "lesson":
                var lesson = Parts(rest, @"(\d+)(?: (\w+))?", "lesson 520");
                Search().LessonId = Number(lesson[0]);
                // The role is optional: "lesson 520" leaves it null.
                Search().RoleName = lesson[1].Length > 0 ? lesson[1] : null;
                step.Kind = StepKind.SearchOnly;
                break;
            default:
                throw Error($"'{word}' is not a direction");
        }
    }

    private void ReadPaper(Search search, string text)
    {
        // Also rejects a second paper, because the first one has already added a clue.
        if (search.Clues.Count > 0)
        {
            throw Error("a paper comes before the other clues: only the first point can be opened a second time");
        }

        var parts = Parts(text, @"(\w+) (.+)", "paper form title");
        var paper = search.Paper = new Paper(Word<PaperStyle>(parts[0]), Prose(parts[1], TextLimits.Title));
        // The paper itself becomes the first clue, always visible on the chest, captioned with its
        // title and without a jump.
        search.Clues.Add(new Clue(paper.Style == PaperStyle.Chat ? MarkKind.Phone : MarkKind.Paper, Spot.Chest, false, paper.Title, null));
    }

    private Jump? Target(string label) => label.Length > 0 ? new Jump(label, _line) : null;
}
