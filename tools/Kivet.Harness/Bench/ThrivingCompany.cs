namespace Kivet.Harness;

/// <summary>A company late in the game: both communities, every building grown, some of them broken or being worked on, a full staff.</summary>
internal static class ThrivingCompany
{
    public const int Employees = 24;

    private const string Save = """
        UPDATE User SET user_level = 12, user_gold = 98765432, user_employe_meat = 8600, unlock_new_community_num = 2,
            user_seconds = 7200,
            user_exp = (SELECT level_exp FROM base_company WHERE level = 12);
        UPDATE user_produtionunit SET level = 21, quit_income = 90000;
        UPDATE user_produtionunit SET build_state = 2, fix_event_id = 1 WHERE id IN (1, 8);
        UPDATE user_produtionunit SET build_state = 3, fix_time = 900 WHERE id IN (3, 9);
        UPDATE user_produtionunit SET build_state = 1, fix_time = 900 WHERE id IN (4, 10);
        INSERT INTO user_fix_records (game_day) VALUES (1);
        UPDATE user_citizen SET current_favorability = 150;
        UPDATE user_commumity SET employe_num = 24;
        UPDATE user_exit_onhook SET exit_time = '2030-03-04 09:00:00';
        """;

    /// <summary>Starts the game on such a save, as the launcher would, and enters it at the seaside.</summary>
    public static GameDriver Enter(params string[] statements)
    {
        var game = new GameDriver().SkipTutorials().Sql(string.Join(';', [Save, .. statements])).Start();
        Settings.SetInt("department_rookie", 1);
        Preloader.LoadRest().Wait();
        game.Enter();
        for (var eid = 1; eid <= Employees; eid++)
        {
            if (UserEmployerDataTool.Instance.FindEmployeByEId(eid) is null)
            {
                game.Employ(eid);
            }
        }

        return game;
    }
}
