using System.Text;
using Kivet.Engine;

namespace Kivet.Desktop;

/// <summary>
/// The log on disk. A full file becomes the one older file, so the two never take more than about 2 MB. Until the start is
/// accepted, the lines wait in memory: a start that is refused leaves the data folder as it found it.
/// </summary>
/// <param name="holdFolder">Makes the data folder again, with its lock, when it has gone.</param>
internal sealed class LogFile(string path, Action holdFolder)
{
    private const long MaxBytes = 1 << 20;

    private readonly Lock _lock = new();
    private List<string>? _held = [];
    private bool _refused;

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
            try
            {
                AppendToFile(line);
            }
            catch (DirectoryNotFoundException)
            {
                holdFolder();
                AppendToFile(line);
            }

            _refused = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be written is no reason to stop playing; its lines go on to standard error.
            if (!_refused)
            {
                _refused = true;
                ToErrorStream($"Kivet: the log {path} cannot be written ({error.Message}); its lines follow here.{Environment.NewLine}");
            }

            ToErrorStream(line);
        }
    }

    private void AppendToFile(string line)
    {
        if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes })
        {
            File.Move(path, path + ".old", overwrite: true);
        }

        AppendWhole(Encoding.UTF8.GetBytes(line));
    }

    // A disk that fills in the middle of a line takes a part of it: that part is taken back, so that the next line does not
    // begin in the middle of this one.
    private void AppendWhole(byte[] line)
    {
        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        var end = file.Length;
        try
        {
            file.Write(line);
        }
        catch (IOException)
        {
            try
            {
                file.SetLength(end);
            }
            catch (IOException)
            {
                // The disk refuses even that: the part stays, and there is nothing more to be done about it from here.
            }

            throw;
        }
    }
}
