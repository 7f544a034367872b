using System.Text.Json;
using Damage = Kivet.Game.Save.SettingsFileException.Damage;

namespace Kivet.Game.Save;

/// <summary>
/// The file in which earlier versions of the game kept the settings, beside the save rather than in it. Until the save holds
/// them, the file is a part of that save: it is read whole or not at all, and never changed.
/// </summary>
internal static class EarlierSettingsFile
{
    public const string Name = "settings.json";

    // Earlier versions wrote a few kilobytes here. Anything this large is not their file, and is not to be read into memory.
    private const int MostBytes = 1 << 20;

    private static readonly Damage s_tooLarge = new("它大于 1 MB，远远超过游戏写过的设置", "it is larger than 1 MB, far more than the game ever wrote there");
    private static readonly Damage s_onlyZeros = new("里面只有零字节", "it holds nothing but zero bytes");
    private static readonly Damage s_notNamedSettings = new("里面不是一组有名字的设置", "it does not hold a set of named settings");
    private static readonly Damage s_notText = new("里面有不是 UTF-8 的文字", "it holds text that is not UTF-8");

    /// <summary>The settings of the file in <paramref name="dataFolder"/>, or none when there is no such file.</summary>
    /// <exception cref="SettingsFileException">The file is there, but it is not a file, the game may not read it, or it is damaged.</exception>
    public static Dictionary<string, string>? Read(string dataFolder)
    {
        var file = Path.Combine(dataFolder, Name);
        if (Directory.Exists(file))
        {
            throw SettingsFileException.Folder(file);
        }

        // True also for a link, wherever it leads.
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            return Parse(file, ReadWhole(file));
        }
        catch (UnauthorizedAccessException)
        {
            throw SettingsFileException.MayNotRead(file);
        }
        catch (IOException error)
        {
            throw SettingsFileException.Unreadable(file, error.Message);
        }
    }

    private static ReadOnlyMemory<byte> ReadWhole(string file)
    {
        // Only what has a length is opened: a pipe would keep the start waiting for a writer that never comes, and a device
        // may never end. An empty file, and a link that leads nowhere, have nothing to read either.
        var target = new FileInfo(File.ResolveLinkTarget(file, returnFinalTarget: true)?.FullName ?? file);
        if (!target.Exists || target.Length == 0)
        {
            throw SettingsFileException.NotAFile(file);
        }

        if (target.Length > MostBytes)
        {
            throw SettingsFileException.Damaged(file, s_tooLarge);
        }

        // Read no further than the limit, should the file have grown since.
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 1);
        var bytes = new byte[MostBytes + 1];
        var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return length > MostBytes ? throw SettingsFileException.Damaged(file, s_tooLarge) : bytes.AsMemory(0, length);
    }

    private static Dictionary<string, string> Parse(string file, ReadOnlyMemory<byte> bytes)
    {
        // Some editors begin a UTF-8 file with its byte-order mark, which says nothing of what the file holds.
        if (bytes.Span.StartsWith("\uFEFF"u8))
        {
            bytes = bytes[3..];
        }

        // A file system that lost power while the file grew leaves zeros where its last blocks should be; what comes before
        // them is whole when it ends where the settings do.
        bytes = bytes[..(bytes.Span.LastIndexOfAnyExcept((byte)0) + 1)];
        if (bytes.IsEmpty)
        {
            throw SettingsFileException.Damaged(file, s_onlyZeros);
        }

        try
        {
            using var json = JsonDocument.Parse(bytes);
            if (json.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw SettingsFileException.Damaged(file, s_notNamedSettings);
            }

            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                values[entry.Name] = entry.Value.ToString();
            }

            return values;
        }
        catch (JsonException error)
        {
            var (line, place) = ((error.LineNumber ?? 0) + 1, (error.BytePositionInLine ?? 0) + 1);
            throw SettingsFileException.Damaged(
                file, new Damage($"从第 {line} 行第 {place} 个字节起无法读懂", $"it cannot be read from line {line}, byte {place}"));
        }
        catch (InvalidOperationException)
        {
            throw SettingsFileException.Damaged(file, s_notText);
        }
    }
}
