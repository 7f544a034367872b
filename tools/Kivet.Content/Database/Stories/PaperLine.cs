namespace Kivet.Content.Database.Stories;

/// <summary>A line of a document. One with a caption can be tapped.</summary>
public sealed record PaperLine(string Text, string Caption, Jump? Target)
{
    public bool IsPoint => Caption.Length > 0;
}
