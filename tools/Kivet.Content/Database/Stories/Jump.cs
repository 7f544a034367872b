namespace Kivet.Content.Database.Stories;

/// <summary>A mention of a label, with the line to blame when there is no such label.</summary>
public sealed record Jump(string Label, int Line);
