namespace Kivet.Game.Data;

/// <summary>
/// What the game can see of the save's file from outside SQLite, whose cache trusts a file that it holds whatever others
/// write into it: its length, when it was last written, its header (where each save leaves a number of its own), and the
/// length of the log beside it. Two looks that agree find the file as it was; any write in between, a copy put over it,
/// another page size, another file moved in, changes one of them.
/// </summary>
internal readonly record struct SaveFileFacts(long Length, long WrittenAt, string Header, long LogLength)
{
    // SQLite's header takes the first hundred bytes; the number for the program's own use lies at 60, high byte first.
    private const int HeaderBytes = 100;
    private const int StampAt = 60;

    /// <summary>The number that the last save wrote into the header, or 0 for a file too short to hold one.</summary>
    public int Stamp => Header.Length >= 2 * (StampAt + sizeof(int)) ? Convert.ToInt32(Header.Substring(2 * StampAt, 2 * sizeof(int)), 16) : 0;

    /// <summary>The file at the path as it is now, or null when there is none that can be read.</summary>
    public static SaveFileFacts? Of(string path)
    {
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
            {
                return null;
            }

            var header = new byte[HeaderBytes];
            int read;
            using (var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete))
            {
                read = stream.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false);
            }

            var log = new FileInfo(path + "-wal");
            return new(file.Length, file.LastWriteTimeUtc.Ticks, Convert.ToHexString(header, 0, read), log.Exists ? log.Length : 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file that cannot even be read is no file the game left; the save that follows says why it fails.
            return null;
        }
    }
}
