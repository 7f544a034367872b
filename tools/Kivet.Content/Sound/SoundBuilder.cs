/*
 * Synthesises scores on the thread pool and writes them as entries of one zip archive. Build
 * queues the recordings first, then waits for each as its turn to be written comes. Record turns a
 * FormatException from the score into a ContentException that names the file and line.
 */
using System.IO.Compression;
using Kivet.Engine;

namespace Kivet.Content.Sound;

/// <summary>Synthesises every score under content/sounds/scores into the package's sound archive.</summary>
public static class SoundBuilder
{
    public static void Build(string contentFolder, string output)
    {
        var folder = Path.Combine(contentFolder, "sounds");
        var instruments = Yaml.Read<Dictionary<string, Instrument>>(Path.Combine(folder, "instruments.yaml"));
        // Sorted because GetFiles promises no order, and entries are written in this one. ToList
        // starts the tasks before the first is waited for.
        var recordings = Directory.GetFiles(Path.Combine(folder, "scores"), "*.yaml").Order()
            .SelectMany(file => Yaml.Read<Dictionary<string, Score>>(file).Select(score => (
                Names: score.Value.Also.Prepend(score.Key),
                Samples: Task.Run(() => Record(file, score.Key, score.Value, instruments)))))
            .ToList();

        using var archive = ZipFile.Open(output, ZipArchiveMode.Create);
        foreach (var (names, samples) in recordings)
        {
            foreach (var name in names)
            {
                // Stored as they are: samples barely shrink, and the game reads them on the audio thread.
                using var file = archive.CreateEntry($"Audio/{name}{WaveFormat.Extension}", CompressionLevel.NoCompression).Open();
                // GetResult rethrows the ContentException itself, not wrapped in an
                // AggregateException, so Program's catch sees it. Further names reuse the finished
                // samples.
                WaveFormat.Write(file, samples.GetAwaiter().GetResult());
            }
        }
    }

    private static short[] Record(string file, string name, Score score, Dictionary<string, Instrument> instruments)
    {
        try
        {
            return Recorder.Record(score, instruments);
        }
        catch (FormatException error)
        {
            // A key on the fifth line has four lines before it, which gives 5.
            var line = File.ReadLines(file).TakeWhile(text => !text.StartsWith(name + ":")).Count() + 1;
            throw new ContentException(file, line, $"{name}: {error.Message}");
        }
    }
}
