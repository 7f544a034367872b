using System.Diagnostics;

namespace Kivet.Game.Tests;

/// <summary>
/// Another program that reads the save, as a database browser or the sqlite3 tool does, and keeps its read open until it is
/// disposed: it gets in whenever the game has let go of its file, and keeps the game out until it lets go.
/// </summary>
internal sealed class HeldSave : IDisposable
{
    private const string Script = """
        import sqlite3, sys
        connection = sqlite3.connect(sys.argv[1], isolation_level=None)
        connection.execute('BEGIN')
        connection.execute('SELECT COUNT(*) FROM User').fetchall()
        print('holding', flush=True)
        sys.stdin.readline()
        connection.execute('COMMIT')
        """;

    private readonly Process _process;

    private HeldSave(Process process) => _process = process;

    /// <summary>Returns once the other program holds its read of the save in the game's data folder.</summary>
    public static HeldSave In(string dataFolder) => On(Path.Combine(dataFolder, MainUIStarter.dbFileName));

    /// <summary>Returns once the other program holds its read of this save.</summary>
    public static HeldSave On(string save)
    {
        var process = Process.Start(new ProcessStartInfo("python3", ["-c", Script, save])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        Assert.Equal("holding", process.StandardOutput.ReadLine());
        return new HeldSave(process);
    }

    /// <summary>Ends the read, and waits until the program has ended, so that nothing of its hold is left.</summary>
    public void Dispose()
    {
        _process.StandardInput.WriteLine();
        _process.WaitForExit();
        _process.Dispose();
    }
}
