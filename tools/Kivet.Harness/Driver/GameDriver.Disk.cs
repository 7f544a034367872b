namespace Kivet.Harness;

// A disk that fills up under the running game, and is cleared again. The faults are real refusals of SQLite's file layer,
// which a plain user meets as root does: its own page limit on the game's connection, and a connection that may only read.
public sealed partial class GameDriver
{
    /// <summary>From now on every save of the profile needs more room than is left, as on a disk that has just filled up.</summary>
    public GameDriver FillTheDatabase()
    {
        // The ballast is made in a commit of its own, so that undoing the game's writes cannot undo the fault; after that,
        // only the page limit, which no transaction touches, opens and closes it.
        GameDatabase.Commit();
        DatabaseManager.ExecuteQuery($"CREATE TABLE IF NOT EXISTS ballast (page BLOB)");
        DatabaseManager.ExecuteQuery($"""
            CREATE TEMP TRIGGER IF NOT EXISTS ballast AFTER UPDATE ON main.User
            BEGIN INSERT INTO main.ballast VALUES (zeroblob(8000)); END
            """);

        // SQLite will not go below the pages in use, so this leaves not one page free.
        DatabaseManager.ExecuteQuery($"PRAGMA max_page_count = 1");
        return this;
    }

    /// <summary>From now on every write is refused, as by a disk that has been made read-only.</summary>
    public GameDriver RefuseWrites()
    {
        DatabaseManager.ExecuteQuery($"PRAGMA query_only = 1");
        return this;
    }

    /// <summary>Undoes every fault.</summary>
    public GameDriver ClearTheDisk()
    {
        DatabaseManager.ExecuteQuery($"PRAGMA query_only = 0");
        DatabaseManager.ExecuteQuery($"PRAGMA max_page_count = 1073741823");
        return this;
    }
}
