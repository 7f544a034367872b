using System.Collections.Concurrent;
using System.IO.Compression;

namespace Kivet.Engine;

/// <summary>The clips of one sound archive by resource path, shared by every mixer of the process.</summary>
internal static class SoundBank
{
    private static readonly ConcurrentDictionary<string, Dictionary<string, SoundClip>> s_archives = new();

    public static IReadOnlyDictionary<string, SoundClip> Open(string archivePath) => s_archives.GetOrAdd(archivePath, ReadIndex);

    private static Dictionary<string, SoundClip> ReadIndex(string archivePath)
    {
        using var archive = ZipFile.OpenRead(archivePath);
        var clips = new Dictionary<string, SoundClip>();
        foreach (var entry in archive.Entries)
        {
            var file = entry.FullName;
            var name = Path.GetFileNameWithoutExtension(file);
            var clip = new SoundClip(name, WaveFormat.SecondsOf(entry.Length), () => ReadSamples(archivePath, file));
            clips.Add(Path.ChangeExtension(file, null), clip);
        }

        return clips;
    }

    private static short[] ReadSamples(string archivePath, string file)
    {
        try
        {
            using var archive = ZipFile.OpenRead(archivePath);
            if (archive.GetEntry(file) is not { } entry)
            {
                return [];
            }

            using var stream = entry.Open();
            return WaveFormat.Read(stream, entry.Length);
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            // The archive changed under the running game. This is the device's thread, where an exception would end the process.
            return [];
        }
    }
}
