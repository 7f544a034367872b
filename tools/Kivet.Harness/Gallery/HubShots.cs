namespace Kivet.Harness;

internal sealed class HubShots : IShots
{
    private static string Established => $"""
        UPDATE User SET user_level = 6, user_gold = 128000, user_employe_meat = 860, user_seconds = 2 * 43200 + 13200,
            user_exp = (SELECT level_exp * 5 / 4 FROM base_company WHERE level = 6);
        UPDATE user_produtionunit SET level = 16 - id WHERE community_num = 1;
        UPDATE user_citizen SET current_favorability = 30 + id * 47 % 160;
        UPDATE user_commumity SET employe_num = 4;
        UPDATE main_quest_total SET is_claimed = 1 WHERE id < 43;
        UPDATE main_quest_total SET process = 14 WHERE id = 43;
        {Saves.JustLeft}
        UPDATE user_mapmission_partment SET limit_num = 2;
        INSERT INTO user_mapmission_partment (partment_id, unlock_num, limit_num) VALUES (3, 1, 1);
        INSERT INTO user_mapmission_record (map_mission_type, prefab_anim_name, user_employe_name, lanwei, user_employe_id)
            SELECT 1, icon, employ_name, 10, id FROM user_employe;
        """;

    public void Take(Gallery gallery)
    {
        using (var fresh = GameDriver.AfterTutorial())
        {
            gallery.Shoot(fresh, "MainUIWnd-first-morning", settle: 4);
            gallery.Shoot(fresh.Run(4).Tap("Button_MainQuest"), "MainUIWnd-quest-hand", settle: 1.2f);
            gallery.Shoot(fresh.Tap("BuildLevelupBtn"), "MainUIWnd-level-up", settle: 0.7f);
        }

        using var game = new GameDriver().SkipTutorials().Sql(Established).Start();
        Milestone.RecruitingUnlocked.Reach();
        Milestone.DepartmentsUnlocked.Reach();
        Milestone.RecruitingVisited.Reach();
        Settings.SetFloat("sun3", 305);
        game.Enter().Clock.AccumulateSecond = TimeSpan.FromHours(2.5).TotalSeconds;
        gallery.Shoot(game, EnumUIType.MainUIWnd, settle: 8);

        game.Hub.OnReviewEventActive(new UserReviewEventDAO());
        game.Hub.SetQuenbyVisable();
        game.Sql("UPDATE main_quest_total SET process = 15, is_complete = 1 WHERE id = 43").Hub.RefreshMainQuest();
        gallery.Shoot(game.Tap("GenericBtn_HouseGoldReady"), "MainUIWnd-busy", settle: 1.5f);

        gallery.Shoot(game.Tap("OpenSheshi"), "MainUIWnd-facilities", settle: 1.5f);
        gallery.Shoot(game.Tap("OpenYuangong"), "MainUIWnd-staff");
        gallery.Shoot(game.Tap("OpenJumin"), "MainUIWnd-residents");
        gallery.Shoot(game.Tap("OpenDepartment"), "MainUIWnd-departments");

        game.Tap("cun_2_btn").Run(36).Hub.StartRoutine(game.Hub.OnSunSetTime());
        gallery.Shoot(game, "MainUIWnd-seaside-sunset", settle: 4);

        // The longest figures, with every tile out and a panel raised.
        (game.Player.user_gold, game.Player.user_employe_meat, game.Player.user_level) = (98_765_432, 9_876_543, 14);
        game.Player.user_exp = game.Query<int>("SELECT level_exp - 1 FROM base_company WHERE level = 15");
        game.Clock.AccumulateSecond = 0;
        game.Hub.RefreshCurrency();
        game.Hub.RefreshLvAndEXP();
        game.Hub.SetVARNessaVisable();
        gallery.Shoot(game.Run(2).Hold("jiasubtn", 2).Tap("OpenSheshi"), "MainUIWnd-crowded", settle: 1.5f);
    }
}
