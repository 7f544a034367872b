using Microsoft.Data.Sqlite;

namespace Kivet.Game.Tests.Data;

public sealed class HeldSaveTests : DatabaseTest
{
    [Fact]
    public async Task A_save_that_another_program_holds_is_refused_at_once_when_it_is_read()
    {
        // Once saved, the file is in write-ahead mode, which the game reads only with the file to itself.
        UserDataTool.Instance.UpdateUserLevel(2);
        GameDatabase.Commit();
        GameDatabase.Close();
        using var reader = HeldSave.On(DatabasePath);
        GameDatabase.Open(DatabasePath);

        // The library would wait 30 s for it; a start that waits shows nothing all that time.
        var error = await Task.Run(() => Assert.Throws<SqliteException>(() => UserDataTool.Instance.FindUserData()))
            .WaitAsync(TimeSpan.FromSeconds(10));

        Assert.Equal(SQLitePCL.raw.SQLITE_BUSY, error.SqliteErrorCode);
        Assert.StartsWith("Error opening database connection: ", LogLines[^1].Text);
    }
}
