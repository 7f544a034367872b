using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Kivet.Harness;

// Reading and preparing the save from outside the game.
public sealed partial class GameDriver
{
    /// <summary>
    /// Runs statements on the save, which is first copied from the package if the game has not done so yet. While the game
    /// runs they join its writes, which reach the file with its next save.
    /// </summary>
    public GameDriver Sql(string statements)
    {
        Moment++;
        if (IsSaveOpen)
        {
            DatabaseManager.ExecuteNonQuery(Kivet.Game.Data.Sql.Verbatim(statements));
        }
        else
        {
            Scalar(statements, command => command.ExecuteNonQuery());
        }

        return this;
    }

    /// <summary>The first value that a query of the save gives: while the game runs, as the game sees it.</summary>
    public T Query<T>(string query)
    {
        var value = IsSaveOpen
            ? DatabaseManager.ExecuteQuery(Kivet.Game.Data.Sql.Verbatim(query)) is [var row, ..] ? row.Values[0] : null
            : Scalar(query, command => command.ExecuteScalar());
        return (T)Convert.ChangeType(value, typeof(T))!;
    }

    /// <summary>The gold that the file on the disk holds, as the next start would find it.</summary>
    public int StoredGold => StoredNumber("SELECT user_gold FROM User");

    /// <summary>The number in the first column of the first row that a query of the file on the disk gives.</summary>
    public int StoredNumber(string query) => Convert.ToInt32(StoredRows(query)[0][0], CultureInfo.InvariantCulture);

    /// <summary>
    /// Every row of a query of the save, as it is on the disk: read from a copy of the file and of any log beside it, which
    /// is what the next start would find, even on a disk too full to read the file in place.
    /// </summary>
    public List<object[]> StoredRows(string query)
    {
        var copy = Directory.CreateTempSubdirectory("kivet-stored-").FullName;
        try
        {
            var file = Path.Combine(DataFolder, MainUIStarter.dbFileName);
            foreach (var side in new[] { "", "-wal" }.Where(side => File.Exists(file + side)))
            {
                File.Copy(file + side, Path.Combine(copy, MainUIStarter.dbFileName + side));
            }

            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
            {
                DataSource = Path.Combine(copy, MainUIStarter.dbFileName),
                Pooling = false,
            }.ConnectionString);
            connection.Open();
            using var command = new SqliteCommand(query, connection);
            using var reader = command.ExecuteReader();
            var rows = new List<object[]>();
            while (reader.Read())
            {
                var row = new object[reader.FieldCount];
                reader.GetValues(row);
                rows.Add(row);
            }

            return rows;
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    private bool IsSaveOpen => _game is not null && GameDatabase.IsOpen;

    /// <summary>
    /// Sets the sun dial of a save whose time of day its rows were given to where a day's run would have turned it, half a
    /// circle clockwise from the morning: the game keeps the dial's angle in the settings, and turns it only while time runs.
    /// Call it once the game has started, before it shows the hub.
    /// </summary>
    public GameDriver SetTheDialToTheClock()
    {
        const string DialAngle = "sun3";
        const float Day = TimeManageController.OneDay_in_sec;
        Settings.SetFloat(DialAngle, 360 - (180 * (Query<long>("SELECT user_seconds FROM User") % Day) / Day));
        return this;
    }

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
