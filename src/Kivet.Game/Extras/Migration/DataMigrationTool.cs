namespace Kivet.Game.Extras;

/// <summary>
/// Replaces the configuration tables of a player's database with those of a newer package, one a frame, behind the title screen's
/// progress bar. An error or a kill ends the refresh with every table either wholly old or wholly new, and the version as it was.
/// </summary>
public sealed class DataMigrationTool : Component
{
    public const string VersionRow = "db_version";

    private LoginUIWnd loginUI = null!;

    public static IReadOnlyList<string> baseTableNames { get; } =
    [
        "base_citizen", "base_company", "base_department_rookie_guide", "base_emergency_ending", "base_employe", "base_employe_config",
        "base_employe_mapmission", "base_event_category", "base_fix_library", "base_fix_updateing", "base_mapmission_company_cubicle",
        "base_numical_config", "base_plot_category", "base_product_special_evet", "base_produtionunit", "base_review_plot",
        "base_rookie_guide", "base_time_config", "base_guaji", "base_jianli_rookie_guide", "base_suiji", "base_zhijiekan",
        "base_review_clue", "base_buildincomemultiple_rookie_guide",
    ];

    /// <summary>True from the copying of a package until its last table is in place. The save may hold a mix of two.</summary>
    public static bool IsUnfinished => File.Exists(UnfinishedMarker);

    private static string UnfinishedMarker => DatabaseManager.GetPlatformSpecificDatabasePath(Defines.db_newfile_name + ".unfinished");

    public static void MarkUnfinished() => File.WriteAllBytes(UnfinishedMarker, []);

    public void InitData(SceneObject _loginui)
    {
        loginUI = _loginui.Get<LoginUIWnd>();
        StartRoutine(StartToDo());
    }

    public IEnumerator<Wait> StartToDo()
    {
        var bar = loginUI.DBProcess.Get<Slider>();
        ShowProgress(true);
        try
        {
            EnsureTableExists();
            foreach (var (index, table) in baseTableNames.Index())
            {
                yield return Wait.NextFrame;
                Replace(table, ReadTableData(table));
                bar.Value = (float)index / baseTableNames.Count;
                Log.Info($"cp:{bar.Value}");
            }

            bar.Value = 1;
            if (DBVersionDataTool.Instance.FindByTableName(VersionRow) is { } row)
            {
                DBVersionDataTool.Instance.UpdateVersion(VersionRow, row.version + 1);
            }

            File.Delete(UnfinishedMarker);
        }
        finally
        {
            ShowProgress(false);
        }
    }

    /// <summary>Creates the tables that the oldest saves lack.</summary>
    public static void EnsureTableExists()
    {
        UserExitOnHookDataTool.Instance.CreateAndInitializeUserExitOnHookTable();
        BaseGuajiDataTool.Instance.CreateAndInitializeBaseGuajiTable();
        BaseSuijiDataTool.Instance.CreateAndInitializeBaseSuijiTable();
        BaseZhijiekanDataTool.Instance.CreateAndInitializeBaseZhijiekanTable();
        UserSuijiDataTool.Instance.CreateAndInitializeUserSuijiTable();
        BaseEmergencyEndingDataTool.Instance.CreateAndInitializeBaseEmergencyEndingTable();
        BaseReviewClueDataTool.Instance.CreateAndInitializeBaseReviewClueTable();
        BaseBuildIncomeMultipleRookieGuideDataTool.Instance.CreateAndInitializeBaseBuildIncomeMultipleRookieGuideTable();
        UserBuildIncomeMultipleRookieGuideDataTool.Instance.CreateAndInitializeUserBuildIncomeMultipleRookieGuideTable();
        BaseJianliRookieGuideDataTool.Instance.CreateAndInitializeBaseJianliRookieGuideTable();
        UserJianliRookieGuideDataTool.Instance.CreateAndInitializeUserJianliRookieGuideTable();
    }

    /// <summary>A table of the new package.</summary>
    public static ResultSet ReadTableData(string tableName)
    {
        var rows = DatabaseManager.ExecuteQueryWithAthorDB(SqlBuilder.SelectAll(tableName));
        Log.Info("读新表");
        return rows;
    }

    /// <summary>Writes rows into a table of the player's database, over those with the same keys.</summary>
    public static void UpdateOldDatabase(string tableName, ResultSet data)
    {
        foreach (var row in data)
        {
            DatabaseManager.ExecuteNonQuery(SqlBuilder.InsertOrReplace(tableName, data.Columns, row.Values));
        }

        Log.Info("update 到老表里");
    }

    /// <summary>Does nothing: the refresh records its own end.</summary>
    public static void MarkFullUpdateDone() { }

    private static void Replace(string table, ResultSet rows) => GameDatabase.InTransaction(() =>
    {
        DatabaseManager.ExecuteNonQuery(SqlBuilder.Delete(table));
        UpdateOldDatabase(table, rows);
    });

    private void ShowProgress(bool shown)
    {
        loginUI.DBProcess.SetActive(shown);
        loginUI._loginBtn.SetActive(!shown);
    }
}
