namespace Kivet.Content.Database.Stories;

/// <summary>How many characters the story windows have room for.</summary>
public static class TextLimits
{
    public const int Bubble = 46;
    public const int Button = 15;
    public const int Title = 12;
    public const int Goal = 12;
    public const int ClueCaption = 10;
    public const int PaperLine = 18;
}
