namespace Kivet.Game.Data;

/// <summary>
/// What the game takes for granted of a save when it starts. A save that breaks one of these would hang on the way into
/// the hub, or reach it and fail at every step, so it is refused before anything is written to it.
/// </summary>
internal static class SaveContents
{
    // Each query counts what breaks its rule. They run only once every table and column is known to be there.
    private static readonly (string Reason, Sql Breaches)[] s_rules =
    [
        ("it holds no player profile", Count("SELECT 1 - COUNT(*) FROM User WHERE id = 1")),
        ("its company level is not one of the game's", Count("""
            SELECT COUNT(*) FROM User
            WHERE user_level NOT IN (SELECT level FROM base_company)
               OR user_level NOT IN (SELECT user_level FROM base_guaji)
               OR user_level NOT IN (SELECT user_level FROM base_suiji)
               OR user_level NOT IN (SELECT user_level FROM base_zhijiekan)
               OR user_level NOT IN (SELECT user_level FROM base_company_reward_rate)
            """)),
        ("its community is not one of the game's", Count("""
            SELECT COUNT(*) FROM User
            WHERE user_community_num NOT IN (SELECT community_id FROM base_produtionunit)
               OR unlock_new_community_num NOT BETWEEN 1 AND 3
            """)),
        ("a building is missing, doubled or at a level that the game does not have", Count("""
            SELECT (SELECT COUNT(*) FROM (SELECT DISTINCT community_id, community_build_num FROM base_produtionunit) AS building
                    WHERE (SELECT COUNT(*) FROM user_produtionunit
                           WHERE community_num = building.community_id AND commmunity_build_num = building.community_build_num) != 1)
                 + (SELECT COUNT(*) FROM user_produtionunit AS saved
                    WHERE NOT EXISTS (SELECT 1 FROM base_produtionunit
                                      WHERE community_id = saved.community_num
                                        AND community_build_num = saved.commmunity_build_num
                                        AND level = saved.level))
            """)),
        ("a day has no length", Count("SELECT 1 - COUNT(*) FROM base_time_config WHERE id = 1")),
        ("it has no advert board", Count("SELECT 1 - COUNT(*) FROM user_event_ad WHERE id = 1")),
        ("it has no sign-in row", Count("SELECT 1 - COUNT(*) FROM user_seven_day_sign WHERE id = 1")),
    ];

    // What every table and column must be, read by SQLite itself from the schema: the same reading as the save's own below.
    private static readonly Lazy<Dictionary<(string Table, string Column), Column>> s_expected = new(ReadSchema);

    /// <summary>Why the game could not play this save, or null when it can.</summary>
    public static string? FindFault(DatabaseConnection save)
    {
        if (ColumnFault(save) is { } fault)
        {
            return fault;
        }

        return s_rules.FirstOrDefault(rule => save.Query(rule.Breaches)[0].GetInt("breaches") != 0).Reason;
    }

    /// <summary>
    /// A save may hold more than the game knows of, but nothing less, and each column as the game declares it. A table that
    /// lost its strictness would take text where the game reads a number, and a column that lost NOT NULL would take nothing.
    /// </summary>
    private static string? ColumnFault(DatabaseConnection save)
    {
        var present = ReadColumns(save);
        var tables = present.Keys.Select(cell => cell.Table).ToHashSet();
        foreach (var ((table, name), expected) in s_expected.Value)
        {
            if (!tables.Contains(table))
            {
                // The game makes the settings' table in a save of an earlier version that lacks it.
                if (table == SavedSettings.Table)
                {
                    continue;
                }

                return $"it has no table {table}";
            }

            if (!present.TryGetValue((table, name), out var found))
            {
                return $"its table {table} has no column {name}";
            }

            if (expected.Strict && !found.Strict)
            {
                return $"its table {table} does not hold its columns to their types";
            }

            if (!found.Type.Equals(expected.Type, StringComparison.OrdinalIgnoreCase) || found.NotNull != expected.NotNull)
            {
                return $"its column {table}.{name} is {found} where the game needs {expected}";
            }
        }

        return null;
    }

    private static Dictionary<(string Table, string Column), Column> ReadSchema()
    {
        using var schema = new DatabaseConnection("Data Source=:memory:");
        schema.Execute(Sql.Verbatim(string.Join(";\n", Schema.Tables.Select(table => Schema.CreateIfMissing(table).Text))));
        schema.Execute(SavedSettings.Definition);
        return ReadColumns(schema);
    }

    private static Dictionary<(string Table, string Column), Column> ReadColumns(DatabaseConnection database) => database.Query($"""
            SELECT t.name AS table_name, c.name AS column_name, c.type AS type, c."notnull" AS not_null, t.strict AS strict
            FROM pragma_table_list AS t JOIN pragma_table_info(t.name) AS c
            WHERE t.schema = 'main' AND t.type = 'table' AND t.name NOT LIKE 'sqlite%'
            """)
        .ToDictionary(
            row => (row.GetString("table_name"), row.GetString("column_name")),
            row => new Column(row.GetString("type"), row.GetInt("not_null") != 0, row.GetInt("strict") != 0));

    private static Sql Count(string query) => Sql.Verbatim($"SELECT ({query}) AS breaches");

    private readonly record struct Column(string Type, bool NotNull, bool Strict)
    {
        public override string ToString() => (Type.Length > 0 ? Type : "untyped") + (NotNull ? " NOT NULL" : "");
    }
}
