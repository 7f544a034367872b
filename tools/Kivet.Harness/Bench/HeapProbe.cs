namespace Kivet.Harness;

/// <summary>Plays ten game days in one run, and weighs the live heap after the second and the last.</summary>
internal sealed class HeapProbe : Probe
{
    public const string Early = "heap_day_2_mb";
    public const string Late = "heap_day_10_mb";

    protected override IEnumerable<Reading> Measure()
    {
        using var window = OpenWindow();
        using var game = GameDriver.AfterTutorial();
        var reader = new StoryReader(game, new Random(1));

        yield return new Reading(Early, HeapAfter(days: 2));
        yield return new Reading(Late, HeapAfter(days: 10));

        double HeapAfter(int days)
        {
            while (game.Player.user_seconds < days * TimeManageController.OneDay_in_sec)
            {
                if (!reader.TryMove() && new[] { "GenericBtn_Normal", "okButton", "closeBtn" }.FirstOrDefault(game.CanTap) is { } button)
                {
                    game.Tap(button);
                }

                Show(window, game.Run(2).Game.Draw);
            }

            GC.Collect();
            GC.WaitForPendingFinalizers();
            return GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte;
        }
    }
}
