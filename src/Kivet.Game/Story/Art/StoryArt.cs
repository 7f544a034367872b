namespace Kivet.Game.Story;

/// <summary>What the template names in the story rows look like. The content build writes it from the scripts.</summary>
/// <param name="Roles">By template name under "ReviewModel/".</param>
/// <param name="Scenes">Background pictures by template name under "ReviewModel/".</param>
/// <param name="Bubbles">By bubble template name.</param>
/// <param name="Papers">By clue-window template name.</param>
public sealed record StoryArt(
    Dictionary<string, RoleArt> Roles,
    Dictionary<string, string> Scenes,
    Dictionary<string, BubbleArt> Bubbles,
    Dictionary<string, PaperArt> Papers)
{
    public const string DataPath = "Story/art";
}
