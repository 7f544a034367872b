using Kivet.Engine;

namespace Kivet.Game.Story;

/// <summary>The document in a clue window, with its clue points in order.</summary>
public sealed record PaperArt(string Picture, IReadOnlyList<ClueArea> Points)
{
    /// <summary>The font size of the caption that a found line shows at the right end of its row.</summary>
    public const float CaptionSize = 32;

    /// <summary>
    /// How much of a row's right end its caption takes: the words, the margins of their plate, and a gap before the line's own
    /// words, which the document keeps clear.
    /// </summary>
    public static float CaptionRoom(string caption) => caption.Sum(character => Glyphs.Advance(character, CaptionSize)) + 2.5f * CaptionSize;
}
