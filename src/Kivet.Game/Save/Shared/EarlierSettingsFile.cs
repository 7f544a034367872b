using System.Text.Json;
using Microsoft.Win32.SafeHandles;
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
        try
        {
            // Opened once, and what is checked is the thing opened: nothing swapped in between can be read unchecked.
            using var handle = UnwaitingFile.Open(file, out var kind);
            return (handle, kind) switch
            {
                (_, UnwaitingFile.Kind.Folder) => throw SettingsFileException.Folder(file),

                // A link that leads nowhere is there all the same, with nothing to read.
                (null, _) => File.Exists(file) ? throw SettingsFileException.NotAFile(file) : null,
                (_, UnwaitingFile.Kind.Other) => throw SettingsFileException.NotAFile(file),
                _ => Parse(file, ReadWhole(file, handle)),
            };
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

    // The file's length is not asked for: it may grow while it is read, and the system's own files say 0 whatever they hold.
    // The read itself stops one byte past the limit, which tells a file that is too large from one that is not.
    private static ReadOnlyMemory<byte> ReadWhole(string file, SafeFileHandle handle)
    {
        var bytes = new byte[MostBytes + 1];
        int length;
        try
        {
            length = UnwaitingFile.ReadAtMost(handle, bytes);
        }
        catch (NotSupportedException)
        {
            // Where the system could not say what was opened, a pipe or a device is found out here, since it cannot seek.
            throw SettingsFileException.NotAFile(file);
        }

        return length switch
        {
            0 => throw SettingsFileException.NotAFile(file),
            > MostBytes => throw SettingsFileException.Damaged(file, s_tooLarge),
            _ => bytes.AsMemory(0, length),
        };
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
