using Kivet.Desktop;

namespace Kivet.Game.Tests.Framework;

// Whatever stops a start on its way to the title screen, the player is told in the start box, and the folder is as it was.
public sealed class StartRefusalTests
{
    [Fact]
    public void A_save_that_another_program_holds_refuses_the_start_until_it_lets_go()
    {
        // In write-ahead mode, as the game leaves its save; the reader makes the save's log and index beside it.
        using var game = new GameDriver().SkipTutorials().Sql("PRAGMA journal_mode = WAL");
        using (HeldSave.In(game.DataFolder))
        {
            var before = FolderContents.Of(game.DataFolder);
            var refusal = Assert.Throws<StartupException>(() => Launch.OnFolderOf(game));
            Assert.Contains($"另一个程序打开了存档 {Path.Combine(game.DataFolder, "kivet.db")}，", refusal.Message);
            Assert.Contains("Another program has the save", refusal.Message);
            Assert.Equal(before, FolderContents.Of(game.DataFolder));
        }

        Launch.OnFolderOf(game);
    }

    [Fact]
    public void A_failure_of_the_game_itself_on_its_way_to_the_title_refuses_the_start_and_lets_go_of_the_save()
    {
        // A package without its pictures and sounds, which the game reads as it is made.
        using var game = new GameDriver().SkipTutorials();
        var package = Directory.CreateTempSubdirectory();
        var before = FolderContents.Of(game.DataFolder);

        var refusal = Assert.Throws<StartupException>(() => Launch.OnFolderOf(game, package.FullName));
        Assert.StartsWith("游戏启动时出了错，没有改动存档文件夹", refusal.Message);
        Assert.Equal(before, FolderContents.Of(game.DataFolder));
        Assert.False(GameDatabase.IsOpen);
        package.Delete();
    }

    // Root writes where the folder's mode forbids it, so for root the disk is made read-only for real; any other user is
    // held by the mode, and a disk that it may not remount.
    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_start_on_a_folder_that_may_only_be_read_says_what_is_read_only()
    {
        using var game = new GameDriver().SkipTutorials();
        var diskIsReal = GameDriver.DisksAreReal;
        if (diskIsReal)
        {
            game.MakeTheDiskReadOnly();
        }
        else
        {
            File.SetUnixFileMode(game.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }

        try
        {
            var before = FolderContents.Of(game.DataFolder);
            var refusal = Assert.Throws<StartupException>(() => Launch.OnFolderOf(game));
            Assert.StartsWith(
                diskIsReal ? $"存档文件夹 {game.DataFolder} 所在的磁盘是只读的，" : $"存档文件夹 {game.DataFolder} 是只读的，游戏没有权限写入它，",
                refusal.Message);
            Assert.Contains(diskIsReal ? "may only be read" : "is read-only", refusal.Message);
            Assert.Equal(before, FolderContents.Of(game.DataFolder));
        }
        finally
        {
            if (!diskIsReal)
            {
                File.SetUnixFileMode(game.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }
        }
    }

    // Three times the package's database, which is written in chunks of 64 KiB: a disk with just that room is not full.
    [Fact]
    public void A_first_start_asks_for_the_room_that_it_names_and_says_how_much_is_free_when_it_finds_less()
    {
        if (!GameDriver.DisksAreReal)
        {
            return;
        }

        var needed = GameDatabase.RoomInUse(new FileInfo(Path.Combine(GameEnvironment.DefaultPackageFolder, MainUIStarter.dbFileName)).Length);
        using (var roomy = new GameDriver().OnDiskOf(needed + (16 << 10)))
        {
            Launch.OnFolderOf(roomy);
        }

        using var tight = new GameDriver().OnDiskOf(needed - (100 << 10));
        var refusal = Assert.Throws<StartupException>(() => Launch.OnFolderOf(tight));
        Assert.Contains($"needs {Math.Ceiling(needed / 1e5) / 10:0.0} MB, and that disk has {Math.Floor((needed - (100 << 10)) / 1e5) / 10:0.0} MB free.", refusal.Message);
        Assert.Empty(Directory.GetFileSystemEntries(tight.DataFolder));
    }
}
