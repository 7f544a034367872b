/*
 * Walks one running company through its views and yields a median frame time for each, then the
 * memory in use. The order matters: staff are placed on the first map before it is timed, the tap
 * on cun_1_btn comes before the village is filled, and the windows are opened last. Time and
 * Dragging share the same game and window, so each view starts from the state the previous one
 * left.
 */
using Kivet.Desktop;

namespace Kivet.Harness;

/// <summary>Times whole frames, step and drawing, in every view of a company that has everything going on at once.</summary>
internal sealed class HubProbe : Probe
{
    /// <summary>
    /// Bench takes the highest reading whose name starts with this for its frame ratio; the
    /// dragging figure has another name and stays out of it.
    /// </summary>
    public const string FramePrefix = "hub_frame_ms.";
    public const string Memory = "hub_memory_mb";

    /// <summary>
    /// Blanks the review and emergency fields of every row.
    /// </summary>
    private const string NothingInterrupts =
        "UPDATE base_event_category SET review_id = '', review_event_time = '', emergency_id = '', emergency_event_time = ''";

    protected override IEnumerable<Reading> Measure()
    {
        using var window = OpenWindow();
        using var game = ThrivingCompany.Enter(NothingInterrupts);
        using var audio = new AudioDevice(game.Game.Mixer);
        // Each step advances the game by a sixtieth of a second, however long the frame really
        // takes.
        game.FrameSeconds = 1f / 60;
        var staff = Enumerable.Range(1, ThrivingCompany.Employees).Select(eid => BaseEmployerDataTool.Instance.FindById(eid)!).ToList();
        Defines.buildDoubleState = ProductionUnityDoubleState.Double;

        // Employees are split by position: the first eight here, the next eight and the remainder
        // after the tap below.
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

        yield return Dragging();

        game.Tap("OpenSheshi");
        yield return Time("facilities");
        game.Tap("OpenYuangong");
        yield return Time("staff");
        game.Tap("OpenJumin");
        yield return Time("residents");
        game.Tap("OpenDepartment");
        yield return Time("departments");
        // Taken last, so that it includes what the views above have left in memory.
        yield return new Reading(Memory, ResidentMegabytes);

        // While the map moves, nothing of the last frame can be kept.
        Reading Dragging()
        {
            // The pointer stays pressed through the timed frames, so each Move drags.
            game.Game.Input.Press(Screen.Centre);
            var median = MedianMilliseconds(() =>
            {
                // The sine keeps the pointer within 300 of the centre, and moves on because each
                // step adds to SecondsPlayed.
                game.Game.Input.Move(Screen.Centre + new Vector2(0, 300 * (float)Math.Sin(game.SecondsPlayed)));
                Show(window, game.Step().Game.Draw);
            });
            game.Game.Input.Move(Screen.Centre);
            game.Run(1).Game.Input.Release(Screen.Centre);
            return new Reading("dragging_frame_ms", median);
        }

        Reading Time(string view)
        {
            // Long enough for the figures to have spread out from the gate.
            const float SettlingSeconds = 6;

            game.Run(SettlingSeconds);
            // The step runs inside the timed action, so the figure covers game logic as well as
            // drawing.
            return new Reading(FramePrefix + view, MedianMilliseconds(() => Show(window, game.Step().Game.Draw)));
        }
    }
}
