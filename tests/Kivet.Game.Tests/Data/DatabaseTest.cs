namespace Kivet.Game.Tests.Data;

/// <summary>Gives each test its own copy of the shipped database. Tests put in the rows they need, so tuning cannot break them.</summary>
public abstract class DatabaseTest : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kivet-database-");

    protected DatabaseTest()
    {
        DatabasePath = PathOf("kivet.db");
        File.Copy(Path.Combine(GameEnvironment.DefaultPackageFolder, "kivet.db"), DatabasePath);
        GameDatabase.Open(DatabasePath);
        Log.Sink = (level, text) => LogLines.Add((level, text));
    }

    protected string DatabasePath { get; }

    protected List<(LogLevel Level, string Text)> LogLines { get; } = [];

    public virtual void Dispose()
    {
        Log.Sink = null;
        GameDatabase.Close();
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Replaces all rows of a table; columns that are not named take their defaults.</summary>
    protected static void Given(string table, string columns, params object[][] rows)
    {
        DatabaseManager.ExecuteNonQuery(SqlBuilder.Delete(table));
        foreach (var row in rows)
        {
            DatabaseManager.ExecuteNonQuery(SqlBuilder.Insert(table, columns.Split(", "), row));
        }
    }

    protected static List<string> TableNames() =>
    [
        .. DatabaseManager.ExecuteQuery($"SELECT name FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite%'")
            .Select(row => row.GetString("name")),
    ];

    protected string PathOf(string fileName) => Path.Combine(_folder.FullName, fileName);

    /// <summary>Commits, as the game's save does, and opens the file again.</summary>
    protected void Restart()
    {
        GameDatabase.Commit();
        GameDatabase.Open(DatabasePath);
    }
}
