namespace Kivet.Content;

/// <summary>A mistake in a source file, worded so that the build and editors link to its line.</summary>
public sealed class ContentException(string file, long line, string problem) : Exception($"{file}({line}): error : {problem}");
