using System.Diagnostics;

namespace Kivet.Harness;

/// <summary>
/// Times the check of a save at start while another program (python3's sqlite3) holds it with a lock of its own: refused,
/// it should be told at once, not after the database library's own waits.
/// </summary>
internal sealed class HeldSaveProbe : Probe
{
    public const string Check = "held_save_start_check_ms";

    private const string Holder = """
        import sqlite3, sys
        connection = sqlite3.connect(sys.argv[1], isolation_level=None)
        connection.execute('PRAGMA locking_mode = EXCLUSIVE')
        connection.execute('BEGIN EXCLUSIVE')
        print('holding', flush=True)
        sys.stdin.readline()
        """;

    protected override IEnumerable<Reading> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("kivet-held-").FullName;
        try
        {
            var save = Path.Combine(folder, MainUIStarter.dbFileName);
            File.Copy(Path.Combine(GameEnvironment.DefaultPackageFolder, MainUIStarter.dbFileName), save);
            using var holder = Process.Start(new ProcessStartInfo("python3", ["-c", Holder, save])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!;
            holder.StandardOutput.ReadLine();
            var timer = Stopwatch.StartNew();
            try
            {
                GameDatabase.Open(save);
            }
            catch (Microsoft.Data.Sqlite.SqliteException)
            {
                // Refused, as it should be; how long that took is the measure.
            }

            var taken = timer.Elapsed.TotalMilliseconds;
            GameDatabase.Close();
            holder.StandardInput.WriteLine();
            holder.WaitForExit();
            yield return new Reading(Check, taken);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
