namespace Kivet.Game.Data;

/// <summary>Reads <c>db_version_table</c>.</summary>
public sealed class DBVersionDataTool : TableTool<DBVersionDataTool, DBVersionDAO>
{
    public DBVersionDAO? FindById(int id) => Last($"SELECT * FROM db_version_table WHERE id = {id}");

    public DBVersionDAO? FindByTableName(string tableName) => Last($"SELECT * FROM db_version_table WHERE t_name = {tableName}");

    public void UpdateVersion(string tableName, int newVersion) =>
        Run($"UPDATE db_version_table SET version = {newVersion} WHERE t_name = {tableName}");

    /// <summary>Gives a file without the table its first version row. An existing table is left alone, even an empty one.</summary>
    public void CreateAndInitializeVersionTable()
    {
        if (!HasTable("db_version_table"))
        {
            GameDatabase.InTransaction(() =>
            {
                CreateIfMissing("db_version_table");
                Run($"INSERT INTO db_version_table (id, t_name, version) VALUES (1, 'db_version', {Defines.db_base_version})");
            });
        }
    }
}
