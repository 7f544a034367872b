namespace Kivet.Content.Database.Stories;

/// <summary>One line of a script with the directions under it: one row of the step table.</summary>
public sealed class Step(int line, Person? speaker, string text)
{
    public int Line => line;

    /// <summary>Nobody, for narration.</summary>
    public Person? Speaker => speaker;

    public string Text => text;

    public int Id { get; set; }

    public StepKind Kind { get; set; } = speaker is null ? StepKind.Narration : StepKind.Talk;

    public string? Scene { get; init; }

    /// <summary>Who is seen during the step; nobody new when the player or the narrator speaks.</summary>
    public Pose? Figure { get; set; }

    public List<string> Captions { get; } = [];

    /// <summary>The labels that the buttons lead to; none when the script just reads on.</summary>
    public List<Jump> Jumps { get; } = [];

    /// <summary>Where the buttons lead.</summary>
    public List<Step> Results { get; } = [];

    public List<Step> ClueTargets { get; } = [];

    public int Seconds { get; set; }

    public List<Favour> Favours { get; } = [];

    public int Gold { get; set; }

    public Goal? Goal { get; set; }

    public Search? Search { get; set; }

    public string EndingTitle { get; set; } = "";

    public IEnumerable<Step> Next => Results.Concat(ClueTargets);

    /// <summary>Whether the step says who is seen. A new scene without a figure empties the stage.</summary>
    public bool SetsStage => Figure is not null || Scene is not null;

    public bool HasReward => Favours.Count > 0 || Gold != 0;

    public bool OffersTakeBack => Kind is StepKind.Verdict or StepKind.VerdictWithChoice or StepKind.VerdictWithContinue;
}
