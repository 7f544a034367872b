namespace Kivet.Desktop;

/// <summary>A fault's message taken apart: a fault says it in Chinese first, then in English for a machine that cannot show Chinese.</summary>
internal sealed class FaultText(string message)
{
    /// <summary>The lines in order, without the blank ones.</summary>
    public IReadOnlyList<string> Lines { get; } =
        [.. message.Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0)];

    public IEnumerable<string> English => Lines.Where(line => !IsChinese(line));

    /// <summary>
    /// A Chinese sentence always has its full-width stops and commas. Ideographs alone say nothing, since an English line may
    /// name a folder with a Chinese name.
    /// </summary>
    public static bool IsChinese(string line) =>
        line.Any(character => character is >= '\u3000' and <= '\u303f' or >= '\uff00' and <= '\uffef');
}
