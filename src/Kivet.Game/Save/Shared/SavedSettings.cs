namespace Kivet.Game.Save;

/// <summary>
/// Keeps the settings store in the save itself, written with the save's own commit, so that the flags, counters and marks
/// of the settings and the rows that they speak of always describe the same moment: no kill or full disk can part them, and
/// a damaged store is a damaged save.
/// </summary>
public static class SavedSettings
{
    public const string Table = "user_settings";

    /// <summary>Where earlier versions of the game kept the settings, beside the database, until the save takes them in.</summary>
    public const string EarlierFile = EarlierSettingsFile.Name;

    /// <summary>
    /// The table as the game makes it in a save that lacks it, which the check of a save also holds it to. Made again, as a
    /// replay of refused writes may make it, it changes nothing.
    /// </summary>
    public static Sql Definition => Sql.Verbatim($"CREATE TABLE IF NOT EXISTS {Table} (name TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL) STRICT");

    // The earlier file as this run read it, ahead of a save that was still to be made: it is read once, so that what the
    // start checked is what the save takes in.
    private static readonly PerRun<EarlierRead?> s_readAhead = new();

    /// <summary>
    /// Reads the settings file of an earlier version for a save that is still to be made, which takes it in, so that one
    /// that cannot be read refuses the start before anything is written.
    /// </summary>
    /// <exception cref="SettingsFileException">The file is there, and it cannot be read.</exception>
    public static void ReadAhead(string dataFolder) => s_readAhead.Value = new(EarlierSettingsFile.Read(dataFolder));

    /// <summary>Takes the open save's settings into the store, and makes the save the keeper of the store's changes.</summary>
    /// <exception cref="SettingsFileException">The save needs the settings file, and it cannot be read.</exception>
    public static void Attach(SettingsStore store, string dataFolder)
    {
        if (store.Keeper is not null)
        {
            return;
        }

        // The file is read before the game writes to the save at all, so that one it cannot read leaves the save as it was.
        // The save is asked as the game reads it, in the copy that it plays on, rather than opened once more.
        var earlier = HoldsSettings(DatabaseManager.ExecuteQuery) ? null : EarlierSettings(dataFolder) ?? [];
        store.Adopt(earlier is null
            ? DatabaseManager.ExecuteQuery($"SELECT name, value FROM {new SqlName(Table)}")
                .Select(row => KeyValuePair.Create(row.GetString("name"), row.GetString("value")))
            : TakeIn(earlier, Path.Combine(dataFolder, EarlierFile)));
        store.Keeper = Keep;
    }

    private static Dictionary<string, string>? EarlierSettings(string dataFolder)
    {
        var read = s_readAhead.Value ?? new(EarlierSettingsFile.Read(dataFolder));
        s_readAhead.Value = null;
        return read.Values;
    }

    /// <summary>
    /// An empty table counts as none: it is what a start that made it leaves when it ends before the settings' first save,
    /// and the file's settings are still to be taken then.
    /// </summary>
    private static bool HoldsSettings(Func<Sql, ResultSet> query) =>
        Number(query($"SELECT COUNT(*) AS n FROM sqlite_master WHERE type = 'table' AND name = {Table}")) > 0
        && Number(query($"SELECT COUNT(*) AS n FROM {new SqlName(Table)}")) > 0;

    /// <summary>
    /// Makes the table with the settings of the earlier file in a commit of their own. The file stays the keeper of the
    /// settings until that commit has stored them: if the disk refuses it and the game ends, the next start takes them again.
    /// </summary>
    private static Dictionary<string, string> TakeIn(Dictionary<string, string> values, string file)
    {
        GameDatabase.InTransaction(() =>
        {
            DatabaseManager.ExecuteNonQuery(Definition);
            foreach (var (name, value) in values)
            {
                Store(name, value);
            }
        });
        var stored = GameDatabase.Commit();
        if (values.Count > 0)
        {
            Log.Info(stored
                ? $"The settings of {file} are kept in the save from now on."
                : $"Until the save can be written, the settings of {file} are taken from it at every start.");
        }

        return values;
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
                Store(name, value);
            }
        }
    }

    private static void Store(string name, string value) =>
        DatabaseManager.ExecuteNonQuery($"INSERT OR REPLACE INTO {new SqlName(Table)} (name, value) VALUES ({name}, {value})");

    private static int Number(ResultSet result) => result is [var row, ..] ? row.GetInt("n") : 0;

    /// <summary>What an earlier version's settings file held when it was read, or null when there was none.</summary>
    private sealed record EarlierRead(Dictionary<string, string>? Values);
}
