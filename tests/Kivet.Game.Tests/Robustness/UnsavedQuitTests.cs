namespace Kivet.Game.Tests.Robustness;

// Quitting while the disk refuses the save loses what was played since the last save that reached it: the player who closes
// the window is asked first, and an end that cannot ask says in the log what it cost.
public sealed class UnsavedQuitTests
{
    private const int Reward = 500;

    [Theory]
    [InlineData(false, "存档写不进磁盘！现在退出，最近46秒玩的都会丢掉。\n腾出磁盘空间后，游戏会自己存上。")]
    [InlineData(true, "游戏没有权限写入存档！现在退出，最近46秒玩的都会丢掉。\n改回存档的权限后，游戏会自己存上。")]
    public void Closing_while_saves_fail_asks_first_and_going_on_keeps_everything_for_the_first_save_that_works(
        bool readOnly, string question)
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        var gold = game.Player.user_gold;
        Refuse(game, readOnly).Run(16);
        game.Player.user_gold += Reward;

        game.Run(30).CloseTheWindow();
        Assert.False(game.Game.WantsToQuit);
        Assert.True(game.Says(question));

        // The player goes on, and makes room; the next save stores the whole spell.
        game.Tap("okButton").Run(1);
        Assert.False(game.IsShowing("okButton") || game.Game.WantsToQuit);
        game.ClearTheDisk().Run(15);
        Assert.False(SaveTrouble.Failing);
        Assert.Equal(gold + Reward, game.StoredGold);

        // With the save working, a close is a quit, and nothing is asked.
        game.CloseTheWindow();
        Assert.True(game.Game.WantsToQuit);
        Assert.False(game.IsShowing("okButton"));
        game.Quit();
        Assert.DoesNotContain(game.Warnings, line => line.StartsWith("Quit", StringComparison.Ordinal));
    }

    // The question asks whether to lose what the disk refused. Once a save works while it is up, nothing is lost by the close
    // that the player asked for, and it goes ahead.
    [Theory]
    [InlineData(false, "存档写不进磁盘！现在退出，最近16秒玩的都会丢掉。")]
    [InlineData(true, "另一个程序占着存档，进度存不进去！现在退出，最近16秒玩的都会丢掉。")]
    public void A_save_that_works_while_the_question_is_up_lets_the_close_go_ahead_with_nothing_lost(bool held, string firstLine)
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        var gold = game.Player.user_gold;
        game.Clock.SaveGame();
        var holder = held ? HoldTheSave(game) : null;
        if (!held)
        {
            game.FillTheDatabase();
        }

        game.Run(16).Player.user_gold += Reward;
        game.CloseTheWindow();
        Assert.True(game.Says(firstLine));

        // The other program lets go, or room is made; the next try stores everything, and the close follows it.
        holder?.Dispose();
        game.ClearTheDisk().Run(2.1f);
        Assert.False(SaveTrouble.Failing);
        Assert.True(game.Game.WantsToQuit);
        Assert.False(game.IsShowing("okButton"));
        Assert.Equal(gold + Reward, game.StoredGold);

        game.Quit();
        Assert.DoesNotContain(game.Warnings, line => line.StartsWith("Quit", StringComparison.Ordinal));
        Assert.Equal(gold + Reward, game.Start().Enter().Player.user_gold);
    }

    // The clock saves every 15 s, so a disk that filled since its last save has refused nothing yet: the close finds out.
    [Fact]
    public void A_close_soon_after_the_disk_fills_tries_a_save_and_asks()
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        Refuse(game).Run(5);
        Assert.False(SaveTrouble.Failing);

        game.CloseTheWindow();
        Assert.False(game.Game.WantsToQuit);
        Assert.True(game.Says("存档写不进磁盘！现在退出，最近5秒玩的都会丢掉。\n腾出磁盘空间后，游戏会自己存上。"));
    }

    [Fact]
    public void A_close_on_a_sound_disk_stores_the_last_second_before_it_quits()
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        game.Clock.SaveGame();
        game.Run(5);
        game.Player.user_gold += Reward;
        game.Run(1);

        game.CloseTheWindow();
        Assert.True(game.Game.WantsToQuit);
        Assert.Equal(
            [(long)game.Player.user_gold, (long)game.Clock.GetCurrentSec()],
            game.StoredRows("SELECT user_gold, user_seconds FROM User")[0].Select(Convert.ToInt64));
    }

    // The play beneath the question goes on, and so does its count, in the time that the player saw pass: a frame that
    // stalled for 20 s counts 20 s. Quitting anyway loses what the question said when the player chose.
    [Fact]
    public void The_questions_count_follows_the_time_that_passes_beneath_it_and_quitting_anyway_logs_what_it_last_said()
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        Refuse(game).Run(16);
        game.CloseTheWindow();
        Assert.True(game.Says(Question(16)));

        game.Run(10);
        game.FrameSeconds = 20;
        game.Step();
        game.FrameSeconds = 1f / 30;
        game.Step();
        Assert.True(game.Says(Question(46)));

        game.Tap("cancelButton").Run(2).Quit();
        Assert.Contains(
            "Quit as the player chose while the disk refuses the save: the last 46 s of play, since the last save that reached the disk, are lost.",
            game.Warnings);
    }

    // Nothing is played on the title screen until something is written there, as the sound switch is: waiting loses nothing.
    [Fact]
    public void On_the_title_screen_only_the_time_since_a_refused_write_counts_as_lost()
    {
        using var game = GameDriver.AtTitle().Run(60);
        game.FillTheDatabase();
        Settings.SetInt(AudioController.MuteKey, AudioController.Muted);
        game.Run(5).CloseTheWindow();

        Assert.False(game.Game.WantsToQuit);
        Assert.True(game.Says(Question(5)));
    }

    // The box's own button, or a second close once the box has been read: either way the player knows what it costs.
    [Theory]
    [InlineData(true, 46)]
    [InlineData(false, 47)]
    public void Quitting_anyway_quits_with_a_warning_and_the_save_of_before_the_refusal(bool byTheBox, int secondsLost)
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        var gold = game.Player.user_gold;
        Refuse(game).Run(16);
        game.Player.user_gold += Reward;

        game.Run(30).CloseTheWindow();
        if (byTheBox)
        {
            game.Tap("cancelButton");
        }
        else
        {
            // A close held down repeats at once, before anyone could have read the box.
            Assert.False(game.CloseTheWindow().Game.WantsToQuit);
            game.Run(1).CloseTheWindow();
        }

        Assert.True(game.Game.WantsToQuit);
        game.Quit();
        Assert.Contains(
            $"Quit as the player chose while the disk refuses the save: the last {secondsLost} s of play, since the last save that reached the disk, are lost.",
            game.Warnings);
        Assert.Equal(gold, game.Start().Enter().Player.user_gold);
    }

    // The system's request to end cannot be asked anything: the window's loop stops and the game quits as it is.
    [Fact]
    public void An_end_that_cannot_ask_tries_a_last_save_and_logs_how_much_play_is_lost()
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        Refuse(game).Run(16);
        game.Run(30);

        var errors = game.CollectErrors(() => game.Game.Quit());
        Assert.Equal(
            ["Quit without asking while the disk refuses the save: the last 46 s of play, since the last save that reached the disk, are lost."],
            errors);
    }

    /// <summary>Another program takes the save while the game has let go of it, as it does when minimised.</summary>
    private static HeldSave HoldTheSave(GameDriver game)
    {
        game.Game.Pause(true);
        var holder = HeldSave.In(game.DataFolder);
        game.Game.Pause(false);
        return holder;
    }

    /// <summary>Saves, so that what is lost is counted from a known moment, and then has the disk refuse.</summary>
    private static GameDriver Refuse(GameDriver game, bool readOnly = false)
    {
        game.Clock.SaveGame();
        return readOnly ? game.RefuseWrites() : game.FillTheDatabase();
    }

    private static string Question(int seconds) => $"存档写不进磁盘！现在退出，最近{seconds}秒玩的都会丢掉。\n腾出磁盘空间后，游戏会自己存上。";
}
