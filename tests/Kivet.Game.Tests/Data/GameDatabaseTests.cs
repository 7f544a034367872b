/*
 * Pins down when a write reaches the save file, and what happens if that file is damaged, missing,
 * refused by the disk or changed by another program. A write can be read back at once, but it
 * takes a commit to store it, so the tests open the file again to see what was really saved.
 * GameDatabase is static and has one database open at a time; DatabaseTest opens it before each
 * test and closes it afterwards. Trouble that a test provokes is read from LogLines and
 * SaveTrouble.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Kivet.Game.Tests.Data;

public sealed class GameDatabaseTests : DatabaseTest
{
    /// <summary>
    /// Queries the open database at each access, so it follows every write, undo and change of
    /// file. It throws when no database is open.
    /// </summary>
    private static int SavedLevel => UserDataTool.Instance.FindUserData()!.user_level;

    private static int Gold => UserDataTool.Instance.FindUserData()!.user_gold;

    [Theory]
    [InlineData("text")]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("scribbled on")]
    public void A_damaged_file_is_named_and_left_as_it_was(string damage)
    {
        UserDataTool.Instance.UpdateUserLevel(2);
        GameDatabase.Close();
        var sound = File.ReadAllBytes(DatabasePath);
        // SQLite takes an empty file for a new database, so Open has to refuse that one itself.
        // The last two kinds keep the header, so they still look like a database at the start and
        // the damage shows only further in.
        byte[] damaged = damage switch
        {
            "text" => "This is a shopping list, not a database."u8.ToArray(),
            "empty" => [],
            "cut short" => sound[..(sound.Length / 2)],
            _ => [.. sound[..^16384], .. Enumerable.Repeat((byte)0xAB, 16384)],
        };
        File.WriteAllBytes(DatabasePath, damaged);

        var error = Assert.Throws<DamagedDatabaseException>(() => GameDatabase.Open(DatabasePath));

        Assert.Contains(DatabasePath, error.Message);
        Assert.Contains("start afresh", error.Message);
        Assert.False(GameDatabase.IsOpen);
        Assert.Equal(damaged, File.ReadAllBytes(DatabasePath));
        // SQLite makes these two files beside a database in write-ahead mode. Finding neither
        // shows that the refusal left nothing behind.
        Assert.False(File.Exists(DatabasePath + "-wal") || File.Exists(DatabasePath + "-shm"));
    }

    [Fact]
    public void A_folder_where_the_save_belongs_is_refused_as_damaged()
    {
        var folder = Directory.CreateDirectory(PathOf("other.db")).FullName;

        var error = Assert.Throws<DamagedDatabaseException>(() => GameDatabase.Open(folder));

        Assert.Contains("(it is a folder)", error.Message);
        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_pipe_where_the_save_belongs_is_refused_as_damaged_at_once(bool throughALink)
    {
        var pipe = PathOf("pipe");
        // Waiting for the command to end makes sure that the pipe exists before it is linked to or
        // opened.
        Process.Start("mkfifo", [pipe]).WaitForExit();
        // Through a link the path itself is not a pipe, so the check has to look at what the link
        // leads to.
        var save = throughALink ? File.CreateSymbolicLink(PathOf("other.db"), pipe).FullName : pipe;

        // Reading a pipe waits for a writer that never comes.
        var error = await Task.Run(() => Assert.Throws<DamagedDatabaseException>(() => GameDatabase.Verify(save)))
            .WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Contains("(it is empty, or not a file at all)", error.Message);
        Assert.False(File.Exists(save + "-wal") || File.Exists(save + "-shm"));
    }

    [Fact]
    public void A_missing_file_is_not_created()
    {
        Assert.Throws<FileNotFoundException>(() => GameDatabase.Open(PathOf("other.db")));
        Assert.False(File.Exists(PathOf("other.db")));

        // Open looks for the file at once, but the connection is made by the first read. A file
        // deleted in between makes that read throw, and SQLite must not put a new, empty one in
        // its place.
        Restart();
        File.Delete(DatabasePath);
        Assert.Throws<SqliteException>(() => SavedLevel);
        Assert.StartsWith("Error opening database connection: ", LogLines[^1].Text);
        Assert.False(File.Exists(DatabasePath));
    }

    [Fact]
    public void Closing_after_a_commit_leaves_everything_in_the_one_file()
    {
        UserDataTool.Instance.UpdateUserLevel(7);
        GameDatabase.Commit();
        GameDatabase.Close();

        // PathOf with an empty name is the test's own folder, so a log file left behind would show
        // up as a second entry.
        Assert.Equal([DatabasePath], Directory.GetFiles(PathOf("")));
        Assert.Throws<InvalidOperationException>(() => SavedLevel);
        GameDatabase.Open(DatabasePath);
        Assert.Equal(7, SavedLevel);
    }

    [Fact]
    public void A_crash_leaves_the_file_as_it_was_at_the_last_commit()
    {
        UserDataTool.Instance.UpdateUserLevel(7);
        GameDatabase.Commit();
        UserDataTool.Instance.UpdateUserLevel(8);
        Assert.Equal(8, SavedLevel);

        // What a crash leaves: the file and its log as they were at the last save, with nothing of a later write in them.
        File.Copy(DatabasePath, PathOf("crashed.db"));
        // A commit may still be only in the log and not yet in the main file, so the copy needs
        // both. SQLite finds the log by its name, which must be that of the database with "-wal"
        // added.
        File.Copy(DatabasePath + "-wal", PathOf("crashed.db-wal"));
        GameDatabase.Open(PathOf("crashed.db"));
        Assert.Equal(7, SavedLevel);

        // Opening the file again without a commit drops level 8 from the game itself as well.
        GameDatabase.Open(DatabasePath);
        Assert.Equal(7, SavedLevel);
    }

    [Fact]
    public void A_failed_transaction_undoes_the_ones_inside_it()
    {
        UserDataTool.Instance.UpdateUserLevel(2);

        Assert.Throws<SqliteException>(() => GameDatabase.InTransaction(() =>
        {
            // The inner transaction ends well with level 3, and then the outer one fails on a
            // missing table. Reading level 2 afterwards shows that the inner success does not
            // outlast the outer failure.
            GameDatabase.InTransaction(() => UserDataTool.Instance.UpdateUserLevel(3));
            DatabaseManager.ExecuteNonQuery($"UPDATE no_such_table SET id = 1");
        }));
        Assert.Equal(2, SavedLevel);

        // A write that can be stored after the failure shows that no transaction was left open.
        UserDataTool.Instance.UpdateUserLevel(4);
        Restart();
        Assert.Equal(4, SavedLevel);
    }

    [Fact]
    public void Writes_that_the_disk_refused_are_read_back_at_once_and_stored_by_the_first_save_that_works()
    {
        UserDataTool.Instance.UpdateUserLevel(2);
        GameDatabase.Commit();
        var gold = Gold;
        // The game lets go of the file so that the next save has to open it again and so runs the
        // hook. The hook makes that connection refuse every write, as a full or locked disk would.
        GameDatabase.Release();
        GameDatabase.SaveFileOpened = connection => new SqliteCommand("PRAGMA query_only = 1", connection).ExecuteNonQuery();
        try
        {
            // What is read is what was written, and what is made if missing is made once, refused or not.
            UserDataTool.Instance.UpdateUserLevel(3);
            DatabaseManager.ExecuteNonQuery($"UPDATE User SET user_gold = user_gold + 5");
            DatabaseManager.ExecuteNonQuery($"UPDATE User SET user_gold = user_gold + 5");
            MakeIfMissing("diary");
            Assert.False(GameDatabase.Commit());
            // The refused save must not have undone the table in the running game. If it had, this
            // call would make it a second time.
            MakeIfMissing("diary");
            Assert.False(GameDatabase.Commit());
            Assert.Equal((3, gold + 10), (SavedLevel, Gold));
            Assert.True(SaveTrouble.Failing);
            // Two saves were refused, but the trouble is logged only once.
            Assert.Single(LogLines, line => line.Text.StartsWith("Progress could not be saved: "));
        }
        finally
        {
            // The hook is static, so left in place it would spoil the saves of later tests too.
            GameDatabase.SaveFileOpened = null;
        }

        // The first save that works stores everything refused before, each write once: the gold is
        // up by 10, where a lost write would give 5 and a repeated one more than 10.
        Assert.True(GameDatabase.Commit());
        Assert.False(SaveTrouble.Failing);
        GameDatabase.Open(DatabasePath);
        Assert.Equal((3, gold + 10), (SavedLevel, Gold));
        Assert.Contains("diary", TableNames());
    }

    [Fact]
    public void A_file_changed_behind_the_game_is_kept_beside_the_whole_game_stored_in_its_place()
    {
        UserDataTool.Instance.UpdateUserLevel(2);
        GameDatabase.Commit();

        // A table made in the file behind the game's back while it let go of it, which the game then makes too: replayed,
        // the game's own write would fail there, or worse, land on what the other program left.
        GameDatabase.Release();
        using (var other = new DbAccess($"Data Source={DatabasePath}"))
        {
            other.CreateTable("notes", ["text"], ["TEXT"]);
        }

        // Has the same name as the other program's table but a different column, so the two cannot
        // be mistaken for each other below.
        DatabaseManager.ExecuteNonQuery($"CREATE TABLE notes (line TEXT)");
        DatabaseManager.ExecuteNonQuery($"INSERT INTO notes (line) VALUES ('kept')");
        UserDataTool.Instance.UpdateUserLevel(6);
        Assert.True(GameDatabase.Commit());
        // A second save shows that the game now knows the new file as its own. If it did not,
        // another file would be set aside and the log line would appear twice.
        UserDataTool.Instance.UpdateUserLevel(7);
        Assert.True(GameDatabase.Commit());

        Assert.False(SaveTrouble.Failing);
        Assert.Single(LogLines, line => line.Text.Contains("is not the one that the game last stored there"));
        var kept = PathOf("kivet.not-saved-by-the-game-1.db");
        Assert.Equal(kept, SaveTrouble.KeptAside);
        GameDatabase.Open(kept);
        // The file set aside holds level 2 from the last save before the change, and the other
        // program's notes table without rows.
        Assert.Equal((2, 0), (SavedLevel, DatabaseManager.ExecuteQuery($"SELECT * FROM notes").Count));
        GameDatabase.Open(DatabasePath);
        Assert.Equal(7, SavedLevel);
        Assert.Equal("kept", DatabaseManager.ExecuteQuery($"SELECT line FROM notes")[0].GetString("line"));
    }

    [Fact]
    public void A_save_asked_for_inside_a_transaction_waits_for_its_end()
    {
        UserDataTool.Instance.UpdateUserLevel(2);
        GameDatabase.Commit();

        // Undone after the save was asked for: nothing of it reaches the file.
        Assert.Throws<InvalidOperationException>(() => GameDatabase.InTransaction(() =>
        {
            UserDataTool.Instance.UpdateUserLevel(3);
            // Inside a transaction Commit only asks for the save and returns false, since the
            // outcome is still open.
            Assert.False(GameDatabase.Commit());
            throw new InvalidOperationException("Undone.");
        }));
        // Opening the file again drops what the game holds in memory, so the level read next comes
        // from the file.
        GameDatabase.Open(DatabasePath);
        Assert.Equal(2, SavedLevel);

        // Kept: the save comes at its end, with what was written after it was asked for.
        GameDatabase.InTransaction(() =>
        {
            UserDataTool.Instance.UpdateUserLevel(4);
            GameDatabase.Commit();
            DatabaseManager.ExecuteNonQuery($"UPDATE User SET user_gold = 77");
        });
        GameDatabase.Open(DatabasePath);
        Assert.Equal((4, 77), (SavedLevel, Gold));
    }

    private static void MakeIfMissing(string table)
    {
        // The name is bound as a value here, so it needs no quotes. CREATE TABLE cannot take a
        // bound name, so the statement below is built as plain text.
        if (DatabaseManager.ExecuteQuery($"SELECT name FROM sqlite_master WHERE name = {table}").Count == 0)
        {
            DatabaseManager.ExecuteNonQuery(Sql.Verbatim($"CREATE TABLE {table} (line TEXT)"));
        }
    }

    [Fact]
    public void A_result_that_is_still_held_locks_nobody_out()
    {
        UserDataTool.Instance.UpdateUserLevel(2);
        GameDatabase.Commit();
        var held = DatabaseManager.ExecuteQuery($"SELECT * FROM User");

        UserDataTool.Instance.UpdateUserLevel(9);
        GameDatabase.Commit();

        // Once the game has let go of the file, as it does whenever it is minimised, anyone may read it.
        GameDatabase.Release();
        using var other = new DbAccess($"Data Source={DatabasePath}");
        Assert.Equal(9, other.ReadFullTable("User")[0].GetInt("user_level"));
        // The held result was read in full before the later write, so it still shows level 2 while
        // the file has 9.
        Assert.Equal(2, held[0].GetInt("user_level"));
        // After letting go of the file, the game can go on reading without being opened again.
        Assert.Equal(9, SavedLevel);
    }

    [Fact]
    public void The_second_file_is_found_beside_the_first()
    {
        File.Copy(DatabasePath, PathOf("kivet_22.db"));
        // The table is emptied in the first file only after the copy was made, so rows that come
        // back can only be from the second.
        Given("base_guaji", "id");

        Assert.NotEmpty(DatabaseManager.ExecuteQueryWithAthorDB(SqlBuilder.SelectAll("base_guaji")));
    }
}
