namespace Kivet.Content.Database;

/// <summary>The place in a source file that a row or a statement came from.</summary>
public readonly record struct SourceLine(string File, long Line)
{
    public ContentException Error(string problem) => new(File, Line, problem);
}
