using Kivet.Game.Net;

namespace Kivet.Game.Tests.Net;

/// <summary>Gives a test empty settings and a log of its own, and leaves no connection behind.</summary>
public abstract class NetTest : IDisposable
{
    private readonly Action<LogLevel, string>? _sink = Log.Sink;

    protected NetTest()
    {
        Settings.Store = new SettingsStore();
        Log.Sink = (_, line) => Logged.Add(line);
    }

    protected List<string> Logged { get; } = [];

    public void Dispose()
    {
        MondrakeNetWorking.Instance.Reconnect();
        Settings.Store = new SettingsStore();
        Log.Sink = _sink;
        GC.SuppressFinalize(this);
    }
}
