using Kivet.Game.Tests.Community;

namespace Kivet.Game.Tests.Robustness;

public sealed class FullDiskTests
{
    [Fact]
    public void A_full_disk_is_shown_at_once_and_what_was_played_meanwhile_is_stored_by_the_first_save_that_works()
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        var gold = game.Player.user_gold;

        game.FillTheDatabase().Run(16);
        Assert.StartsWith("进度没有保存！", Notice(game));
        Assert.Contains(game.DataFolder, Notice(game));

        // Play goes on beneath the band, and a setting changed meanwhile waits with the rest.
        game.Player.user_gold += 500;
        game.Tap("GenericBtn_Setting").Run(1).Tap("Button_Off").Tap("closeBtn").Run(45);
        Assert.Equal(gold, game.StoredGold);
        Assert.Contains(game.DataFolder, Notice(game));

        // Saves are tried again every second or two, and the next finds the room that has been made.
        game.ClearTheDisk().Run(2);
        Assert.Equal(SaveTroubleNotice.SavedAgain, Notice(game));
        Assert.False(game.Run(3).IsShowing("SaveTroubleNotice"));
        Assert.Equal(gold + 500, game.StoredGold);

        // Four saves met the full disk, and the log says so once.
        Assert.Equal(["Progress could not be saved: SQLite Error 13: 'database or disk is full'."], game.Warnings);

        game.Kill().Start();
        Assert.Equal(AudioController.Muted, Settings.GetInt(AudioController.MuteKey));
    }

    // A save that may not be written, as when its files belong to another user, is not a full disk, and the player is told so.
    [Theory]
    [InlineData(false, "进度没有保存！磁盘满了，请腾出空间，游戏会一直重试。")]
    [InlineData(true, "进度没有保存！游戏没有权限写入存档，请改回权限，游戏会一直重试。")]
    public void The_band_says_why_the_disk_refuses_the_save(bool readOnly, string words)
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        if (readOnly)
        {
            game.RefuseWrites();
        }
        else
        {
            game.FillTheDatabase();
        }

        Assert.Equal($"{words}\n存档文件夹：{game.DataFolder}", Notice(game.Run(16)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_claim_on_a_full_disk_is_stored_with_the_first_save_that_works_and_never_paid_twice(bool roomMadeBeforeTheKill)
    {
        using var game = GameDriver.AfterTutorial("UPDATE main_quest_total SET is_complete = 1 WHERE id = 1");
        var gold = game.Player.user_gold;

        game.FillTheDatabase().Tap("Button_MainQuest").Run(1);
        Assert.Equal(gold + 60, game.Player.user_gold);
        Assert.Contains("游戏会一直重试", Notice(game));
        if (roomMadeBeforeTheKill)
        {
            game.ClearTheDisk();
        }

        // A kill 20 s on: the claim reached the disk with the next save, or nothing of it did. Room is made now if not before.
        game.Run(20).Kill().ClearTheDisk().Start().Enter();
        Assert.False(game.IsShowing("SaveTroubleNotice"));
        Assert.Equal(roomMadeBeforeTheKill ? gold + 60 : gold, game.Player.user_gold);
        game.Tap("Button_MainQuest").Run(1).Restart();
        Assert.Equal(gold + 60, game.Player.user_gold);
    }

    [Fact]
    public void A_disk_made_read_only_while_the_game_is_minimised_is_told_and_the_play_meanwhile_is_stored_once_it_may_be_written()
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        game.MakeTheDiskReadOnlyWhileMinimised();

        // Taps and routines go on as ever, and the coins are credited.
        var gold = game.Player.user_gold;
        for (var second = 0; second < 20; second++)
        {
            game.CountTo(1).Collect();
            game.Run(1);
        }

        Assert.True(game.Player.user_gold > gold);
        Assert.Equal("进度没有保存！存档所在的磁盘变成了只读，请检查磁盘，游戏会一直重试。" + "\n存档文件夹：" + game.DataFolder, Notice(game));

        game.ClearTheDisk().Run(2);
        Assert.Equal(SaveTroubleNotice.SavedAgain, Notice(game));
        var played = game.Player.user_gold;
        game.Kill();
        Assert.Equal(played, game.StoredGold);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(3f)]
    public void A_kill_soon_after_room_is_made_loses_no_more_than_the_seconds_since(float seconds)
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        var before = game.Clock.GetCurrentSec();
        game.Run(1);
        var gameSecondsPerSecond = game.Clock.GetCurrentSec() - before;

        game.FillTheDatabase().Run(30);
        game.ClearTheDisk().Run(seconds);
        var played = game.Clock.GetCurrentSec();
        game.Kill();

        Assert.InRange(played - game.StoredNumber("SELECT user_seconds FROM User"), 0, seconds * gameSecondsPerSecond);
    }

    [Fact]
    public void A_game_killed_on_a_full_disk_starts_again_on_it_and_says_so_at_its_first_save()
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        game.Run(16).FillTheDatabase().Run(5).Kill();

        // As the launcher checks a save before the title: on a disk with no room for the index that SQLite reads it through.
        GameDatabase.Verify(Path.Combine(game.DataFolder, MainUIStarter.dbFileName));
        game.Start().Enter().Run(16);
        Assert.StartsWith("进度没有保存！磁盘满了", Notice(game));

        game.ClearTheDisk().Run(1);
        Assert.False(SaveTrouble.Failing);
    }

    [Fact]
    public void The_room_that_a_first_start_makes_sure_of_holds_the_save_through_long_play_and_a_save_of_the_whole()
    {
        // Only root may make a disk this small; elsewhere this plays on the ordinary one.
        var package = new FileInfo(Path.Combine(GameEnvironment.DefaultPackageFolder, MainUIStarter.dbFileName)).Length;
        using var game = GameDriver.AfterTutorial(CompanyAt(6), Rich, AllPlotsBuilt);
        if (GameDriver.DisksAreReal)
        {
            game.OnDiskOf(GameDatabase.RoomInUse(package));
        }

        // Half an hour of saves, then so long a spell of a full disk that the first save after it stores the whole game.
        game.Idle(1800);
        Assert.Empty(game.Warnings);
        game.FillTheDatabase();
        game.Idle(600);
        game.ClearTheDisk().Run(3);
        var told = game.Warnings.Count;
        game.Idle(600);

        Assert.False(SaveTrouble.Failing);
        Assert.Equal(told, game.Warnings.Count);
        game.Game.Pause(true);
        var played = game.Player.user_gold;
        game.Kill();
        Assert.Equal(played, game.StoredGold);
    }


    private static string Notice(GameDriver game) => game.TextOf("SaveTroubleNotice/Text");
}
