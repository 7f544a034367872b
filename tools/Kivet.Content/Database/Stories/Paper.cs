namespace Kivet.Content.Database.Stories;

/// <summary>A document that opens in a clue window.</summary>
public sealed record Paper(PaperStyle Style, string Title)
{
    public List<PaperLine> Lines { get; } = [];

    public IEnumerable<PaperLine> Points => Lines.Where(line => line.IsPoint);
}
