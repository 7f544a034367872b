using System.Diagnostics;
using Kivet.Game.Tests.Community;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace Kivet.Game.Tests.Robustness;

// A database browser or the sqlite3 tool that reads the save while the game plays holds it as another program: it can get in
// whenever the game has let go of its file, as when minimised, and keeps the game out until it lets go.
public sealed class SaveHeldElsewhereTests(ITestOutputHelper output)
{
    [Fact]
    public void A_save_held_by_another_program_is_told_asked_about_at_close_and_stored_whole_once_it_lets_go()
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        var save = Path.Combine(game.DataFolder, MainUIStarter.dbFileName);
        game.Game.Pause(true);
        using (var reader = HeldSave.In(game.DataFolder))
        {
            game.Game.Pause(false);
            game.Run(1).Player.user_gold += 300;

            // Weighed, not held to a figure: the saves refused meanwhile, 2 s apart, each wait no more than SQLite's few ms.
            var longest = LongestFrame(game, seconds: 19);
            output.WriteLine($"Longest frame while another program held the save: {longest.TotalMilliseconds:0.0} ms");

            Assert.Equal(
                $"进度没有保存！另一个程序打开了存档 kivet.db，请关掉它，游戏会一直重试。\n存档文件夹：{game.DataFolder}",
                game.TextOf("SaveTroubleNotice/Text"));
            game.CloseTheWindow();
            Assert.False(game.Game.WantsToQuit);
            Assert.True(game.Says($"关掉打开着 {save} 的程序后，游戏会自己存上。"));
            game.Tap("okButton").Run(1);
        }

        game.StoresAtTheNextRetry();
    }

    [Fact]
    public void An_end_that_cannot_ask_while_another_program_holds_the_save_says_what_it_lost()
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        var save = Path.Combine(game.DataFolder, MainUIStarter.dbFileName);
        var stored = game.Run(16).StoredGold;
        game.Game.Pause(true);
        using var reader = HeldSave.In(game.DataFolder);
        game.Game.Pause(false);
        game.Player.user_gold += 300;
        game.Run(20);

        var errors = game.CollectErrors(() => game.Quit());

        Assert.Equal(["Quit without asking while the disk refuses the save: the last 20 s of play, since the last save that reached the disk, are lost."], errors);
        Assert.Equal(stored, game.StoredGold);
    }

    private static TimeSpan LongestFrame(GameDriver game, float seconds)
    {
        var longest = TimeSpan.Zero;
        for (var played = 0f; played < seconds; played += game.FrameSeconds)
        {
            var frame = Stopwatch.StartNew();
            game.Step();
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, frame.Elapsed.Ticks));
        }

        return longest;
    }
}
