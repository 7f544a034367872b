using System.Diagnostics;
using Kivet.Desktop;
using SkiaSharp;

namespace Kivet.Harness;

/// <summary>One measurement of the <see cref="Bench"/>. "bench NAME" takes just that one, which suits a profiler.</summary>
internal abstract class Probe
{
    protected const double BytesPerMegabyte = 1 << 20;

    // The stopwatch's ticks are the whole machine's, so one process can time from a moment in another.
    private const string LaunchVariable = "KIVET_BENCH_LAUNCHED";

    protected static SKSizeI WindowSize => new(600, 960);

    protected static double ResidentMegabytes => Environment.WorkingSet / BytesPerMegabyte;

    protected static double MillisecondsSinceLaunch
    {
        get
        {
            var now = Stopwatch.GetTimestamp();
            return long.TryParse(Environment.GetEnvironmentVariable(LaunchVariable), out var launch)
                ? Stopwatch.GetElapsedTime(launch, now).TotalMilliseconds
                : double.NaN;
        }
    }

    /// <summary>Takes a measurement in a new process.</summary>
    public static List<Reading> Run<T>()
        where T : Probe
    {
        var program = Path.Combine(AppContext.BaseDirectory, typeof(Probe).Assembly.GetName().Name!);
        var launch = new ProcessStartInfo(program, ["bench", typeof(T).Name]) { RedirectStandardOutput = true };
        launch.Environment[LaunchVariable] = Stopwatch.GetTimestamp().ToString();
        using var process = Process.Start(launch)!;
        var lines = process.StandardOutput.ReadToEnd().Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return process.ExitCode == 0 ? [.. lines.Select(Reading.Parse)] : throw new InvalidOperationException($"{typeof(T).Name} failed.");
    }

    public static void RunHere(string name)
    {
        var probe = (Probe)Activator.CreateInstance(Type.GetType($"{typeof(Probe).Namespace}.{name}", throwOnError: true)!)!;
        probe.Measure().ToList().ForEach(reading => Console.WriteLine(reading));
    }

    protected abstract IEnumerable<Reading> Measure();

    protected static GameWindow OpenWindow()
    {
        var window = new GameWindow("Kivet", WindowSize);
        window.Show();
        return window;
    }

    /// <summary>Shows a frame, and waits until the graphics driver has done its share of the work too.</summary>
    protected static void Show(GameWindow window, Action<FrameBuffer> paint)
    {
        while (window.TryTakeEvent(out _))
        {
        }

        window.Present(paint);
        window.AwaitDrawing();
    }

    protected static double MedianMilliseconds(Action frame)
    {
        const int Frames = 200;
        return Enumerable.Range(0, Frames).Select(_ =>
        {
            var began = Stopwatch.GetTimestamp();
            frame();
            return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }).Median();
    }
}
