namespace Kivet.Harness;

// A disk that fills up under the running game, and is cleared again. Both faults are real refusals of the file layer, which
// a plain user meets as root does: SQLite's own page limit on the game's connection, and a folder where the settings'
// draft must be written.
public sealed partial class GameDriver
{
    private string SettingsDraft => Path.Combine(DataFolder, KivetGame.SettingsFile + ".tmp");

    /// <summary>From now on every save of the profile needs more room than is left, as on a disk that has just filled up.</summary>
    public GameDriver FillTheDatabase()
    {
        DatabaseManager.ExecuteNonQuery($"CREATE TABLE IF NOT EXISTS ballast (page BLOB)");
        DatabaseManager.ExecuteNonQuery($"""
            CREATE TEMP TRIGGER ballast AFTER UPDATE ON main.User
            BEGIN INSERT INTO main.ballast VALUES (zeroblob(8000)); END
            """);

        // SQLite will not go below the pages in use, so this leaves not one page free.
        DatabaseManager.ExecuteQuery($"PRAGMA max_page_count = 1");
        return this;
    }

    /// <summary>From now on the settings cannot be written.</summary>
    public GameDriver BlockTheSettings()
    {
        Directory.CreateDirectory(SettingsDraft);
        return this;
    }

    /// <summary>Undoes both faults.</summary>
    public GameDriver ClearTheDisk()
    {
        DatabaseManager.ExecuteNonQuery($"DROP TRIGGER IF EXISTS temp.ballast");
        DatabaseManager.ExecuteQuery($"PRAGMA max_page_count = 1073741823");
        if (Directory.Exists(SettingsDraft))
        {
            Directory.Delete(SettingsDraft);
        }

        return this;
    }
}
