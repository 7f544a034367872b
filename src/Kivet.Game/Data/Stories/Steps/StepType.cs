namespace Kivet.Game.Data;

/// <summary>A step's <c>conversion_type</c>: which controls it offers.</summary>
public enum StepType
{
    /// <summary>No controls: only a clue leads on.</summary>
    None = 0,
    Talk = 1,
    Choice = 2,
    Verdict = 3,
    StageEnd = 4,
    ChoiceOrStageEnd = 5,
    VerdictOrChoice = 6,
    End = 7,
    VerdictOrContinue = 8,

    /// <summary>Like talk, but continuing clears the bubbles and leaves the controls.</summary>
    Narration = 9,
    Timed = 10,
}
