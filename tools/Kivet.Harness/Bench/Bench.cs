namespace Kivet.Harness;

/// <summary>
/// Measures the game in a real window against a bare window that draws one picture, and hours of a full disk against a
/// working one, and prints lines of "name value".
/// Every measurement is a <see cref="Probe"/> in a process of its own, so that each starts cold and counts only its own memory.
/// </summary>
public static class Bench
{
    // The bare window and the game take turns, so that whatever else the machine is doing weighs on both alike.
    private const int Rounds = 5;

    public static void Run()
    {
        var rounds = Enumerable.Range(0, Rounds)
            .SelectMany(_ => Probe.Run<BareProbe>().Concat(Probe.Run<TitleProbe>()).Concat(Probe.Run<HubProbe>()));
        var figures = Medians([.. rounds, .. Probe.Run<OpeningsProbe>(), .. Probe.Run<HeapProbe>(), .. Probe.Run<NewCompanyHeapProbe>(), .. Probe.Run<FullDiskProbe>(), .. Probe.Run<HeldSaveProbe>()]);
        foreach (var (name, value) in figures)
        {
            Print(name, value);
        }

        Print("frame_ratio", Highest(HubProbe.FramePrefix) / figures[BareProbe.Frame]);
        Print("start_ratio", figures[TitleProbe.Start] / figures[BareProbe.Start]);
        Print("memory_ratio", figures[HubProbe.Memory] / figures[BareProbe.Memory]);
        Print("worst_open_ms", Highest(OpeningsProbe.Prefix));
        Print("heap_growth", figures[HeapProbe.Late] / figures[HeapProbe.Early]);
        Print("full_disk_ratio", figures[FullDiskProbe.Full] / figures[FullDiskProbe.Working]);

        double Highest(string prefix) => figures.Where(figure => figure.Key.StartsWith(prefix)).Max(figure => figure.Value);
    }

    internal static double Median(this IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private static Dictionary<string, double> Medians(IEnumerable<Reading> readings) =>
        readings.GroupBy(reading => reading.Name, reading => reading.Value).ToDictionary(same => same.Key, same => same.Median());

    private static void Print(string name, double value) => Console.WriteLine(new Reading(name, value));
}
