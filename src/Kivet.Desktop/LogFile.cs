using Kivet.Engine;

namespace Kivet.Desktop;

/// <summary>
/// The log on disk. A full file becomes the one older file, so the two never take more than about 2 MB. Until the start is
/// accepted, the lines wait in memory: a start that is refused leaves the data folder as it found it.
/// </summary>
internal sealed class LogFile(string path)
{
    private const long MaxBytes = 1 << 20;

    private readonly Lock _lock = new();
    private List<string>? _held = [];

    public void Write(LogLevel level, string text)
    {
        if (level == LogLevel.Trace)
        {
            return;
        }

        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {text}{Environment.NewLine}";
        lock (_lock)
        {
            if (_held is { } held)
            {
                held.Add(line);
            }
            else
            {
                Append(line);
            }
        }
    }

    /// <summary>The start is accepted: what was held is written, and every line from now on.</summary>
    public void Open()
    {
        lock (_lock)
        {
            var held = _held ?? [];
            _held = null;
            held.ForEach(Append);
        }
    }

    /// <summary>Writes to standard error, which may lie in a file on a full disk: then the words are lost, and nothing else.</summary>
    public static void ToErrorStream(string text)
    {
        try
        {
            Console.Error.Write(text);
            Console.Error.Flush();
        }
        catch (IOException)
        {
        }
    }

    private void Append(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes })
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            File.AppendAllText(path, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be written is no reason to stop playing.
            ToErrorStream(line);
        }
    }
}
