namespace Kivet.Harness;

/// <summary>
/// Times hours of play on a full disk against as many on a working one. Each disk is played twice, in turns, and the better
/// run of each is taken, so that whatever else the machine is doing weighs on both alike and does not pass for the game's.
/// </summary>
internal sealed class FullDiskProbe : Probe
{
    public const string Working = "working_disk_hours_s";
    public const string Full = "full_disk_hours_s";

    protected override IEnumerable<Reading> Measure()
    {
        var working = new List<HoursOfPlay>();
        var full = new List<HoursOfPlay>();
        for (var round = 0; round < 2; round++)
        {
            working.Add(HoursOfPlay.On(fullDisk: false));
            full.Add(HoursOfPlay.On(fullDisk: true));
        }

        yield return new Reading(Working, working.Min(run => run.Seconds));
        yield return new Reading(Full, full.Min(run => run.Seconds));
        yield return new Reading("working_disk_slowest_frame_ms", working.Min(run => run.SlowestFrame) * 1000);
        yield return new Reading("full_disk_slowest_frame_ms", full.Min(run => run.SlowestFrame) * 1000);
    }
}
