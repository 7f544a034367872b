namespace Kivet.Content.Database.Stories;

/// <summary>The window that plays a story.</summary>
public enum StoryKind
{
    Review,
    Emergency,
}
