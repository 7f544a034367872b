namespace Kivet.Game.Data;

/// <summary>The name of a table or column. Names cannot be bound, so they are checked before they enter a statement.</summary>
public sealed class SqlName
{
    public SqlName(string text)
    {
        if (text.Length == 0 || !text.All(character => char.IsAsciiLetterOrDigit(character) || character == '_'))
        {
            throw new ArgumentException($"\"{text}\" is not the name of a table or column.", nameof(text));
        }

        Text = text;
    }

    public string Text { get; }
}
