/*
 * Photographs the staff and the residents: the roster, recruiting, departments, dispatch and
 * profiles. One game of level 7 serves all five groups, and Take first hires the employees whose
 * numbers the later methods rely on. Each group closes its windows before the next begins. What a
 * window shows is mostly set by SQL or by parameters, while buildings' jobs and levels are read
 * back from the database.
 */
namespace Kivet.Harness;

internal sealed class StaffShots : IShots
{
    /// <summary>
    /// Building numbers within the first community, as used in the queries and in map names such as
    /// map_1_2 for the flats.
    /// </summary>
    private const int Canteen = 5;
    private const int OldBlock = 6;
    private const int Flats = 2;

    public void Take(Gallery gallery)
    {
        // The flats stand at 14 so that their next level is 15, which Dispatch needs. Resident 5
        // gets favour for the full profile in Residents.
        using var game = GrownCompany.Enter(7,
            "UPDATE user_citizen SET current_favorability = 168, current_companyex_1 = 1 WHERE cid = 5",
            $"UPDATE user_produtionunit SET level = 14 WHERE community_num = 1 AND commmunity_build_num = {Flats}");
        game.Employ(13, level: 24, star: 4).Employ(4, level: 7, star: 2).Employ(7, level: 5).Employ(6, level: 12).Employ(15, level: 9);
        // These updates have no condition and touch only rows that exist by now, so they come
        // after the hires.
        game.Sql("UPDATE user_employe_pve_skill SET passive_is_unlock = 1, passive_star = 2; UPDATE user_employer_chips SET chip_num = 1");
        // Paused once for all the groups; nothing in this class starts the clock again.
        game.Clock.GameTimePeause();

        Roster(gallery, game);
        Recruiting(gallery, game);
        Departments(gallery, game);
        Dispatch(gallery, game);
        Residents(gallery, game);
    }

    private static void Roster(Gallery gallery, GameDriver game)
    {
        game.Hub.OpenYuangongClick();
        gallery.Shoot(game, "MainUIWnd-roster", settle: 1.5f);
        foreach (var (eid, name) in new[] { (13, "EmployeeDetailWin"), (4, "EmployeeDetailWin-a"), (6, "EmployeeDetailWin-c") })
        {
            gallery.Shoot(game.Open(EnumUIType.EmployeeDetailWin, CanvasId.Top, eid), name);
            game.Tap("closeBtn_1");
        }

        // The window opens without an employee and gets one from InitData. Number 4 is found
        // because Take has hired it.
        game.Open<EmployFireandLvupWnd>(EnumUIType.EmployFireandLvupWnd)
            .InitData(UserEmployerDataTool.Instance.FindEmployeByEId(4)!);
        gallery.Shoot(game, EnumUIType.EmployFireandLvupWnd);
        game.Tap("Closebtn");
    }

    private static void Recruiting(Gallery gallery, GameDriver game)
    {
        gallery.Shoot(game.Open(EnumUIType.HireComployeWnd), EnumUIType.HireComployeWnd);
        game.Tap("refreshbtn_free").Tap("refreshbtn").Tap("refreshbtn").Tap("HireBtn_2");
        gallery.Shoot(game, "HireComployeWnd-hired", settle: 1.2f);
        game.Tap("Closebtn");
    }

    /// <summary>
    /// The order carries the pictures: the slot is shot while vacant, a tap on an employee fills
    /// it, and a second tap on the slot shows the picker for a place that is taken.
    /// </summary>
    private static void Departments(Gallery gallery, GameDriver game)
    {
        game.Hub.OpenPartmentClick();
        gallery.Shoot(game.Run(1.5f).Tap("Position_Btn_Cell"), "Department_EmployeePickWin-vacant");
        gallery.Shoot(game.Tap("Department_EmployeePickWin/employescrollCell"), "MainUIWnd-department-slots");
        gallery.Shoot(game.Tap("Position_Btn_Cell"), EnumUIType.Department_EmployeePickWin);
        game.Tap("closeBtn");
    }

    private static void Dispatch(Gallery gallery, GameDriver game)
    {
        // Set before the first dispatch window opens, so that its list can show employee 15 with
        // these dispatches behind it.
        game.Sql("UPDATE user_employe SET dispatch_num = 7 WHERE eid = 15");
        foreach (var kind in new[] { RepairKind.Water, RepairKind.Electric, RepairKind.Building, RepairKind.Pests })
        {
            game.OpenDispatch(EventDispatchWnd.RepairMode, OldBlock, Job(game, kind, OldBlock), Level(game, OldBlock));
            // Only the water job is shot after a tap on YiJianButton, and it takes the window's
            // plain name. The other kinds are shot as they open, with their key in the file name.
            if (kind == RepairKind.Water)
            {
                gallery.Shoot(game.Tap("YiJianButton"), EnumUIType.EventDispatchWnd);
            }
            else
            {
                gallery.Shoot(game, "EventDispatchWnd-" + RepairKind.Key(kind).ToLowerInvariant());
            }

            game.Tap("CloseBtn");
        }

        // Pests are drawn where they turn up, so the canteen shows another place than the old block.
        var canteenPests = Job(game, RepairKind.Pests, Canteen);
        gallery.Shoot(game.OpenDispatch(EventDispatchWnd.RepairMode, Canteen, canteenPests, Level(game, Canteen)), "EventDispatchWnd-bug-canteen");
        game.Tap("CloseBtn");

        // Level 15 of the flats takes staff, so their level-up button sends for them.
        game.Tap($"map_1_{Flats}").Run(1.5f).Tap("BuildLevelupBtn").Run(0.5f);
        gallery.Shoot(game, "EventDispatchWnd-upgrade");
        // The list of outside workers does not appear at once, so the picture waits until it is
        // showing.
        gallery.Shoot(game.Tap("Button_Help").RunUntil(() => game.IsShowing("Help_Scroll_View")), "EventDispatchWnd-outside-workers");
        UIManager.Instance.CloseUI(EnumUIType.EventDispatchWnd);

        game.Open<MessageBox4RepairWnd>(EnumUIType.MessageBox4RepairWnd)
            .setRepairValue(12, 6, 3, 1);
        gallery.Shoot(game, EnumUIType.MessageBox4RepairWnd);
        game.Tap("IbtnQuit");
    }

    private static void Residents(Gallery gallery, GameDriver game)
    {
        // Resident 1 was given nothing in Take and stands for a new acquaintance; resident 5 has
        // the favour set there.
        game.Tap("OpenJumin").Hub.OpenSpecialOpen(1);
        gallery.Shoot(game, "CitizenDetailUIWnd-new");
        game.Tap("closeBtn").Hub.OpenSpecialOpen(5);
        gallery.Shoot(game, EnumUIType.CitizenDetailUIWnd);
        gallery.Shoot(game.Tap("special_btn_1"), "CitizenDetailUIWnd-comic");
    }

    // Each picture shows a job of the building that it is shown on, at the level that the building has.
    private static int Job(GameDriver game, int kind, int building) => game.Query<int>(
        $"SELECT id FROM base_fix_library WHERE bonus_type = '{kind}' AND community_id = 1 AND build_id = {building}");

    /// <summary>
    /// Read from the save because GrownCompany raises buildings to what the claimed quests asked,
    /// so the level follows from the company's and is not fixed here.
    /// </summary>
    private static int Level(GameDriver game, int building) => game.Query<int>(
        $"SELECT level FROM user_produtionunit WHERE community_num = 1 AND commmunity_build_num = {building}");
}
