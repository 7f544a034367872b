namespace Kivet.Content;

/// <summary>A mistake in a source file, worded so that the build and editors link to its line.</summary>
public sealed class ContentException(string file, long line, string problem) : Exception($"{file}({line}): error : {problem}")
{
    /// <summary>A mistake on the first line that holds <paramref name="text"/>.</summary>
    public static ContentException At(string file, string text, string problem) =>
        new(file, File.ReadLines(file).TakeWhile(line => !line.Contains(text)).Count() + 1, problem);
}
