namespace Kivet.Harness;

/// <summary>
/// Plays ten game days in one sitting, and weighs the live heap after the second and the last. The company has both maps and
/// all its staff from the outset, so that what grows is a leak and not the company.
/// </summary>
internal class HeapProbe : Probe
{
    public const string Early = "heap_day_2_mb";
    public const string Late = "heap_day_10_mb";

    // Enough for every window to be drawn, and so to fill the caches, without taking the hour that the days really last.
    private const int FramesPerDrawing = 45;

    protected override IEnumerable<Reading> Measure()
    {
        using var window = OpenWindow();
        using var game = Enter();
        GameDriver.FrameStepped += _ =>
        {
            if (Time.Frame % FramesPerDrawing == 0)
            {
                Show(window, game.Game.Draw);
            }
        };

        var player = new Playthrough(game, seed: 1) { TakesBreaks = false };
        yield return new Reading(Early, HeapAfter(days: 2));
        yield return new Reading(Late, HeapAfter(days: 10));

        double HeapAfter(int days)
        {
            player.PlayUntil(() => game.Player.user_seconds >= days * TimeManageController.OneDay_in_sec && player.Front is null);
            return GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte;
        }
    }

    protected virtual GameDriver Enter() => ThrivingCompany.Enter().Tap("cun_1_btn");
}
