using System.IO.Compression;

namespace Kivet.Content.Sound;

public static class SoundBuilder
{
    public static void Build(string contentFolder, string output) => ZipFile.Open(output, ZipArchiveMode.Create).Dispose();
}
