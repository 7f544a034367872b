/*
 * Checks what GameDatabase.Verify accepts and refuses in a save file. The tests change the
 * fixture's database with SQL, close it, and hand the path to Verify, which reads the file on its
 * own. One theory breaks rows, tables or columns directly; a second rebuilds a table with looser
 * column types and then passes through the first theory's method for its checks. A last test shows
 * that progress and unknown extras are no reason to refuse.
 */
namespace Kivet.Game.Tests.Data;

public sealed class SaveContentsTests : DatabaseTest
{
    /// <summary>
    /// The reason is a fragment of the error message. A profile row with another id counts as no
    /// profile. Removing the base_guaji row for level 1 makes an untouched level fail just as 999
    /// does, so the valid levels come from the save's own table. The inserted row 15 copies
    /// building 1 under a new id, which makes it a double.
    /// </summary>
    [Theory]
    [InlineData("DELETE FROM User", "it holds no player profile")]
    [InlineData("UPDATE User SET id = 2", "it holds no player profile")]
    [InlineData("UPDATE User SET user_level = 999", "its company level is not one of the game's")]
    [InlineData("UPDATE User SET user_level = 0", "its company level is not one of the game's")]
    [InlineData("DELETE FROM base_guaji WHERE user_level = 1", "its company level is not one of the game's")]
    [InlineData("UPDATE User SET user_community_num = 7", "its community is not one of the game's")]
    [InlineData("UPDATE User SET unlock_new_community_num = 0", "its community is not one of the game's")]
    [InlineData("DROP TABLE user_produtionunit", "it has no table user_produtionunit")]
    [InlineData("ALTER TABLE User DROP COLUMN chapter_three_days", "its table User has no column chapter_three_days")]
    [InlineData("DELETE FROM user_produtionunit WHERE id = 3", "a building is missing")]
    [InlineData("INSERT INTO user_produtionunit SELECT 15, community_num, commmunity_build_num, p_name, level, 0, 0, 0, 0, 0, 0, 0 FROM user_produtionunit WHERE id = 1", "a building is missing, doubled")]
    [InlineData("UPDATE user_produtionunit SET level = 99 WHERE id = 2", "at a level that the game does not have")]
    [InlineData("UPDATE user_produtionunit SET level = 0 WHERE community_num = 2", "at a level that the game does not have")]
    [InlineData("DELETE FROM base_time_config", "a day has no length")]
    [InlineData("DELETE FROM user_event_ad", "it has no advert board")]
    [InlineData("DELETE FROM user_seven_day_sign", "it has no sign-in row")]
    [InlineData("CREATE TABLE user_settings (name TEXT, value INTEGER)", "its table user_settings does not hold its columns to their types")]
    public void A_save_that_the_game_could_not_play_is_refused_and_left_as_it_was(string tampering, string reason)
    {
        DatabaseManager.ExecuteNonQuery(Sql.Verbatim(tampering));
        // Verify gets a path, not the open connection, so the change has to be stored and the file
        // released first.
        GameDatabase.Commit();
        GameDatabase.Close();
        // Taken after the close and before Verify, so a later difference could come only from
        // Verify itself.
        var tampered = File.ReadAllBytes(DatabasePath);

        var error = Assert.Throws<DamagedDatabaseException>(() => GameDatabase.Verify(DatabasePath));

        Assert.Contains(reason, error.Message);
        Assert.Contains("start afresh", error.Message);
        Assert.Equal(tampered, File.ReadAllBytes(DatabasePath));
        // The folder must hold the save alone: a journal or a copy left behind by Verify would
        // show up here.
        Assert.Equal(["kivet.db"], Directory.GetFiles(Path.GetDirectoryName(DatabasePath)!).Select(Path.GetFileName));
    }

    // A table made again by hand, as a save editor might: without STRICT, or with one column of another type or nullable.
    [Theory]
    [InlineData("User", ") STRICT", ")", "UPDATE User SET user_gold = 'abc'", "its table User does not hold its columns to their types")]
    [InlineData("User", ") STRICT", ")", "UPDATE User SET user_seconds = 'later'", "its table User does not hold its columns to their types")]
    [InlineData("User", "user_gold                INTEGER NOT NULL", "user_gold TEXT NOT NULL", "UPDATE User SET user_gold = 'abc'", "its column User.user_gold is TEXT NOT NULL where the game needs INTEGER NOT NULL")]
    [InlineData("User", "user_seconds             REAL NOT NULL", "user_seconds REAL", "UPDATE User SET user_seconds = NULL", "its column User.user_seconds is REAL where the game needs REAL NOT NULL")]
    [InlineData("user_produtionunit", "building_countdown   REAL NOT NULL", "building_countdown REAL", "UPDATE user_produtionunit SET building_countdown = NULL", "its column user_produtionunit.building_countdown is REAL where")]
    [InlineData("user_produtionunit", "building_countdown   REAL NOT NULL", "building_countdown ANY NOT NULL", "UPDATE user_produtionunit SET building_countdown = 'x'", "its column user_produtionunit.building_countdown is ANY NOT NULL where")]
    public void A_table_made_again_with_looser_columns_is_refused(string table, string declared, string instead, string tampering, string reason)
    {
        // Read before the rename, so the text still creates a table under the name the game uses.
        var definition = DatabaseManager.ExecuteQuery(Sql.Verbatim($"SELECT sql FROM sqlite_master WHERE name = '{table}'"))[0].GetString("sql");
        // Replace changes nothing when the text is not found, spacing included. Without this check
        // the table would come back with its strict columns, and the case would fail for a
        // misleading reason.
        Assert.Contains(declared, definition);
        // The order matters: the old table gives up its name, the altered definition takes it, and
        // the rows move across by column position. The tampering comes last because the new table
        // must already be in place to take a value, such as 'abc' in user_gold, that the strict
        // one would reject.
        DatabaseManager.ExecuteNonQuery(Sql.Verbatim($"""
            ALTER TABLE {table} RENAME TO old;
            {definition.Replace(declared, instead)};
            INSERT INTO {table} SELECT * FROM old;
            DROP TABLE old;
            {tampering}
            """));

        // The damage is already done, so a statement that changes nothing is passed just to reuse
        // the commit, the close and the checks.
        A_save_that_the_game_could_not_play_is_refused_and_left_as_it_was("SELECT 1", reason);
    }

    [Fact]
    public void A_grown_save_with_more_than_the_game_knows_of_passes()
    {
        // SQLite adds a NOT NULL column to a table only with a default that is not null, hence the
        // DEFAULT ''.
        DatabaseManager.ExecuteNonQuery($"""
            UPDATE User SET user_level = 15, user_community_num = 2, unlock_new_community_num = 2;
            UPDATE user_produtionunit SET level = 30;
            ALTER TABLE User ADD COLUMN nickname TEXT NOT NULL DEFAULT '';
            CREATE TABLE notes (id INTEGER PRIMARY KEY)
            """);

        GameDatabase.Close();

        // There is nothing to assert: Verify reports damage by throwing, so returning is the pass.
        GameDatabase.Verify(DatabasePath);
    }
}
