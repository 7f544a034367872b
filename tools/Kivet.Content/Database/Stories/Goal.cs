namespace Kivet.Content.Database.Stories;

/// <summary>A line of a review's goal board, ticked when its step is reached.</summary>
public sealed record Goal(string Text, int Gold);
