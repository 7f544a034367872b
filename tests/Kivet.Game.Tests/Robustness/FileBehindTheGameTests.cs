/*
 * Takes the save's file away, or swaps it for an older one, behind a running game, and checks that
 * the next save stores everything rather than only the latest writes. Each test starts from a
 * finished tutorial, changes the live state, disturbs the file, lets the game save, and compares
 * the stored numbers with those read from the live game. A kill before the comparison leaves only
 * what had reached the disk. The last test covers how a text of several statements is recognised
 * as a write.
 */
using Kivet.Game.Tests.Community;

namespace Kivet.Game.Tests.Robustness;

public sealed class FileBehindTheGameTests
{
    [Theory]
    [InlineData("the save")]
    [InlineData("its folder")]
    public void A_save_deleted_while_the_game_holds_it_is_stored_whole_again_where_it_belongs(string deleted)
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        game.Run(16);
        var save = SavePath(game);
        if (deleted == "the save")
        {
            File.Delete(save);
            // The write-ahead log goes too, so nothing of the save is left to recover from.
            File.Delete(save + "-wal");
        }
        else
        {
            // Here the folder itself must be made again before anything can be stored.
            Directory.Delete(game.DataFolder, recursive: true);
        }

        game.Player.user_gold += 700;
        var gold = game.Player.user_gold;
        game.Run(16);

        Assert.False(SaveTrouble.Failing);
        Assert.Single(game.Warnings, line => line.Contains("had gone from its folder"));

        // The saves after it replay onto the file that it made.
        game.Player.user_gold += 1;
        game.Run(16).Kill();
        Assert.Equal(gold + 1, game.StoredGold);
        // Still one warning in all: the second save found nothing amiss.
        Assert.Single(game.Warnings);
    }

    [Fact]
    public void An_older_copy_put_back_while_the_game_let_go_is_overwritten_whole_rather_than_replayed_onto()
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        var save = SavePath(game);
        game.Player.user_gold = 100;
        game.Game.Pause(true);
        File.Copy(save, save + ".older");
        game.Game.Pause(false);

        game.Player.user_gold = 2000;
        game.Sql(AddToQuest);
        // With c in the older copy, count is c + 5 and the live game ends at c + 10. The last
        // write replayed alone onto the copy would give only c + 5, so count + 5 proves a whole
        // store.
        var count = game.Query<int>(QuestCount);
        game.Game.Pause(true);
        File.Move(save + ".older", save, overwrite: true);
        game.Game.Pause(false);

        // A write that adds to what is there, after the copy came back: replayed onto the copy, it would add to the copy's count.
        game.Sql(AddToQuest);
        game.Run(16).Kill();

        Assert.Equal((2000, count + 5), (game.StoredGold, game.StoredNumber(QuestCount)));
        Assert.Single(game.Warnings, line => line.Contains("is not the one that the game last stored"));
    }

    [Fact]
    public void A_save_whose_file_is_moved_away_while_it_is_written_is_stored_whole_where_it_belongs_in_the_same_save()
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        var save = SavePath(game);
        game.Run(16);
        // The file is let go first, so that the coming save has to open it again and so reaches
        // the hook.
        GameDatabase.Release();
        GameDatabase.SaveFileOpened = _ =>
        {
            // Once the save has its file ready, and before it writes: the first time only.
            GameDatabase.SaveFileOpened = null;
            File.Move(save, save + ".moved");
        };
        game.Player.user_gold += 700;

        // One save, and no later one to find the file gone.
        game.StoresWholeWhereTheFileWas();
    }

    [Fact]
    public void A_text_whose_later_statement_writes_is_stored_as_a_write()
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        // The text opens with a SELECT, so judging it by its first statement would take it for a
        // read and lose the UPDATE.
        game.Sql($"SELECT COUNT(*) FROM User; {AddToQuest}");
        var count = game.Query<int>(QuestCount);
        game.Run(16).Kill();

        Assert.Equal(count, game.StoredNumber(QuestCount));
    }

    /// <summary>
    /// Adds rather than sets, so a write that is lost, repeated or applied to the wrong file shows
    /// in the number.
    /// </summary>
    private const string AddToQuest = "UPDATE main_quest_total SET process = process + 5 WHERE id = 1";
    private const string QuestCount = "SELECT process FROM main_quest_total WHERE id = 1";

    private static string SavePath(GameDriver game) => Path.Combine(game.DataFolder, MainUIStarter.dbFileName);

}
