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

    /// <summary>Why the game could not play this save, or null when it can.</summary>
    public static string? FindFault(DatabaseConnection save)
    {
        if (MissingColumn(save) is { } missing)
        {
            return missing;
        }

        return s_rules.FirstOrDefault(rule => save.Query(rule.Breaches)[0].GetInt("breaches") != 0).Reason;
    }

    /// <summary>A save may hold more than the game knows of, but nothing less.</summary>
    private static string? MissingColumn(DatabaseConnection save)
    {
        var present = save.Query($"""
            SELECT m.name AS table_name, c.name AS column_name
            FROM sqlite_master AS m JOIN pragma_table_info(m.name) AS c
            WHERE m.type = 'table'
            """)
            .Select(row => (Table: row.GetString("table_name"), Column: row.GetString("column_name")))
            .ToHashSet();
        var tables = present.Select(cell => cell.Table).ToHashSet();
        foreach (var (table, columns) in Schema.Columns)
        {
            if (!tables.Contains(table))
            {
                return $"it has no table {table}";
            }

            if (columns.FirstOrDefault(column => !present.Contains((table, column))) is { } column)
            {
                return $"its table {table} has no column {column}";
            }
        }

        return null;
    }

    private static Sql Count(string query) => Sql.Verbatim($"SELECT ({query}) AS breaches");
}
