using Microsoft.Data.Sqlite;

namespace Kivet.Harness;

// Reading and preparing the save from outside the game.
public sealed partial class GameDriver
{
    /// <summary>Runs statements on the save, which is first copied from the package if the game has not done so yet.</summary>
    public GameDriver Sql(string statements)
    {
        Scalar(statements, command => command.ExecuteNonQuery());
        return this;
    }

    /// <summary>The first value that a query of the save gives.</summary>
    public T Query<T>(string query) => (T)Convert.ChangeType(Scalar(query, command => command.ExecuteScalar()), typeof(T))!;

    /// <summary>Marks all four tutorials as done. Call it before the game starts.</summary>
    public GameDriver SkipTutorials() => Sql(Query<string>("""
        SELECT group_concat('UPDATE ' || name || ' SET process = 99, complete = 1', ';')
        FROM sqlite_master WHERE type = 'table' AND name LIKE 'user%guide%'
        """));

    private object? Scalar(string sql, Func<SqliteCommand, object?> run)
    {
        var file = Path.Combine(DataFolder, MainUIStarter.dbFileName);
        if (!File.Exists(file))
        {
            File.Copy(Path.Combine(PackageFolder, MainUIStarter.dbFileName), file);
        }

        using var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ConnectionString);
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return run(command);
    }
}
