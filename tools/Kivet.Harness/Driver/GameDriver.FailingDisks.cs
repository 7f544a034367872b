using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Kivet.Harness;

// Disks that refuse the save in ways that SQLite tells only as a failing write: a quota used up on a disk with room to
// spare, and a drive's file system that the kernel switches to read-only after an error of its own. Where the harness may
// make disks of a file (as root, with loop devices), they are real: a btrfs disk with a quota on it, an ext4 disk told to
// fail. Elsewhere the system's answer to the game's writes is stood in for, as the real one gives it.
public sealed partial class GameDriver
{
    private const int QuotaUsedUp = 122;
    private const long QuotaDiskBytes = 256 << 20;
    private const long QuotaBytes = 32 << 20;
    private const long DriveBytes = 64 << 20;

    private string? _diskImage;
    private bool _quotaSet;

    // Asked once, when first needed: each asks the system to make a disk.
    private static readonly Lazy<bool> s_realQuotas = new(() => DisksAreReal && CanMakeDisk("btrfs"));
    private static readonly Lazy<bool> s_realDriveErrors = new(() => DisksAreReal && CanMakeDisk("ext4"));

    /// <summary>True when a quota is a real one, of a btrfs disk.</summary>
    public static bool QuotasAreReal => s_realQuotas.Value;

    /// <summary>True when a drive's error is a real one, of an ext4 disk.</summary>
    public static bool DriveErrorsAreReal => s_realDriveErrors.Value;

    /// <summary>
    /// From now on the save's writes are refused for the user's quota, while the disk itself has room to spare; where the
    /// quota is real, from a write into the file that the game holds.
    /// </summary>
    public GameDriver UseUpTheQuota()
    {
        if (!QuotasAreReal)
        {
            // SQLite calls the refused write a failing one, as it calls every write that fails for another reason than a full
            // disk, and the system's number for it is the quota's. The disk's free room is what the system says.
            SaveTrouble.SystemErrorOverride = static () => QuotaUsedUp;
            RefuseFromNextOpen(_ => throw new SqliteException("SQLite Error 10: 'disk I/O error'.", raw.SQLITE_IOERR, raw.SQLITE_IOERR_WRITE));
            return this;
        }

        if (!_quotaSet)
        {
            MoveOntoDiskImage("btrfs", QuotaDiskBytes, "loop");
            Must("btrfs", "quota", "enable", DataFolder);
        }

        return HoldingTheFile(() =>
        {
            Must("btrfs", "qgroup", "limit", $"{QuotaBytes}", DataFolder);
            _quotaSet = true;
            FillWithBallast(syncEvery: 16);
        });
    }

    /// <summary>
    /// Switches the data folder's disk to read-only as the kernel does after an error of the drive, while the game holds its
    /// file: /proc/mounts then says emergency_ro, and statvfs says nothing. Where that cannot be made, the disk is made
    /// read-only as <see cref="MakeTheDiskReadOnly"/> does.
    /// </summary>
    public GameDriver FailTheDrive()
    {
        if (!DriveErrorsAreReal)
        {
            return MakeTheDiskReadOnly();
        }

        MoveOntoDiskImage("ext4", DriveBytes, "loop,errors=remount-ro");
        return HoldingTheFile(() =>
        {
            var drive = Path.GetFileName(Output("findmnt", "-n", "-o", "SOURCE", "--target", DataFolder).Trim());
            File.WriteAllText($"/sys/fs/ext4/{drive}/trigger_fs_error", "1");
        });
    }

    /// <summary>
    /// Saves, so that the game holds its file where it now lies, and then does the harm: the next save's first write is
    /// refused, and the tries after it open the file again.
    /// </summary>
    private GameDriver HoldingTheFile(Action harm)
    {
        Clock.SaveGame();
        harm();
        return this;
    }

    /// <summary>The quota is lifted, if it was a real one.</summary>
    private void GiveBackTheQuota()
    {
        if (_quotaSet)
        {
            Must("btrfs", "qgroup", "limit", "none", DataFolder);
        }
    }

    private void MoveOntoDiskImage(string kind, long bytes, string options)
    {
        _diskImage = Path.Combine(Path.GetTempPath(), $"kivet-disk-{Guid.NewGuid():N}.img");
        MakeDiskImage(_diskImage, kind, bytes);
        MoveOntoDisk(folder => Must("mount", "-o", options, _diskImage, folder));
    }

    private void DeleteTheDiskImage()
    {
        if (_diskImage is not null)
        {
            File.Delete(_diskImage);
            (_diskImage, _quotaSet) = (null, false);
        }
    }

    /// <summary>Writes the ballast until the disk refuses it, syncing now and then: some disks learn of their limit only then.</summary>
    private void FillWithBallast(int syncEvery)
    {
        using var ballast = new FileStream(Path.Combine(DataFolder, Ballast), FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[64 << 10];
        try
        {
            for (var written = 1; ; written++)
            {
                ballast.Write(block);
                if (written % syncEvery == 0)
                {
                    ballast.Flush(flushToDisk: true);
                }
            }
        }
        catch (IOException)
        {
            // Refused.
        }
    }

    private static void MakeDiskImage(string image, string kind, long bytes)
    {
        using (var file = File.Create(image))
        {
            file.SetLength(bytes);
        }

        Must($"mkfs.{kind}", "-q", image);
    }

    private static bool CanMakeDisk(string kind)
    {
        if (!File.Exists("/dev/loop-control"))
        {
            return false;
        }

        var image = Path.Combine(Path.GetTempPath(), $"kivet-probe-{Guid.NewGuid():N}.img");
        var folder = Directory.CreateTempSubdirectory("kivet-mount-").FullName;
        try
        {
            MakeDiskImage(image, kind, kind == "btrfs" ? QuotaDiskBytes : DriveBytes);
            return Run("mount", "-o", "loop", image, folder) && Run("umount", folder);
        }
        catch (InvalidOperationException)
        {
            return false;
        }
        finally
        {
            Directory.Delete(folder);
            File.Delete(image);
        }
    }

    private static string Output(string program, params string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(
            new System.Diagnostics.ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }
}
