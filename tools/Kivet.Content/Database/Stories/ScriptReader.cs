/*
 * Turns the lines of one script into a linked Story. Read takes the id from the file name, feeds
 * the lines through ReadLines and hands the result to StepLinker. ReadLines sorts each line by the
 * header divider and its indentation: header fields go to the story, body lines add steps or set
 * labels and scenes, and directions go to the last step. Labels and scenes wait in fields until
 * the next step claims them, so lines must be read in order and a reader serves one script.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Kivet.Content.Art.People;

namespace Kivet.Content.Database.Stories;

/// <summary>Reads one script. The format is described in content/stories/README.md.</summary>
public sealed partial class ScriptReader
{
    private readonly Story _story;
    private readonly Cast _cast;
    /// <summary>
    /// A speaker keeps an expression until a line names another, so ReadPose looks here when a line
    /// gives the name alone.
    /// </summary>
    private readonly Dictionary<Person, Expression> _lastExpressions = [];
    /// <summary>
    /// Labels read since the last step. Several may pile up, and the next step takes them all.
    /// </summary>
    private readonly List<string> _openLabels = [];
    private string? _openScene;
    private int _line;

    private ScriptReader(Story story, Cast cast)
    {
        _story = story;
        _cast = cast;
    }

    public static Story Read(string file, IEnumerable<string> lines, Cast cast)
    {
        // "1000-leak.story" splits at the hyphen and gives 1000. The text before the first hyphen
        // must be a number, so "1000.story" is refused.
        if (!int.TryParse(Path.GetFileName(file).Split('-')[0], out var id))
        {
            throw new ContentException(file, 1, "a script's file name starts with its id, as in 1000-leak.story");
        }

        var reader = new ScriptReader(new Story(file, id), cast);
        reader.ReadLines(lines);
        // Linking waits until the last line has been read, because a jump may name a label further
        // down.
        StepLinker.Link(reader._story);
        return reader._story;
    }

    private void ReadLines(IEnumerable<string> lines)
    {
        var inHeader = true;
        foreach (var line in lines)
        {
            // Counted before blank lines and comments are skipped, so that errors and steps carry
            // the line number an editor shows.
            _line++;
            var text = line.Trim();
            if (text.Length == 0 || text.StartsWith('#'))
            {
                continue;
            }

            if (text == "---")
            {
                inHeader = false;
            }
            else if (inHeader)
            {
                ReadHeader(text);
            }
            else if (char.IsWhiteSpace(line[0]))
            {
                // The indentation is looked up in the untrimmed line, which has a first character
                // because blank lines were skipped above. Without an earlier step there is nothing
                // to attach the direction to.
                ReadDirection(_story.Steps.LastOrDefault() ?? throw Error("a direction belongs under a line"), text);
            }
            else
            {
                ReadBody(text);
            }
        }

        // A label or scene still waiting here has no step to belong to and would be lost silently.
        if (_story.Steps.Count == 0 || _openLabels.Count > 0 || _openScene is not null)
        {
            throw Error("the script stops where a line is expected");
        }
    }

    private void ReadHeader(string text)
    {
        // The name ends at the first colon, so "due: community 1, day 3, 9:30" gives "due" and
        // keeps the colon of the time in the value.
        var parts = Parts(text, @"(\w+): (.+)", "name: value");
        var value = parts[1];
        switch (parts[0])
        {
            case "title":
                _story.Title = value;
                break;
            case "kind":
                _story.Kind = Word<StoryKind>(value);
                break;
            case "briefing":
                _story.Briefing = value;
                break;
            case "resident":
                _story.Resident = Resident(value);
                break;
            case "gold":
                _story.Gold = Number(value);
                break;
            case "due":
                // The example yields 1, 3, 9 and 30. The pattern holds hours to 0-19 and minutes
                // to 0-59, so TimeOnly cannot throw; StoryRules narrows the time further.
                var due = Parts(value, @"community ([12]), day ([1-9]\d*), (1?\d):([0-5]\d)", "community 1, day 3, 9:30");
                _story.Due = new Appointment(Number(due[0]), Number(due[1]), new TimeOnly(Number(due[2]), Number(due[3])));
                break;
            default:
                throw Error($"'{parts[0]}' is not a header");
        }
    }

    private void ReadBody(string text)
    {
        switch (text.Split(' ', 2))
        {
            case ["==", var label]:
                // Both places are searched because a label moves to the story only once its step
                // exists.
                if (_story.Labels.ContainsKey(label) || _openLabels.Contains(label))
                {
                    throw Error($"the label '{label}' is used twice");
                }

                _openLabels.Add(label);
                break;
            case ["scene", var scene]:
                _openScene = _cast.Scenes.Contains(scene) ? scene : throw Error($"there is no scene '{scene}'");
                break;
            case ["*", var narration]:
                AddStep(null, narration);
                break;
            default:
                var parts = Parts(text, "([^:]+): (.+)", "speaker expression: line");
                var pose = ReadPose(parts[0]);
                // The player's pose is read too, which checks the name and expression, but it puts
                // no figure on the stage.
                AddStep(pose.Person, parts[1]).Figure = pose.Person.IsPlayer ? null : pose;
                break;
        }
    }

    private Step AddStep(Person? speaker, string text)
    {
        // The scene can be set only while the step is created, so it must be known before the
        // spoken line is read.
        var step = new Step(_line, speaker, Prose(text, TextLimits.Bubble)) { Scene = _openScene };
        _story.Steps.Add(step);
        _openLabels.ForEach(label => _story.Labels.Add(label, step));
        _openLabels.Clear();
        _openScene = null;
        return step;
    }

    private Pose ReadPose(string text)
    {
        var words = text.Split(' ', 2);
        var person = _cast.Find(words[0]) ?? throw Error($"'{words[0]}' is not in the cast");
        if (words is [_, var expression])
        {
            // The new expression is stored only after it passes; the throw leaves the remembered
            // one as it was.
            _lastExpressions[person] = Word<Expression>(expression) is var face and not (Expression.Hurt or Expression.Weary)
                ? face
                : throw Error($"story figures are not drawn '{expression}'");
        }

        // Someone who has had no expression yet gets the enum's zero value.
        return new Pose(person, _lastExpressions.GetValueOrDefault(person));
    }

    private Person Resident(string name) =>
        _cast.Find(name) is { ResidentId: > 0 } resident ? resident : throw Error($"'{name}' is not a resident");

    private string Prose(string text, int limit)
    {
        // StoryRows joins cells with these two characters, so one inside the text would shift the
        // fields after it.
        if (text.AsSpan().ContainsAny(':', ';'))
        {
            throw Error("':' and ';' would split the cell; write ： and ；");
        }

        return text.Length <= limit ? text : throw Error($"{text.Length} characters do not fit here, only {limit}");
    }

    private int Number(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Error($"'{text}' is not a whole number");

    /// <summary>
    /// "stage_end" matches StageEnd, as underscores and case are ignored. Enum.TryParse also takes
    /// numbers, so IsDefined is needed to refuse one such as 99 that no member has.
    /// </summary>
    private T Word<T>(string text)
        where T : struct, Enum =>
        Enum.TryParse<T>(text.Replace("_", ""), ignoreCase: true, out var value) && Enum.IsDefined(value)
            ? value
            : throw Error($"'{text}' is not one of {string.Join(", ", Enum.GetNames<T>())}");

    /// <summary>
    /// The whole text must match, and the result holds the groups in order without group 0, the
    /// full match. A pattern with a top-level "|" would escape the anchors, so put alternatives in
    /// a group.
    /// </summary>
    private string[] Parts(string text, string pattern, string example) =>
        Regex.Match(text, $"^{pattern}$") is { Success: true } match
            ? [.. match.Groups.Values.Skip(1).Select(group => group.Value)]
            : throw Error($"expected something like '{example}'");

    private ContentException Error(string problem) => _story.Error(_line, problem);
}
