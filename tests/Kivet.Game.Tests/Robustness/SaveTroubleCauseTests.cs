using Kivet.Game.Tests.Community;
using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Kivet.Game.Tests.Robustness;

// What SQLite says of a refused save, told to the player as what can be done about it.
public sealed class SaveTroubleCauseTests
{
    private const string NoPermission = "游戏没有权限写入存档，请改回权限，游戏会一直重试。";
    private const string FailingDrive = "磁盘读写出错，请检查磁盘，游戏会一直重试。";
    private const string Damaged = "存档 kivet.db 被损坏了，游戏会一直重试。";
    private const string ReadOnlyDisk = "存档所在的磁盘变成了只读，请检查磁盘，游戏会一直重试。";
    private const string FullDisk = "磁盘满了，请腾出空间，游戏会一直重试。";

    public static TheoryData<int, string> Refusals => new()
    {
        { SQLITE_CANTOPEN, NoPermission },
        { SQLITE_PERM, NoPermission },
        { SQLITE_READONLY, NoPermission },
        { SQLITE_IOERR, FailingDrive },
        { SQLITE_IOERR_WRITE, FailingDrive },
        { SQLITE_IOERR_FSYNC, FailingDrive },
        { SQLITE_FULL, FullDisk },
        { SQLITE_CORRUPT, Damaged },
        { SQLITE_NOTADB, Damaged },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Each_refusal_is_told_in_the_words_of_its_cause(int code, string words)
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        GameDatabase.Release();
        GameDatabase.SaveFileOpened = _ => throw new SqliteException($"SQLite Error {code & 0xFF}: 'refused'.", code & 0xFF, code);
        try
        {
            Assert.Equal($"进度没有保存！{words}\n存档文件夹：{game.DataFolder}", game.Run(16).TextOf("SaveTroubleNotice/Text"));
        }
        finally
        {
            GameDatabase.SaveFileOpened = null;
        }
    }

    // A disk that the system made read-only: remounted so, or switched so by the kernel after an error of the drive, which
    // marks nothing in what statvfs says. SQLite calls the first refused write a failing drive and a later open no
    // permission; neither is what the player can mend.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_disk_that_the_system_made_read_only_is_told_so_from_the_first_refusal_to_the_last(bool afterAnError)
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        if (afterAnError)
        {
            game.FailTheDrive();
        }
        else
        {
            game.MakeTheDiskReadOnlyWhileMinimised();
        }

        Assert.Equal([Band(game, ReadOnlyDisk)], BandsOver(game, seconds: 20));
        if (!afterAnError)
        {
            game.ClearTheDisk().Run(2);
            Assert.False(SaveTrouble.Failing);
        }
    }

    // A quota leaves the disk with room for others, and SQLite calls what it refuses a failing write, or a log that it could
    // not open; for the player it is a disk without room for the save.
    [Fact]
    public void A_quota_used_up_is_told_as_a_full_disk_and_saving_comes_back_once_it_is_lifted()
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        game.UseUpTheQuota();

        Assert.Equal([Band(game, FullDisk)], BandsOver(game, seconds: 20));
        game.ClearTheDisk().StoresAtTheNextRetry();
    }

    private static string Band(GameDriver game, string words) => $"进度没有保存！{words}\n存档文件夹：{game.DataFolder}";

    private static HashSet<string> BandsOver(GameDriver game, int seconds)
    {
        var told = new HashSet<string>();
        for (var second = 0; second < seconds; second++)
        {
            game.Run(1);
            if (game.IsShowing("SaveTroubleNotice"))
            {
                told.Add(game.TextOf("SaveTroubleNotice/Text"));
            }
        }

        return told;
    }

    // Only another user is held back by a file's mode; root writes whatever it says.
    [Fact]
    public void A_save_made_read_only_while_the_game_was_minimised_is_told_as_no_permission_until_it_is_writable_again()
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        if (Environment.UserName == "root" || OperatingSystem.IsWindows())
        {
            return;
        }

        var save = Path.Combine(game.DataFolder, MainUIStarter.dbFileName);
        game.Run(16).Game.Pause(true);
        File.SetUnixFileMode(save, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        game.Game.Pause(false);
        game.Player.user_gold += 1;

        Assert.Equal($"进度没有保存！{NoPermission}\n存档文件夹：{game.DataFolder}", game.Run(16).TextOf("SaveTroubleNotice/Text"));
        File.SetUnixFileMode(save, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        game.StoresAtTheNextRetry();
    }
}
