using Kivet.Desktop;

namespace Kivet.Harness;

/// <summary>Times whole frames, step and drawing, in every view of a company that has everything going on at once.</summary>
internal sealed class HubProbe : Probe
{
    public const string FramePrefix = "hub_frame_ms.";
    public const string Memory = "hub_memory_mb";

    private const int Employees = 24;

    private const string Thriving = """
        UPDATE User SET user_level = 12, user_gold = 98765432, user_employe_meat = 8600, unlock_new_community_num = 2,
            user_exp = (SELECT level_exp FROM base_company WHERE level = 12);
        UPDATE user_produtionunit SET level = 21, quit_income = 90000;
        UPDATE user_produtionunit SET build_state = 2, fix_event_id = 1 WHERE id IN (1, 8);
        UPDATE user_produtionunit SET build_state = 3, fix_time = 900 WHERE id IN (3, 9);
        UPDATE user_produtionunit SET build_state = 1, fix_time = 900 WHERE id IN (4, 10);
        UPDATE user_citizen SET current_favorability = 150;
        UPDATE user_commumity SET employe_num = 24;
        UPDATE user_exit_onhook SET exit_time = '2030-03-04 09:00:00';
        UPDATE base_event_category SET review_id = '', review_event_time = '', emergency_id = '', emergency_event_time = '';
        """;

    protected override IEnumerable<Reading> Measure()
    {
        using var window = OpenWindow();
        using var game = GameDriver.AfterTutorial(Thriving);
        using var audio = new AudioDevice(game.Game.Mixer);
        game.FrameSeconds = 1f / 60;
        var staff = Enumerable.Range(1, Employees).Select(eid => BaseEmployerDataTool.Instance.FindById(eid)!).ToList();
        staff.Skip(1).ToList().ForEach(employee => game.Employ(employee.id));
        Defines.buildDoubleState = ProductionUnityDoubleState.Double;

        staff[..8].ForEach(employee => game.Hub.RoleBornOnMap(employee, (int)TinyGameEventType.horticulture));
        yield return Time("seaside");

        game.Tap("cun_1_btn");
        staff[8..16].ForEach(employee => game.Hub.RoleBornOnMap(employee, (int)TinyGameEventType.cleaning));
        staff[16..].ForEach(employee => game.Hub.RoleBornOnMap(employee, (int)TinyGameEventType.fixing));
        var map = Scene.FindComponent<Community1Controller>()!;
        map.CreateEmergencyRole("he_ayi", "spawn_1", "5400");
        map.CreateZaixianTimeRole("Map_C01_Zaixian", TimeManageController.CrowVisitor);
        map.CreateZaixianTimeRole("Map_C01_Zaixian", TimeManageController.FreeVisitor);
        yield return Time("village");

        game.Tap("OpenSheshi");
        yield return Time("facilities");
        game.Tap("OpenYuangong");
        yield return Time("staff");
        game.Tap("OpenJumin");
        yield return Time("residents");
        game.Tap("OpenDepartment");
        yield return Time("departments");
        yield return new Reading(Memory, ResidentMegabytes);

        Reading Time(string view)
        {
            // Long enough for the figures to have spread out from the gate.
            const float SettlingSeconds = 6;

            game.Run(SettlingSeconds);
            return new Reading(FramePrefix + view, MedianMilliseconds(() => Show(window, game.Step().Game.Draw)));
        }
    }
}
