using Kivet.Game.Tests.Community;

namespace Kivet.Game.Tests.Robustness;

// Another program that writes the save's file in place, empties it, puts another file in its place or re-pages it, while
// the game holds the file or while it has let go of it, minimised. The game stores its own moment whole over whatever it
// finds, keeps that beside the save, and says so once.
public sealed class FileChangedElsewhereTests
{
    private const string CopyOver = "import shutil, sys; shutil.copyfile(sys.argv[2], sys.argv[1])";
    private const string WriteJunk = "import sys; open(sys.argv[1], 'wb').write(b'junk\\n')";
    private const string Empty = "import sys; open(sys.argv[1], 'wb').close()";
    private const string PutJunkInItsPlace = "import os, sys; open(sys.argv[1] + '.tmp', 'wb').write(b'junk\\n'); os.replace(sys.argv[1] + '.tmp', sys.argv[1])";
    private const string Update = """
        import sqlite3, sys
        connection = sqlite3.connect(sys.argv[1])
        connection.execute('UPDATE main_quest_total SET process = process + 1000 WHERE id = 1')
        connection.commit()
        connection.close()
        """;

    private const string Repage = """
        import sqlite3, sys
        connection = sqlite3.connect(sys.argv[1], isolation_level=None)
        for statement in ['PRAGMA journal_mode = DELETE', 'PRAGMA page_size = 8192', 'VACUUM', 'PRAGMA journal_mode = WAL']:
            connection.execute(statement)
        connection.close()
        """;

    private const string AddToQuest = "UPDATE main_quest_total SET process = process + 5 WHERE id = 1";
    private const string PlayedSince = "CREATE TABLE later (line TEXT); INSERT INTO later VALUES ('played')";
    private const string QuestCount = "SELECT process FROM main_quest_total WHERE id = 1";

    [Theory]
    [InlineData(CopyOver, false, "plays on")]
    [InlineData(WriteJunk, false, "is minimised")]
    [InlineData(Empty, false, "plays on")]
    [InlineData(PutJunkInItsPlace, false, "is closed")]
    [InlineData(Update, true, "plays on")]
    [InlineData(Repage, true, "plays on")]
    public void What_another_program_did_to_the_file_is_kept_beside_it_and_the_game_stored_whole_over_it(
        string change, bool minimised, string then)
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        var save = SavePath(game);
        var older = Path.Combine(game.DataFolder, "older.db");
        game.Game.Pause(true);
        File.Copy(save, older);
        game.Game.Pause(false);

        // Played after that copy and put into the file as the game lets go of it, so that no later replay writes it again.
        game.Sql(PlayedSince).Run(16);
        game.Game.Pause(true);
        game.Game.Pause(false);
        game.Sql(AddToQuest).Run(16);

        game.Game.Pause(minimised);
        OtherProgram.Runs(change, save, older);
        var found = File.ReadAllBytes(save);
        game.Game.Pause(false);

        // A write that adds to what is there: replayed onto what the other program left, it would add to that.
        game.Sql(AddToQuest).Player.user_gold += 700;
        var played = (game.Player.user_gold, game.Query<int>(QuestCount));
        switch (then)
        {
            case "is minimised":
                game.Game.Pause(true);
                game.Game.Pause(false);
                break;
            case "is closed":
                game.CloseTheWindow();
                Assert.True(game.Game.WantsToQuit);
                break;
            default:
                game.Run(16);
                break;
        }

        var failing = SaveTrouble.Failing;
        var kept = Path.Combine(game.DataFolder, "kivet.not-saved-by-the-game-1.db");
        var told = game.Step().IsShowing("SaveTroubleNotice/Text") ? game.TextOf("SaveTroubleNotice/Text") : "";
        var words = SaveTroubleNotice.KeptAside(kept);
        game.Kill();
        Assert.Equal("ok", game.StoredRows("PRAGMA integrity_check")[0][0]);
        Assert.Equal(played, (game.StoredGold, game.StoredNumber(QuestCount)));
        Assert.Equal(1, game.StoredNumber("SELECT COUNT(*) FROM later"));
        Assert.False(failing);
        Assert.Equal(found, File.ReadAllBytes(kept));
        Assert.Equal(words, told);
        Assert.Collection(
            game.Warnings,
            line => Assert.Contains("is not the one that the game last stored there", line),
            line => Assert.Contains($"was kept as {kept}", line));
    }

    [Fact]
    public void A_junk_file_found_while_the_disk_is_full_is_kept_and_told_once_however_many_tries_it_takes()
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        var save = SavePath(game);
        game.Run(16);
        OtherProgram.Runs(WriteJunk, save);
        game.FillTheDatabase();
        game.Player.user_gold += 700;
        game.Run(60);
        Assert.True(SaveTrouble.Failing);

        game.ClearTheDisk();
        game.Player.user_gold += 1;
        var gold = game.Player.user_gold;
        game.Run(16).Kill();

        Assert.Equal(gold, game.StoredGold);
        Assert.Equal(["kivet.db", "kivet.not-saved-by-the-game-1.db"], SavesIn(game.DataFolder));
        Assert.Single(game.Warnings, line => line.Contains("is not the one that the game last stored there"));
        Assert.Single(game.Warnings, line => line.Contains("was kept as"));
    }

    [Fact]
    public void A_folder_put_in_the_saves_place_refuses_the_save_in_words_of_its_own_until_it_is_gone()
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        var save = SavePath(game);
        game.Run(16);
        File.Delete(save);
        File.Delete(save + "-wal");
        Directory.CreateDirectory(save);
        game.Player.user_gold += 700;
        game.Run(20);

        Assert.Equal(SaveTroubleCause.FolderInTheWay, SaveTrouble.Cause);
        Assert.Contains("存档的位置上有一个同名的文件夹", game.TextOf("SaveTroubleNotice/Text"));
        Assert.Single(game.Warnings, line => line.Contains("A folder stands where the save"));
        Assert.Single(game.Warnings);

        Directory.Delete(save);
        game.StoresWholeWhereTheFileWas();
    }

    [Fact]
    public void A_file_changed_while_the_game_holds_a_log_that_a_full_disk_kept_out_of_it_is_kept_as_it_was()
    {
        // Only root may make a disk this small, and fill it to the page.
        using var game = GameDriver.AfterTutorial(NoStories);
        if (!GameDriver.DisksAreReal)
        {
            return;
        }

        var save = SavePath(game);
        var older = Path.Combine(game.DataFolder, "older.db");
        game.Game.Pause(true);
        File.Copy(save, older);
        game.OnDiskOf(16 << 20);
        game.Game.Pause(false);

        // A save that grows the file by a megabyte has room for its log, but not for the file to grow as the log goes in.
        game.Sql("CREATE TABLE ballast (bytes BLOB); INSERT INTO ballast VALUES (zeroblob(1048576))");
        game.FillTheDiskBut(1536 << 10);
        game.Run(16);
        Assert.False(SaveTrouble.Failing);
        Assert.True(new FileInfo(save + "-wal").Length > 0);

        game.ClearTheDisk();
        OtherProgram.Runs(CopyOver, save, older);
        var found = File.ReadAllBytes(save);
        game.Game.Pause(true);
        game.Kill();

        // The game's log went into its own whole copy, and not into what is kept of the other program's file.
        Assert.Equal(found, File.ReadAllBytes(Path.Combine(game.DataFolder, "kivet.not-saved-by-the-game-1.db")));
        Assert.Equal(1, game.StoredNumber("SELECT COUNT(*) FROM ballast"));
    }

    private static string SavePath(GameDriver game) => Path.Combine(game.DataFolder, MainUIStarter.dbFileName);

    private static List<string> SavesIn(string folder) =>
        [.. Directory.GetFiles(folder, "*.db").Select(file => Path.GetFileName(file)).Where(name => name != "kivet_22.db").Order()];
}
