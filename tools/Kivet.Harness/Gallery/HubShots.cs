namespace Kivet.Harness;

internal sealed class HubShots : IShots
{
    /// <summary>When the schedule brings the first estate's emergency on the fourth day.</summary>
    private const int EmergencyMinute = 15 * 60 + 1;

    /// <summary>When its last breakdown comes.</summary>
    private const int LastBreakdownMinute = 14 * 60 + 15;

    public void Take(Gallery gallery)
    {
        using (var fresh = GameDriver.AfterTutorial())
        {
            gallery.Shoot(fresh, "MainUIWnd-first-morning", settle: 4);
            gallery.Shoot(fresh.Run(4).Tap("Button_MainQuest"), "MainUIWnd-quest-hand", settle: 1.2f);
            gallery.Shoot(fresh.Tap("BuildLevelupBtn"), "MainUIWnd-level-up", settle: 0.7f);
        }

        TakeAfternoon(gallery);
        TakeSeaside(gallery);
    }

    // The picture at the head of the README: an afternoon of the first estate in full swing, played into from the evening before.
    // The day's breakdowns are repaired as they come, but the last only a while after, so that it is still under way when a
    // resident comes out with an emergency.
    private static void TakeAfternoon(Gallery gallery)
    {
        using var game = GrownCompany.Enter(5);
        game.Employ(4, level: 6).Employ(7, level: 5).Employ(6, level: 4);
        SeatStaff(game);
        game.NextMorning();
        while (game.Clock.GetDailyTotalMin() < EmergencyMinute)
        {
            var isLate = game.Clock.GetDailyTotalMin() is > LastBreakdownMinute and < EmergencyMinute - 4;
            if (!isLate && Enumerable.Range(1, 7).FirstOrDefault(building => game.IsShowing($"map_1_{building}/stop_product")) is > 0 and var broken)
            {
                game.Tap($"map_1_{broken}").Run(0.5f).Tap("YiJianButton").Tap("StartFixBtn");
            }

            game.Run(1);
        }

        game.Clock.AccumulateSecond = TimeSpan.FromHours(2.5).TotalSeconds;
        gallery.Shoot(game, EnumUIType.MainUIWnd, settle: 2);

        game.Hub.SetQuenbyVisable();
        gallery.Shoot(game.Tap("GenericBtn_HouseGoldReady"), "MainUIWnd-busy", settle: 1.5f);

        gallery.Shoot(game.Tap("OpenSheshi"), "MainUIWnd-facilities", settle: 1.5f);
        gallery.Shoot(game.Tap("OpenYuangong"), "MainUIWnd-staff");
        gallery.Shoot(game.Tap("OpenJumin"), "MainUIWnd-residents");
        gallery.Shoot(game.Tap("OpenDepartment"), "MainUIWnd-departments");
    }

    private static void TakeSeaside(Gallery gallery)
    {
        // Left late in the afternoon, it earns a while before the clock calls it a day.
        var lateAfternoon = Saves.SecondsSinceMorning(16, 10) - Saves.SecondsSinceMorning(9, 40);
        using (var game = GrownCompany.Enter(9, $"UPDATE User SET user_seconds = user_seconds + {lateAfternoon}"))
        {
            game.RunUntil(() => game.IsShowing("Sunset"), atMostSeconds: 120);
            gallery.Shoot(game, "MainUIWnd-seaside-sunset", settle: 4);
        }

        // The longest figures, with every tile out and a panel raised: a company that has idled long on the brink of its top level.
        using var crowded = GrownCompany.Enter(14, "UPDATE User SET user_gold = 98765432, user_employe_meat = 98765",
            "UPDATE User SET user_exp = (SELECT level_exp - 1 FROM base_company WHERE level = 15)");
        crowded.NextMorning();
        crowded.RunUntil(() => crowded.TextOf("Button_MainStory/Text_CountTips") == "1", atMostSeconds: 300);
        crowded.Clock.AccumulateSecond = 0;
        crowded.Hub.SetQuenbyVisable();
        crowded.Hub.SetVARNessaVisable();
        gallery.Shoot(crowded.Run(2).Hold("jiasubtn", 2).Tap("OpenSheshi"), "MainUIWnd-crowded", settle: 1.5f);
    }

    // Fills the first open slot of each department by taps, which sends its new staff out on their rounds of the estate.
    private static void SeatStaff(GameDriver game)
    {
        game.Hub.OpenPartmentClick();
        game.Run(1.2f);
        foreach (var department in game.Hub.Owner.AllInBranch<DepartmentChoseEmoployeCell>().GroupBy(slot => slot.currentPId).ToList())
        {
            if (department.FirstOrDefault(slot => slot._curState == BtnState.JobOpenActive) is { } slot)
            {
                game.Tap(slot.Owner).Run(0.5f).Tap("Department_EmployeePickWin/employescrollCell");
            }
        }

        game.Tap("backtonormalbtn").Run(1);
    }
}
