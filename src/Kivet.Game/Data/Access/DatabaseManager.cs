using Microsoft.Data.Sqlite;

namespace Kivet.Game.Data;

/// <summary>Runs statements on the open <see cref="GameDatabase"/>, one at a time.</summary>
public static class DatabaseManager
{
    private static readonly Lock dbLock = new();

    /// <summary>Runs a query. A statement that changes the save belongs in <see cref="ExecuteNonQuery"/>, which keeps it for the save.</summary>
    public static ResultSet ExecuteQuery(Sql sql)
    {
        lock (dbLock)
        {
            return GameDatabase.Query(sql);
        }
    }

    /// <summary>
    /// Runs a statement that returns no rows and tells how many it changed. It reaches the file with the next save that
    /// works; the disk cannot refuse it meanwhile, since the game plays on a copy in memory.
    /// </summary>
    public static int ExecuteNonQuery(Sql sql)
    {
        lock (dbLock)
        {
            return GameDatabase.Write(sql);
        }
    }

    /// <summary>Queries the second file, from which the configuration tables are refreshed.</summary>
    public static ResultSet ExecuteQueryWithAthorDB(Sql sql)
    {
        using var connection = DatabaseConnection.ToFile(GetPlatformSpecificDatabasePath(Defines.db_newfile_name), SqliteOpenMode.ReadOnly);
        return connection.Query(sql);
    }

    /// <summary>The path of a file beside the game's database.</summary>
    public static string GetPlatformSpecificDatabasePath(string databaseFileName) =>
        Path.Combine(Path.GetDirectoryName(GameDatabase.FilePath)!, databaseFileName);
}
