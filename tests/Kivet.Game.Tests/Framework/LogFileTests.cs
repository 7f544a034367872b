using Kivet.Desktop;

namespace Kivet.Game.Tests.Framework;

// The log is for whoever looks into a fault later: its lines are whole, and a log that cannot be kept is said so.
public sealed class LogFileTests
{
    [Fact]
    public void A_log_that_the_game_may_not_write_is_said_once_and_its_lines_go_to_standard_error()
    {
        using var game = new GameDriver();
        var refused = new List<string> { Directory.CreateDirectory(Path.Combine(game.DataFolder, "kivet.log")).FullName };
        if (Environment.UserName != "root" && !OperatingSystem.IsWindows())
        {
            // Root may write whatever the mode says; only another user's file refuses it, which only root could make.
            var readOnly = Path.Combine(game.DataFolder, "read-only.log");
            File.WriteAllText(readOnly, "");
            File.SetUnixFileMode(readOnly, UnixFileMode.UserRead);
            refused.Add(readOnly);
        }

        foreach (var path in refused)
        {
            var said = ErrorStreamOf(() =>
            {
                var log = new LogFile(path, () => { });
                log.Open();
                log.Write(LogLevel.Info, "one");
                log.Write(LogLevel.Warning, "two");
            });

            var lines = said.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
            Assert.Equal(3, lines.Length);
            Assert.StartsWith($"Kivet: the log {path} cannot be written (", lines[0]);
            Assert.EndsWith("[Info] one", lines[1]);
            Assert.EndsWith("[Warning] two", lines[2]);
        }
    }

    // A long line is cut where the disk ends, and so is a short one that runs over the end of the log's last block: each is
    // written at once, since a write held back would fail only as the file closes, past the part taken back.
    [Theory]
    [InlineData(2000, 10_000)]
    [InlineData(40, 100)]
    public void A_disk_that_fills_in_the_middle_of_a_line_leaves_only_whole_lines_in_the_log(int roomInLastBlock, int refusedLength)
    {
        using var game = new GameDriver();
        var path = Path.Combine(game.DataFolder, "kivet.log");
        var log = new LogFile(path, () => { });
        log.Open();
        const string Before = "Before the disk filled.";
        var stamped = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [Info] {Before}{Environment.NewLine}".Length;
        log.Write(LogLevel.Info, Before + new string('.', Environment.SystemPageSize - roomInLastBlock - stamped));

        // Only a real disk takes a part of a line and refuses the rest.
        if (!GameDriver.DisksAreReal)
        {
            return;
        }

        // The log's last block has room left, which the long line begins to fill before the disk refuses it more.
        game.FillTheDatabase();
        var said = ErrorStreamOf(() => log.Write(LogLevel.Warning, new string('x', refusedLength)));
        game.ClearTheDisk();
        log.Write(LogLevel.Info, "After room was made.");

        var lines = File.ReadAllLines(path);
        Assert.Equal(2, lines.Length);
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} \[Info\] Before the disk filled\.+$", lines[0]);
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} \[Info\] After room was made\.$", lines[1]);
        Assert.Contains($"[Warning] {new string('x', refusedLength)}{Environment.NewLine}", said);
    }

    private static string ErrorStreamOf(Action action)
    {
        var before = Console.Error;
        using var said = new StringWriter();
        Console.SetError(said);
        try
        {
            action();
        }
        finally
        {
            Console.SetError(before);
        }

        return said.ToString();
    }
}
