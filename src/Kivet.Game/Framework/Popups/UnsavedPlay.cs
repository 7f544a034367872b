namespace Kivet.Game.Framework;

/// <summary>
/// How long the player has played what the disk does not hold, in the time that the player sees pass: the device's clock,
/// which goes on through a stalled frame, where the frames' time is cut short. In the hub all time is play, from the last
/// save that reached the disk, or from the way in; on the title screen nothing is played until something is written there.
/// </summary>
internal static class UnsavedPlay
{
    private static readonly PerRun<Watch> s_watch = new(() => new());

    public static double Seconds
    {
        get
        {
            Look();
            return s_watch.Value.Since is { } since ? DeviceClock.Source.GetElapsedTime(since).TotalSeconds : 0;
        }
    }

    /// <summary>Called after whatever may have saved or written: at the end of every frame, and after a save between frames.</summary>
    public static void Look()
    {
        // Asked every frame, and most frames change nothing: the clock is read only when a new spell of unsaved play begins.
        var watch = s_watch.Value;
        var savedAgain = watch.SavedAt != SaveTrouble.LastSavedAt;
        watch.SavedAt = SaveTrouble.LastSavedAt;
        if (TimeManageController.Current is null)
        {
            // The title screen keeps nothing in memory but its writes: waiting there loses nothing while the disk has them.
            watch.Since = GameDatabase.HasUnsavedWrites ? watch.Since ?? Now() : null;
        }
        else
        {
            watch.Since = savedAgain ? Now() : watch.Since ?? Now();
        }

        static long Now() => DeviceClock.Source.GetTimestamp();
    }

    private sealed class Watch
    {
        public double SavedAt { get; set; }

        /// <summary>The device's time stamp from which play has not reached the disk, or null while nothing has been played.</summary>
        public long? Since { get; set; }
    }
}
