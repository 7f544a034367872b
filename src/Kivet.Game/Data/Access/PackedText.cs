using System.Globalization;

namespace Kivet.Game.Data;

/// <summary>Lists kept in one cell: items are separated by ";" and the parts of an item by ":".</summary>
public static class PackedText
{
    /// <summary>The items that are not empty. A blank cell is reported, since such a list is expected to hold something.</summary>
    public static List<string> Items(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            Log.Warning("The input string is null, empty, or consists only of white-space characters.");
            return [];
        }

        return [.. text.Split(';', StringSplitOptions.RemoveEmptyEntries)];
    }

    /// <summary>The items before the first empty one.</summary>
    public static IEnumerable<string> ItemsUntilEmpty(string text) => text.Split(';').TakeWhile(item => item.Length > 0);

    /// <summary>All parts of all items that are not empty, as one list.</summary>
    public static List<string> Flatten(string text) =>
        [.. text.Split(';', StringSplitOptions.RemoveEmptyEntries).SelectMany(item => item.Split(':'))];

    /// <summary>The parts of an item, which must have at least <paramref name="count"/> of them.</summary>
    public static string[] Parts(string item, int count)
    {
        var parts = item.Split(':');
        return parts.Length >= count ? parts : throw new FormatException($"\"{item}\" needs {count} parts separated by \":\".");
    }

    /// <summary>The first <paramref name="count"/> parts of an item, as whole numbers.</summary>
    public static int[] Numbers(string item, int count) => Array.ConvertAll(Parts(item, count)[..count], Number);

    public static int Number(string part) => int.Parse(part, CultureInfo.InvariantCulture);
}
