using System.Text.Json;

namespace Kivet.Game.Save;

/// <summary>
/// Keeps the settings store in the save itself, written with the save's own commit, so that the flags, counters and marks
/// of the settings and the rows that they speak of always describe the same moment: no kill or full disk can part them, and
/// a damaged store is a damaged save.
/// </summary>
public static class SavedSettings
{
    public const string Table = "user_settings";

    /// <summary>The table as the game makes it in a save that lacks it, which the check of a save also holds it to.</summary>
    public static Sql Definition => Sql.Verbatim($"CREATE TABLE {Table} (name TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL) STRICT");

    /// <summary>Where earlier versions of the game kept the settings, beside the database; it is read once, into the save.</summary>
    public const string EarlierFile = "settings.json";

    /// <summary>Takes the open save's settings into the store, and makes the save the keeper of the store's changes.</summary>
    public static void Attach(SettingsStore store, string dataFolder)
    {
        if (store.Keeper is not null)
        {
            return;
        }

        if (Number($"SELECT COUNT(*) AS n FROM sqlite_master WHERE type = 'table' AND name = {Table}") == 0)
        {
            DatabaseManager.ExecuteNonQuery(Definition);
            Keep(ReadEarlierFile(Path.Combine(dataFolder, EarlierFile)));
        }

        store.Adopt(DatabaseManager.ExecuteQuery($"SELECT name, value FROM {new SqlName(Table)}")
            .Select(row => KeyValuePair.Create(row.GetString("name"), row.GetString("value"))));
        store.Keeper = Keep;
    }

    private static void Keep(IReadOnlyDictionary<string, string?> changes)
    {
        foreach (var (name, value) in changes)
        {
            if (value is null)
            {
                DatabaseManager.ExecuteNonQuery($"DELETE FROM {new SqlName(Table)} WHERE name = {name}");
            }
            else
            {
                DatabaseManager.ExecuteNonQuery($"INSERT OR REPLACE INTO {new SqlName(Table)} (name, value) VALUES ({name}, {value})");
            }
        }
    }

    private static Dictionary<string, string?> ReadEarlierFile(string file)
    {
        var values = new Dictionary<string, string?>(StringComparer.Ordinal);
        if (!File.Exists(file))
        {
            return values;
        }

        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                values[entry.Name] = entry.Value.ToString();
            }

            Log.Info($"The settings of {file} are kept in the save from now on.");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            values.Clear();
            Log.Warning($"The settings of {file} could not be read, and are left as they are: {error.Message}");
        }

        return values;
    }

    private static int Number(Sql sql) => DatabaseManager.ExecuteQuery(sql) is [var row, ..] ? row.GetInt("n") : 0;
}
