namespace Kivet.Content.Database.Stories;

/// <summary>The controls that a step offers. The numbers are the story player's conversation types.</summary>
public enum StepKind
{
    /// <summary>No button: only a clue leads on.</summary>
    SearchOnly = 0,
    Talk = 1,
    Choice = 2,
    Verdict = 3,
    StageEnd = 4,
    ChoiceAgain = 5,
    VerdictWithChoice = 6,
    End = 7,
    VerdictWithContinue = 8,
    Narration = 9,
    Hurry = 10,
}
