namespace Kivet.Harness;

/// <summary>The files of a data folder as they lay on the disk at one moment, which is all that a kill leaves.</summary>
public sealed class DataFolderCopy
{
    private readonly Dictionary<string, byte[]> _files;

    private DataFolderCopy(Dictionary<string, byte[]> files) => _files = files;

    /// <summary>Reads a folder, also under a running game. Its lock is left out, and the index that SQLite rebuilds from its log.</summary>
    public static DataFolderCopy Of(string folder) => new(Directory.GetFiles(folder)
        .Where(file => Path.GetExtension(file) is not (".lock" or ".db-shm"))
        .ToDictionary(file => Path.GetFileName(file), Read));

    /// <exception cref="IOException">The folder holds a save already.</exception>
    public void WriteTo(string folder)
    {
        foreach (var (name, bytes) in _files)
        {
            using var file = new FileStream(Path.Combine(folder, name), FileMode.CreateNew);
            file.Write(bytes);
        }
    }

    private static byte[] Read(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
