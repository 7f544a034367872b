using System.Security.Cryptography;

namespace Kivet.Game.Tests;

public static class FolderContents
{
    /// <summary>Every entry of the folder with its length and time, and the save's bytes. Nothing is opened but the save.</summary>
    public static List<string> Of(string folder) =>
    [
        .. Directory.GetFileSystemEntries(folder).Order().Select(entry => new FileInfo(entry))
            .Select(entry => $"{entry.Name} {(entry.Attributes.HasFlag(FileAttributes.Directory) ? "" : entry.Length)} {entry.LastWriteTimeUtc:O}"),
        Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(Path.Combine(folder, MainUIStarter.dbFileName)))),
    ];
}
