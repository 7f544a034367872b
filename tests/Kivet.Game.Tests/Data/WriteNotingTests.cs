/*
 * Checks that GameDatabase notices changes to the data whichever call made them, so that Commit
 * stores them. Each test first makes a write and commits it, leaving nothing pending, then runs
 * the statement under test. HasUnsavedWrites or the result of Commit shows whether the change was
 * noted, and opening the path again shows what reached the file.
 */
namespace Kivet.Game.Tests.Data;

public sealed class WriteNotingTests : DatabaseTest
{
    /// <summary>
    /// These names choose the arms of both switches below. A name without an arm of its own falls
    /// to the row change, so a new case needs an arm in each.
    /// </summary>
    public static TheoryData<string> WritesThroughTheQueryPath => ["a table made by the helper", "a column added", "a row changed"];

    [Theory]
    [MemberData(nameof(WritesThroughTheQueryPath))]
    public void A_write_that_arrives_as_a_query_reaches_the_file(string write)
    {
        // With this write committed, a pending write seen later can come only from the statement
        // under test.
        UserDataTool.Instance.UpdateUserLevel(2);
        GameDatabase.Commit();

        Action run = write switch
        {
            "a table made by the helper" => () => SQLiteHelper.getInstance().CreateTable("diary", ["line"], ["TEXT"]),
            "a column added" => () => DatabaseManager.ExecuteQuery($"ALTER TABLE User ADD COLUMN nickname TEXT"),
            _ => () => DatabaseManager.ExecuteQuery($"UPDATE User SET user_gold = 55"),
        };
        run();
        Assert.True(GameDatabase.HasUnsavedWrites);
        Assert.True(GameDatabase.Commit());

        // Opened again so that the check reads what was stored, not what the previous connection
        // still held.
        GameDatabase.Open(DatabasePath);
        Assert.True(write switch
        {
            "a table made by the helper" => TableNames().Contains("diary"),
            "a column added" => DatabaseManager.ExecuteQuery($"SELECT name FROM pragma_table_info('User') WHERE name = 'nickname'").Count == 1,
            _ => UserDataTool.Instance.FindUserData()!.user_gold == 55,
        });
    }

    [Fact]
    public void What_a_write_of_two_statements_did_before_its_second_failed_reaches_the_file()
    {
        UserDataTool.Instance.UpdateUserLevel(2);
        GameDatabase.Commit();

        // The statements run one after another without a shared transaction, so the first has
        // taken effect when the second fails on its missing table.
        Assert.ThrowsAny<Microsoft.Data.Sqlite.SqliteException>(() =>
            DatabaseManager.ExecuteNonQuery(Sql.Verbatim("UPDATE User SET user_gold = 66; UPDATE no_such_table SET id = 1")));
        Assert.Equal(66, UserDataTool.Instance.FindUserData()!.user_gold);
        Assert.True(GameDatabase.Commit());

        GameDatabase.Open(DatabasePath);
        Assert.Equal(66, UserDataTool.Instance.FindUserData()!.user_gold);
    }

    [Fact]
    public void A_failed_statement_alone_leaves_nothing_to_store()
    {
        UserDataTool.Instance.UpdateUserLevel(2);
        GameDatabase.Commit();

        // The statement fails before it changes a row, so it must not be noted as a write.
        Assert.ThrowsAny<Microsoft.Data.Sqlite.SqliteException>(() => DatabaseManager.ExecuteNonQuery($"UPDATE no_such_table SET id = 1"));

        Assert.False(GameDatabase.HasUnsavedWrites);
    }
}
