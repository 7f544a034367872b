namespace Kivet.Content.Database.Stories;

/// <summary>A script that has been read: its header and the graph of its steps.</summary>
public sealed class Story(string file, int id)
{
    public string File => file;

    /// <summary>The id of the first step; the others follow it.</summary>
    public int Id => id;

    public string Title { get; set; } = "";

    public StoryKind Kind { get; set; }

    public string Briefing { get; set; } = "";

    /// <summary>None for the stories that the game starts by their id.</summary>
    public Appointment? Due { get; set; }

    /// <summary>Whose favour the bar collects. Without one there is no bar.</summary>
    public Person? Resident { get; set; }

    /// <summary>What an emergency pays when it closes.</summary>
    public int Gold { get; set; }

    public List<Step> Steps { get; } = [];

    public Dictionary<string, Step> Labels { get; } = [];

    public IEnumerable<Step> Searches => Steps.Where(step => step.Search is not null);

    public IEnumerable<Step> Before(Step step) => Steps.Where(other => other.Next.Contains(step));

    /// <summary>The marks seen on a step's figure. Traces stay all through the story; a paper is held out only for its search.</summary>
    public IEnumerable<Clue> MarksIn(Step step) => step.Figure is { } pose
        ? MarksOn(pose.Person).Where(clue => step.Search is not null || clue.Mark is not (MarkKind.Paper or MarkKind.Phone))
        : [];

    public IEnumerable<Clue> MarksOn(Person person) => Searches
        .Where(step => step.Figure!.Person == person)
        .SelectMany(step => step.Search!.Clues)
        .DistinctBy(clue => (clue.Mark, clue.Spot));

    /// <summary>The greatest sum of <paramref name="gain"/> along any way from the first step to an end.</summary>
    public int Best(Func<Step, int> gain)
    {
        var path = new HashSet<Step>();
        return From(Steps[0]) ?? 0;

        int? From(Step step)
        {
            if (!path.Add(step))
            {
                return null;
            }

            var rest = step.Kind == StepKind.End ? 0 : step.Next.Max(From);
            path.Remove(step);
            return gain(step) + rest;
        }
    }

    public ContentException Error(int line, string problem) => new(file, line, problem);
}
